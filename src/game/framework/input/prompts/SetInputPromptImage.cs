/*
 * Swaps an image's sprite to suit the current device and invokes a scene event for that choice.
 * While enabled it listens to the input manager, whose announcements call UpdatePrompts; other
 * code can call that directly with a device of its choosing.
 */
namespace Orrwn.Game;

/// <summary>Shows the picture of a button as it looks on the device in hand.</summary>
public sealed class SetInputPromptImage : Behaviour
{
    public Image? prompt;
    public Sprite? keyboardPrompt, xboxControllerPrompt, ps4ControllerPrompt, SwitchProControllerPrompt;
    public SceneEvent onSetkeyboardPrompt = [], onSetxboxControllerPrompt = [];
    public SceneEvent onSetps4ControllerPrompt = [], onSetSwitchProControllerPrompt = [];

    /// <summary>Does nothing: the picture follows the device for as long as this is enabled.</summary>
    public void BeginUpdate() { }

    /// <inheritdoc cref="BeginUpdate"/>
    public void StopUpdate() { }

    public void UpdatePrompts(InputDeviceName device)
    {
        if (prompt is null)
        {
            Log.Warning("Want to update prompt but null", this);
            return;
        }

        // The six devices share four pictures: an unknown controller gets the keyboard's and a
        // custom one the Xbox picture. A new device name needs an arm here, or it throws.
        var (chosen, sprite) = device switch
        {
            InputDeviceName.KeyboardController or InputDeviceName.UnknownController => (onSetkeyboardPrompt, keyboardPrompt),
            InputDeviceName.XboxController or InputDeviceName.CustomController =>
                (onSetxboxControllerPrompt, xboxControllerPrompt),
            InputDeviceName.Ps4Controller => (onSetps4ControllerPrompt, ps4ControllerPrompt),
            InputDeviceName.SwitchProController => (onSetSwitchProControllerPrompt, SwitchProControllerPrompt),
            _ => throw new ArgumentOutOfRangeException(nameof(device)),
        };
        // Invoked before the sprite is assigned, so a response that sets the same image's sprite
        // is overwritten.
        chosen.Invoke();
        prompt.Sprite = sprite;
    }

    protected override void OnEnable()
    {
        InputManager.Instance?.onInputDeviceHasChanged += UpdatePrompts;
        // The event tells only of later announcements, so the present device is applied at once.
        UpdatePrompts(PromptTable.CurrentDevice);
    }

    protected override void OnDisable() => InputManager.Instance?.onInputDeviceHasChanged -= UpdatePrompts;
}
