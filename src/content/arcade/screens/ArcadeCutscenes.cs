/*
 * Builds the intro and the ending as nodes under one animator, whose states show one of them or
 * neither. Each film is a row of shots made by Shot, which returns a node for the actors; clips on
 * those actors then move them by keys. Onlooker, Ray, Shard and Flash add the pieces that several
 * shots share. The order of Dragons.Colours ties each dragon to a piece of the moon, so a change
 * there alters the films too.
 */
namespace Orrwn.Content;

/// <summary>How the moon was stolen, and how it came back. Times within a shot count from its beginning.</summary>
internal static class ArcadeCutscenes
{
    private const float Ground = Tube.MeadowGround, MoonHeight = 40;

    /// <summary>
    /// The states' lengths come from rg_GameManager, while the shots below end at 16 s and 32 s, so
    /// a change on one side must be carried to the other.
    /// </summary>
    private static readonly AnimatorGraph Graph = new(
        Showing("Idle", 1),
        Showing("Intro", rg_GameManager.IntroSeconds).Then("Idle"),
        Showing("Ending", rg_GameManager.EndingSeconds).Then("Idle"));

    public static Animator AddTo(Node tube)
    {
        var cutscenes = tube.Child("Cutscenes");
        AddIntro(cutscenes.Attach(new Node("Intro") { Active = false }));
        AddEnding(cutscenes.Attach(new Node("Ending") { Active = false }));
        return cutscenes.Add(new Animator { Graph = Graph, RealTime = true });
    }

    /// <summary>
    /// Each clip sets both films at its start, so playing one hides the other, and Idle, which
    /// matches neither name, hides both. The names must stay those of the child nodes.
    /// </summary>
    private static AnimatorState Showing(string name, float seconds) =>
        Clip.Once(seconds).On("Intro").Active((0, name == "Intro")).On("Ending").Active((0, name == "Ending")).As(name);

    private static void AddIntro(Node intro)
    {
        var calm = Shot(intro, 0, 4, "Intro/0");
        calm.Moon(0, 0).Plays(Clip.Once(3.5f).Y((0, 10), (3.5f, MoonHeight)));
        Onlooker(calm, "stand1 stand2");

        var raid = Shot(intro, 4, 8, "Intro/1");
        raid.Moon(0, MoonHeight);
        Onlooker(raid, "stand1");
        raid.Show("signs", "startle", -36, Ground + 44).Scaled(2, 2).Blinking(3);
        // The dragons come in 0.3 s apart along their rays: the last, index 4, starts at 1.2 s and
        // stops at 2.8 s, within the shot's four.
        foreach (var (index, colour) in Dragons.Colours.Index())
            Ray(raid, index).Dragon(colour).Plays(Clip.Once(4).X((index * 0.3f, 190), (1.6f + index * 0.3f, 44)));

        var theft = Shot(intro, 8, 12, "Intro/2");
        Onlooker(theft, "hurt");
        // Dragon and piece share an index, and so a direction. The dragon stays 54 units ahead
        // while it tugs (54, 64 and 68 against 0, 10 and 14), which makes it seem to pull the
        // piece along.
        foreach (var (index, colour) in Dragons.Colours.Index())
        {
            Shard(theft, index, (0, 0), (0.3f, 10), (1.4f, 14), (4, 200));
            Ray(theft, index).Dragon(colour).Scaled(-1, 1).Plays(Clip.Once(4).X((0, 54), (0.3f, 64), (1.4f, 68), (4, 270)));
        }

        Flash(theft);

        var chase = Shot(intro, 12, 16, "Intro/3");
        chase.Band(8, 120, Color.Hex(0xb01e48));
        for (var line = 0; line < 14; line++)
        {
            // The product modulo 7 runs 0, 5, 3, 1, 6, 4, 2 and repeats, so neighbouring streaks
            // cross in different times, from 0.3 to 0.66 s.
            var seconds = 0.3f + line * 5 % 7 * 0.06f;
            chase.Show(PixelArt.Frame("shots", "streak"), 0, -47 + line * 8.5f, Tube.Gold).Node.Scaled(8, 1)
                .Plays(Clip.Loop(seconds).Steady().X((0, 190), (seconds, -190)));
        }

        chase.Show("hare", "run1 run2 run3 run2", 0, -38, perSecond: 12).Scaled(4, 4)
            .Plays(Clip.Once(4).X((0, -200), (0.6f, -10), (3.2f, 10), (3.8f, 220)));

        intro.AddCanvas("Skip", CanvasOrder.Banner).Hint("Arcade/Skip", 28).Node.Parent!.At(Anchors.Centre, 580, 450);
    }

