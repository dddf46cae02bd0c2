/*
 * Registers a fight as a scene of its own, opens it, and times playing and drawing it frame by
 * frame. Build sets out the place, the player and the imps.
 */
namespace Orrwn.Benchmarks;

/// <summary>Twenty imps of all kinds set about a player who runs to and fro in full rain.</summary>
internal static class Brawl
{
    private const int Frames = 400;

    /// <summary>The figures are those of the median frame, but for the drawing.</summary>
    public static (double LogicMs, double AllocatedBytes, double DrawP99Ms) Fight(Rehearsal game)
    {
        Stage.Catalogue.AddScene(nameof(Brawl), Build);
        game.Open(nameof(Brawl));
        // The results are dropped: these 90 rounds let the fight get going before anything is
        // recorded.
        Measure.Repeat(90, () => Measure.Milliseconds(game.Play) + Measure.Milliseconds(game.Draw));

        // One delegate serves the whole loop. Writing game.Play at the call would create a new one
        // after the allocation counter is read, and its bytes would count as the game's.
        System.Action play = game.Play;
        List<double> logic = [], bytes = [], drawing = [];
        for (var frame = 0; frame < Frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var milliseconds = Measure.Milliseconds(play);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            logic.Add(milliseconds);
            drawing.Add(Measure.Milliseconds(game.Draw));
        }

        // The index is 400 * 99 / 100 = 396 counted from zero, so three samples lie above the one
        // returned.
        return (logic.Median(), bytes.Median(), drawing.Order().ElementAt(Frames * 99 / 100));
    }

    private static void Build(Node scene)
    {
        var place = Place.Build(scene, "Bamboo", Daylight.Rain);
        Combat.SetHearts(99);
        place.AddPlayer("Reward");
        scene.AddSoundSet();
        ImpKind[] kinds = [Imps.Walker, Imps.Chaser, Imps.Puffer, Imps.Darter, Imps.Archer, Imps.Thrower];
        for (var i = 0; i < 20; i++)
        {
            var kind = kinds[i % kinds.Length];
            // The imps stand 1.2 apart, from 12 left of the marker to 10.8 right of it, and those
            // that fly start 4 higher.
            var at = place.Marker("Reward").Foot + new Vector2(1.2f * (i - 10), kind.Footing == Footing.Flies ? 4 : 0);
            Vector2[] points = kind == Imps.Puffer ? [at, at + new Vector2(3, 1), at + new Vector2(0, 2)] : [at];
            place.AddEnemy(place.Marker("Reward") with { Points = points }, kind);
        }
    }
}
