/*
 * Turns the shared input, ground normal and knock-back force into one velocity for the body. Each
 * step first decides whether the player is moving, then sets damping, facing and speed, in that
 * order, because the direction along the ground is taken from the facing. A knock-back then
 * replaces direction and speed, and a wall cancels the direction. The speed, the standing time and
 * the last moving state carry over between steps.
 */
namespace Quorl.FSMBase;

/// <summary>One physics step of the player on the ground: standing, walking, running, turning or being knocked back.</summary>
public sealed class Movement2D_Action : Action
{
    private const float WallRayLength = 0.62f;
    private const float PushIntoGround = 0.5f;
    private const float WeakestKnockBack = 0.2f;

    /// <summary>After standing for longer than this, a runner turns without the animation.</summary>
    private const float QuickTurnSeconds = 0.15f;

    public required ScriptableFloat HorizontalAmount, WalkSpeed, RunSpeed;
    public required ScriptableBoolean IsGounded, WalkPressed, ForceWalkPressed;
    public required ScriptableRigidbody TargetRigidbody;
    public required ScriptableTransform TargetTransform;
    public required ScriptableSpriteRenderer Sprite;
    public required ScriptableVector3 SurfaceNormal;
    public required ScriptableAnimator PlayerAnimator;

    /// <summary>What counts as a wall.</summary>
    public required LayerMask LayerMask;

    /// <summary>The speed of a knock-back, which fades over <see cref="forceDuration"/>.</summary>
    public required ScriptableFloat Force;

    public float forceDuration = 0.4f;
    public Vector3 WallRayOrigin;

    private float currentSpeed;
    private bool lastIsMoving;
    /// <summary>
    /// Seconds spent standing; zero while moving.
    /// </summary>
    private float timer;

    public Vector3 lastVelocity { get; private set; }

    private bool Walks => WalkPressed.Bool || ForceWalkPressed.Bool;

    public override void Execute(StateController? controller)
    {
        if (TargetRigidbody.Rigidbody is not { } body || TargetTransform.Transform is not { } target) return;
        var (runner, amount, grounded) = (Needed(controller), HorizontalAmount.Float, IsGounded.Bool);

        var isMoving = Gait.IsMoving(amount, grounded, body, SurfaceNormal.Vector);
        // PlayerFooting also reads this damping: above zero it makes the feet grip.
        body.Damping = isMoving ? 0 : Gait.StandingDamping;
        // Must come before the timer is updated, since steering resets it and Face needs to know
        // how long the player had stood.
        if (Gait.IsSteering(amount)) Face(right: amount > 0);
        timer = isMoving ? 0 : timer + Time.Delta;
        // Off the ground neither branch runs, so the speed from the last grounded step is kept.
        if (grounded && isMoving) currentSpeed = Walks ? WalkSpeed.Float : RunSpeed.Float;
        else if (grounded && lastIsMoving) currentSpeed = 0;
        lastIsMoving = isMoving;

        // A flipped sprite faces right, as Face sets it.
        var ahead = Gait.Tangent(SurfaceNormal.Vector, rightwards: Sprite.value is { FlipX: true });
        var direction = Gait.IsSteering(amount) ? ahead : default;
        // The sign of the force is ignored: the push is always away from the facing.
        if (MathF.Abs(Force.Float) > WeakestKnockBack)
        {
            (direction, currentSpeed, body.Damping) = (-ahead, MathF.Abs(Force.Float), 0);
            // The fade compounds. With a force of 10 and steps of 0.02 s over 0.4 s, the timer
            // grows by 0.05 a step, and the speeds used are 10, 10, 9.5, 8.55.
            Force.Float *= 1 - Maths.Clamp01(runner.FreeTimer);
            runner.FreeTimer += Time.Step / forceDuration;
        }
        else
        {
            // Lets the next knock-back start at full strength.
            runner.FreeTimer = 0;
        }

        // Cancels a knock-back too; only the push into the ground is left.
        if (WallCheck()) direction = default;
        body.Velocity = lastVelocity = direction * target.WorldScale * currentSpeed - Vector3.UnitY * PushIntoGround;
        if (PlayerAnimator.Animator is { Node.IsActive: true } animator)
            animator.Set("HorizontalVelocity", currentSpeed * MathF.Abs(amount));
    }

    /// <summary>Whether the player is steering into a wall.</summary>
    public bool WallCheck() =>
        TargetTransform.Transform is { } target
        && Physics.CastRay(
            target.Position + WallRayOrigin, Vector3.UnitX * HorizontalAmount.Float, WallRayLength, LayerMask, out _);

    public void WallCheckStopWalk()
    {
        // Clears the shared input itself, so whoever reads it next sees no steering either.
        if (WallCheck()) HorizontalAmount.Float = 0;
    }

    private void Face(bool right)
    {
        if (Sprite.value is not { Node.IsActive: true } sprite || sprite.FlipX == right) return;
        if (IsGounded.Bool && (timer <= QuickTurnSeconds || Walks)) PlayerAnimator.Animator?.Play("Turn");
        sprite.FlipX = right;
    }
}
