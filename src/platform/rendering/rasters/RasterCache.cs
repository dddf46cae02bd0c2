namespace Orrwn.Platform;

/// <summary>
/// Keeps SVG art sharp at whatever size it is drawn. Detail comes in half-octave steps; tiles are drawn on worker threads
/// shortly before they come into view, and freed when they have not been near it for a while.
/// </summary>
internal sealed class RasterCache(Atlas atlas)
{
    private const float MostDetail = 8;
    private const float MostSoftDetail = 0.5f;
    private const float LeastDetail = 1 / 16f;
    private const int FramesKept = 600;
    private const int FramesKeptWhenFull = 30;
    private const int ScreensKept = 14;

    private readonly Dictionary<VectorArt, List<Raster>> rasters = [];
    private readonly List<Tile> tiles = [];
    private readonly List<Tile> waiting = [];
    private long frame;

    /// <summary>Whether to wait for the right detail instead of showing what there is in the meantime.</summary>
    public bool IsExact { get; set; }

    /// <summary>The raster to draw now. Starts on the tiles of <paramref name="seen"/> that are missing.</summary>
    public Raster Choose(VectorArt art, in Matrix3x2 transform, bool shadow, Rect seen)
    {
        var wanted = Fitting(art, transform, shadow);
        if (Request(wanted, seen) || IsExact) return wanted;
        foreach (var other in rasters[art])
        {
            var isCloseEnough = Vector2.GreaterThanAll(other.Detail, wanted.Detail * 0.45f);
            if (other.HasShadow == wanted.HasShadow && isCloseEnough && IsReady(other, seen))
            {
                Request(other, seen);
                return other;
            }
        }

        return wanted;
    }

    /// <summary>Starts on tiles that may soon be seen.</summary>
    public void Expect(VectorArt art, in Matrix3x2 transform, bool shadow, Rect near) =>
        Request(Fitting(art, transform, shadow), near);

    /// <summary>Waits until an area can be drawn.</summary>
    public void Complete(Raster raster, Rect seen)
    {
        foreach (var (column, row) in raster.TilesIn(seen)) raster[column, row]!.Upload(atlas);
    }

    public void BeginFrame(Vector2 screenSize)
    {
        frame++;
        foreach (var tile in waiting)
        {
            if (tile.IsDrawn) tile.Upload(atlas);
        }

        waiting.RemoveAll(static tile => tile.IsUploaded);
        var isFull = atlas.TexelsUsed > ScreensKept * MathF.Max(screenSize.X * screenSize.Y, 1280 * 720);
        FreeUnusedSince(frame - (isFull ? FramesKeptWhenFull : FramesKept));
    }

    /// <summary>Frees all that this frame has not asked for.</summary>
    public void FreeUnused() => FreeUnusedSince(frame);

    private static bool IsReady(Raster raster, Rect area)
    {
        foreach (var (column, row) in raster.TilesIn(area))
        {
            if (raster[column, row] is not { IsDrawn: true }) return false;
        }

        return true;
    }

    private static float StepAbove(float detail) => MathF.Pow(2, MathF.Ceiling((MathF.Log2(detail) * 2) - 0.05f) / 2);

    private Raster Fitting(VectorArt art, in Matrix3x2 transform, bool shadow)
    {
        shadow &= art.Finish == Finish.Paper;
        var needed = Vector2.Clamp(
            new Vector2(transform.X.Length(), transform.Y.Length()) / Sprite.PixelsPerUnit,
            new Vector2(LeastDetail),
            new Vector2(art.Finish == Finish.Soft ? MostSoftDetail : MostDetail));
        if (!rasters.TryGetValue(art, out var known)) rasters[art] = known = [];
        // Taking any raster that is fine enough, and not so fine that it shimmers, spares things that pulse or squash.
        foreach (var raster in known)
        {
            if (raster.HasShadow == shadow
                && Vector2.GreaterThanAll(raster.Detail, needed * 0.98f) && Vector2.LessThanAll(raster.Detail, needed * 1.8f))
            {
                return raster;
            }
        }

        known.Add(new Raster(art, new Vector2(StepAbove(needed.X), StepAbove(needed.Y)), shadow));
        return known[^1];
    }

    private bool Request(Raster raster, Rect area)
    {
        var isReady = true;
        foreach (var (column, row) in raster.TilesIn(area))
        {
            if (raster[column, row] is not { } tile)
            {
                tile = new Tile(raster, column, row);
                raster.Add(tile);
                tiles.Add(tile);
                waiting.Add(tile);
                ThreadPool.UnsafeQueueUserWorkItem(tile, preferLocal: false);
            }

            tile.LastUsed = frame;
            isReady &= tile.IsDrawn;
        }

        return isReady;
    }

    private void FreeUnusedSince(long oldest)
    {
        for (var i = tiles.Count - 1; i >= 0; i--)
        {
            var tile = tiles[i];
            if (tile.LastUsed >= oldest || !tile.IsUploaded) continue;
            tiles[i] = tiles[^1];
            tiles.RemoveAt(tiles.Count - 1);
            tile.Raster.Remove(tile);
            if (tile.Slot is not null) atlas.Remove(tile.Slot);
            if (tile.Raster.TileCount == 0) rasters[tile.Raster.Art].Remove(tile.Raster);
        }
    }
}
