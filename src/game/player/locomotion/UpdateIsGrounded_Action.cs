namespace Quorl.FSMBase;

/// <summary>Feels for the ground below the player and, in the air, for a ceiling above.</summary>
public sealed class UpdateIsGrounded_Action : Action
{
    private const float WedgeReach = 0.1f;

    public required ScriptableRigidbody TargetRigidbody;
    public required ScriptableTransform TargetTransform;
    public required ScriptableBoolean IsGrounded, IsCeiling, IsJumping;
    public required ScriptableVector3 SurfaceNormal;
    public required ScriptableRaycastHit Hit;
    public required LayerMask LayerMask;
    public required Action PlayFall;

    /// <summary>Half the side of the box that is cast.</summary>
    public float SphereCastRadius = 0.2f;

    public float CastDistance = 1.2f;

    /// <summary>The seconds for which a jump still works after leaving the ground.</summary>
    public required ScriptableFloat IsGroundedRemember;

    public float IsGroundedRememberTime = 0.2f;

    /// <summary>A jump rising faster than this is not grounded, however near the ground is.</summary>
    public float minVelocityForGroundCheck = 0.1f;

    public override void Execute(StateController? controller)
    {
        if (TargetTransform.Transform is not { } target || TargetRigidbody.Rigidbody is not { } body) return;

        var isGrounded = Probe(target, -Vector3.UnitY);
        SurfaceNormal.Vector = Hit.RaycastHit.Normal;
        if (!isGrounded && IsWedged(target)) (isGrounded, SurfaceNormal.Vector) = (true, Vector3.UnitY);
        if (IsJumping.Bool)
        {
            if (body.Velocity.Y > minVelocityForGroundCheck) isGrounded = false;
            else if (body.Velocity.Y < minVelocityForGroundCheck || isGrounded) IsJumping.BoolField = false;
        }

        IsGrounded.BoolField = isGrounded;
        GraceTimer.RunDown(ref IsGroundedRemember.Float);
        if (isGrounded) IsGroundedRemember.Float = IsGroundedRememberTime;

        var isCeiling = !isGrounded && Probe(target, Vector3.UnitY);
        if (isCeiling && !IsCeiling.Bool) PlayFall.Execute(controller);
        IsCeiling.BoolField = isCeiling;
    }

    /// <summary>
    /// Caught in a narrow gap, the player has nothing underfoot, and would otherwise fall on the spot for ever.
    /// </summary>
    private bool IsWedged(Node target) =>
        target.Get<Collider>() is { } shape
        && Physics.CastShape(shape, -Vector3.UnitY, WedgeReach, LayerMask, out _)
        && Physics.CastShape(shape, Vector3.UnitX, WedgeReach, LayerMask, out _)
        && Physics.CastShape(shape, -Vector3.UnitX, WedgeReach, LayerMask, out _);

    private bool Probe(Node target, Vector3 direction)
    {
        var scale = target.WorldScale.X;
        return Physics.CastBox(
            target.Position, new(SphereCastRadius * scale), direction, CastDistance * scale, LayerMask, out Hit.RaycastHit);
    }
}
