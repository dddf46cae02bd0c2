namespace Orrwn.Platform;

/// <summary>
/// The running colliders by layer. A layer holds few enough that trying the bounds of each beats keeping a tree.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly List<Collider>[] layers = [.. Enumerable.Range(0, LayerMatrix.LayerCount).Select(_ => new List<Collider>())];

    public List<Collider> On(int layer) => layers[layer];

    public void Add(Collider collider) => layers[collider.ListedLayer = collider.Node.Layer].Add(collider);

    public void Remove(Collider collider) => layers[collider.ListedLayer].Remove(collider);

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
