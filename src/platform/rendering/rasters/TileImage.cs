/*
 * Turns one tile of a raster into pixels in unmanaged memory and a list of rectangles to draw, all
 * within the constructor. The order there matters: the art is drawn, its shadow is laid under it,
 * the raster's edges are repeated, and only then is the result searched for colour, cut into
 * patches and copied to a smaller buffer. Coordinates are the raster's texels, which IndexOf turns
 * into canvas positions. Tile.Upload reads KeptPixels and then disposes of the image.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Orrwn.Platform;

/// <summary>The pixels of a tile on their way to the atlas, and the patches that cover all of them that show.</summary>
internal sealed class TileImage : IDisposable
{
    private const int CellSize = 32;

    /// <summary>A tile smaller than this is not worth more than one patch.</summary>
    private const int SmallArea = 100 * 100;

    /// <summary>Only there while the tile is drawn.</summary>
    private readonly NativeBuffer<uint> canvas;

    private readonly NativeBuffer<uint> kept;

    /// <summary>The texels of the raster that <see cref="canvas"/> holds: the tile and a margin round it.</summary>
    private readonly SKRectI held;

    public TileImage(Raster raster, int column, int row)
    {
        var whole = SKRectI.Create(raster.Width, raster.Height);
        var tile = SKRectI.Intersect(
            whole, SKRectI.Create(column * Raster.TileSize, row * Raster.TileSize, Raster.TileSize, Raster.TileSize));
        // Art just outside the tile can cast a shadow into it, so the margin takes in that reach,
        // and one more texel for filtering: 16 + 1 at a detail of 2.
        var margin = raster.HasShadow ? raster.Detail * PaperShadow.Reach : Vector2.Zero;
        held = SKRectI.Inflate(tile, (int)margin.X + 1, (int)margin.Y + 1);
        canvas = new(held.Width * held.Height);

        Draw(raster);
        if (raster.HasShadow) PaperShadow.Cast(canvas.Items, held.Width, raster.Detail);
        RepeatEdges(whole);
        var shown = FindShown(tile);
        Kept = SKRectI.Inflate(shown, 1, 1);
        Patches = shown.IsEmpty ? [] : shown.Width * shown.Height < SmallArea ? [new Patch(ToRect(shown), false)] : Cut(shown);

        kept = new(Kept.Width * Kept.Height);
        // With nothing shown, Kept is an empty rectangle grown to 2 by 2 about the origin, which
        // the canvas may not hold, so nothing is copied.
        for (var y = 0; y < Kept.Height && !shown.IsEmpty; y++)
            Row(Kept.Top + y, Kept.Left, Kept.Right).CopyTo(KeptPixels[(y * Kept.Width)..]);
        canvas.Dispose();
    }

    private enum Cover
    {
        None,
        Partial,
        Full,
    }

    public Patch[] Patches { get; }

    /// <summary>The texels worth keeping: those that show, and a border for filtering.</summary>
    public SKRectI Kept { get; }

    public Span<uint> KeptPixels => kept.Items;

    public void Dispose() => kept.Dispose();

    private static Rect ToRect(SKRectI area) => new(new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom));

    private int IndexOf(int x, int y) => ((y - held.Top) * held.Width) + x - held.Left;

    private Span<uint> Row(int y, int left, int right) => canvas.Items.Slice(IndexOf(left, y), right - left);

    private void Draw(Raster raster)
    {
        if (raster.Art.Picture is not { } picture) return;
        var format = new SKImageInfo(held.Width, held.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, canvas.Address);
        // Points go through these steps from last to first. The scale comes from the rounded-up
        // size, not from Detail, so that the art fills its texels: an area 100.5 wide at detail 1
        // is stretched to 101.
        surface.Canvas.Translate(-held.Left, -held.Top);
        surface.Canvas.Scale(raster.Width / raster.Area.Width, raster.Height / raster.Area.Height);
        surface.Canvas.Translate(-raster.Area.Left, -raster.Area.Top);
        picture.Playback(surface.Canvas);
    }

    /// <summary>Copies the raster's outermost texels into the border, so that filtering does not fade its edges.</summary>
    private void RepeatEdges(SKRectI whole)
    {
        var pixels = canvas.Items;
        // The sides go first, so that the rows copied afterwards carry the corners with them.
        for (var y = held.Top; y < held.Bottom; y++)
        {
            if (held.Left < 0) pixels[IndexOf(-1, y)] = pixels[IndexOf(0, y)];
            if (held.Right > whole.Right) pixels[IndexOf(whole.Right, y)] = pixels[IndexOf(whole.Right - 1, y)];
        }

        if (held.Top < 0) Row(0, held.Left, held.Right).CopyTo(Row(-1, held.Left, held.Right));
        if (held.Bottom > whole.Bottom)
            Row(whole.Bottom - 1, held.Left, held.Right).CopyTo(Row(whole.Bottom, held.Left, held.Right));
    }

    /// <summary>The part of an area in which filtering gives any colour.</summary>
    private SKRectI FindShown(SKRectI area)
    {
        var shown = SKRectI.Empty;
        for (var y = area.Top - 1; y <= area.Bottom; y++)
        {
            var row = Row(y, area.Left - 1, area.Right + 1);
            var first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                // A texel also colours its neighbours when filtered, so the run is one wider on
                // each side. With area.Left at 0 and colour only at x = 5, first is 6 and the run
                // goes from 4 up to, but not including, 7.
                var run = new SKRectI(area.Left + first - 2, y - 1, area.Left + row.LastIndexOfAnyExcept(0u) + 1, y + 2);
                shown = shown.IsEmpty ? run : SKRectI.Union(shown, run);
            }
        }

        return SKRectI.Intersect(shown, area);
    }

    /// <summary>
    /// Looks one texel beyond the cell, since filtering at its edge mixes those in: a cell is Full
    /// only if that border is opaque too. The loop stops early once colour and a texel that is not
    /// opaque have both been found.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Cover CoverOf(SKRectI cell)
    {
        var (any, all) = (false, true);
        for (var y = cell.Top - 1; y <= cell.Bottom && (all || !any); y++)
        {
            var row = Row(y, cell.Left - 1, cell.Right + 1);
            any = any || row.ContainsAnyExcept(0u);
            all = all && !row.ContainsAnyInRange(0u, PackedColor.AlphaBits - 1);
        }

        return all ? Cover.Full : any ? Cover.Partial : Cover.None;
    }

    /// <summary>Joins cells that are alike into runs, and runs that lie one on another into patches.</summary>
    private Patch[] Cut(SKRectI area)
    {
        List<(SKRectI Area, Cover Cover)> patches = [];
        List<(SKRectI Area, Cover Cover)> runs = [];
        for (var top = area.Top; top < area.Bottom; top += CellSize)
        {
            runs.Clear();
            for (var left = area.Left; left < area.Right; left += CellSize)
            {
                var cell = SKRectI.Intersect(area, SKRectI.Create(left, top, CellSize, CellSize));
                var cover = CoverOf(cell);
                // Empty cells become runs too, or the coloured cells on either side of a gap would
                // be joined across it.
                Join(runs, runs.Count > 0 && runs[^1].Cover == cover ? runs.Count - 1 : -1, (cell, cover));
            }

            foreach (var run in runs.Where(run => run.Cover != Cover.None))
            {
                // Only a patch with the same sides that ends where this run begins can grow, so
                // that each union is still an exact rectangle.
                var above = patches.FindIndex(patch => patch.Cover == run.Cover
                    && (patch.Area.Left, patch.Area.Right, patch.Area.Bottom) == (run.Area.Left, run.Area.Right, run.Area.Top));
                Join(patches, above, run);
            }
        }

        return [.. patches.Select(patch => new Patch(ToRect(patch.Area), patch.Cover == Cover.Full))];

        static void Join(List<(SKRectI Area, Cover Cover)> list, int neighbour, (SKRectI Area, Cover Cover) piece)
        {
            if (neighbour < 0)
            {
                list.Add(piece);
            }
            else
            {
                list[neighbour] = (SKRectI.Union(list[neighbour].Area, piece.Area), piece.Cover);
            }
        }
    }
}
