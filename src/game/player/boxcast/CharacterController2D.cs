/*
 * Moves a body in two beats: each frame reads the controls and then feels for the surroundings
 * with the four boxes, and each physics step turns the latest results into a velocity. The fields
 * horizontal and walk and the inherited collisionInfo carry the results from frame to step. The
 * jump fields are filled in but have no part in the movement.
 */
namespace Orrwn.Game;

/// <summary>Walks a body along the ground by the controls, with no state machine. It does not jump.</summary>
public sealed class CharacterController2D : BoxCastController
{
    public required SpriteRenderer spriteRenderer;
    public Animator? animator;
    public float maxSlopeAngle = 80;
    public float runVelocity = 14, walkVelocity = 5;
    public Curve jumpCurve = Curve.Rise;
    public float force, duration;
    public float jumpPressedRememberTime = 0.1f;
    public required ScriptableBoolean disableInput;
    public ScriptableFloat? verticalToOverride, horizontalToOverride;
    public ScriptableBoolean? walkToOverride, jumpToOverride, rollToOverride;
    public float horizontal, jumpPressedRemember;
    public bool jump, walk;

    private Body rb = null!;
    private bool lastIsMoving;

    public float currentSpeed { get; private set; }

    public void HandleInputs()
    {
        // With input disabled the overrides steer the walker, an unset one counting as 0 or false,
        // and jumpPressedRemember stands still.
        if (disableInput.Bool)
        {
            (horizontal, jump, walk) =
                (horizontalToOverride?.Float ?? 0, jumpToOverride?.Bool == true, walkToOverride?.Bool == true);
            if (TouchControllerInputManagerSetter.IsShown) TouchControllerInputManagerSetter.HideTouchController();
            return;
        }

        if (!TouchControllerInputManagerSetter.IsShown) TouchControllerInputManagerSetter.ShowTouchController();
        horizontal = ButtonsStateChecker.AxisState.GetState("HorizontalAxis");
        // Runs down before the press is read, so a new press starts with its full time.
        GraceTimer.RunDown(ref jumpPressedRemember);
        jump = ButtonsStateChecker.ButtonDownState.GetState("Jump");
        if (jump) jumpPressedRemember = jumpPressedRememberTime;
        walk = ButtonsStateChecker.ButtonDownState.GetState("Walk");
    }

    public void GroundedMovement()
    {
        var (around, normal) = (collisionInfo, collisionInfo.slopeNormal.WithZ(0));
        var isMoving = Gait.IsMoving(horizontal, around.below, rb, normal);
        rb.Damping = isMoving ? 0 : Gait.StandingDamping;
        // The speed changes only on the ground, so a runner leaving a ledge at 14 keeps 14 in the
        // air. It drops to 0 in the first grounded step without movement that follows a moving
        // one.
        if (around.below && isMoving) currentSpeed = walk ? walkVelocity : runVelocity;
        else if (around.below && lastIsMoving) currentSpeed = 0;
        lastIsMoving = isMoving;

        var direction = Vector3.Zero;
        if (Gait.IsSteering(horizontal))
        {
            spriteRenderer.FlipX = horizontal > 0;
            direction = Gait.Tangent(normal, rightwards: horizontal > 0);
            // Only the slope on the side being headed for counts. At 85 degrees against a limit of
            // 80 the sideways part is removed, and the part along y stays.
            if ((horizontal > 0 ? around.rightSlopeAngle : around.leftSlopeAngle) > maxSlopeAngle) direction.X = 0;
        }

        // The velocity is replaced in each step, so gravity acts as a constant addition and does
        // not build up from step to step.
        rb.Velocity = direction * Node.WorldScale * currentSpeed + Physics.Gravity;
    }

    protected override void OnCreate() => rb = Node.Require<Body>();

    protected override void OnFrame()
    {
        HandleInputs();
        AboveBoxCheck();
        BelowBoxCheck();
        LeftBoxCheck();
        RightBoxCheck();
    }

    protected override void OnStep() => GroundedMovement();
}
