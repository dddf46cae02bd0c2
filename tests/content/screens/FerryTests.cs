/*
 * Tests the ferry as a way to travel: the places it offers, the days on which its boat is moored,
 * the look and motion of the crossing, and the chart on which a place is chosen. The chart tests
 * start from AtTheJetty, open the chart with a key and wait for the scene of the chosen place to
 * load. Choosing and leaving are separate steps on the chart, so they check FastTravel's
 * travelling flag or its place on top of the menus in between.
 */
namespace Orrwn.Tests;

public sealed class FerryTests
{
    [Fact]
    public void The_ferry_goes_to_the_places_that_are_open_and_is_mirrored_on_the_way_out()
    {
        using var game = Mornings.Of(6);
        var you = new Walkthrough(game).GoTo(Site.Town, Site.Entrance);
        List<bool> mirrored = [];
        // Added only after the walk to the landing, so earlier scenes are not recorded. Scenes
        // without the inverting component add nothing, which leaves one entry for each of the two
        // rides. The camera is read a little after loading, through CallLater, and not in the
        // handler itself.
        Stage.SceneLoaded += () =>
            Stage.Find<ForestTransitionInvertCamera>()?.CallLater(() => mirrored.Add(Camera.Main!.Mirrored), 1);

        // The order counts as well as the names. Caves is not offered on this day, though the
        // tests on day 11 travel there.
        Assert.Equal(["Day_6_Susuki", "Day_6_Bamboo"], FastTravel.Instance!.sceneSwitchers.Select(way => way.SceneName));
        you.Ferry(Site.Susuki).Ferry(Site.Entrance);

        Assert.Equal([true, false], mirrored);
        Assert.Equal(you.Marker("FromCrossing").X, you.Pilot.Foot.X, tolerance: 0.5f);
    }

    /// <summary>The boat lies at the flats' jetty only from the day Zaz runs the ferry again.</summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void The_boat_lies_at_the_flats_jetty_once_the_ferry_runs_again(int day, bool moored)
    {
        using var game = Mornings.Of(day);
        game.Open(Story.Day(day).SceneOf(Site.Susuki)).Wait(1);

        // Inactive nodes are included because on day 4 the boat is in the scene but switched off.
        // The parent's name is needed to tell its picture from others called "Picture", and Single
        // fails if there is none or more than one.
        var boat = Stage.FindAll<SpriteRenderer>(includeInactive: true)
            .Single(picture => picture.Node.Name == "Picture" && picture.Node.Parent?.Name == "Ferry").Node.Parent!;
        Assert.Equal(moored, boat.IsActive);
    }

    /// <summary>
    /// On the ride across, the boat rocks to Zaz's strokes under the day's light, with Ruzaz looking back at the landing, and
    /// glides along its route at a steady pace with the camera over it. No one rides who has no reason to.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_crossing_glides_the_crew_along_its_route_under_the_day_s_light_and_rocks_with_each_stroke(bool bracelet)
    {
        var day = Story.Day(7);
        using var game = TestGame.Empty();
        // Has to be set before the scene is opened, since the scene decides on loading whether
        // Rovaduva rides along.
        SaveManager.Has_KeyItem_Bracelet = bracelet;
        game.Open(Crossing.SceneOf(day)).Frames(1);
        var (ferry, boat, camera) = (game.Find("Ferry"), game.Find("Boat"), Camera.Main!);
        var start = ferry.Position.X;

        Assert.Equal((Palette.Ink, day.Light.OnFigures), (camera.Background, camera.FigureLight));
        var (cabin, hull) = (game.Find("Cabin").Require<SpriteRenderer>(), game.Find("Hull").Require<SpriteRenderer>());
        Assert.Equal((day.Light.Ambient, day.Light.Ambient), (cabin.Color, hull.Color));
        // The hull is drawn over Zaz, so that he stands in the boat and not in front of it.
        Assert.True(hull.SortingOrder > game.Find("Zaz").Require<SpriteRenderer>().SortingOrder);
        Assert.True(hull.IsVisible, "The boat is out of the camera's sight.");
        Assert.True(game.Find("Ruzaz").Require<SpriteRenderer>().FlipX);
        Assert.Null(Stage.Find("Passenger"));
        Assert.Equal(bracelet, Stage.Find("Rovaduva") is not null);
        Assert.Contains(Ambience.Crossing.clip, TestGame.Sounding);

        // Zaz's pole, drawn in the day's light over him, is planted with a splash at the water and pushed away behind.
        var zaz = game.Find("Zaz");
        var (pole, splash) = (zaz.Find("Pole")!, boat.Find("Splash")!.Require<ParticleEmitter>());
        var poleArt = pole.Require<SpriteRenderer>();
        Assert.Equal((day.Light.Ambient, true), (poleArt.Color, poleArt.SortingOrder > zaz.Require<SpriteRenderer>().SortingOrder));
        Assert.True(splash.Node.Position.Y < boat.Position.Y, "The splash is not at the water.");
        var heard = game.SoundsFromNow();

        List<float> angles = [], strokes = [];
        var splashed = 0;
        // Sampled after each frame, because the extremes of a swing fall between the start and the
        // end of the wait. The splash keeps its highest count, as its particles may be gone again
        // when the second is over.
        game.AfterFrame += () =>
        {
            angles.Add(boat.LocalAngle);
            strokes.Add(pole.LocalAngle);
            splashed = Math.Max(splashed, splash.Count);
        };
        game.Wait(1);

        // Only the one second of waiting lies between the two readings, so this is the speed: 4.5
        // units a second, give or take 0.1.
        Assert.Equal(4.5f, ferry.Position.X - start, tolerance: 0.1f);
        Assert.Equal(ferry.Position.X, camera.Node.Position.X, tolerance: 3);
        // The boat must reach both ends of its rocking, 0.7 to either side, within that second.
        // The pole swings from about 4 down to somewhere between -38 and -20. A slower stroke
        // would need a longer wait above.
        Assert.Equal(-0.7f, angles.Min(), tolerance: 0.05f);
        Assert.Equal(0.7f, angles.Max(), tolerance: 0.05f);
        Assert.Equal(4, strokes.Max(), tolerance: 0.5f);
        Assert.InRange(strokes.Min(), -38, -20);
        Assert.Equal((true, true), (splashed > 0, heard.Contains(Sounds.Ferry.clip)));
    }

