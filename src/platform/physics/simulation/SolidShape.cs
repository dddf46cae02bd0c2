/*
 * Keeps one collider's fixture in the solver in step with its outline. Update chooses the anchor,
 * which is the body's or else one of its own, and compares the outline in that anchor's space with
 * the corners kept from last time. Moving the node and its shape together thus changes nothing,
 * while a new anchor or shape replaces the fixture.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Orrwn.Platform;

/// <summary>
/// A collider as the solver knows it. It is made when the collider is first solid, and made anew only when its shape
/// changes; whether it stops anything is decided contact by contact.
/// </summary>
internal sealed class SolidShape(Collider collider)
{
    private const float Tolerance = 0.002f;
    private const float ShortestEdge = 0.02f;

    private Anchor? ownAnchor;
    private Anchor? anchor;
    private Fixture? fixture;
    private Vector2[] corners = [];
    private float radius;

    public bool AwaitsUpdate { get; set; }

    public void Update()
    {
        AwaitsUpdate = false;
        // A trigger that used to be solid keeps its fixture; PhysicsWorld.Judge disables its
        // contacts.
        if (!collider.IsRunning || collider.IsTrigger) return;

        var holder = collider.Body?.Anchor ?? (ownAnchor ??= new(collider.Node));
        holder.Follow();
        if (holder == anchor && FitsCollider(holder.FromWorld)) return;

        Detach();
        anchor = holder;
        // Launch takes a quarter of this as the longest stride without a sweep, so a shape 0.4
        // thin gives 0.1.
        holder.Thinnest = MathF.Min(holder.Thinnest, MathF.Min(collider.Bounds.Width, collider.Bounds.Height));
        corners = collider.Outline.Corners.ToArray();
        foreach (ref var corner in corners.AsSpan()) corner = Vector2.Transform(corner, holder.FromWorld);
        radius = collider.Outline.Radius;
        // Without a shape there is no fixture, yet the corners stay recorded, so nothing is tried
        // again until they change. PhysicsWorld casts the tag back to the collider.
        if (MakeShape() is { } shape) holder.Simulated.Add(fixture = new Fixture(shape) { Tag = collider });
    }

    /// <summary>
    /// Only its own anchor, since a body's anchor may carry other shapes and is suspended with the
    /// body.
    /// </summary>
    public void Suspend() => ownAnchor?.Suspend();

    public void Release()
    {
        Detach();
        ownAnchor?.Release();
    }

    private void Detach()
    {
        if (fixture?.Body is { World: not null } holder) holder.Remove(fixture);
        fixture = null;
    }

    private bool FitsCollider(Matrix3x2 fromWorld)
    {
        var outline = collider.Outline;
        for (var i = 0; i < corners.Length; i++)
            if (Vector2.Distance(corners[i], Vector2.Transform(outline.Corners[i], fromWorld)) > Tolerance) return false;
        return MathF.Abs(radius - outline.Radius) <= Tolerance;
    }

    /// <summary>The solver's shape, or null for one that has been scaled away to nothing.</summary>
    private Shape? MakeShape()
    {
        var closed = collider is not ChainCollider { IsLoop: false };
        var vertices = new Vertices();
        // A closed outline measures its first corner from its last, to drop a short closing edge.
        // An open one starts from a point so far off that its first corner stays.
        var last = closed ? corners[^1] : new Vector2(float.MaxValue);
        foreach (var corner in corners)
        {
            // A circle's only corner would be 0 from itself and be dropped, though its position is
            // needed below.
            if (corners.Length > 1 && Vector2.Distance(corner, last) < ShortestEdge) continue;
            vertices.Add(new(corner.X, corner.Y));
            last = corner;
        }

        if (collider is CircleCollider) return radius > 0 ? new CircleShape(radius, density: 1) { Position = vertices[0] } : null;
        if (vertices.Count < (closed ? 3 : 2)) return null;
        return collider is ChainCollider ? new ChainShape(vertices, closed) : new PolygonShape(vertices, density: 1);
    }
}
