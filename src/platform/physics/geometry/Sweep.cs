/*
 * Finds how far a convex shape can move before it meets a collider, and the point and normal
 * there. Meets discards colliders outside the swept bounds or overlapped at the start, then hands
 * each remaining edge to MeetsEdge. That casts the shape's corners forwards at the edge, and the
 * edge's ends backwards at the shape. The distance shrinks with each hit, so a later edge must be
 * at least as near to replace it.
 */
namespace Orrwn.Platform;

/// <summary>
/// A convex shape moving in a straight line. Two shapes first meet where a corner of one meets an edge of the other.
/// </summary>
internal readonly ref struct Sweep
{
    private readonly Outline shape;
    private readonly Vector3 origin;
    private readonly Vector2 direction;
    private readonly float length;
    private readonly Rect reach;

    public Sweep(Outline shape, Vector3 origin, Vector3 direction, float length)
    {
        this.shape = shape;
        this.origin = origin;
        this.direction = direction.XY().Normalised();
        // The cap keeps an endless sweep finite: infinity times a direction component of 0 would
        // be NaN and spoil the bounds.
        this.length = MathF.Min(length, 1e6f);
        var (start, way) = (shape.MeasureBounds(), this.direction * this.length);
        reach = start.Union(new(start.Min + way, start.Max + way));
    }

    public bool Meets(Collider collider, out Hit hit)
    {
        hit = default;
        if (direction == Vector2.Zero || !collider.Bounds.Overlaps(reach)) return false;

        // One chain is floor and walls at once, so only the edges touched at the start are passed over.
        var target = collider.Outline;
        if (collider is ChainCollider ? target.Encloses(origin.XY()) : shape.Overlaps(target)) return false;

        // Edge bounds leave out the target's thickness, so the reach is grown by it instead.
        var (near, nearest) = (reach.Grown(target.Radius), length);
        for (var i = 0; i < target.EdgeCount; i++)
        {
            var edge = target.Edge(i);
            if (!edge.Bounds.Overlaps(near) || shape.Touches(edge, target.Radius)) continue;
            if (MeetsEdge(edge, target.Radius, ref nearest, out var point, out var normal))
                hit = new(collider, point.WithZ(origin.Z), normal.WithZ(0), nearest);
        }

        return hit.Collider is not null;
    }

    private bool MeetsEdge(Segment edge, float thickness, ref float distance, out Vector2 point, out Vector2 normal)
    {
        var radius = shape.Radius + thickness;
        var met = false;
        point = normal = default;
        foreach (var corner in shape.Corners)
        {
            if (!edge.StopsRay(corner, direction, radius, ref distance, ref normal)) continue;
            (met, point) = (true, corner + direction * distance - normal * shape.Radius);
        }

        // A lone corner is a circle, and the cast at the edge's rounded ends has already covered
        // it.
        if (shape.Corners.Length == 1) return met;
        for (var i = 0; i < shape.EdgeCount; i++)
        {
            foreach (var end in (ReadOnlySpan<Vector2>)[edge.A, edge.B])
            {
                var outward = Vector2.Zero;
                // The normal found here points out of the moving shape, so it is kept apart and
                // turned round before it is returned.
                if (!shape.Edge(i).StopsRay(end, -direction, radius, ref distance, ref outward)) continue;
                (met, point, normal) = (true, end - outward * thickness, -outward);
            }
        }

        return met;
    }
}
