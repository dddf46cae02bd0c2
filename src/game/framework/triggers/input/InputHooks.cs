namespace Orrwn.Game;

/// <summary>Responds to any key or button, once for each time that it is enabled.</summary>
public sealed class OnAnyInputEvent : Behaviour
{
    public SceneEvent onAnyInputDown = [];

    protected override void OnFrame()
    {
        if (!Input.AnyPressed && !Input.Player.AnyHeld) return;
        onAnyInputDown.Invoke();
        Enabled = false;
    }
}

/// <summary>Responds to presses of one action between being told to listen and to stop.</summary>
public sealed class OnInputEvent : Behaviour
{
    public int input;
    public InputMoment inputActionEventType = InputMoment.Pressed;
    public int updateLoopType;
    public SceneEvent response = [];

    private bool updating;

    public void AddEventCallback()
    {
        if (!updating) Input.Player.Listen(input, InputMoment.Pressed, Respond);
        updating = true;
    }

    public void RemoveEventCallback()
    {
        Input.Player.StopListening(Respond);
        updating = false;
    }

    protected override void OnDestroy() => RemoveEventCallback();

    private void Respond() => response.Invoke();
}
