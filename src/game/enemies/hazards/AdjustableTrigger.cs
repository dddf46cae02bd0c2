namespace Orrwn.Game;

/// <summary>Fits a box to the floor under an object, or to the room about it.</summary>
public sealed class AdjustableTrigger : Behaviour
{
    private const float Headroom = 20;

    public LayerMask wall;
    public required BoxCollider boxCollider;
    public required Node targetToFollow;
    public float maxDistanceFromWall;

    /// <summary>Taken off the floor's size.</summary>
    public Vector3 inside;

    /// <summary>Gives the box the floor's size, and puts it above the floor.</summary>
    public void Adjust()
    {
        if (Look(-Vector3.UnitY) is not { Collider.Bounds: var floor }) return;
        boxCollider.Node.Position = new(floor.Centre.X, floor.Centre.Y + 2 * maxDistanceFromWall, boxCollider.Node.Position.Z);
        boxCollider.Size = floor.Size - inside.XY();
    }

    public void AdjustDelayed(float delay) => CallLater(Adjust, delay);

    /// <summary>Grows the box down to the floor, out to the walls or the floor's ends, and well overhead.</summary>
    public void Adapt()
    {
        if (Look(-Vector3.UnitY) is not { } floor) return;
        var left = Look(-Vector3.UnitX)?.Point.XY() ?? floor.Collider.Bounds.Min;
        var right = Look(Vector3.UnitX)?.Point.XY() ?? floor.Collider.Bounds.Max;
        var bounds = boxCollider.Bounds;
        foreach (var point in (Vector2[])[floor.Point.XY(), left, right, targetToFollow.Position.XY() + Vector2.UnitY * Headroom])
            bounds = bounds.Union(new(point, point));
        (boxCollider.Offset, boxCollider.Size) = (bounds.Centre - boxCollider.Node.Position.XY(), bounds.Size);
    }

    private Hit? Look(Vector3 direction) =>
        Physics.CastRay(targetToFollow.Position, direction, maxDistanceFromWall, wall, out var hit) ? hit : null;
}
