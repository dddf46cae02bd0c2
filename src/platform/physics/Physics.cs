namespace Orrwn.Platform;

/// <summary>
/// The planar world of bodies and colliders. Queries ignore depth, see triggers as well as solids, and allocate
/// nothing. A cast passes over whatever it starts inside.
/// </summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Which layers meet in this run. It starts as the catalogue's, and may be changed at any time.</summary>
    public static LayerMatrix Matrix => World.Matrix;

    private static PhysicsWorld World => Runtime.Current.Physics;

    /// <summary>Makes two colliders pass through each other unnoticed, or meet again.</summary>
    public static void Ignore(Collider a, Collider b, bool ignore = true)
    {
        a.SetIgnored(b, ignore);
        b.SetIgnored(a, ignore);
    }

    public static bool CastRay(Vector3 origin, Vector3 direction, float distance, LayerMask mask, out Hit hit) =>
        CastCircle(origin, 0, direction, distance, mask, out hit);

    public static bool CastCircle(Vector3 origin, float radius, Vector3 direction, float distance, LayerMask mask, out Hit hit) =>
        Cast(new(new([origin.XY()], closed: false, radius), origin, direction, distance), mask, out hit);

    public static bool CastBox(
        Vector3 origin, Vector2 halfSize, Vector3 direction, float distance, LayerMask mask, out Hit hit, float degrees = 0) =>
        Cast(new(Outline.Box(stackalloc Vector2[4], origin.XY(), halfSize, degrees), origin, direction, distance), mask, out hit);

    /// <summary>Casts the shape of a convex collider from where it is.</summary>
    public static bool CastShape(Collider shape, Vector3 direction, float distance, LayerMask mask, out Hit hit) =>
        Cast(new(shape.Outline, shape.Bounds.Centre.WithZ(shape.Node.Position.Z), direction, distance), mask, out hit);

    /// <summary>A collider that reaches into a circle, or null.</summary>
    public static Collider? FindInCircle(Vector3 centre, float radius, LayerMask mask) =>
        FirstOverlap(new([centre.XY()], closed: false, radius), mask);

    /// <summary>Fills a buffer with the colliders that reach into a circle, and returns how many.</summary>
    public static int FindInCircle(Vector3 centre, float radius, LayerMask mask, Span<Collider> found) =>
        World.Colliders.Overlap(new([centre.XY()], closed: false, radius), mask, found);

    /// <summary>A collider that reaches into a box, or null.</summary>
    public static Collider? FindInBox(Vector3 centre, Vector2 halfSize, LayerMask mask, float degrees = 0) =>
        FirstOverlap(Outline.Box(stackalloc Vector2[4], centre.XY(), halfSize, degrees), mask);

    private static bool Cast(scoped in Sweep sweep, LayerMask mask, out Hit hit) => World.Colliders.Cast(sweep, mask, out hit);

    private static Collider? FirstOverlap(Outline area, LayerMask mask)
    {
        Collider found = null!;
        return World.Colliders.Overlap(area, mask, new Span<Collider>(ref found)) > 0 ? found : null;
    }
}
