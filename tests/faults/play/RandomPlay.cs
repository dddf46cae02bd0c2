using Xunit.Sdk;

namespace Orrwn.Tests;

/// <summary>Lets the monkey loose on a day or in the arcade, and after each of its bouts takes the controls back.</summary>
internal static class RandomPlay
{
    /// <summary>How many frames of random input one seed gives.</summary>
    public const int Frames = 4 * BoutFrames;

    private const int BoutFrames = 500;
    private const int TheArcade = 0;

    /// <summary>So many frames of a boss fight or a minigame count as a situation of their own.</summary>
    private const int ContestSlice = 120;

    /// <summary>By day, the frames of its walkthrough, grouped by what is going on in them.</summary>
    private static readonly Dictionary<int, List<int[]>> Situations = [];

    /// <summary>Twelve seeds in a row give the arcade and the eleven days. Every sixth dozen starts in the morning.</summary>
    public static void Try(int seed, Tally tally)
    {
        var random = new Random(seed);
        var (dozen, day) = Math.DivRem(seed, SaveKeys.LastDay + 1);
        using var game = day != TheArcade && dozen % 6 == 0 ? Mornings.Of(day, coins: 500) : During(day, random);
        var (monkey, edge, sights, diary) = (new Monkey(game, random), new WorldsEdge(), new Sights(tally), new Diary());
        if (random.OneIn(2) && Combat.CurrentHealth.Int > 1) Combat.CurrentHealth.IntField = 1;
        game.AfterFrame = diary.Note;
        game.AfterFrame += edge.Check;
        try
        {
            for (var frame = 1; frame <= Frames; frame++)
            {
                monkey.Frame();
                sights.Note();
                if (frame % BoutFrames != 0) continue;
                diary.IsRecovering = true;
                new Recovery(game.Resize(1280, 720)).RegainControl();
                diary.IsRecovering = false;
            }
        }
        catch (XunitException failure)
        {
            Assert.Fail($"Seed {seed}: {failure.Message}\n{diary}");
        }
    }

    private static DayWalkthrough WalkthroughOf(int day) => DayWalkthrough.All.Single(each => each.Day == day);

    private static TestGame Begin(int day)
    {
        if (day != TheArcade) return WalkthroughOf(day).Morning();
        return new Walkthrough(Mornings.Of(6).Open("Day_6_Town")).Settle().WalkTo("Arcade").Game;
    }

    private static void Play(int day, TestGame game)
    {
        if (day == TheArcade) new Walkthrough(game).ClearArcade();
        else WalkthroughOf(day).Play(new Walkthrough(game));
    }

    /// <summary>
    /// Breaks a walkthrough off. Each of its situations is as likely as any other, so that a short visit to a shop is met as
    /// often as a long walk.
    /// </summary>
    private static TestGame During(int day, Random random)
    {
        if (!Situations.ContainsKey(day)) Situations[day] = Rehearse(day);
        var framesLeft = random.Pick(random.Pick(Situations[day]));
        var game = Begin(day);
        game.AfterFrame = () =>
        {
            if (--framesLeft < 0) throw new OperationCanceledException();
        };
        Assert.Throws<OperationCanceledException>(() => Play(day, game));
        Input.Devices.ReleaseAll();
        return game;
    }

    private static List<int[]> Rehearse(int day)
    {
        using var game = Begin(day);
        List<(string Scene, Type? Menu, QuestEvent? Step, int Contest)> frames = [];
        game.AfterFrame = () => frames.Add((
            Stage.SceneName,
            MenuManager.Instance?.Top?.GetType(),
            QuestManager.Instance?.CurrentMainQuest?.questEvents.Find(step => step.IsActive),
            rg_GameManager.Instance?.Level ?? (Sights.Contest is null ? 0 : Time.Frame / ContestSlice)));
        Play(day, game);
        return [.. frames.Index().GroupBy(frame => frame.Item, frame => frame.Index, (_, numbers) => numbers.ToArray())];
    }
}
