namespace Orrwn.Platform;

/// <summary>A control that acts on a click, a tap, or the submit button while it is selected.</summary>
public sealed class Button : Control, IClickTarget
{
    public SceneEvent OnClick = [];

    public void Click()
    {
        if (IsUsable) OnClick.Invoke();
    }
}
