namespace Orrwn.Platform;

internal static class Loudness
{
    private const float Floor = 1e-6f;

    /// <summary>
    /// The root mean square of a wave's windows, each counting as much as it is loud, so that rests and tails do not make a
    /// sound seem quiet. Never 0, so it can be divided by.
    /// </summary>
    public static float Of(ReadOnlySpan<float> wave, int window)
    {
        double weighted = 0, total = 0;
        for (var start = 0; start < wave.Length; start += window)
        {
            double power = 0;
            foreach (var sample in wave.Slice(start, Math.Min(window, wave.Length - start)))
                power += sample * sample / window;
            weighted += power * power;
            total += power;
        }

        return total > 0 ? Math.Max((float)Math.Sqrt(weighted / total), Floor) : Floor;
    }

    public static float PeakOf(ReadOnlySpan<float> wave)
    {
        var peak = Floor;
        foreach (var sample in wave)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
