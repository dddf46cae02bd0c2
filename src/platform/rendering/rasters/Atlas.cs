/*
 * Shares texture pages among tiles: Add finds or opens a shelf, puts the tile after the last one
 * there and writes its pixels, and Remove takes the returned slot back. A shelf fills only from
 * left to right, so the gap a removed tile leaves is not used again until the whole shelf is
 * empty. TexelsUsed counts shelf height, not tile height, and RasterCache reads it to decide how
 * soon to free tiles.
 */
using Silk.NET.OpenGL;

namespace Orrwn.Platform;

/// <summary>Packs tiles on shelves of large textures, so that neighbouring sprites are drawn in one call.</summary>
internal sealed class Atlas(GL gl)
{
    public const int PageSize = 1024;

    private const int ShelfStep = 32;

    private readonly List<Page> pages = [];

    public long TexelsUsed { get; private set; }

    public Slot Add(int width, int height, ReadOnlySpan<uint> pixels)
    {
        // Heights round up to whole steps, so 100 becomes 128 and tiles of similar height can
        // share a shelf.
        var shelf = FindShelf(width, (height + ShelfStep - 1) / ShelfStep * ShelfStep);
        var slot = new Slot(shelf, shelf.Used, width);
        shelf.Used += width;
        shelf.Count++;
        TexelsUsed += width * shelf.Height;
        shelf.Page.Texture.Write(slot.X, slot.Y, width, height, pixels);
        return slot;
    }

    public void Remove(Slot slot)
    {
        var shelf = slot.Shelf;
        TexelsUsed -= slot.Width * shelf.Height;
        if (--shelf.Count > 0) return;
        shelf.Used = 0;
        // Filled is read from the last shelf, so only empty shelves at the end can go; one lower
        // down stays, ready for tiles of about its height.
        var page = shelf.Page;
        while (page.Shelves is [.., { Count: 0 }]) page.Shelves.RemoveAt(page.Shelves.Count - 1);

        if (page.Shelves.Count == 0)
        {
            pages.Remove(page);
            page.Texture.Dispose();
        }
    }

    private Shelf FindShelf(int width, int height)
    {
        var shelf = pages.SelectMany(page => page.Shelves).FirstOrDefault(shelf =>
            shelf.Used + width <= PageSize && shelf.Height >= height && shelf.Height <= height + ShelfStep);
        if (shelf is not null) return shelf;
        var page = pages.Find(page => page.Filled + height <= PageSize);
        if (page is null) pages.Add(page = new Page(new GlTexture(gl, PageSize, PageSize)));
        page.Shelves.Add(new Shelf(page, page.Filled, height));
        return page.Shelves[^1];
    }

    internal sealed record Slot(Shelf Shelf, int X, int Width)
    {
        public int Y => Shelf.Top;

        public GlTexture Texture => Shelf.Page.Texture;
    }

    internal sealed class Shelf(Page page, int top, int height)
    {
        public Page Page => page;

        public int Top => top;

        public int Height => height;

        public int Used { get; set; }

        public int Count { get; set; }
    }

    internal sealed class Page(GlTexture texture)
    {
        public GlTexture Texture => texture;

        public List<Shelf> Shelves { get; } = [];

        public int Filled => Shelves is [.., var last] ? last.Top + last.Height : 0;
    }
}
