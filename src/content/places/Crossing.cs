/*
 * Builds the scene of the ferry ride and leaves it again by a timer. Build has AddJourney set up
 * the place, the gliding ferry and a camera that follows it, then adds a sequence that starts the
 * music and, after 4.2 seconds, executes Destination. That action is static and shared, so the
 * chosen place must be written into it before then.
 */
namespace Orrwn.Content;

/// <summary>The ride that every journey by ferry passes through. It is seen mirrored when it goes the other way.</summary>
public static class Crossing
{
    private const float Seconds = 4.2f;

    /// <summary>Units a second.</summary>
    private const float Speed = 4.5f;

    /// <summary>The ferry's chart writes the chosen place into this.</summary>
    public static readonly SwitchScene_Action Destination = Scenes.To("");

    public static string SceneOf(StoryDay day) => $"{day.FirstScene}_{nameof(Crossing)}";

    public static void Build(Node scene, StoryDay day)
    {
        AddJourney(scene, day.Light, Speed, lookAhead: 2, withSpirit: SaveManager.Has_KeyItem_Bracelet)
            .Add(new ForestTransitionInvertCamera { lastScene = Scenes.Last, destinationSceneSwitcher = Destination });
        // The timer does not wait for the glide: at 4.5 units a second the ferry has 18.9 units
        // behind it when the scene is left, however long the route is.
        scene.Child("Journey").Add(new ScriptedSequence
        {
            startAutomatically = true,
            events =
            [
                new(0, [() => RevisedAudioManager.PlayMusic(Music.Crossing, 1, 0, false), Achievements.FirstFerry.Execute]),
                new(Seconds, [Destination.Execute]),
            ],
        });
    }

    /// <summary>Adds the estuary and the ferry on its way across. Returns the camera's object.</summary>
    internal static Node AddJourney(Node scene, Daylight light, float speed, float lookAhead, bool withSpirit)
    {
        scene.AddManagers();
        var place = Place.Build(scene, nameof(Crossing), light);
        var route = place.Marker("Route").Points;
        var ferry = scene.Child("Ferry", route[0].X, route[0].Y);
        // Only the ends of the route set the glide, and it must run to the right, or the clip's
        // length would not be positive. From -10 to 35 at 4.5 units a second takes 10 seconds.
        var (start, length) = (route[0].X, route[^1].X - route[0].X);
        var glide = Clip.Once(length / speed).Steady()
            .Drive((node, x) => node.Position = node.Position with { X = x }, (0, start), (length / speed, start + length));
        ferry.Add(new Animator { Graph = new(glide.As("Glide")) });
        // The rocking turns this child and not the ferry itself, so the camera, which follows the
        // ferry, does not take part in it.
        AddBoat(ferry.Child("Boat"), light.Ambient, withSpirit);

        scene.AddSoundSet(Ambience.Crossing);
        var regions = place.Bounds.Select(bounds => bounds.Area).ToArray();
        return scene.Child("Camera", start, route[0].Y, -50).With(
            new Camera { Background = Palette.Ink, FigureLight = light.OnFigures },
            new PostEffect(Effects.Post),
            new FollowCamera { Target = ferry, Offset = new(lookAhead, 4.4f), Regions = regions });
    }

    private static void AddBoat(Node boat, Color light, bool withSpirit)
    {
        var rock =
            Clip.Loop(ZazFigure.Stroke).Drive((node, angle) => node.LocalAngle = angle, (0, -0.7f), (ZazFigure.Stroke / 2, 0.7f));
        boat.Add(new Animator { Graph = new(rock.As("Rock")) });
        boat.Child("Cabin").Add(new SpriteRenderer(Sprite.Of("props/ferry#cabin")) { Color = light });
        // Order 3 puts the hull in front of the figures at 2, and the pole at 4 in front of both.
        boat.Child("Hull").Add(new SpriteRenderer(Sprite.Of("props/ferry#hull")) { Color = light, SortingOrder = 3 });

        var ruzaz = boat.Child("Ruzaz", 3.4f, 0.1f);
        ruzaz.AddFigure(RuzazFigure.Rig, RuzazFigure.Graph, sortingOrder: 2).Play("Wave");
        // AddFigure has to come first, as it gives the node the renderer that is flipped here.
        ruzaz.Require<SpriteRenderer>().FlipX = true;
        if (withSpirit) boat.Child("Rovaduva", 2.4f, 4.4f).AddFigure(RovaduvaFigure.Rig, RovaduvaFigure.Graph, 2);

        if (Day5.BringLioHome.IsActive) boat.Child("Passenger", 5.2f, 0.1f).AddFigure(Cast.Painter.Rig, Cast.Painter.Graph, 2);

        // The pole turns about Zaz's grip: planted upright, then pushed away behind.
        var zaz = boat.Child("Zaz", 0.4f, 0.1f).AddFigure(ZazFigure.Rig, ZazFigure.Graph, sortingOrder: 2);
        var pole = zaz.Node.Child("Pole", 0.35f, 1.55f)
            .With(new SpriteRenderer(Sprite.Of("props/ferry-pole")) { Color = light, SortingOrder = 4 });
        // The push from 4 to -38 takes 65% of the stroke and leaves the rest before the next one.
        // The boat's rocking has the same length, which keeps the two in step.
        var push =
            Clip.Loop(ZazFigure.Stroke).Drive((node, angle) => node.LocalAngle = angle, (0, 4), (ZazFigure.Stroke * 0.65f, -38));
        pole.Add(new Animator { Graph = new(push.As("Push")) });
        zaz.On("Plant", Bursts.Splash.AddTo(boat, 0.9f, -1).Play).On("Plant", Sounds.Ferry.Play).Play("Pole");
    }
}
