/*
 * Keeps red in the lowest byte and alpha in the highest.
 */
namespace Orrwn.Platform;

/// <summary>Colours as textures and vertices hold them: four bytes, multiplied by alpha.</summary>
internal static class PackedColor
{
    public const uint White = uint.MaxValue;
    public const uint AlphaBits = 0xff000000;

    public static uint Pack(Color color)
    {
        var clamped = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        // W becomes 1 so that alpha is not squared, and the added half makes the casts round: red
        // 1 at alpha 0.5 stores 128 in both bytes.
        var bytes = ((clamped with { W = 1 }) * clamped.W * 255) + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    public static Color Unpack(uint packed)
    {
        float alpha = packed >> 24;
        return alpha == 0
            ? default
            : new Color((byte)packed / alpha, (byte)(packed >> 8) / alpha, (byte)(packed >> 16) / alpha, alpha / 255);
    }
}
