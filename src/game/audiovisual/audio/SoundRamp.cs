namespace Orrwn.Game;

/// <summary>
/// The steps that every audio fade takes: write a value for the progress so far, from 0 to 1, and wait a frame.
/// </summary>
internal static class SoundRamp
{
    /// <summary>Ends after the frame on which the duration is reached.</summary>
    public static Wait To(float duration, Action<float> write, bool realTime = false) =>
        Wait.For(Steps(duration, write, realTime, goesPast: false));

    /// <summary>Ends after the frame on which the duration is exceeded.</summary>
    public static Wait Past(float duration, Action<float> write, bool realTime = false) =>
        Wait.For(Steps(duration, write, realTime, goesPast: true));

    private static IEnumerator<Wait> Steps(float duration, Action<float> write, bool realTime, bool goesPast)
    {
        var progress = 0f;
        while (goesPast ? progress <= 1 : progress < 1)
        {
            progress += duration > 0 ? (realTime ? Time.RealDelta : Time.Delta) / duration : float.PositiveInfinity;
            write(Maths.Clamp01(progress));
            yield return Wait.Frame;
        }
    }
}
