namespace Orrwn.Tests;

/// <summary>
/// Where Zaz comes to rest, tried where he most often stood in the way, and which way Ruzaz faces where a scene walks her.
/// </summary>
public sealed class StagingTests
{
    /// <summary>How long a player takes over a line.</summary>
    private const float ReadingTime = 1.5f;

    [Fact]
    public void Zaz_comes_to_rest_clear_of_the_bed_the_hearth_and_the_cabinet()
    {
        using var game = Mornings.Of(3);
        var (you, watch) = Watched(game);

        you.WalkTo("Hearth").WalkTo("Bed").GoTo(Site.Town);
        you.WalkTo(you.Marker("Arcade").X + 6).WalkTo(you.Marker("Arcade").X - 4).Game.Wait(2);

        watch.AssertTidy();
    }

    /// <summary>Ruzaz goes past the bed to the wall, so that Zaz, who trails her, is on the wall's side when she comes back.</summary>
    [Fact]
    public void Zaz_keeps_inside_the_house_and_in_view_beside_the_bed()
    {
        using var game = Mornings.Of(3);
        var (you, watch) = Watched(game);

        you.WalkTo(you.Marker("Bed").X + 3).WalkTo("Bed").Game.Wait(2);

        watch.AssertTidy();
    }

    [Fact]
    public void Zaz_keeps_clear_of_the_workshop_door_and_follows_Ruzaz_through_it()
    {
        using var game = Mornings.Of(3);
        var (you, watch) = Watched(game);

        you.WalkTo("WorkshopDoor").Game.Wait(2);
        you.Use("WorkshopDoor").Game.Wait(2);
        var zaz = game.Find<FollowingZaz>();
        Assert.InRange(MathF.Abs(zaz.Node.Position.X - you.Pilot.Foot.X), 0, zaz.distanceToPlayer);
        you.WalkTo("WorkshopExit").Game.Wait(2);

        watch.AssertTidy();
    }

    /// <summary>Ruzaz walks past the easel and comes back to Lio, with Zaz trailing her from the easel's side.</summary>
    [Fact]
    public void Zaz_keeps_clear_of_Lios_easel()
    {
        using var game = Mornings.Of(5);
        var (you, watch) = Watched(game);
        you.GoTo(Site.Town, Site.Entrance).TalkTo(Cast.Carpenter).GoTo(Site.Susuki);
        you.WalkTo(game.Find("Lamp1").Position.X).Interact();

        var lio = you.Marker("Painter").X;
        // The easel stands a couple of steps to his left, where he looks.
        var easel = Stage.FindAll<SpriteRenderer>().Single(picture => picture.Sprite?.Name == "props/easel");
        Assert.InRange(easel.Bounds.Centre.X, lio - 3, lio - 1);
        you.WalkTo(lio - 8).WalkTo(lio + 1.5f).Game.Wait(2);

        watch.AssertTidy();
    }

    /// <summary>Ruzaz walks past them and comes back, so that Zaz, who trails her, has stopped where they stand.</summary>
    [Fact]
    public void Zaz_steps_aside_from_the_people_whom_Ruzaz_talks_to()
    {
        using var game = Mornings.Of(3);
        var (you, watch) = Watched(game);

        TalkAfterPassing(you, "Lamplighter");
        you.GoTo(Site.Town);
        you.WalkTo(you.Marker("Mayor").X + 6);
        TalkAfterPassing(you, "Mayor");

        watch.AssertTidy();
    }

    /// <summary>
    /// Ruzaz goes on past the pitcher and her bucket to the swings, the shed and the hall door, and Zaz comes along the level
    /// yard to stand in view beside her.
    /// </summary>
    [Theory]
    [InlineData("Spot3")]
    [InlineData("Spot4")]
    [InlineData("HallDoor")]
    public void Zaz_comes_across_the_school_yard_into_view_beside_the_player(string spot)
    {
        using var game = Mornings.Of(2);
        var (you, watch) = WithTheBat(game);

        you.WalkTo(spot).Game.Wait(3);

        var zaz = game.Find<FollowingZaz>();
        var view = Camera.Main!.VisibleArea(0);
        Assert.InRange(zaz.Node.Position.X, view.Min.X + 1, view.Max.X - 1);
        Assert.InRange(MathF.Abs(zaz.Node.Position.X - you.Pilot.Foot.X), 0, zaz.distanceToPlayer);
        watch.AssertTidy();
    }

