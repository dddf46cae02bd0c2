namespace Orrwn.Platform;

/// <summary>Converts between linear levels and decibels without ever giving an infinity.</summary>
public static class Decibels
{
    /// <summary>What a level of 0 becomes. It stays silent with any base level of the mixer added to it.</summary>
    public const float Silence = -120;

    private const float QuietestAudible = -80;
    private const float Loudest = 20;

    public static float FromGain(float gain) => gain > 0 ? Math.Max(20 * MathF.Log10(gain), Silence) : Silence;

    public static float ToGain(float decibels) =>
        decibels > QuietestAudible ? MathF.Pow(10, Math.Min(decibels, Loudest) / 20) : 0;
}
