namespace Orrwn.Tests;

/// <summary>What the walkthroughs of days 6 to 8 never do: try things too early, and quit at awkward moments.</summary>
public sealed class ChapterTwoDetourTests
{
    [Fact]
    public void The_ghost_hides_again_from_whoever_leaves_and_the_heap_outlasts_a_short_shower()
    {
        using var game = Mornings.Of(7);
        var you = new Walkthrough(game);
        Day7Tests.ReachTheWashroom(you).WalkTo("GhostWatch").Game.Wait(5);

        you.WalkTo("WashroomSpot");
        Assert.Equal(0, game.Find<Trigger_SchoolBathroomGhost>().ghostImage1.Alpha);

        Day7Tests.MeetTheGhost(you.SaveAndRestart()).Use("WashroomExit").Use("HallExit");
        var heap = you.SaveAndRestart().WalkTo("Heap").Game.Find<Washable>();
        var (cries, crying) = (0, 0);
        game.AfterFrame += () =>
        {
            var now = TestGame.Sounding.Count(clip => clip == Sounds.ImpNotice.clip);
            (cries, crying) = (cries + Math.Max(0, now - crying), now);
        };
        game.Hold(Key.F).Wait(0.3f);
        Assert.True(heap.Animator.Flag("Wet"));
        game.Release(Key.F).Wait(8);
        Assert.False(heap.Animator.Flag("Wet"));
        // It cries out as the rain first reaches it, not again while it stays wet.
        Assert.Equal(1, cries);
        // A few tenths of a second of rain slump it only a little, and it stays so.
        Assert.InRange(heap.Node.LocalScale.X, 1.01f, 1.12f);
        Assert.InRange(heap.Node.LocalScale.Y, 0.75f, 0.97f);
        Assert.True(Day7.WashTheYard.IsActive);
        you.RainUntil(Day7.WashTheYard);
    }

    [Fact]
    public void The_reeds_hold_until_the_bells_are_rung_and_a_game_left_half_way_begins_again()
    {
        using var game = Mornings.Of(8);
        var you = Day8Tests.ReachTheBells(new Walkthrough(game));
        var bells = game.Find<BellsMinigame>();
        game.Until(() => bells.waitingForPlayer).Strike(bells.randomSequence);

        game.Hold(Key.Right);
        for (var jumps = 0; jumps < 16; jumps++) game.Press(Key.Space).Wait(0.3f);
        game.Release(Key.Right).Wait(1);
        Assert.InRange(you.Pilot.Foot.X, you.Marker("Basket").X, you.Marker("Gate").X);

        you.SaveAndRestart();
        var reeds = game.Find("Gate").Collect<Renderer>([]).First();
        var fading = new List<float>();
        game.AfterFrame += () => fading.AddRange(reeds.Alpha is > 0 and < 1 ? [Time.Now] : []);
        Day8Tests.RingTheBells(you).Game.Wait(3);
        Assert.False(reeds.Node.IsActive);
        Assert.InRange(fading[^1] - fading[0], 0.3f, 0.45f);
        you.SaveAndRestart().WalkTo(you.Marker("Gate").X + 3);
    }
}
