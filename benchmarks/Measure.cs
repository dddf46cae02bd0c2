/*
 * Times an action, or counts the bytes it allocates on the calling thread, and reduces repeated
 * samples to one figure.
 */
using System.Diagnostics;

namespace Orrwn.Benchmarks;

internal static class Measure
{
    public static double Milliseconds(System.Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Bytes(System.Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static List<double> Repeat(int times, Func<double> sample) => [.. Enumerable.Range(0, times).Select(_ => sample())];

    public static double Median(this List<double> samples) => samples.Percentile(50);

    /// <summary>
    /// Picks an existing sample and rounds the index down: for the median of 240 samples it is 239
    /// * 50 / 100 = 119. An empty list throws.
    /// </summary>
    public static double Percentile(this List<double> samples, int percent) =>
        samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
