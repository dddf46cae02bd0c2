namespace Orrwn.Game;

/// <summary>A box sent out from an object, all in the object's own scale. The extents are half its size.</summary>
public record struct BoxCast(float castDistance, Vector3 extents, Vector3 direction);

/// <summary>What lies on each side of an object. Angles are degrees from straight up.</summary>
public struct CollisionInfo
{
    public bool above, below, left, right;
    public float slopeAngle, leftSlopeAngle, rightSlopeAngle;
    public Vector2 slopeNormal, leftSlopeNormal, rightSlopeNormal;
}

/// <summary>Feels for the surroundings of its object with four boxes.</summary>
public class BoxCastController : Behaviour
{
    public LayerMask collisionMask;
    public CollisionInfo collisionInfo;
    public BoxCast aboveCast, belowCast, leftCast, rightCast;
    public Hit aboveHit, belowHit, leftHit, rightHit;

    public void AboveBoxCheck() => collisionInfo.above = Cast(aboveCast, out aboveHit);

    public void BelowBoxCheck()
    {
        collisionInfo.below = Cast(belowCast, out belowHit);
        (collisionInfo.slopeNormal, collisionInfo.slopeAngle) = Slope(belowHit);
    }

    public void LeftBoxCheck()
    {
        collisionInfo.left = Cast(leftCast, out leftHit);
        (collisionInfo.leftSlopeNormal, collisionInfo.leftSlopeAngle) = Slope(leftHit);
    }

    public void RightBoxCheck()
    {
        collisionInfo.right = Cast(rightCast, out rightHit);
        (collisionInfo.rightSlopeNormal, collisionInfo.rightSlopeAngle) = Slope(rightHit);
    }

    private static (Vector2 Normal, float Angle) Slope(Hit hit) =>
        (hit.Normal.XY(), Maths.AngleBetween(hit.Normal, Vector3.UnitY));

    private bool Cast(BoxCast cast, out Hit hit)
    {
        var scale = Node.WorldScale.X;
        return Physics.CastBox(
            Node.Position, cast.extents.XY() * scale, cast.direction, cast.castDistance * scale, collisionMask, out hit);
    }
}

/// <summary>The settings of a walker.</summary>
public sealed class Motor : Behaviour
{
    public float maxSlopeAngle = 80;
    public Vector2 playerInput;
}