    [Theory]
    [MemberData(nameof(Screens.Kinds), MemberType = typeof(Screens))]
    public void The_pointer_can_leave_the_chart_or_travel_by_it(string language, int width, int height, bool byTouch)
    {
        using var game = AtTheJetty().Resize(width, height);
        Localisation.Language = language;
        // Opens the chart, leaves it by the back hint and opens it again, so the rest also shows
        // that leaving did no harm.
        game.Press(Key.E).Wait(0.5f).Touch(game.BackHint(), byTouch).Wait(0.7f).Press(Key.E).Wait(0.5f);

        // By touch, the first tap on a place only chooses it: Bamboo, then Caves, and the ferry
        // still lies there. The tap on Caves below is the second on the same place and casts off.
        // With the mouse a single click does.
        if (byTouch) game.Touch(game.Control("Bamboo"), byTouch).AssertLegible().Touch(game.Control("Caves"), byTouch);
        Assert.False(FastTravel.Instance!.travelling);
        game.AssertLegible().Touch(game.Control("Caves"), byTouch).Until(() => Stage.SceneName == "Day_11_Caves");
    }

    [Fact]
    public void A_pad_casts_off_by_holding_and_nothing_calls_the_ferry_back()
    {
        using var game = AtTheJetty().Press(Key.PadNorth).Wait(0.5f).Press(Key.PadRight);

        // The hold of 2.1 s is just over the two that the ring needs. The three presses after it
        // come when the ferry has left, and must neither close the chart nor change Bamboo for
        // another place.
        game.Hold(Key.PadSouth).Wait(2.1f).Release(Key.PadSouth).Press(Key.PadEast).Press(Key.PadStart).Press(Key.PadRight);

        Assert.IsType<FastTravel>(MenuManager.Required.Top);
        game.Until(() => Stage.SceneName == "Day_11_Bamboo");
        new Walkthrough(game).Settle();
    }

    /// <summary>The ring fills in two seconds, and sixty frames of them were once a rounding short of casting off.</summary>
    [Fact]
    public void A_place_chosen_by_the_pointer_is_left_for_by_a_hold_of_just_two_seconds()
    {
        using var game = AtTheJetty().Press(Key.E).Wait(0.7f);
        game.PointAt(TestGame.PixelOf(game.Control("Caves"))).Wait(0.5f);
        // Pointing at a place chooses it but must not start the ride.
        Assert.False(FastTravel.Instance!.travelling);

        // Counted in frames to hit the limit exactly: 60 at the target rate, with no spare frame
        // before the key is released.
        game.Hold(Key.E).Frames(2 * Time.TargetFrameRate).Release(Key.E).Frames(1);

        Assert.True(FastTravel.Instance!.travelling);
        game.Until(() => Stage.SceneName == "Day_11_Caves");
    }

    /// <summary>
    /// Day 11 is late enough for Bamboo and Caves to be on the chart. The caller gets the
    /// walkthrough's game and has to dispose of it.
    /// </summary>
    private static TestGame AtTheJetty() =>
        new Walkthrough(Mornings.Of(11)).GoTo(Site.Town, Site.Entrance).WalkTo("Ferry").Game.Wait(0.7f);
}
