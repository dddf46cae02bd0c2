namespace Quorl.FSMBase;

/// <summary>Jumps when the button was pressed a moment ago and the ground was there a moment ago.</summary>
public sealed class Jump_Decision : Decision
{
    public bool forceJump;
    public required ScriptableFloat JumpPressedRemember, IsGroundedRemember;
    public required ScriptableBoolean IsJumping;

    /// <summary>Makes the next evaluation jump, come what may.</summary>
    public bool ForceJump { get => forceJump; set => forceJump = value; }

    private bool WantsToAndCan =>
        InputManager_Action.inputManager?.CanJump() != false
        && JumpPressedRemember.Float > 0
        && IsGroundedRemember.Float > 0
        && !IsJumping.Bool;

    public override bool Decide(StateController controller)
    {
        if (!forceJump && !WantsToAndCan) return false;
        forceJump = false;
        JumpPressedRemember.Float = IsGroundedRemember.Float = 0;
        IsJumping.BoolField = true;
        return true;
    }
}

public sealed class DoubleJump_Decision : Decision
{
    public bool forceJump;
    public required DoubleJumpAbility doubleJumpAbility;
    public ScriptableBoolean? IsJumping;
    public required ScriptableBoolean IsDoubleJumping, isJumpButtonDown;

    /// <summary>Makes the next evaluation jump, come what may.</summary>
    public bool ForceJump { get => forceJump; set => forceJump = value; }

    public override bool Decide(StateController controller)
    {
        if (!forceJump && !(doubleJumpAbility.IsEnable && isJumpButtonDown.Bool && !IsDoubleJumping.Bool)) return false;
        forceJump = false;
        IsDoubleJumping.BoolField = true;
        return true;
    }
}
