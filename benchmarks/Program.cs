/*
 * Runs the benchmarks one after another and prints their figures. Start-up, crowd and mixing come
 * first, as they need no drawing surface from here; one Rehearsal then serves all the rest. The
 * survey feeds later steps: its drawing times choose the tours, and its scene names make the round
 * for GrowthPercent.
 */
namespace Orrwn.Benchmarks;

/// <summary>Prints one "name value" line for each figure. The scene that set a figure is named on the error stream.</summary>
internal static class Program
{
    private static void Main()
    {
        Print("first_frame_ms", StartUp.FirstFrameMilliseconds());
        Print("scale_ratio", Crowd.CostRatio());
        Print("mix_percent", Mixing.CorePercent());

        using var surface = OffscreenSurface.Open();
        using var game = new Rehearsal(surface.Device);
        var places = Places.Survey(game);
        var (arcade, arcadeTour) = FullArcade.Play(game);
        List<Places.Visit> visits = [.. places, arcade];
        // Tuples compare by their first item, so Max finds the largest time and brings its scene
        // along.
        Print("scene_load_ms", visits.Select(place => (place.LoadMs, place.Scene)).Max());
        Print("logic_ms", visits.Select(place => (place.LogicMs, place.Scene)).Max());
        Print("alloc_bytes", visits.Select(place => (place.AllocatedBytes, place.Scene)).Max());

        // Only the three places slowest to draw in the survey get a full tour. ToList runs the
        // tours once; without it, each Max below would run them again.
        var tours = places.OrderByDescending(place => place.DrawMs).Take(3).Select(place => Places.Tour(game, place.Scene))
            .Append(arcadeTour).ToList();
        Print("draw_p99_ms", tours.Select(tour => (tour.P99Ms, tour.Scene)).Max());
        Print("draw_ratio", tours.Select(tour => (tour.Ratio, tour.Scene)).Max());

        var growth = Places.GrowthPercent(game, [.. places.Select(place => place.Scene)]);
        // The peak is read after the scene changes and before the fight, so it takes in the former
        // and not the latter.
        Print("memory_mb", System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
        Print("growth_percent", growth);

        var brawl = Brawl.Fight(game);
        Print("fight_logic_ms", brawl.LogicMs);
        Print("fight_alloc_bytes", brawl.AllocatedBytes);
        Print("fight_draw_p99_ms", brawl.DrawP99Ms);
    }

    private static void Print(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    private static void Print(string name, (double Value, string Scene) worst)
    {
        Print(name, worst.Value);
        Console.Error.WriteLine($"  in {worst.Scene}");
    }
}
