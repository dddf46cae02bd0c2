namespace Orrwn.Game;

/// <summary>
/// Tells a designer the bounds within which a <see cref="RangedFloat"/> makes sense. It has no effect at run time.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float min, float max) : Attribute
{
    public float Min => min;
    public float Max => max;
}
