namespace Orrwn.Game;

public sealed class DeselectAll_Action : Action
{
    public override void Execute(StateController? controller) => Selection.Current.Select(null);
}

/// <summary>Lets the player's input reach the interface, or keeps it away.</summary>
public sealed class EnableDisableEventSystem_Action : Action
{
    public bool enabled;
    public required ScriptableEventSystem eventSystem;

    public override void Execute(StateController? controller) => (eventSystem.value ??= Selection.Current).Enabled = enabled;
}

public sealed class MouseCursor_Action : Action
{
    public bool Visible = true;
    public CursorHold LockMode;

    public override void Execute(StateController? controller) => (Input.Cursor.Visible, Input.Cursor.Hold) = (Visible, LockMode);
}

/// <summary>Shows or hides the pointer, and leaves no button thinking that the pointer is still over it.</summary>
public sealed class SetMouse_Action : Action
{
    public bool visible;
    public CursorHold lockMode;

    public void SetTexture(Texture picture) => Input.Cursor.Picture = picture;

    public override void Execute(StateController? controller)
    {
        if (MenuManager.InKeyItemMenu) return;
        (Input.Cursor.Visible, Input.Cursor.Hold) = (visible, lockMode);
        Selection.Current.ForgetHover();
    }
}
