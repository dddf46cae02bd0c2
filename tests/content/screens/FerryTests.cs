namespace Orrwn.Tests;

public sealed class FerryTests
{
    [Fact]
    public void The_ferry_goes_to_the_places_that_are_open_and_is_mirrored_on_the_way_out()
    {
        using var game = Mornings.Of(6);
        var you = new Walkthrough(game).GoTo(Site.Town, Site.Entrance);
        List<bool> mirrored = [];
        Stage.SceneLoaded += () =>
            Stage.Find<ForestTransitionInvertCamera>()?.CallLater(() => mirrored.Add(Camera.Main!.Mirrored), 1);

        Assert.Equal(["Day_6_Susuki", "Day_6_Bamboo"], FastTravel.Instance!.sceneSwitchers.Select(way => way.SceneName));
        you.Ferry(Site.Susuki).Ferry(Site.Entrance);

        Assert.Equal([true, false], mirrored);
        Assert.Equal(you.Marker("FromCrossing").X, you.Pilot.Foot.X, tolerance: 0.5f);
    }

    [Theory]
    [MemberData(nameof(Screens.Kinds), MemberType = typeof(Screens))]
    public void The_pointer_can_leave_the_chart_or_travel_by_it(string language, int width, int height, bool byTouch)
    {
        using var game = AtTheJetty().Resize(width, height);
        Localisation.Language = language;
        game.Press(Key.E).Wait(0.5f).Touch(game.BackHint(), byTouch).Wait(0.7f).Press(Key.E).Wait(0.5f);

        if (byTouch) game.Touch(game.Control("Bamboo"), byTouch).AssertLegible().Touch(game.Control("Caves"), byTouch);
        Assert.False(FastTravel.Instance!.travelling);
        game.AssertLegible().Touch(game.Control("Caves"), byTouch).Until(() => Stage.SceneName == "Day_11_Caves");
    }

    [Fact]
    public void A_pad_casts_off_by_holding_and_nothing_calls_the_ferry_back()
    {
        using var game = AtTheJetty().Press(Key.PadNorth).Wait(0.5f).Press(Key.PadRight);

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
        Assert.False(FastTravel.Instance!.travelling);

        game.Hold(Key.E).Frames(2 * Time.TargetFrameRate).Release(Key.E).Frames(1);

        Assert.True(FastTravel.Instance!.travelling);
        game.Until(() => Stage.SceneName == "Day_11_Caves");
    }

    private static TestGame AtTheJetty() =>
        new Walkthrough(Mornings.Of(11)).GoTo(Site.Town, Site.Entrance).WalkTo("Ferry").Game.Wait(0.7f);
}
