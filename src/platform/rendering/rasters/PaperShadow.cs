using System.Runtime.CompilerServices;

namespace Orrwn.Platform;

/// <summary>The small soft shadow that a piece of cut paper casts on the one behind it.</summary>
internal static class PaperShadow
{
    /// <summary>How far the shadow can fall from its paper, in art pixels.</summary>
    public const float Reach = 8;

    private const float Softness = 2;

    /// <summary>Mist and glows, which are thinner than this, cast no shadow.</summary>
    private const int Solid = 215;

    /// <summary>In art pixels, with y down.</summary>
    public static Vector2 Offset => new(-2, 3);

    public static Color Color => new(0.165f, 0.122f, 0.239f, 0.35f);

    /// <summary>Puts the shadow of an image under it. <paramref name="detail"/> is texels to the art pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Cast(Span<uint> pixels, int width, Vector2 detail)
    {
        const uint LeastSolid = (uint)(Solid + 1) << 24;
        if (!pixels.ContainsAnyInRange(LeastSolid, uint.MaxValue) || !pixels.ContainsAnyInRange(0u, PackedColor.AlphaBits - 1))
            return;

        var height = pixels.Length / width;
        using var scratch = new NativeBuffer<byte>(pixels.Length * 2);
        var shade = scratch.Items[..pixels.Length];
        var turned = scratch.Items[pixels.Length..];
        for (var i = 0; i < pixels.Length; i++)
            shade[i] = (byte)(Math.Max((int)(pixels[i] >> 24) - Solid, 0) * 255 / (255 - Solid));

        // Two box blurs make a tent, which is near enough a bell. Each moves the shadow half of the way.
        var radius = Vector2.Round(detail * Softness);
        var offset = Vector2.Round(detail * Offset);
        for (var half = 0; half < 2; half++)
        {
            BlurAndTurn(shade, turned, width, height, (int)radius.X, ((int)offset.X + half) >> 1);
            BlurAndTurn(turned, shade, height, width, (int)radius.Y, ((int)offset.Y + half) >> 1);
        }

        var ink = PackedColor.Pack(Color);
        for (var i = 0; i < pixels.Length; i++)
        {
            var share = (shade[i] * (255 - (pixels[i] >> 24))) >> 8;
            pixels[i] += ((((ink & 0x00ff00ff) * share) >> 8) & 0x00ff00ff) | ((((ink >> 8) & 0x00ff00ff) * share) & 0xff00ff00);
        }
    }

    /// <summary>Blurs and shifts each row, and writes it as a column.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BlurAndTurn(ReadOnlySpan<byte> from, Span<byte> to, int width, int height, int radius, int shift)
    {
        var weight = 65536 / ((2 * radius) + 1);
        for (var y = 0; y < height; y++)
        {
            var row = from.Slice(y * width, width);
            var sum = 0;
            for (var x = Math.Min(0, shift - radius); x < width; x++)
            {
                var (entering, leaving) = (x - shift + radius, x - shift - radius - 1);
                sum += ((uint)entering < width ? row[entering] : 0) - ((uint)leaving < width ? row[leaving] : 0);
                if (x >= 0) to[(x * height) + y] = (byte)((sum * weight) >> 16);
            }
        }
    }
}
