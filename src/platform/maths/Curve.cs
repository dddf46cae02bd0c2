namespace Orrwn.Platform;

/// <summary>A value over time, through keys. It holds its first value before them and its last one after.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly Ease ease;

    private Curve((float, float)[] keys, Ease ease) => (this.keys, this.ease) = (keys, ease);

    public static Curve Zero { get; } = Constant(0);
    public static Curve Rise { get; } = Linear((0, 0), (1, 1));
    public static Curve SmoothRise { get; } = Smooth((0, 0), (1, 1));

    public static Curve Constant(float value) => Linear((0, value));

    /// <summary>Straight lines between keys given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, Ease.Linear);

    /// <summary>A curve that comes to rest at each key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, Ease.InOut);

    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return Maths.Lerp(from.Value, to.Value, ease.At(Maths.Fraction(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }
}
