/*
 * Plays one seeded game through every day in DayWalkthrough.All, each day going on from the state
 * the last one left. Both tests and Try share Play, and differ only in the seed and in whether a
 * Pilgrimage is attached.
 */
namespace Orrwn.Tests;

/// <summary>From the title to the credits and back, by input alone, with nothing left undone.</summary>
public sealed class WholeGameTests
{
    private const int AchievementCount = 36;

    [Fact]
    public void A_new_game_can_be_played_to_the_credits_and_every_achievement() => Play(seed: 1, restartsAtShrines: false);

    [Fact]
    public void It_can_also_be_done_saving_restarting_and_continuing_at_every_shrine_on_the_way() =>
        Play(seed: 2, restartsAtShrines: true);

    /// <summary>For the long runs. Even seeds restart at every shrine.</summary>
    internal static void Try(int seed, Tally tally) => Play(seed, restartsAtShrines: seed % 2 == 0);

    private static void Play(int seed, bool restartsAtShrines)
    {
        using var game = TestGame.Start(seed);
        var you = new Walkthrough(game).NewGame();
        // Attached only after NewGame, so the stops that WalkTo makes at shrines begin with the
        // first day's walks.
        if (restartsAtShrines) you.Pilgrimage = new Pilgrimage(you);

        foreach (var day in DayWalkthrough.All)
        {
            Mornings.AssertIs(day.Day);
            // Checked before the last day is played, so the errands must all be finished on the
            // days before it.
            if (day.Day == SaveKeys.LastDay) Assert.All(Story.Errands, errand => Assert.True(errand.Quest.Completed));
            day.Play(you);
        }

        Assert.Equal(SwitchScene_Action.TitleScene, Stage.SceneName);
        Assert.Equal(Enumerable.Range(1, AchievementCount), SaveManager.Instance!.UnlockedAchivements.Order());
        if (you.Pilgrimage is { } pilgrimage) Assert.Equal(Site.AllShrines.Length, pilgrimage.Visited.Count);
    }
}