    /// <summary>He watches where the batting can be seen, and stays out from between the plate and the mound.</summary>
    [Fact]
    public void Zaz_watches_the_batting_practice_in_view_and_clear_of_the_pitches()
    {
        using var game = Mornings.Of(2);
        var (you, watch) = WithTheBat(game);
        var (plate, mound) = (you.Marker("Batter").X, you.Marker("Pitcher").X);
        var standing = new SortedSet<float>();
        game.AfterFrame += () =>
        {
            if (Stage.Find<PitchedBall>() is not { IsInPlay: true }) return;
            var zaz = game.Find<FollowingZaz>().Node.Position.X;
            var view = Camera.Main!.VisibleArea(0);
            if ((zaz > plate && zaz < mound) || zaz - 1 < view.Min.X || zaz + 1 > view.Max.X) standing.Add(MathF.Round(zaz, 1));
        };

        you.Bat().Did(Day2.Practise);

        Assert.True(standing.Count == 0, $"While the ball flies, Zaz stands at {string.Join(", ", standing)}");
        watch.AssertTidy();
    }

    /// <summary>
    /// However close she stands when she speaks to somebody, Ruzaz steps back to a speaking distance on her own side, or on the
    /// other where hers has no room, and turns to face them.
    /// </summary>
    [Theory]
    [InlineData(3, "Mayor", -0.5f, -1, false)]
    [InlineData(3, "Mayor", 0.5f, 1, false)]
    [InlineData(3, "Lamplighter", -0.5f, -1, false)]
    [InlineData(3, "Lamplighter", 0.5f, 1, false)]
    [InlineData(3, "Mayor", 0.5f, -1, true)]
    [InlineData(3, "Lamplighter", -0.5f, 1, true)]
    public void Ruzaz_steps_to_a_speaking_distance_from_whoever_she_talks_to_and_faces_them(
        int day, string who, float from, int side, bool isWalledIn)
    {
        using var game = Mornings.Of(day);
        var you = new Walkthrough(game);
        if (who == "Mayor") you.GoTo(Site.Town);
        var x = game.Find(who).Position.X;

        you.WalkTo(x + from - 3 * MathF.Sign(from)).WalkTo(x + from);
        if (isWalledIn)
        {
            var (wall, foot) = (x + from + MathF.Sign(from), you.Pilot.Foot.Y);
            Stage.Root.AddGround(new(wall, foot - 1), new(wall + 0.2f, foot - 1), new(wall + 0.2f, foot + 4), new(wall, foot + 4));
        }

        game.Wait(0.7f).Press(Key.E).Wait(1.5f);

        Assert.Equal(x + side * 2.1f, you.Pilot.Foot.X, 0.35f);
        Assert.Equal(side < 0, game.Find<PlayerController>().Sprite.FlipX);
    }

    /// <summary>The prompt over each of the townsfolk hangs just clear of their head, whether they are tall or small.</summary>
    [Fact]
    public void The_prompt_over_somebody_hangs_just_above_their_head()
    {
        using var game = Mornings.Of(3);
        new Walkthrough(game).GoTo(Site.Town);
        game.Frames(2);

        var people = Stage.FindAll<Actor>().Where(actor => actor.Node.IsActive && actor.Node.Get<InteractionSpot>() is not null);
        Assert.All(people, person =>
        {
            var gap = person.Node.Find("Prompt")!.Position.Y - person.Sprite.Bounds.Max.Y;
            Assert.True(gap is > 0 and < 0.6f, $"The prompt over {person.Node.Name} hangs {gap} above their head.");
        });
        Assert.Contains(people, person => person.Node.Name == "Child");
    }

    public static TheoryData<int> MorningsAfterTheFirst => [.. Story.Days.Skip(1).Select(day => day.Number)];

    /// <summary>
    /// From the second morning on, whoever stands about in a place has something for the player that never runs out, after
    /// whatever the day's story has them say first: a word that can be had over and over, or a shop.
    /// </summary>
    [Theory]
    [MemberData(nameof(MorningsAfterTheFirst))]
    public void Everybody_about_the_places_has_a_lasting_word_or_a_shop(int day)
    {
        using var game = Mornings.Of(day);
        var mute = new List<string>();
        foreach (var site in Site.All.Where(Story.Day(day).Opens))
        {
            game.Open(Story.Day(day).SceneOf(site)).Wait(1);
            mute.AddRange(
                from person in Stage.FindAll<Actor>()
                where person.Node.IsActive && person.Node.Get<InteractionSpot>() is { } spot && !spot.Offers.Exists(IsLasting)
                select $"{person.Node.Name} in {site}");
        }

        Assert.Empty(mute);

        static bool IsLasting(Offer offer) => offer.IsDue() && (offer.Zone.Get<InputEventTrigger>() is not null
            || offer.Zone.Get<DialogTrigger>()?.toPlay is { isReplayable: true });
    }

