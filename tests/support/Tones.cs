namespace Orrwn.Tests;

/// <summary>Plain clips whose level and pitch are easy to measure.</summary>
internal static class Tones
{
    /// <summary>The peak of every tone, which is a sine at 20 dB below full scale.</summary>
    public const float Peak = 0.1414f;

    public static AudioClip Sine(double seconds, int hertz = 441) =>
        AudioClip.FromText($"{hertz} Hz", FormattableString.Invariant($"voice sine attack=0 release=0 : {hertz}:{seconds}"));

    /// <summary>How far the strongest frequency within a semitone of the expected one is from it, in cents.</summary>
    public static int CentsOff(ReadOnlySpan<float> stereo, double hertz)
    {
        var (best, strongest) = (0, 0.0);
        for (var cents = -100; cents <= 100; cents++)
        {
            var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz * Math.Pow(2, cents / 1200.0) / AudioClip.SampleRate);
            var sum = Complex.Zero;
            for (var i = 0; i < stereo.Length; i += 2) sum = sum * turn + stereo[i];
            if (sum.Magnitude > strongest) (best, strongest) = (cents, sum.Magnitude);
        }

        return best;
    }
}
