/*
 * Tests flat shapes against one another by treating each as a run of edges with a radius around
 * it. Overlaps first looks for one outline lying inside the other, then hands the other's nearby
 * edges to Touches, which measures them against its own. The corners are a borrowed span and must
 * number at least one.
 */
namespace Orrwn.Platform;

/// <summary>
/// Any shape of the plane, as corners joined by edges and thickened by a radius: a point or a circle has one corner,
/// and a closed outline is filled.
/// </summary>
internal readonly ref struct Outline(ReadOnlySpan<Vector2> corners, bool closed, float radius = 0)
{
    public readonly ReadOnlySpan<Vector2> Corners = corners;

    public float Radius => radius;

    /// <summary>
    /// A lone corner counts as one edge from itself to itself, so circles go through the same
    /// loops.
    /// </summary>
    public int EdgeCount => closed || Corners.Length == 1 ? Corners.Length : Corners.Length - 1;

    public static Outline Box(Span<Vector2> corners, Vector2 centre, Vector2 halfSize, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.RadiansPerDegree);
        var (right, up) = (new Vector2(cos, sin) * halfSize.X, new Vector2(-sin, cos) * halfSize.Y);
        corners[0] = centre - right - up;
        corners[1] = centre + right - up;
        corners[2] = centre + right + up;
        corners[3] = centre - right + up;
        return new(corners, closed: true);
    }

    public Segment Edge(int index) => new(Corners[index], Corners[index + 1 == Corners.Length ? 0 : index + 1]);

    public Rect MeasureBounds()
    {
        var (min, max) = (Corners[0], Corners[0]);
        foreach (var corner in Corners) (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        return new Rect(min, max).Grown(radius);
    }

    /// <summary>Whether a point lies in the filled part, by the even-odd rule.</summary>
    public bool Encloses(Vector2 point)
    {
        if (!closed) return false;
        var inside = false;
        for (var i = 0; i < EdgeCount; i++)
        {
            var (a, b) = Edge(i);
            // Level edges fail the first test, so the division is never by zero. In a square from
            // 0 to 2, the point (1, 1) has only the right edge beyond it, and one flip means
            // inside.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }

        return inside;
    }

    public bool Overlaps(Outline other)
    {
        // A small shape deep inside a large one may have no edges near it, so the edge tests below
        // would miss it.
        if (Encloses(other.Corners[0]) || other.Encloses(Corners[0])) return true;
        var reach = MeasureBounds().Grown(other.Radius);
        for (var i = 0; i < other.EdgeCount; i++)
        {
            var edge = other.Edge(i);
            if (edge.Bounds.Overlaps(reach) && Touches(edge, other.Radius)) return true;
        }

        return false;
    }

    public bool Touches(Segment segment, float thickness)
    {
        for (var i = 0; i < EdgeCount; i++)
            if (Edge(i).IsWithin(radius + thickness, segment)) return true;
        return Encloses(segment.A);
    }
}
