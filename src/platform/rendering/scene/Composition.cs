/*
 * Holds the cameras, masks, overlays and renderers that make up the picture. Renderers add and
 * remove themselves as they start and stop running. The Draw that takes only a painter sorts
 * first, then draws the cameras and after them the overlays. The Draw that takes a view walks the
 * list sorted there, so it relies on that sort.
 */
namespace Orrwn.Platform;

/// <summary>Everything that takes part in the picture, and the order in which it is drawn.</summary>
internal sealed class Composition
{
    private readonly List<Renderer> renderers = [];
    private readonly List<(Renderer Renderer, long Sorting, float Depth)> sorted = [];
    private int arrivals;

    public List<Camera> Cameras { get; } = [];
    public List<SpriteMask> Masks { get; } = [];
    public List<IOverlay> Overlays { get; } = [];
    public bool VSync { get; set; } = true;

    /// <summary>Chance for what is only seen, kept apart so that an added puff of dust cannot change a fight.</summary>
    public Random Random { get; } = new(1);

    public void Add(Renderer renderer)
    {
        // Zero means never added. A renderer switched off and on again keeps its number, and so
        // its place among equals.
        if (renderer.Arrival == 0) renderer.Arrival = ++arrivals;
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        // The last renderer fills the gap, so nothing shifts: with four, removing slot 1 moves
        // slot 3 there. Its Slot must follow, or its own removal would hit the wrong entry.
        var last = renderers[renderer.Slot] = renderers[^1];
        last.Slot = renderer.Slot;
        renderers.RemoveAt(renderers.Count - 1);
    }

    public void Draw(Painter painter)
    {
        SortStably(Cameras, static camera => camera.Order);
        SortStably(Overlays, static overlay => overlay.Order);
        SortRenderers();
        if (!Cameras.Exists(static camera => camera.FillsScreen)) painter.Clear(Color.Black);
        foreach (var camera in Cameras) Guard(camera, painter, static (camera, painter) => camera.Draw(painter));
        foreach (var overlay in Overlays) Guard(overlay, painter, static (overlay, painter) => overlay.Draw(painter));
    }

    /// <summary>Draws the world as one camera sees it.</summary>
    public void Draw(Painter painter, in View view, LayerMask layers)
    {
        var hasMask = false;
        foreach (var (renderer, _, depth) in sorted)
        {
            if (!layers.Contains(renderer.Node.Layer) || !view.Reaches(depth)) continue;
            // Masks are drawn at most once per call, when the first renderer that passes the layer
            // and depth tests needs them.
            if (renderer.Masking != Masking.None && !hasMask)
            {
                hasMask = true;
                painter.BeginMask();
                foreach (var mask in Masks) mask.Draw(painter, view);
                painter.EndMask();
            }

            renderer.Draw(painter, view);
        }
    }

    private static void Guard<T>(T part, Painter painter, Action<T, Painter> draw)
    {
        try
        {
            draw(part, painter);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, part);
            painter.Unwind();
        }
    }

    /// <summary>
    /// An insertion sort leaves equal keys in list order, which List.Sort does not promise.
    /// </summary>
    private static void SortStably<T>(List<T> list, Func<T, int> key)
    {
        for (var i = 1; i < list.Count; i++)
            for (var j = i; j > 0 && key(list[j - 1]) > key(list[j]); j--)
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
    }

    private void SortRenderers()
    {
        sorted.Clear();
        // The layer outweighs any order: Background with order 5 gives -4294967291, still below
        // Default with order -1, which gives -1.
        foreach (var renderer in renderers)
            sorted.Add((renderer, ((long)renderer.SortingLayer << 32) + renderer.SortingOrder, renderer.Node.Position.Z));
        sorted.Sort(static (a, b) =>
            a.Sorting != b.Sorting ? a.Sorting.CompareTo(b.Sorting)
            : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth)
            : a.Renderer.Arrival.CompareTo(b.Renderer.Arrival));
    }
}
