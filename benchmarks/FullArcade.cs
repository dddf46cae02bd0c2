/*
 * Opens the arcade scene, crowds it through Fill, and measures its loading, playing and drawing.
 * The load is timed before Fill, so the added enemies are not in it. The result has the same form
 * as a surveyed place's, which lets Program rank them together.
 */
using static Orrwn.Game.EnemyWave.EnemyTypes;

namespace Orrwn.Benchmarks;

/// <summary>The arcade behind its filter, with every pooled enemy and the longest dragon on screen at once.</summary>
internal static class FullArcade
{
    public static (Places.Visit Visit, (string Scene, double P99Ms, double Ratio) Tour) Play(Rehearsal game)
    {
        var load = Measure.Milliseconds(() =>
        {
            game.Open(rg_GameManager.SceneName);
            game.Draw();
        });
        Fill(game);
        var logic = Measure.Repeat(240, () => Measure.Milliseconds(game.Play)).Median();
        var allocated = Measure.Repeat(61, () => Measure.Bytes(game.Play)).Median();
        var draw = Measure.Repeat(8, () => Measure.Milliseconds(game.Draw)).Median();
        // A visit has one figure for allocation, so the median for drawing is added to that for
        // playing.
        allocated += Measure.Repeat(3, () => Measure.Bytes(game.Draw)).Median();
        return (new(rg_GameManager.SceneName, load, logic, allocated, draw), Places.TimeDrawing(game, game.Play));
    }

    private static void Fill(Rehearsal game)
    {
        var manager = rg_GameManager.Instance!;
        manager.Level1Waves = [new(0, Ninja, 3, 12), new(0, Samurai, 3, 12), new(0, Ghost, 3, 12)];
        rg_PlayerController.Instance!.invincibilityDuration = float.MaxValue;
        game.Frames(90);
        manager.StartGameplay(mode: 1);
        while (!manager.levelStarted) game.Frame();
        // The fifth level's boss joins the first level's waves, but only after the loop above has
        // seen the level start.
        manager.level5Boss.Spawn();
        game.Frames(150);
    }
}
