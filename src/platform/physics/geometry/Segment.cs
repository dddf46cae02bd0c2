/*
 * Tells whether something lies within a distance of a straight edge, and where a ray first meets
 * that edge once it is thickened by a radius. The thickened edge is a capsule, so StopsRay tries
 * its flat sides and then a circle around each end. These tests share the distance and normal by
 * reference and refuse a hit beyond the distance so far, so the nearest one remains. Ray
 * directions must have length 1.
 */
namespace Orrwn.Platform;

/// <summary>A straight piece of line, whose ends may coincide.</summary>
internal readonly record struct Segment(Vector2 A, Vector2 B)
{
    public Rect Bounds => new(Vector2.Min(A, B), Vector2.Max(A, B));

    /// <summary>
    /// With a distance of 0 only Crosses decides, so two edges along the same line do not count.
    /// </summary>
    public bool IsWithin(float distance, Segment other) =>
        Crosses(other)
        || (distance > 0
            && (IsWithin(distance, other.A) || IsWithin(distance, other.B)
                || other.IsWithin(distance, A) || other.IsWithin(distance, B)));

    /// <summary>
    /// Sends a ray at this segment thickened by a radius. If it arrives within <paramref name="distance"/>, shortens
    /// that to the way travelled and gives the normal of the surface met.
    /// </summary>
    public bool StopsRay(Vector2 origin, Vector2 direction, float radius, ref float distance, ref Vector2 normal)
    {
        // Coincident ends have no tangent, as dividing by their length of 0 would give NaN; the
        // circles below cover that case.
        var stopped = A != B && SideStopsRay(origin, direction, radius, ref distance, ref normal);
        if (radius <= 0) return stopped;
        stopped |= EndStopsRay(A, origin, direction, radius, ref distance, ref normal);
        // The call stands before the "or" because it must run even after a hit: end B may be
        // nearer.
        return EndStopsRay(B, origin, direction, radius, ref distance, ref normal) || stopped;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static bool EndStopsRay(
        Vector2 end, Vector2 origin, Vector2 direction, float radius, ref float distance, ref Vector2 normal)
    {
        var (along, aside) = (Vector2.Dot(end - origin, direction), Cross(end - origin, direction));
        if (MathF.Abs(aside) > radius) return false;
        // Half a chord is taken off to reach the near side of the circle. With the end 5 ahead, 0
        // aside and a radius of 1, the ray travels 4. A negative result means that the ray starts
        // inside or beyond.
        var travelled = along - MathF.Sqrt(radius * radius - aside * aside);
        if (travelled < 0 || travelled > distance) return false;
        (distance, normal) = (travelled, (origin + direction * travelled - end) / radius);
        return true;
    }

    private bool SideStopsRay(Vector2 origin, Vector2 direction, float radius, ref float distance, ref Vector2 normal)
    {
        // Lets a ray aimed at a corner hit, whichever way the two edges there round.
        const float Slack = 1e-4f;
        var length = Vector2.Distance(A, B);
        var tangent = (B - A) / length;
        // Picks the normal that opposes the ray, so either side of the edge can stop it.
        var facing = Cross(tangent, direction) < 0 ? new Vector2(-tangent.Y, tangent.X) : new Vector2(tangent.Y, -tangent.X);
        var closing = -Vector2.Dot(facing, direction);
        if (closing < 1e-6f) return false;

        var travelled = (Vector2.Dot(origin - A, facing) - radius) / closing;
        if (travelled < 0 || travelled > distance) return false;
        var along = Vector2.Dot(origin - A + direction * travelled, tangent);
        if (along < -Slack || along > length + Slack) return false;
        (distance, normal) = (travelled, facing);
        return true;
    }

    private bool Crosses(Segment other) => Separates(other) && other.Separates(this);

    private bool Separates(Segment other) => Cross(B - A, other.A - A) > 0 != Cross(B - A, other.B - A) > 0;

    private bool IsWithin(float distance, Vector2 point)
    {
        var nearest = A == B ? A : Maths.Lerp(A, B, Vector2.Dot(point - A, B - A) / Vector2.DistanceSquared(A, B));
        return Vector2.DistanceSquared(nearest, point) <= distance * distance;
    }
}