    private static void AddEnding(Node ending)
    {
        var mending = Shot(ending, 0, 8, "Ending/0");
        Onlooker(mending, "stand1 stand2");
        // The pieces set out 1.2 s apart and take 2.4 s each, so the last lands at 7.2 s, before
        // the shot ends at 8.
        for (var index = 0; index < Dragons.Colours.Length; index++)
            Shard(mending, index, (index * 1.2f, 220), (index * 1.2f + 2.4f, 0));

        var sulk = Shot(ending, 8, 16, "Ending/1");
        sulk.Moon(0, MoonHeight);
        Onlooker(sulk, "cheer1 cheer2");
        foreach (var (index, colour) in Dragons.Colours.Index())
            sulk.Dragon(colour, y: 78 - 30 * index)
                .Plays(Clip.Once(8).X((1 + index * 0.7f, 190), (3.5f + index * 0.7f, 70 + index % 2 * 24)));
        Flash(sulk);

        var party = Shot(ending, 16, 26, "Ending/2");
        party.Moon(0, MoonHeight);
        // index * 3 % 5 gives 0, 3, 1, 4, 2, which scatters the starts to 20, 230, 90, 300 and
        // 160. All five then move 440 units left together.
        foreach (var (index, colour) in Dragons.Colours.Index())
            party.Dragon(colour, y: 84 - 26 * index)
                .Plays(Clip.Once(10).Steady().X((0, 20 + index * 3 % 5 * 70), (10, -420 + index * 3 % 5 * 70)));
        AddParade(party.Child("Parade").Plays(Clip.Once(10).Steady().X((0, -140), (10, 400))));

        var last = Shot(ending, 26, 32, "Ending/3");
        last.Moon(0, MoonHeight).Show("hare", "cheer1 cheer2", 0, 29, perSecond: 3);
        last.Words("End", -28, Tube.Gold, large: true);
    }

    private static void Onlooker(Node shot, string frames) =>
        shot.Show("hare", frames, -64, Ground - 2, perSecond: 3).Scaled(2, 2);

    private static void AddParade(Node parade)
    {
        parade.Show("hare", "run1 run2 run3 run2", 0, Ground, perSecond: 10);
        string[] ninjas = ["ninja", "ninja-3", "ninja"];
        for (var strength = 1; strength <= 3; strength++)
        {
            // Gives -36, -112 and -188, so the servants follow the hare from weakest to strongest.
            var x = 40 - 76 * strength;
            parade.Show($"samurai-{strength}", "walk1 walk2", x, Ground);
            parade.Show(ninjas[strength - 1], "stand1 aim", x - 26, Ground);
            parade.Show($"ghost-{strength}", "fly1 fly2", x - 50, Ground + 18);
        }
    }

    /// <summary>The meadow with a caption, there between two times. What is added to it goes behind the caption.</summary>
    private static Node Shot(Node scene, float from, float to, string caption)
    {
        // Its actors take a frame to find their places, so it is seen a moment late, and the last shot stays that much longer.
        var timing = Clip.Once(to + 1).On("Shot").Active((-1, false), (from, true), (to + 0.2f, false))
            .Switch((node, alpha) => node.Require<Group>().Alpha = alpha, (0, 0f), (from + 0.1f, 1f));
        // The clip plays on the outer node and switches the inner one, so hiding the shot doesn't
        // stop its own timing. Neighbours overlap: the raid stays until 8.2 s and the theft shows
        // from 8.1 s, leaving no gap.
        var shot = scene.Child(caption).Plays(timing).Attach(new Node("Shot") { Active = false }).With(new Group());
        shot.Show("levels/meadow", "backdrop");
        var action = shot.Child("Action");
        shot.Band(-101, 22, Tube.Night).Words(caption, 0);
        return action;
    }

    /// <summary>The direction from the middle of the moon in which one of its five pieces lies.</summary>
    private static float DegreesOf(int shard) => 54 + 72 * shard;

    /// <summary>A node at the moon whose x runs out through one of the pieces, with its y as upright as can be.</summary>
    private static Node Ray(Node shot, int shard)
    {
        // The directions are 54, 126, 198, 270 and 342 degrees. At 126 and 198 a dragon would hang
        // upside down, so y is flipped there; 270 points straight down and is left alone.
        var ray = shot.Child("Ray", 0, MoonHeight).Scaled(1, DegreesOf(shard) is > 90 and < 270 ? -1 : 1);
        ray.LocalAngle = DegreesOf(shard);
        return ray;
    }

    private static void Shard(Node shot, int shard, params (float Time, float Distance)[] keys)
    {
        // The piece is moved but not turned: index 3 at distance 10 lies straight below the moon's
        // middle, at height 30. The keys can't be empty, and the last must be the latest, as it
        // sets the clip's length.
        var outward = Vector3.Transform(Vector3.UnitX, Maths.Rotation(DegreesOf(shard)));
        shot.Show("signs", $"shard{shard + 1}").Plays(Clip.Once(keys[^1].Time)
            .Drive((node, distance) => node.LocalPosition = Vector3.UnitY * MoonHeight + outward * distance, keys));
    }

    private static void Flash(Node shot) => shot.Band(0, Arcade.Resolution.Y, Color.White)
        .Plays(Clip.Once(0.6f).Drive<Image>((veil, alpha) => veil.Alpha = alpha, (0, 1), (0.6f, 0)));
}
