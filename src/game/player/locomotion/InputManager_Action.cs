namespace Quorl.FSMBase;

/// <summary>Turns the controls, or the values that a script puts in their place, into the player's shared variables.</summary>
public sealed class InputManager_Action : Action
{
    /// <summary>The input step that ran last.</summary>
    public static InputManager_Action? inputManager;

    /// <summary>What the walk button reads while input is disabled.</summary>
    public static bool OnInputDisable_Walk;

    /// <summary>The width in degrees of the cone around straight down in which a jump drops through a one-way platform.</summary>
    public float jumpDownAngleAmplitude = 60;

    /// <summary>The width in degrees of the cone around straight up in which the bat swings upwards.</summary>
    public float attackUpAngleAmplitude = 90;

    /// <summary>Degrees from straight up, to either side.</summary>
    public float leftStickAngle;

    /// <summary>The stick counts as vertical when it leans this many times more that way than sideways.</summary>
    public required float xZone;

    public required float deadZone;
    public required ScriptableBoolean DisableInput;
    public required ScriptableBoolean DisableHorizontalMovement;
    public required InputAxis_Action Horizontal, Vertical;

    /// <summary>The seconds for which a jump press is still remembered.</summary>
    public required ScriptableFloat JumpPressedRemember;

    public float JumpPressedRememberTime = 0.5f;
    public InputButton_Action? Jump, Walk;
    public InputButton_Action?[] Others = [];
    public ScriptableFloat? MoveAmount;
    public required ScriptableFloat MoveAmountToOverride, HorizontalToOverride;
    public float realHorizontal, realVertical, realAbsHorizontal, realAbsVertical;
    public bool onOneWayPlatform, forceAllowJump, disableJump, isXZone;

    public bool DisableJump { get => disableJump; set => disableJump = value; }

    public override void Execute(StateController? controller)
    {
        inputManager = this;
        realHorizontal = ButtonsStateChecker.AxisState.GetState("Horizontal");
        realVertical = ButtonsStateChecker.AxisState.GetState("Vertical");
        if (DisableInput.Bool)
        {
            ApplyOverrides();
            Jump?.Force(held: false);
        }
        else if (DisableHorizontalMovement.Bool)
        {
            ApplyOverrides();
            ReadJump();
        }
        else
        {
            ReadControls();
        }
    }

    /// <summary>False where a press of the jump button means something else, or nothing.</summary>
    public bool CanJump() =>
        !disableJump
        && !DisableHorizontalMovement.Bool
        && (forceAllowJump
            || !onOneWayPlatform
            || Vertical.Value.Float > -deadZone
            || leftStickAngle <= 180 - jumpDownAngleAmplitude / 2);

    /// <summary>-1, 0 or 1: the way that a horizontal value steers, given how the stick leans.</summary>
    public float Steering(float horizontal) => isXZone || MathF.Abs(horizontal) <= deadZone ? 0 : MathF.Sign(horizontal);

    private void ApplyOverrides()
    {
        if (TouchControllerInputManagerSetter.IsShown) TouchControllerInputManagerSetter.HideTouchController();
        Horizontal.Value.Float = HorizontalToOverride.Float;

        // The stick's lean from before would otherwise hold a dash or a roll still in the air.
        (Vertical.Value.Float, isXZone) = (0, false);
        Walk?.Force(held: OnInputDisable_Walk);
        foreach (var button in Others) button?.Force(held: false);
        MoveAmount?.Float = MoveAmountToOverride.Float;
    }

    private void ReadControls()
    {
        if (!TouchControllerInputManagerSetter.IsShown) TouchControllerInputManagerSetter.ShowTouchController();
        Horizontal.Execute();
        Vertical.Execute();
        if (!disableJump) ReadJump();
        realAbsHorizontal = MathF.Abs(realHorizontal);
        realAbsVertical = MathF.Abs(realVertical);
        leftStickAngle = MathF.Abs(MathF.Atan2(realHorizontal, realVertical)) * Maths.DegreesPerRadian;
        isXZone = realAbsHorizontal < realAbsVertical / xZone;
        Walk?.Execute();
        foreach (var button in Others) button?.Execute();
        MoveAmount?.Float = Steering(Horizontal.Value.Float);
    }

    private void ReadJump()
    {
        if (Jump is null) return;
        GraceTimer.RunDown(ref JumpPressedRemember.Float);
        Jump.Execute();
        if (Jump.ButtonDown.Bool) JumpPressedRemember.Float = JumpPressedRememberTime;
    }
}
