namespace Orrwn.Platform;

/// <summary>Turns the host's measured frame times into game time and physics steps.</summary>
internal sealed class Clock
{
    public const double Step = 1.0 / 60;

    /// <summary>Forgives the rounding in a sum of frame times, so that a wait of whole frames takes just those.</summary>
    public const double Tolerance = 1e-5;

    private const double LongestFrame = 0.1;
    private const double SnapMargin = 0.004;

    private double unstepped;

    public float Scale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 30;
    public int Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double Delta { get; private set; }
    public double RealDelta { get; private set; }
    public double SceneLoadedAt { get; set; }
    public bool InStep { get; private set; }

    public void Advance(double measured)
    {
        var ideal = 1.0 / TargetFrameRate;
        RealDelta = Math.Abs(measured - ideal) < SnapMargin ? ideal : Math.Clamp(measured, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        unstepped += Delta;
        Frame++;
    }

    /// <summary>Enters the next physics step, or leaves the steps when this frame holds no more.</summary>
    public bool NextStep()
    {
        InStep = unstepped >= Step - Tolerance;
        if (InStep) unstepped -= Step;
        return InStep;
    }
}
