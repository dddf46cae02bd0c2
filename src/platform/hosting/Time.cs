namespace Orrwn.Platform;

/// <summary>The game's clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = (float)Clock.Step;

    /// <summary>Forgives the rounding in a sum of frame times, so that holding for whole frames is held for just those.</summary>
    public const float Tolerance = (float)Clock.Tolerance;

    /// <summary>The game time that this frame covers, or the fixed step while inside one.</summary>
    public static float Delta => Clock.InStep ? Step : (float)Clock.Delta;

    public static float RealDelta => (float)Clock.RealDelta;
    public static float Now => (float)Clock.Now;
    public static float RealNow => (float)Clock.RealNow;
    public static float SinceSceneLoad => (float)(Clock.Now - Clock.SceneLoadedAt);
    public static int Frame => Clock.Frame;
    public static DateTimeOffset WallClock => Runtime.Current.Host.WallClock;

    /// <summary>How fast game time runs from the next frame on; 0 is a pause.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value > 0 ? value : 0;
    }

    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = Math.Max(1, value);
    }

    private static Clock Clock => Runtime.Current.Clock;
}
