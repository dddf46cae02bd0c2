/*
 * Builds the templates for flying shots and for short flashes. Shots go through Fly, which gives a
 * node a two-frame flicker and a controller with its speed and radius. Flashes go through Effect,
 * which plays a clip once and sets the node to despawn when it ends.
 */
namespace Orrwn.Content;

/// <summary>What is thrown in the arcade, and the flashes where it lands.</summary>
internal static class ArcadeShots
{
    private const string Sheet = "shots";

    /// <summary>The hero's. It alone has a shape, by which chests feel it.</summary>
    public static readonly Template Star = new("Arcade_Star", node =>
    {
        node.Layer = Layers.ArcadeShots;
        // This trigger is separate from the controller's colliderRadius of 0.3, so resizing the
        // star may mean changing both.
        node.Add(new CircleCollider { Radius = 0.25f, IsTrigger = true });
        Fly(node, "star", speed: 14, radius: 0.3f);
    });

    public static readonly Template Shuriken = new("Arcade_Shuriken", node => Fly(node, "shuriken", speed: 5, radius: 0.15f));
    public static readonly Template Slash = new("Arcade_Slash", node => Fly(node, "slash", speed: 8, radius: 0.25f));
    public static readonly Template Iceball = new("Arcade_Iceball", node => Fly(node, "ice", speed: 4.5f, radius: 0.2f));

    public static readonly Template Fireball = new("Arcade_Fireball", node =>
    {
        // Fly returns the controller, so the fireball can add its slanted look for diagonals on
        // top of the common settings.
        var ball = Fly(node, "fire", speed: 6, radius: 0.22f);
        (ball.rotateForVerticalDirection, ball.alternateAnimatorForDiagonals) = (true, Flicker("fire-slant"));
    });

    public static readonly Template Explosion = Effect("Arcade_Explosion", 14, "boom1 boom2 boom3 boom4 boom5");
    public static readonly Template Spark = Effect("Arcade_Spark", 20, "spark1 spark2 spark3");

    public static Template[] All => [Star, Shuriken, Slash, Iceball, Fireball, Explosion, Spark];

    private static AnimatorGraph Flicker(string look) => PixelArt.Loop(Sheet, 15, $"{look}1 {look}2").Alone();

    private static rg_ProjectileController Fly(Node node, string look, float speed, float radius)
    {
        node.Animate(Flicker(look), DrawOrder.Shots);
        return node.Add(new rg_ProjectileController { moveSpeed = speed, colliderRadius = radius });
    }

    private static Template Effect(string name, float perSecond, string frames) => new(name, node =>
    {
        // The lifetime is taken from the clip, so it follows any change of frames or rate: five
        // frames at 14 a second last about 0.36 s, three at 20 last 0.15 s.
        var clip = PixelArt.Once(Sheet, perSecond, frames);
        node.Animate(clip.Alone(), DrawOrder.Effects);
        node.Add(new rg_AutoDespawn { despawnAfterSeconds = clip.Length });
    });
}
