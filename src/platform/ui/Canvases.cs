/*
 * Keeps the enabled canvases sorted by Order and finds the element under the pointer. Canvas adds
 * and removes itself as it is enabled and disabled. The search runs against the order of painting,
 * last child first and a node after its children, so the first hit is the frontmost.
 */
namespace Orrwn.Platform;

/// <summary>The interface of one run: its canvases from back to front, and what they share.</summary>
internal sealed class Canvases
{
    private readonly List<Canvas> running = [];

    public Selection Selection { get; } = new();
    public GlyphAtlas Glyphs { get; } = new();

    /// <summary>
    /// Among equals the newcomer goes in front: with orders 0, 5, 5, another 5 lands at index 3,
    /// and a 3 at index 1.
    /// </summary>
    public void Add(Canvas canvas) => running.Insert(running.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(Canvas canvas) => running.Remove(canvas);

    /// <summary>The frontmost element at a pixel that takes the pointer.</summary>
    public Node? ElementAt(Vector2 pixel)
    {
        for (var i = running.Count - 1; i >= 0; i--)
            if (running[i].TakesPointer && ElementAt(pixel, running[i].Node, running[i].Place()) is { } found) return found;
        return null;
    }

    private static Node? ElementAt(Vector2 pixel, Node node, in Placement placement)
    {
        if (!node.IsActive || node.Get<Group>() is { TakesPointer: false }) return null;
        if (node.Get<Mask>() is { IsRunning: true } && !placement.OnScreen.Contains(pixel)) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            // A nested canvas is in the list itself and is searched from there, with its own
            // placement.
            if (child.Get<Canvas>() is null && ElementAt(pixel, child, placement.Place(child)) is { } found) return found;
        }

        // Positive padding shrinks the area that responds, and negative padding widens it.
        var padding = node.Get<Image>()?.TouchPadding ?? default;
        var area = new Rect(placement.Area.Min + padding.AsVector2(), placement.Area.Max - new Vector2(padding.Z, padding.W));
        return TakesPointer(node) && area.Contains(placement.ToLocal(pixel)) ? node : null;
    }

    private static bool TakesPointer(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Control or IClickTarget or IDragTarget or Image { BlocksPointer: true, IsRunning: true })
                return true;
        return false;
    }
}
