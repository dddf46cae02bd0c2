namespace Quorl.FSMBase;

/// <summary>One physics step of the player in the air: steering, and a gravity of its own that is stronger going down.</summary>
public sealed class AirMovement2D_Action : Action
{
    private const float FastestFall = 30;
    private const float SteepSlopeDegrees = 30;

    /// <summary>A jump rising at least this fast is still leaving the slope under it, not landing there.</summary>
    private const float TakeOffSpeed = 15;

    /// <summary>The vertical velocity of the last step. The next one builds on this, not on the body's.</summary>
    public static float lastFallVelocity;

    public required ScriptableBoolean isAttacking;
    public required ScriptableFloat HorizontalAmount, RunVelocity;
    public required ScriptableRigidbody TargetRigidbody;
    public required ScriptableTransform TargetTransform;
    public required ScriptableFloat FallMultiplier, JumpMultiplier;
    public required ScriptableSpriteRenderer Sprite;
    public required Action PlayFall;

    /// <summary>The knock-back of the ground step, which ends in the air.</summary>
    public required ScriptableFloat Force;

    public required ScriptableVector3 SurfaceNormal;
    public required ScriptableBoolean IsCeiling;
    public float ceilingHitForce = 4;
    public required ScriptableBoolean RemoveGravity;

    public override void Execute(StateController? controller)
    {
        if (TargetRigidbody.Rigidbody is not { } body || TargetTransform.Transform is not { } target) return;
        var (amount, scale) = (HorizontalAmount.Float, target.WorldScale.X);

        body.Damping = 0;
        Force.Float = 0;
        if (Gait.IsSteering(amount)) Sprite.value?.FlipX = amount > 0;

        var across = (InputManager_Action.inputManager?.Steering(amount) ?? 0) * RunVelocity.Float * scale;
        var up = RemoveGravity.Bool ? 0.001f : Fall(lastFallVelocity, scale);
        if (lastFallVelocity >= 0.01f && up < 0 && !isAttacking.Bool) PlayFall.Execute(controller);

        var onASlope = Maths.AngleBetween(SurfaceNormal.Vector with { Z = 0 }, Vector3.UnitY) > SteepSlopeDegrees;
        if (onASlope && lastFallVelocity < TakeOffSpeed) (across, up) = (0, 0);
        else if (IsCeiling.Bool) up = -ceilingHitForce;

        body.Velocity = new(across, up, 0);
        lastFallVelocity = body.Velocity.Y;
    }

    private float Fall(float velocity, float scale)
    {
        var multiplier = velocity >= 0 ? JumpMultiplier : FallMultiplier;
        return MathF.Max(velocity + Physics.Gravity.Y * multiplier.Float * Time.Step * scale, -FastestFall);
    }
}

public sealed class SetAirMovement2DLastFallVelocity_Action : Action
{
    public float lastFallVelocityToSet;

    public override void Execute(StateController? controller) => AirMovement2D_Action.lastFallVelocity = lastFallVelocityToSet;
}
