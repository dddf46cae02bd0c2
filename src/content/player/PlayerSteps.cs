/*
 * Holds the single instances of the actions and decisions that PlayerStates arranges into its
 * ground and air states. ReadInput turns the controls into shared variables in each update. In
 * each fixed update ProbeGround comes first, then MoveOnGround or MoveInAir. They pass results to
 * one another only through PlayerVars, so the two ends of such a link must name the same variable.
 */
namespace Orrwn.Content;

/// <summary>The actions and decisions that the player's states are made of.</summary>
public static class PlayerSteps
{
    /// <summary>
    /// Both states run this one instance, and the dash and roll borrow its Horizontal axis. Button
    /// outputs that are not wanted get throwaway variables. JumpBuffer is shared with Jumps, and
    /// ForgetJumpPress sets it to 0 once a press is spent.
    /// </summary>
    public static readonly InputManager_Action ReadInput = new()
    {
        xZone = 2,
        deadZone = 0.25f,
        DisableInput = PlayerVars.DisableInput,
        DisableHorizontalMovement = PlayerVars.DisableMovement,
        Horizontal = new() { TargetString = "Horizontal", Value = PlayerVars.Horizontal },
        Vertical = new() { TargetString = "Vertical", Value = PlayerVars.Vertical },
        Jump = new() { TargetString = "Jump", ButtonDown = PlayerVars.JumpDown, ButtonPressed = new(), ButtonUP = new() },
        Walk = new() { TargetString = "Walk", ButtonDown = new(), ButtonPressed = PlayerVars.WalkHeld, ButtonUP = new() },
        JumpPressedRemember = PlayerVars.JumpBuffer,
        MoveAmount = PlayerVars.MoveAmount,
        MoveAmountToOverride = PlayerVars.MoveAmountToOverride,
        HorizontalToOverride = PlayerVars.HorizontalToOverride,
    };

    private static readonly PlayAnimation_Action Fall = Play("Fall");

    /// <summary>The fall pose, at the top of a leap or off a ceiling. One who has died in the air keeps her death's pose.</summary>
    public static readonly Call_Action PlayFall = new(() =>
    {
        // Alive is read at each call, not when the field is built, so one shared action serves
        // both the living and the dead.
        if (Combat.Alive.Bool) Fall.Execute(null);
    });

    /// <summary>
    /// Listed ahead of the move in both states, because the move and the grounded transitions work
    /// from the variables wired here. PlayFall must stay declared above this field: static fields
    /// fill in textual order, and a later one would still be null when stored.
    /// </summary>
    public static readonly UpdateIsGrounded_Action ProbeGround = new()
    {
        TargetRigidbody = PlayerVars.Body,
        TargetTransform = PlayerVars.Transform,
        IsGrounded = PlayerVars.IsGrounded,
        IsCeiling = PlayerVars.IsCeiling,
        IsJumping = PlayerVars.IsJumping,
        SurfaceNormal = PlayerVars.SurfaceNormal,
        Hit = PlayerVars.GroundHit,
        LayerMask = Layers.Footing,
        PlayFall = PlayFall,
        IsGroundedRemember = PlayerVars.CoyoteTime,
    };

    /// <summary>
    /// Walking can be asked for by the button, through WalkHeld, or by a script, through ForceWalk.
    /// OnAir also runs this once on landing. With the player's half height at 1.3, a ray origin
    /// 0.93 below the centre is 0.37 above the soles.
    /// </summary>
    public static readonly Movement2D_Action MoveOnGround = new()
    {
        HorizontalAmount = PlayerVars.MoveAmount,
        WalkSpeed = PlayerVars.WalkSpeed,
        RunSpeed = PlayerVars.RunSpeed,
        IsGounded = PlayerVars.IsGrounded,
        WalkPressed = PlayerVars.WalkHeld,
        ForceWalkPressed = PlayerVars.ForceWalk,
        TargetRigidbody = PlayerVars.Body,
        TargetTransform = PlayerVars.Transform,
        Sprite = PlayerVars.Sprite,
        SurfaceNormal = PlayerVars.SurfaceNormal,
        PlayerAnimator = PlayerVars.Animator,
        LayerMask = Layers.Walls,
        Force = PlayerVars.KnockBack,

        // High enough to clear a slope of 38 degrees or a kerb.
        WallRayOrigin = new(0, -0.93f, 0),
    };

    /// <summary>
    /// The body's own gravity scale is 0, so the rise and fall of a leap depend on the two gravity
    /// variables given here. The dash shares RemoveGravity. This too needs PlayFall declared above
    /// it.
    /// </summary>
    public static readonly AirMovement2D_Action MoveInAir = new()
    {
        isAttacking = PlayerVars.IsAttacking,
        HorizontalAmount = PlayerVars.MoveAmount,
        RunVelocity = PlayerVars.RunSpeed,
        TargetRigidbody = PlayerVars.Body,
        TargetTransform = PlayerVars.Transform,
        FallMultiplier = PlayerVars.FallingGravity,
        JumpMultiplier = PlayerVars.RisingGravity,
        Sprite = PlayerVars.Sprite,
        PlayFall = PlayFall,
        Force = PlayerVars.KnockBack,
        SurfaceNormal = PlayerVars.SurfaceNormal,
        IsCeiling = PlayerVars.IsCeiling,
        RemoveGravity = PlayerVars.RemoveGravity,
    };

    /// <summary>
    /// Weighs two remembered values, not the button and the ground themselves. The same transition
    /// is listed in both states, so a jump can still begin from OnAir just after the feet leave an
    /// edge.
    /// </summary>
    public static readonly Jump_Decision Jumps = new()
    {
        JumpPressedRemember = PlayerVars.JumpBuffer,
        IsGroundedRemember = PlayerVars.CoyoteTime,
        IsJumping = PlayerVars.IsJumping,
    };

    /// <summary>
    /// Takes the press itself from JumpDown, not the remembered one. OnGround clears
    /// IsDoubleJumping on entry, which makes the double jump available again after landing.
    /// </summary>
    public static readonly DoubleJump_Decision DoubleJumps = new()
    {
        doubleJumpAbility = Abilities.DoubleJump,
        IsDoubleJumping = PlayerVars.IsDoubleJumping,
        isJumpButtonDown = PlayerVars.JumpDown,
    };

    /// <summary>Uses up a press of the jump button that did something else, so that it is not also a jump on landing.</summary>
    public static readonly SetFloat_Action ForgetJumpPress = new() { boolean = PlayerVars.JumpBuffer, toSet = 0 };

    /// <summary>Plays one of the figure's states, unless a dash is under way.</summary>
    public static PlayAnimation_Action Play(string state) =>
        new() { TargetAnimator = PlayerVars.Animator, AnimationName = state, Ignorable = true };

    /// <summary>
    /// Direction is straight up and the speed is the shared variable itself: JumpSpeed gives 24
    /// upwards, DoubleJumpSpeed 22.
    /// </summary>
    public static AddRigidbodyVelocity_Action Leap(ScriptableFloat speed) => new()
    {
        TargetTransform = PlayerVars.Transform,
        TargetRigidbody = PlayerVars.Body,
        Force = speed,
        Direction = new() { Vector = Vector3.UnitY },
    };
}
