namespace Orrwn.Platform;

/// <summary>Which layers collide and overlap with which.</summary>
public sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly int[] rows = new int[LayerCount];

    public LayerMatrix(bool allMeet) => Array.Fill(rows, allMeet ? ~0 : 0);

    public LayerMask MetBy(int layer) => new(rows[layer]);

    public bool Meet(int a, int b) => MetBy(a).Contains(b);

    public void Set(int a, int b, bool meet)
    {
        rows[a] = meet ? rows[a] | 1 << b : rows[a] & ~(1 << b);
        rows[b] = meet ? rows[b] | 1 << a : rows[b] & ~(1 << a);
    }

    /// <summary>Lets a layer meet some others, and returns this matrix to go on with.</summary>
    public LayerMatrix Let(int layer, params ReadOnlySpan<int> meet)
    {
        foreach (var other in meet) Set(layer, other, true);
        return this;
    }

    internal LayerMatrix Copy()
    {
        var copy = new LayerMatrix(allMeet: false);
        rows.CopyTo(copy.rows, 0);
        return copy;
    }
}
