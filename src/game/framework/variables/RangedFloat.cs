namespace Orrwn.Game;

/// <summary>A range from which a value is drawn evenly.</summary>
public record struct RangedFloat(float minValue, float maxValue)
{
    public readonly float Draw() => Chance.Between(minValue, maxValue);
}
