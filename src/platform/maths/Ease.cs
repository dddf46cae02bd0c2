namespace Orrwn.Platform;

/// <summary>How a change is spread over its time.</summary>
public enum Ease { Linear, In, Out, InOut, Overshoot }

public static class Easing
{
    /// <summary>How much of the change is made at <paramref name="t"/>, from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
