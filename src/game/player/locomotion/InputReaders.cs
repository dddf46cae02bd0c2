/*
 * Copies named controls into shared variables, so that other steps read the variables and not the
 * devices. InputManager_Action runs Execute on these readers while the controls count, and Force
 * on the buttons while they are overridden.
 */
namespace Quorl.FSMBase;

public sealed class InputAxis_Action : Action
{
    public required string TargetString;
    public required ScriptableFloat Value;

    public override void Execute(StateController? controller) =>
        Value.Float = ButtonsStateChecker.AxisState.GetState(TargetString);
}

public sealed class InputButton_Action : Action
{
    public required string TargetString;
    public required ScriptableBoolean ButtonDown, ButtonPressed, ButtonUP;

    public override void Execute(StateController? controller)
    {
        ButtonDown.BoolField = ButtonsStateChecker.ButtonDownState.GetState(TargetString);
        ButtonPressed.BoolField = Input.Player.IsHeld(TargetString);
        ButtonUP.BoolField = Input.Player.WasReleased(TargetString);
    }

    /// <summary>Makes the button read as steadily held or let go, whatever the controls say.</summary>
    public void Force(bool held)
    {
        // Both edges are cleared, so a forced hold never looks like a fresh press.
        ButtonDown.BoolField = ButtonUP.BoolField = false;
        ButtonPressed.BoolField = held;
    }
}
