using SkiaSharp;

namespace Orrwn.Platform;

/// <summary>One piece of SVG art at one sharpness, cut into tiles that are drawn only when they come near the view.</summary>
internal sealed class Raster
{
    /// <summary>With a border texel on each side, a tile is 256 wide.</summary>
    public const int TileSize = 254;

    private readonly Dictionary<(int Column, int Row), Tile> tiles = [];

    public Raster(VectorArt art, Vector2 detail, bool hasShadow)
    {
        (Art, Detail, HasShadow) = (art, detail, hasShadow);
        var area = art.Area;
        if (!art.HasHardEdges)
        {
            var margin = (Vector2.One / detail) + new Vector2(hasShadow ? PaperShadow.Reach : 0);
            area.Inflate(margin.X, margin.Y);
        }

        Area = area;
        Bounds = VectorArt.ToUnits(area);
        Width = (int)MathF.Ceiling(area.Width * detail.X);
        Height = (int)MathF.Ceiling(area.Height * detail.Y);
        TexelsPerUnit = new Vector2(Width, Height) / Bounds.Size;
    }

    public VectorArt Art { get; }

    /// <summary>Texels to one art pixel.</summary>
    public Vector2 Detail { get; }

    public bool HasShadow { get; }

    /// <summary>What the texels cover, in art pixels.</summary>
    public SKRect Area { get; }

    /// <summary>What the texels cover, in units.</summary>
    public Rect Bounds { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 TexelsPerUnit { get; }

    public int TileCount => tiles.Count;

    public Tile? this[int column, int row] => tiles.GetValueOrDefault((column, row));

    public void Add(Tile tile) => tiles.Add((tile.Column, tile.Row), tile);

    public void Remove(Tile tile) => tiles.Remove((tile.Column, tile.Row));

    /// <summary>A rectangle in units as texels from the top left.</summary>
    public Rect ToTexels(Rect area) => new(
        new Vector2(area.Min.X - Bounds.Min.X, Bounds.Max.Y - area.Max.Y) * TexelsPerUnit,
        new Vector2(area.Max.X - Bounds.Min.X, Bounds.Max.Y - area.Min.Y) * TexelsPerUnit);

    /// <summary>The tiles that a rectangle in units touches.</summary>
    public TileRange TilesIn(Rect area)
    {
        var texels = ToTexels(area).Intersection(new Rect(Vector2.Zero, new Vector2(Width - 0.5f, Height - 0.5f)));
        var (first, last) = (texels.Min / TileSize, texels.Max / TileSize);
        return texels.HasArea()
            ? new TileRange((int)first.X, (int)first.Y, (int)last.X, (int)last.Y)
            : new TileRange(0, 0, -1, -1);
    }
}

/// <summary>A block of tiles, to be walked with <c>foreach</c>.</summary>
internal struct TileRange(int left, int top, int right, int bottom)
{
    private readonly int first = left;

    public (int Column, int Row) Current { get; private set; } = (left - 1, top);

    public readonly TileRange GetEnumerator() => this;

    public bool MoveNext()
    {
        Current = Current.Column < right ? (Current.Column + 1, Current.Row) : (first, Current.Row + 1);
        return Current.Row <= bottom;
    }
}
