using SkiaSharp;

namespace Orrwn.Platform;

/// <summary>Glyphs drawn at the pixel sizes in use, packed in rows into pages.</summary>
internal sealed class GlyphAtlas
{
    public const int LargestSize = 256;

    private const int PageSize = 1024;
    private const int MostPages = 8;
    private const int Margin = 2;

    private readonly Dictionary<(Glyph Glyph, int Size), Stamp> stamps = [];
    private Texture? page;
    private int pages, left, top, rowHeight;

    /// <summary>Where a glyph is kept, and the pixels that it covers about its pen position, y up.</summary>
    public readonly record struct Stamp(Texture? Page, Rect Source, Rect Area);

    public Stamp Get(Glyph glyph, int size) =>
        stamps.TryGetValue((glyph, size), out var stamp) ? stamp : stamps[(glyph, size)] = Draw(glyph, size);

    private Stamp Draw(Glyph glyph, int size)
    {
        using var font = new SKFont(glyph.Font.Face, size) { Hinting = SKFontHinting.None };
        using var outline = font.GetGlyphPath(glyph.Id);
        if (outline is null || outline.IsEmpty) return default;

        var bounds = SKRectI.Ceiling(outline.Bounds, outwards: true);
        bounds.Inflate(Margin, Margin);
        using var bitmap = new SKBitmap(new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(outline, ink);

        var source = Reserve(bounds.Width, bounds.Height);
        var (x, y) = ((int)source.Min.X, (int)source.Min.Y);
        page!.WriteCoverage(x, y, bounds.Width, bounds.Height, bitmap.GetPixelSpan(), bitmap.RowBytes);
        return new Stamp(page, source, new Rect(new(bounds.Left, -bounds.Bottom), new(bounds.Right, -bounds.Top)));
    }

    private Rect Reserve(int width, int height)
    {
        if (left + width > PageSize) (left, top, rowHeight) = (0, top + rowHeight, 0);
        if (page is null || top + height > PageSize) OpenPage();
        var place = new Rect(new(left, top), new(left + width, top + height));
        (left, rowHeight) = (left + width, Math.Max(rowHeight, height));
        return place;
    }

    // Resizing the window leaves sizes behind that nothing uses. Forgetting everything now and then lets those go.
    private void OpenPage()
    {
        if (++pages % MostPages == 0) stamps.Clear();
        page = new Texture(PageSize, PageSize) { Name = "Glyphs" };
        (left, top, rowHeight) = (0, 0, 0);
    }
}