    /// <summary>A wall put in her way ends her walk short of him, and she stands there while he speaks.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ruzaz_walks_up_to_the_mayor_at_the_gate_and_faces_him_while_he_welcomes_her_as_soon_as_she_stops(bool isWalledOff)
    {
        using var game = Mornings.Of(1);
        var (sides, wall) = (new List<bool>(), (Node?)null);
        var you = new Walkthrough(game)
        {
            OnLine = () =>
            {
                sides.AddRange(Stage.SceneName == "Day_1_Town" ? [FacesTheMayor()] : []);
                game.Wait(1);
                wall?.Destroy();
            },
        };
        you.TalkTo(Cast.Fisher, choices: 1).Use("Lamp2").SaveAtShrine().GoTo(Site.Town);
        var (stopped, spoke, foot, treading) = (0d, (double?)null, 0f, 0);
        game.AfterFrame += () =>
        {
            var isSpeaking = DialogsHandler.DialogsHandlerManagerInstance is { currentState: DialogsHandler.State.Dialoguing };
            if (isSpeaking && spoke is null) spoke = Time.Now;
            else if (spoke is null && game.Pilot.Foot.X != foot) (stopped, foot) = (Time.Now, game.Pilot.Foot.X);
            else if (isSpeaking && Time.Now > spoke + 0.5 && PlayerVars.Animator.Animator!.IsIn("Walk")) treading++;
        };
        var (x, y) = (you.Marker("Mayor").X - 4.2f, you.Marker("Mayor").Y);
        if (isWalledOff) wall = Stage.Root.AddGround(new(x, y - 1), new(x + 0.2f, y - 1), new(x + 0.2f, y + 5), new(x, y + 5));

        you.WalkTo("Mayor");

        Assert.Equal([true], sides.Distinct());
        Assert.True(spoke - stopped < 1, $"She stood {spoke - stopped} s before the mayor spoke.");
        Assert.True(treading == 0, $"She walked on the spot for {treading} frames while he spoke.");

        bool FacesTheMayor() => PlayerVars.Sprite.value!.FlipX == game.Find("Mayor").Position.X > game.Pilot.Foot.X;
    }

    /// <summary>When Wick's scene looks up at his parcel on the roofs, the camera has got there by the line he says of it.</summary>
    [Fact]
    public void The_camera_has_come_to_what_a_scene_looks_at_by_the_next_line()
    {
        using var game = Mornings.Of(3);
        var gaps = new List<float>();
        var you = new Walkthrough(game)
        {
            OnLine = () =>
            {
                if (FollowCamera.Current!.Target is { Name: "Parcel" } point)
                    gaps.Add(MathF.Abs(Camera.Main!.VisibleArea(0).Centre.X - point.Position.X));
                game.Wait(ReadingTime);
            },
        };

        you.GoTo(Site.Town).TalkTo(Cast.Grocer).TalkTo(Cast.Postman);

        Assert.NotEmpty(gaps);
        Assert.InRange(gaps[0], 0, 3);
    }

    private static void TalkAfterPassing(Walkthrough you, string who)
    {
        var x = you.Game.Find(who).Position.X;
        you.WalkTo(x - 4).WalkTo(x - 1.8f).Interact();
    }

    /// <summary>Ruzaz has come into the school yard and borrowed a bat by the plate.</summary>
    private static (Walkthrough, StagingWatch) WithTheBat(TestGame game)
    {
        var (you, watch) = Watched(game);
        you.GoTo(Site.Town).Did(Day2.SeeObo).GoTo(Site.School).WalkTo("Batter").Did(Day2.BorrowABat);
        return (you, watch);
    }

    private static (Walkthrough, StagingWatch) Watched(TestGame game)
    {
        var watch = new StagingWatch();
        game.AfterFrame = watch.Look;
        return (new Walkthrough(game) { OnLine = () => game.Wait(ReadingTime) }, watch);
    }
}
