/*
 * Converts colours to hue, saturation and value by sorting the channels without a case for each.
 */
namespace Orrwn.Game;

public static class ColorExtension
{
    /// <summary>
    /// Keeps the divisions defined for greys, whose chroma is 0, and for black.
    /// </summary>
    private const float Tiny = 1e-10f;

    /// <summary>Hue, saturation, value and alpha, each from 0 to 1.</summary>
    public static Vector4 ToHSV(this Color color)
    {
        var hcv = RGBtoHCV(color);
        return new Vector4(hcv.X, hcv.Y / (hcv.Z + Tiny), hcv.Z, color.A);
    }

    /// <summary>Hue, chroma and value.</summary>
    public static Vector3 RGBtoHCV(this Color color)
    {
        var (red, green, blue, _) = color;
        var p = green < blue ? new Vector4(blue, green, -1, 2f / 3) : new Vector4(green, blue, 0, -1f / 3);
        var q = red < p.X ? new Vector4(p.X, p.Y, p.W, red) : new Vector4(red, p.Y, p.Z, p.X);
        var chroma = q.X - MathF.Min(q.W, q.Y);
        // Pure green has q = (1, 0, -1/3, 0), which gives chroma 1 and hue 1/3.
        return new Vector3(MathF.Abs((q.W - q.Y) / (6 * chroma + Tiny) + q.Z), chroma, q.X);
    }
}
