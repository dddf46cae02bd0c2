/*
 * Drives raw key presses through scenes that fall due while she is dashing or airborne, and checks
 * where she ends up.
 */
namespace Orrwn.Tests;

/// <summary>Players who meet the story at speed, or in the air.</summary>
public sealed class HasteTests
{
    [Fact]
    public void A_cutscene_catches_up_with_whoever_dashes_through_it()
    {
        using var game = Mornings.Of(6);
        var you = new Walkthrough(game);
        var door = you.Marker("WorkshopDoor").X;

        you.WalkTo(door + 3.5f).Game.Press(Key.K).Until(() => you.Pilot.Foot.X < door - 3, within: 1);

        you.Settle().Did(Day6.SeeObo);
    }

    [Fact]
    public void A_cutscene_that_falls_due_in_mid_leap_waits_for_the_far_side()
    {
        using var game = Mornings.Of(2);
        // Runs the day's steps up to, but not including, LightTheIslet, which is left to fire in
        // mid-leap.
        foreach (var step in Day2.Script.Quest.questEvents.TakeWhile(step => step != Day2.LightTheIslet)) step.Execute();
        var you = new Walkthrough(game.Open("Day_2_Neighborhood").Wait(1)).Settle().WalkTo(54).WalkTo(62);

        game.Hold(Key.Right).Until(() => you.Pilot.Foot.X > 66).Press(Key.Space).Until(() => you.Pilot.Foot.X > 70);
        Day2.LightTheIslet.Execute();
        // Right is let go only once the dialogue is open, so she flies on while the scene waits.
        game.Until(() => DialogsHandler.inDialog, within: 3).Release(Key.Right);

        Assert.Equal((true, Combat.StartingHearts), (you.Pilot.IsGrounded, Combat.CurrentHealth.Int));
    }
}
