/*
 * Drives the game into awkward timings: a dash past a scene's trigger, a scene falling due in
 * mid-leap, a save inside a boss fight, ferry trips before the day's quest is done. Each test
 * opens a morning with Mornings.Of and wraps the game in a Walkthrough. Settle then plays out
 * whatever was set off, and fails by itself if the player never gets control back.
 */
namespace Orrwn.Tests;

/// <summary>Players who meet the story at speed or in the air, save in the thick of it, or go sightseeing.</summary>
public sealed class WaywardTests
{
    [Fact]
    public void A_cutscene_catches_up_with_whoever_dashes_through_it()
    {
        using var game = Mornings.Of(6);
        var you = new Walkthrough(game);
        var door = you.Marker("WorkshopDoor").X;

        // From 3.5 right of the door to 3 left of it is about 6.5 units, so the player is already
        // past when Settle reads the scene.
        you.WalkTo(door + 3.5f).Game.Press(Key.K).Until(() => you.Pilot.Foot.X < door - 3, within: 1);

        you.Settle().Did(Day6.SeeObo);
    }

    [Fact]
    public void A_dash_does_not_get_the_player_through_a_passage_that_the_story_has_shut()
    {
        using var game = Mornings.Of(4).Open("Day_4_Susuki").Wait(1);
        var you = new Walkthrough(game).Settle();
        var stop = you.Marker("KnollEnd");
        PlayerController.Instance!.Node.Position = stop.WithZ(0) + new Vector3(8, 2, 0);

        // Walking left from 8 to 3.4 leaves the player facing the marker, so the dash goes at the
        // shut passage. Getting through would end below the range's lower bound of 3.
        game.Wait(1).Pilot.WalkTo(stop.X + 3.4f);
        game.Press(Key.K).Wait(0.5f);

        Assert.InRange(you.Settle().Pilot.Foot.X, stop.X + 3, stop.X + 5);
    }

    [Fact]
    public void A_cutscene_that_falls_due_in_mid_leap_waits_for_the_far_side()
    {
        using var game = Mornings.Of(2);
        // TakeWhile stops short of LightTheIslet, which is left to be executed in the air.
        foreach (var step in Day2.Script.Quest.questEvents.TakeWhile(step => step != Day2.LightTheIslet)) step.Execute();
        var you = new Walkthrough(game.Open("Day_2_Neighborhood").Wait(1)).Settle().WalkTo(54).WalkTo(62);

        game.Hold(Key.Right).Until(() => you.Pilot.Foot.X > 66).Press(Key.Space).Until(() => you.Pilot.Foot.X > 70);
        Day2.LightTheIslet.Execute();
        // Right stays held until the talk opens, so the leap is never cut short by the test
        // itself.
        game.Until(() => DialogsHandler.inDialog, within: 3).Release(Key.Right);

        Assert.Equal((true, Combat.StartingHearts), (you.Pilot.IsGrounded, Combat.CurrentHealth.Int));
    }

    [Fact]
    public void A_game_saved_in_a_boss_fight_goes_on_from_outside_the_gates()
    {
        using var game = Mornings.Of(9);
        var you = new Walkthrough(game).GoTo(Site.Town, Site.Entrance).Ferry(Site.Caves);
        Day9Tests.GoThroughToTheKiln(you);

        // Short of the gates, a save goes on where it was made.
        var shortOfTheGates = you.WalkTo("StairExit").Pilot.Foot.X;
        Assert.Equal(shortOfTheGates, you.SaveAndRestart().Pilot.Foot.X, tolerance: 1);

        you.FightAlong("ArenaLeft").WalkTo(you.Marker("ArenaLeft").X + 5);
        Assert.Equal(BossFight.Phases.Fighting, game.Find<BossFight>().Phase);

        you.SaveAndRestart().Use("StairExit");

        Assert.Equal(you.Marker("StairDoor").X, you.Pilot.Foot.X, tolerance: 2);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void The_ferry_can_be_taken_round_every_open_jetty_before_the_day_is_seen_to(int day)
    {
        using var game = Mornings.Of(day);
        var you = new Walkthrough(game).GoTo(Site.Town, Site.Entrance);

        // The entrance comes last, so the round ends where the walk home begins.
        foreach (var jetty in ((Site[])[Site.Susuki, Site.Caves, Site.Bamboo, Site.Entrance]).Where(Story.Day(day).Opens))
            you.Ferry(jetty);

        you.GoTo(Site.Town, Site.House).Use("Bed");
        Assert.Equal(day, SaveManager.Instance!.CurrentDay);
    }
}
