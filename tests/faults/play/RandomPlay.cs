namespace Orrwn.Tests;

/// <summary>Lets the monkey loose on a day or in the arcade, and after each of its bouts takes the controls back.</summary>
internal static class RandomPlay
{
    /// <summary>How many frames of random input one seed gives.</summary>
    public const int Frames = Bouts * BoutFrames;

    private const int Bouts = 4, BoutFrames = 500;
    private const int TheArcade = 0;

    private static readonly Dictionary<int, int> DayLengths = [];

    /// <summary>Twelve seeds in a row give the arcade and the eleven days. Every fourth dozen starts in the morning.</summary>
    public static void Try(int seed, Tally tally)
    {
        var random = new Random(seed);
        var (dozen, day) = Math.DivRem(seed, SaveKeys.LastDay + 1);
        using var game = day == TheArcade ? InTheArcade() : dozen % 4 == 0 ? Mornings.Of(day, coins: 500) : During(day, random);
        var (monkey, edge, sights) = (new Monkey(game, random), new WorldsEdge(), new Sights(tally));
        game.AfterFrame = edge.Check;
        for (var bout = 0; bout < Bouts; bout++)
        {
            for (var frame = 0; frame < BoutFrames; frame++)
            {
                monkey.Frame();
                sights.Note();
            }

            game.Resize(1280, 720);
            new Recovery(game).RegainControl();
        }
    }

    private static TestGame InTheArcade()
    {
        var game = Mornings.Of(6).Open("Day_6_Town");
        new Walkthrough(game).Settle().WalkTo("Arcade");
        return game.Wait(0.7f).Press(Key.E).Until(() => rg_GameManager.Instance is { mainMenu.Active: true }).Press(Key.Enter);
    }

    /// <summary>Breaks the day's walkthrough off at any frame, which may be in a fight, a cutscene or a menu.</summary>
    private static TestGame During(int day, Random random)
    {
        if (DayWalkthrough.All.FirstOrDefault(each => each.Day == day) is not { } walkthrough) return Mornings.Of(day, coins: 500);
        if (!DayLengths.ContainsKey(day))
        {
            using var rehearsal = walkthrough.Morning();
            DayLengths[day] = Play(walkthrough, rehearsal, int.MaxValue);
        }

        var game = walkthrough.Morning();
        Play(walkthrough, game, random.Next(DayLengths[day]));
        Input.Devices.ReleaseAll();
        return game;
    }

    /// <returns>How many frames were played.</returns>
    private static int Play(DayWalkthrough walkthrough, TestGame game, int mostFrames)
    {
        var frames = 0;
        game.AfterFrame = () =>
        {
            if (++frames > mostFrames) throw new OperationCanceledException();
        };
        try
        {
            walkthrough.Play(new Walkthrough(game));
        }
        catch (OperationCanceledException)
        {
            // This is the moment that was asked for.
        }

        return frames;
    }
}
