namespace Orrwn.Platform;

/// <summary>The edges of what a camera may show. A side with no limit is infinitely far.</summary>
public record struct Boundaries(float Left, float Right, float Bottom, float Top)
{
    public static Boundaries None =>
        new(float.NegativeInfinity, float.PositiveInfinity, float.NegativeInfinity, float.PositiveInfinity);

    public static implicit operator Boundaries(Rect area) => new(area.Min.X, area.Max.X, area.Min.Y, area.Max.Y);

    /// <summary>
    /// The nearest centre from which a view stays inside. A view too large for that overhangs both sides alike.
    /// </summary>
    public readonly Vector2 Confine(Vector2 centre, Vector2 viewSize) =>
        new(Confine(centre.X, Left, Right, viewSize.X), Confine(centre.Y, Bottom, Top, viewSize.Y));

    private static float Confine(float centre, float min, float max, float size) =>
        max - min <= size ? (min + max) / 2 : Maths.Clamp(centre, min + size / 2, max - size / 2);
}
