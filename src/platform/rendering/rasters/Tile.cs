namespace Orrwn.Platform;

/// <summary>A square of a raster: drawn on a worker thread, then kept in the atlas for as long as it is used.</summary>
internal sealed class Tile : IThreadPoolWorkItem
{
    private Lazy<TileImage>? image;

    public Tile(Raster raster, int column, int row)
    {
        (Raster, Column, Row) = (raster, column, row);
        image = new Lazy<TileImage>(() => new TileImage(raster, column, row));
    }

    public Raster Raster { get; }

    public int Column { get; }

    public int Row { get; }

    public long LastUsed { get; set; }

    public bool IsDrawn => image?.IsValueCreated ?? true;

    public bool IsUploaded => image is null;

    /// <summary>Null for a tile with nothing in it.</summary>
    public Atlas.Slot? Slot { get; private set; }

    /// <summary>From the raster's texels to those of the atlas page.</summary>
    public Vector2 AtlasOffset { get; private set; }

    public Patch[] Patches { get; private set; } = [];

    void IThreadPoolWorkItem.Execute() => _ = image?.Value;

    /// <summary>Waits for the worker, or does its work if none has begun.</summary>
    public void Upload(Atlas atlas)
    {
        if (image is null) return;
        using var drawn = image.Value;
        image = null;
        Patches = drawn.Patches;
        if (Patches.Length > 0)
        {
            var kept = drawn.Kept;
            Slot = atlas.Add(kept.Width, kept.Height, drawn.KeptPixels);
            AtlasOffset = new Vector2(Slot.X - kept.Left, Slot.Y - kept.Top);
        }
    }
}

/// <summary>A rectangle of a raster's texels that has something in it. An opaque one needs no blending.</summary>
internal readonly record struct Patch(Rect Texels, bool IsOpaque);
