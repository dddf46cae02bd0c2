using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orrwn.Platform;

/// <summary>A grid of colours, counted from the top left. Changes show the next time that it is drawn.</summary>
[Media]
public class Texture(int width, int height)
{
    private readonly Action<Texture>? fill;
    private uint[]? pixels;

    internal Texture(int width, int height, Action<Texture> fill)
        : this(width, height) => this.fill = fill;

    public string Name { get; set; } = "";

    public int Width { get; } = Math.Max(1, width);

    public int Height { get; } = Math.Max(1, height);

    public Vector2 Size => new(Width, Height);

    public Rect Area => new(Vector2.Zero, Size);

    /// <summary>Shows square texels instead of blending between them.</summary>
    public bool IsCrisp { get; set; }

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; set; }

    /// <summary>Rows of red, green, blue and alpha bytes, with the colours multiplied by alpha.</summary>
    public Span<uint> Pixels
    {
        get
        {
            if (pixels is null)
            {
                pixels = new uint[Width * Height];
                fill?.Invoke(this);
            }

            return pixels;
        }
    }

    internal int Version { get; private set; }

    public Color this[int x, int y]
    {
        get => PackedColor.Unpack(Pixels[(y * Width) + x]);
        set
        {
            Pixels[(y * Width) + x] = PackedColor.Pack(value);
            Version++;
        }
    }

    public void Clear()
    {
        Pixels.Clear();
        Version++;
    }

    /// <summary>Writes a block of white whose opacity is one byte a texel, such as a glyph.</summary>
    public void WriteCoverage(int left, int top, int width, int height, ReadOnlySpan<byte> coverage, int rowBytes)
    {
        for (var y = 0; y < height; y++)
        {
            var row = Pixels.Slice(((top + y) * Width) + left, width);
            for (var x = 0; x < width; x++) row[x] = coverage[(y * rowBytes) + x] * 0x01010101u;
        }

        Version++;
    }

    public void SavePng(string path)
    {
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(Pixels));
        using var layout = image.PeekPixels();
        using var encoded = layout.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, encoded.AsSpan());
    }
}

/// <summary>A texture that is drawn into, and keeps what was drawn until it is disposed. Its pixels cannot be read.</summary>
[Media]
public sealed class RenderBuffer(int width, int height) : Texture(width, height), IDisposable
{
    public bool IsDisposed { get; private set; }

    public void Dispose() => IsDisposed = true;
}
