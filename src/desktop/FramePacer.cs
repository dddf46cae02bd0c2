using System.Diagnostics;

namespace Orrwn.Desktop;

/// <summary>Starts frames on an even beat. After a late frame it takes up a new beat rather than hurry to catch up.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double due;
    private double last;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    public double WaitForFrame(int framesPerSecond)
    {
        var period = 1.0 / framesPerSecond;
        if (due - Now is > 0 and var early) SDL_DelayNS((ulong)(early * 1e9));
        var now = Now;
        due = (now - due < period / 2 ? due : now) + period;
        (var elapsed, last) = (now - last, now);
        return elapsed;
    }
}
