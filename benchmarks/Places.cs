namespace Orrwn.Benchmarks;

/// <summary>Measures every scene in which the player can run about.</summary>
internal static class Places
{
    private const int SurveyViews = 8;
    private const int TourFrames = 400;
    private const float RunPerFrame = 0.4f;
    private const float Downpour = 250;

    /// <summary>Starts the game as a player does, and then takes a short look at each place.</summary>
    public static List<Visit> Survey(Rehearsal game)
    {
        game.Open(Stage.Catalogue.SceneNames[0]);
        for (var second = 0; second < 10; second++)
        {
            game.Frames(30);
            game.Draw();
        }

        return [.. Stage.Catalogue.SceneNames.Where(IsPlace).Select(scene => Look(game, scene))];
    }

    /// <summary>Flies across a place at a run in full rain.</summary>
    public static (string Scene, double P99Ms, double Ratio) Tour(Rehearsal game, string scene)
    {
        game.Open(scene);
        game.Frames(60);
        var dolly = new Dolly();
        Effects.AddRain(dolly.Node, Downpour);
        game.Frame();
        game.Draw();

        return TimeDrawing(game, () =>
        {
            dolly.Advance(RunPerFrame);
            game.Frame();
        });
    }

    /// <summary>
    /// Draws the open scene frame by frame, taking turns with the bare batch so that both meet the same machine.
    /// </summary>
    public static (string Scene, double P99Ms, double Ratio) TimeDrawing(Rehearsal game, System.Action advance)
    {
        var bare = new BareBatch(game.Device);
        List<double> ours = [], theirs = [];
        for (var frame = 0; frame < TourFrames; frame++)
        {
            advance();
            ours.Add(Measure.Milliseconds(game.Draw));
            if (frame % 20 > 0) continue;

            theirs.AddRange(Measure.Repeat(3, () => Measure.Milliseconds(bare.Draw)));

            // The bare batch has cost us our buffers, which a real frame would still have.
            game.Draw();
        }

        return (Stage.SceneName, ours.Percentile(99), ours.Median() / theirs.Median());
    }

    /// <summary>
    /// How much resident memory grows between the 20th and the 200th scene change, which arrive at the same place.
    /// </summary>
    public static double GrowthPercent(Rehearsal game, List<string> scenes)
    {
        const int Round = 10;
        var early = 0.0;
        for (var change = 1; change <= 200; change++)
        {
            game.Open(scenes[change % Round * scenes.Count / Round]);
            game.Draw();
            if (change == 20) early = Resident();
        }

        return (Resident() / early - 1) * 100;
    }

    private static bool IsPlace(string scene) => Stage.Catalogue.BuildScene(scene).GetBelow<PlayerController>() is not null;

    private static Visit Look(Rehearsal game, string scene)
    {
        var load = Measure.Milliseconds(() =>
        {
            game.Open(scene);
            game.Draw();
        });
        game.Frames(60);
        var logic = Measure.Repeat(240, () => Measure.Milliseconds(game.Play)).Median();
        var allocated = Measure.Repeat(61, () => Measure.Bytes(game.Play)).Median();

        if (Stage.SceneName != scene) game.Open(scene);
        var dolly = new Dolly();
        var views = Measure.Repeat(SurveyViews, () =>
        {
            dolly.Advance(dolly.TrackLength / SurveyViews);
            game.Frame();
            game.Draw();
            return Measure.Milliseconds(game.Draw);
        });
        allocated += Measure.Repeat(3, () => Measure.Bytes(game.Draw)).Median();
        return new Visit(scene, load, logic, allocated, views.Median());
    }

    private static double Resident()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet;
    }

    internal sealed record Visit(string Scene, double LoadMs, double LogicMs, double AllocatedBytes, double DrawMs);
}
