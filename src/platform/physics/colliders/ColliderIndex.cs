namespace Orrwn.Platform;

/// <summary>
/// The running colliders by layer. A layer holds few enough that trying the bounds of each beats keeping a tree.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly List<Collider>[] layers = Lists(), triggers = Lists();

    public List<Collider> On(int layer) => layers[layer];

    /// <summary>Only the triggers of a layer, in the same order: a solid overlaps nothing else, and most colliders are solid.</summary>
    public List<Collider> TriggersOn(int layer) => triggers[layer];

    /// <summary>Whether the collider's layer or its being a trigger has changed since it was listed.</summary>
    public static bool IsListedAmiss(Collider collider) =>
        collider.ListedLayer != collider.Node.Layer || collider.ListedAsTrigger != collider.IsTrigger;

    public void Add(Collider collider)
    {
        (collider.ListedLayer, collider.ListedAsTrigger) = (collider.Node.Layer, collider.IsTrigger);
        layers[collider.ListedLayer].Add(collider);
        if (collider.ListedAsTrigger) triggers[collider.ListedLayer].Add(collider);
    }

    public void Remove(Collider collider)
    {
        layers[collider.ListedLayer].Remove(collider);
        if (collider.ListedAsTrigger) triggers[collider.ListedLayer].Remove(collider);
    }

    private static List<Collider>[] Lists() => [.. Enumerable.Range(0, LayerMatrix.LayerCount).Select(_ => new List<Collider>())];

    public bool Cast(scoped in Sweep sweep, LayerMask mask, out Hit nearest)
    {
        nearest = default;
        for (var bits = mask.Bits; bits != 0; bits &= bits - 1)
        {
            foreach (var collider in layers[BitOperations.TrailingZeroCount(bits)])
            {
                if (!sweep.Meets(collider, out var hit)) continue;
                if (nearest.Collider is null || hit.Distance < nearest.Distance) nearest = hit;
            }
        }

        return nearest.Collider is not null;
    }

    public int Overlap(scoped Outline area, LayerMask mask, scoped Span<Collider> found)
    {
        var (count, bounds) = (0, area.MeasureBounds());
        for (var bits = mask.Bits; bits != 0; bits &= bits - 1)
        {
            foreach (var collider in layers[BitOperations.TrailingZeroCount(bits)])
            {
                if (count == found.Length) return count;
                if (collider.Bounds.Overlaps(bounds) && area.Overlaps(collider.Outline)) found[count++] = collider;
            }
        }

        return count;
    }
}
