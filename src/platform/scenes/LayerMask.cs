/*
 * Keeps a set of layers as the bits of one int, so sets combine and are tested by bitwise
 * operations.
 */
namespace Orrwn.Platform;

/// <summary>A set of node layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers) bits |= 1 << layer;
        return new(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Layers should be 0 to 31, as shift counts wrap: 33 would test layer 1.
    /// </summary>
    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
