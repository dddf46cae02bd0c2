/*
 * Plays the second day as one long walkthrough, from the town in the morning to sleep at the
 * house, and checks rewards, damage, respawn places and what survives a restart. Play drives a
 * single Walkthrough, and each step starts where the one before left the player, so the order of
 * the chain matters. The route arrays build on one another, and the helper methods take over
 * stretches with their own fighting, falling or jumping. A watcher hooked to the game's frames
 * catches moments that pass while a step is still running.
 */
namespace Orrwn.Tests;

public sealed class Day2Tests() : DayWalkthrough(2)
{
    /// <summary>
    /// Static fields are initialised from top to bottom, and each later route spreads an earlier
    /// one. Moved below its users, this array would still be null when they read it.
    /// </summary>
    private static readonly Vector2[] ToTheCourt = [new(14.4f, 10), new(66, 10), new(75, 10), new(86, 11.4f), new(99, 10)];
    private static readonly Vector2[] ToTheBarrel = [.. ToTheCourt, new(128, 10)];
    internal static readonly Vector2[] ToTheIslet = [.. ToTheBarrel, new(138, 10), new(151, 10), new(158, 11.2f), new(167, 13)];

    /// <summary>
    /// Shares the way to the barrel, then turns upwards at x 137 instead of going on to the islet.
    /// </summary>
    private static readonly Vector2[] ToTheRoof =
        [.. ToTheBarrel, new(137, 10), new(137, 12.8f), new(142, 15.8f), new(150, 18.2f), new(146, 20.5f)];

    internal static Walkthrough FetchTheOwl(Walkthrough you) =>
        you.WalkTo(55).Climb(new(55, 14.3f), new(61, 16.2f), new(69, 16.3f), you.Marker("Charm")).WalkTo(98);

    /// <summary>From the islet to firm land, by way of the kite, a chest and the snail.</summary>
    internal static Walkthrough ComeBackByTheRoofs(Walkthrough you)
    {
        you.FightAlong(new Vector2(166, 13), new(159, 11.2f), new(151, 10), new(137, 10));
        // FightOn joins the route where the player already is. The line above ends at (137, 10), a
        // point of ToTheRoof, so the stretch from the court is not walked again.
        you.FightOn([.. ToTheRoof, new(154, 20.5f), you.Marker("Kite")]).Did(NinisKite.FetchIt);
        OpenTheChest(you);
        DashToTheSnail(you);
        return you.FightAlong(new Vector2(118, 13.2f), new(113.5f, 10), new(98, 10), new(88, 11.4f), new(76, 10), new(66, 10));
    }

    protected internal override void Play(Walkthrough you)
    {
        you.GoTo(Site.Town).Did(Day2.SeeObo).TalkTo(Cast.Child).SaveAtShrine().GoTo(Site.School).SaveAtShrine();
        var deruri = Stage.FindAll<Actor>().Single(actor => actor.Node.Name == Cast.Deruri.Name).Node;
        // Both stay null until Watch first sees their moment, so the checks below also fail if it
        // never came.
        var (heldAt, spoke) = ((float?)null, ((float At, float X)?)null);
        // Hooked up before the walk, because the stance is shown during it. Adding to AfterFrame
        // keeps any handler that is already there.
        you.Game.AfterFrame += Watch;
        you.WalkTo("Batter").Did(Day2.BorrowABat);
        you.Game.AfterFrame -= Watch;

        // He has come up beside her, and no sooner, when he shows her the stance; and then he goes back to the mound.
        Assert.Equal(you.Marker("Spot2").X + 1, spoke!.Value.X, tolerance: 0.3f);
        // Seconds between the first frame with input disabled and the first frame of dialog. Input
        // lost at 10.0 and talk at 12.5 gives 2.5, which passes.
        Assert.InRange(spoke.Value.At - heldAt!.Value, 1, 6);
        Assert.Equal(you.Marker("Pitcher").X, deruri.Position.X, tolerance: 0.5f);
        you.Bat().Did(Day2.Practise);
        Assert.True(Items.Baseball.IsOwned);
        FetchTheOwl(you.TalkTo(Cast.Teacher)).GoTo(Site.Town, Site.Neighborhood).SaveAtShrine().TalkTo(Cast.Carpenter).Did(Day2.GoToTheStilts);

        ComeToGrief(you);
        you.SaveAtShrine();
        // The quest is looked at only between sweeps, so each sweep runs both routes even if the
        // court is cleared on the first. Eight sweeps are the limit, which keeps a quest that
        // never completes from looping for ever.
        for (var sweeps = 0; sweeps < 8 && !Day2.ClearTheCourt.IsCompleted; sweeps++)
            you.FightOn(ToTheCourt).FightOn(ToTheBarrel);
        Assert.Equal("Rattle", Barrel().StateName);
        you.Did(Day2.ClearTheCourt).Use("RainBarrel", 1, 1).Did(Day2.LookInTheBarrel);

        you.FightOn(ToTheIslet).WalkTo("HotSpring").Use("HotSpring").Did(Day2.Soak).Use("Lamp4").Did(Day2.LightTheIslet);
        ComeBackByTheRoofs(you);

        you.SaveAtShrine();
        // Read after the save and before the restart, so that the same eight values can be
        // compared with what is loaded. Here only the first five are held to fixed numbers: five
        // hearts of five, bat and dash enabled, roll not.
        var kept = Kept();
        Assert.Equal((5, 5, true, true, false), (kept.Item1, kept.Item2, kept.Item3, kept.Item4, kept.Item5));
        you.RestartAndContinue();
        Assert.Equal(kept, Kept());
        Assert.True(Items.Owl.IsOwned && Items.Snail.IsOwned && Marks.Of(Site.Neighborhood, "Chest3").IsSet);
        // It rattled before it was looked into, so finding it still here shows that the change
        // outlived the restart.
        Assert.Equal("Still", Barrel().StateName);

        you.GoTo(Site.Town).TalkTo(Cast.Child).Did(NinisKite.ReturnIt);
        you.GoTo(Site.House).TalkTo(Cast.Lamplighter).Sleep();

        void Watch()
        {
            // Runs after each frame, but the assignment takes effect only while the value is null,
            // so the first moment is the one kept.
            if (PlayerVars.DisableInput.Bool) heldAt ??= Time.Now;
            if (DialogsHandler.inDialog) spoke ??= (Time.Now, deruri.Position.X);
        }
    }

