using static Orrwn.Content.PlayerSteps;

namespace Orrwn.Content;

/// <summary>The player's state machine. Attacks, dashes and the like are states of the figure's animator, not of this.</summary>
public static class PlayerStates
{
    /// <summary>Which of the runner's scene events is invoked at each jump.</summary>
    public const int TakeOffEvent = 0;

    public static readonly State OnGround = new State
    {
        OnEnterActions = [InAir(false), new SetBool_Action { boolean = PlayerVars.IsDoubleJumping, toSet = false }],
        OnUpdateActions = [ReadInput],
        OnFixedUpdateActions = [ProbeGround, MoveOnGround],
    }.Named("Player_MovingLocomotion_State");

    public static readonly State OnAir = new State
    {
        OnEnterActions = [InAir(true)],
        OnUpdateActions = [ReadInput],
        OnFixedUpdateActions = [ProbeGround, MoveInAir],
    }.Named("Player_OnAir_State");

    static PlayerStates()
    {
        var grounded = new Boolean_Decision { TargetBoolean = PlayerVars.IsGrounded };
        var jump = TakeOff(Jumps, PlayerVars.JumpSpeed, "Jump", Sounds.Jump);

        // Leaving the ground or landing runs the new state's move at once, so that no step is spent standing still.
        OnGround.Transitions = [jump];
        OnGround.FixedTransitions =
        [
            new()
            {
                MyDecision = grounded,
                FalseState = OnAir,
                OnFalseStateExitActions = [new SetAirMovement2DLastFallVelocity_Action(), PlayFall, MoveInAir],
            },
        ];

        OnAir.Transitions = [jump, TakeOff(DoubleJumps, PlayerVars.DoubleJumpSpeed, "DoubleJump", Sounds.DoubleJump)];
        OnAir.FixedTransitions =
            [new() { MyDecision = grounded, TrueState = OnGround, OnTrueStateExitActions = [MoveOnGround, Play("Land")] }];
    }

    private static Transition TakeOff(Decision when, ScriptableFloat speed, string animation, Sound sound) => new()
    {
        MyDecision = when,
        TrueState = OnAir,
        OnTrueStateExitActions =
            [Leap(speed), ForgetJumpPress, Play(animation), sound.AsAction(), new CallEvent_Action { eventIndex = TakeOffEvent }],
    };

    private static SetAnimatorParameter_Action InAir(bool value) => new()
    {
        TargetAnimator = PlayerVars.Animator,
        Type = SetAnimatorParameter_Action.ValueType.Boolean,
        Name = "InAir",
        BoolToSet = value,
    };
}
