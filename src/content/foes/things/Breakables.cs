/*
 * Places obstacles that block the way until they are broken. AddObstacle sets up what they share:
 * a node on the marker, a collider, and a picture on a child with its own animator. Each public
 * method then adds the component that drives that animator, and ties sounds and debris to it.
 * Breaking switches off the collider and leaves the node in place.
 */
namespace Orrwn.Content;

/// <summary>What bars a way until the bat has hit it three times.</summary>
public static class Breakables
{
    /// <summary>
    /// Each ends in "#", ready for the name of a picture, as in "props/barricade#whole".
    /// </summary>
    private const string Bamboo = "props/breakable-bamboo#", Planks = "props/barricade#";

    /// <summary>
    /// Swings -3, 2, -1 and back to 0. It must stay above the fields that build on it, as static
    /// fields are set in written order.
    /// </summary>
    private static readonly Clip Shudder = Clip.Once(0.35f).Turn((0, 0), (0.05f, -3), (0.14f, 2), (0.24f, -1), (0.35f, 0));

    /// <summary>
    /// Both Hit and Fall raise the cue "Hit" at their start, so the felling blow also gets the
    /// knock and the leaves that AddBamboo ties to it.
    /// </summary>
    private static readonly AnimatorGraph BambooMoves = new(
        Clip.Still.As("Whole"),
        Shudder.Flip(1, Sprite.Of(Bamboo + "cracked")).Cue(0, "Hit").As("Hit"),
        Clip.Once(0.9f).Turn((0, 0), (0.35f, -14), (0.9f, -88)).Fade((0.6f, 1), (0.9f, 0)).Cue(0, "Hit").As("Fall"));

    private static readonly Clip Cracking = Shudder.Flip(1, Sprite.Of(Planks + "cracked"));
    private static readonly Clip Broken = Clip.Frames(1, Sprite.Of(Planks + "broken")).Turn((0, 0));

    /// <summary>
    /// These clips carry no cues; the barricade's sounds come from the event lists in AddBarricade.
    /// </summary>
    private static readonly AnimatorGraph BarricadeMoves =
        new(Clip.Still.As("Whole"), Cracking.As("Hit1"), Cracking.As("Hit2"), Broken.As("Fall"), Broken.As("FallNoSound"));

    /// <summary>A clump of dry canes, which has grown back whenever the place is entered again.</summary>
    public static BreakebleTree AddBamboo(this Place place, string marker)
    {
        var (node, wall, canes) = AddObstacle(place, marker, Bamboo, BambooMoves, new(1.6f, 11));
        // The stump is drawn on the node itself, not on the child that tips and fades, so it
        // remains after the canes have gone.
        node.Add(new SpriteRenderer(Sprite.Of(Bamboo + "stump")) { Color = place.Light.Ambient });
        // The wall opens as the fall begins, not when its 0.9 s are over.
        canes.On("Hit", Sounds.WoodHit.Play).On("Hit", Bursts.LeafDebris.AddTo(node, y: 2).Play)
            .OnEntering("Fall", () => wall.Enabled = false, Sounds.TreeFall.Play, Bursts.WoodDebris.AddTo(node, y: 1).Play);
        return node.Add(new BreakebleTree { animator = canes });
    }

    /// <param name="mark">The dialog whose played mark keeps it broken.</param>
    public static BreakebleWoodPlanksEntrance AddBarricade(this Place place, string marker, Dialog? mark = null)
    {
        var (node, wall, planks) = AddObstacle(place, marker, Planks, BarricadeMoves, new(1.6f, 6.5f));
        // A barricade that loads already broken just opens, without the sound, debris or
        // achievement of a fresh break.
        return node.Add(new BreakebleWoodPlanksEntrance
        {
            animator = planks,
            saveInDialogEvent = mark,
            disableObjectOnBreak = false,
            eventsOnHit = [[Sounds.WoodHit.Play, Bursts.WoodDebris.AddTo(node, y: 1.6f).Play]],
            eventsOnBreak = [[Open, Sounds.WoodBreak.Play, Bursts.WoodDebris.AddTo(node, y: 3.5f).Play,
                Achievements.BrokeABarricade.Execute]],
            eventsOnAlreadyBrokenLoad = [[Open]],
        });

        void Open() => wall.Enabled = false;
    }

    private static (Node, Collider, Animator) AddObstacle(Place place, string marker, string art, AnimatorGraph moves,
        Vector2 size)
    {
        var node = place.At(marker);
        (node.Layer, node.Tag) = (Layers.Breakables, Combat.HittableTag);
        var picture = node.Child("Picture")
            .With(new SpriteRenderer(Sprite.Of(art + "whole")) { Color = place.Light.Ambient, SortingOrder = 1 });
        // Raising the box by half its height puts its foot on the marker: a height of 11 gives an
        // offset of 5.5, so it spans 0 to 11. It sits on the node, so the picture can shudder
        // without moving it.
        return (node, node.Add(new BoxCollider { Size = size, Offset = new(0, size.Y / 2) }),
            picture.Add(new Animator { Graph = moves }));
    }
}