    /// <summary>The barrel rattles for as long as the spirit in it waits to be found.</summary>
    private static Animator Barrel() => Assert.Single(Stage.FindAll<Animator>(), figure => figure.Node.Name == "RainBarrel");

    /// <summary>The hearts and the six abilities, as a save must keep them.</summary>
    private static (int, int, bool, bool, bool, bool, bool, bool) Kept() =>
    (
        Combat.MaxHealth.Int, Combat.CurrentHealth.Int, Abilities.Bat.IsEnable, Abilities.Dash.IsEnable, Abilities.Roll.IsEnable,
        Abilities.Rain.IsEnable, Abilities.DoubleJump.IsEnable, Abilities.Heal.IsEnable);

    /// <summary>Lets the first imp do its worst, gets even, and then falls into the river.</summary>
    private static void ComeToGrief(Walkthrough you)
    {
        var game = you.Game;
        var imp = game.Find("Walker1").GetBelow<EnemyHeath>()!.Node;
        // Steers towards the imp one frame at a time until she dies. With the imp at x 60 and her
        // foot at 62 it holds Left, and once she has passed it the next frame holds Right. The
        // limit of 1800 frames turns a harmless imp into a failure instead of an endless loop.
        for (var frames = 0; Combat.Alive.Bool; frames++)
        {
            Assert.True(frames < 1800, "The imp does no harm.");
            var key = imp.Position.X < you.Pilot.Foot.X ? Key.Left : Key.Right;
            game.Hold(key).Frames(1).Release(key);
        }

        you.Settle();
        Assert.Equal(Combat.StartingHearts, Combat.CurrentHealth.Int);

        // At the shrine, or where she knelt beside it if the game has been continued since.
        Assert.Equal(you.Marker("NeighborhoodSave").X, you.Pilot.Foot.X, 2.5f);

        you.Defeat("Walker1").WalkTo(54).WalkTo(66);
        // Taken before the fall, since the fall is expected to cost exactly one heart: five
        // before, four after.
        var hearts = Combat.CurrentHealth.Int;
        game.Hold(Key.Right).Until(() => you.Pilot.Foot.X > 69).Release(Key.Right);
        // Waits for the respawn to begin before settling. Otherwise the hearts and the position
        // could be read while she is still falling.
        game.Until(() => PlayerCheckPointManager.IsRespawning);
        you.Settle();
        Assert.Equal(hearts - 1, Combat.CurrentHealth.Int);
        Assert.Equal(you.Marker("Safe1").X, you.Pilot.Foot.X, 0.5f);
    }

    private static void OpenTheChest(Walkthrough you)
    {
        var opened = Marks.Of(Site.Neighborhood, "Chest3");
        you.WalkTo(you.Marker("Chest3").X + 1.5f);
        // Swings until the chest's mark is set, six times at most, with 0.6 seconds after each. It
        // does not check the outcome itself; Play does that after the restart.
        for (var swings = 0; swings < 6 && !opened.IsSet; swings++) you.Game.Press(Key.J).Wait(0.6f);
    }

    private static void DashToTheSnail(Walkthrough you)
    {
        var game = you.FightAlong(new Vector2(154, 20.5f), new(145, 20.5f)).Game;
        // Left stays down from the run-up until she is past x 128. Space comes just beyond x 140.5
        // and K eight frames later, so the dash starts in mid-jump and carries her over the gap.
        game.Hold(Key.Left).Until(() => you.Pilot.Foot.X < 140.5f).Press(Key.Space).Frames(8).Press(Key.K);
        game.Until(() => you.Pilot.Foot.X < 128).Release(Key.Left).Until(() => Items.Snail.IsOwned, within: 1);
        you.Settle().Game.Until(() => you.Pilot.IsGrounded);
    }
}
