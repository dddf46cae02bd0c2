/*
 * Follows the input device while the menu is open: Show subscribes UpdateControllerUi, and
 * OnBackPressed unsubscribes it before the base class handles the press.
 */
namespace Orrwn.Game;

/// <summary>Shows the controls of the device that the player is holding.</summary>
public sealed class Controls : SimpleMenu<Controls>
{
    public required Node xboxControllerPanel, ps4ControllerPanel;

    /// <summary>For every other device, the keyboard included.</summary>
    public required Node mobilePanel;

    public override void Show()
    {
        InputManager.Instance?.onInputDeviceHasChanged += UpdateControllerUi;
        // Sets the panels for the device already in use, without waiting for a change to be
        // reported.
        UpdateControllerUi(PromptTable.CurrentDevice);
        base.Show();
    }

    public override void OnBackPressed()
    {
        StopFollowingDevice();
        base.OnBackPressed();
    }

    public void UpdateControllerUi(InputDeviceName device)
    {
        xboxControllerPanel.Active = device == InputDeviceName.XboxController;
        ps4ControllerPanel.Active = device == InputDeviceName.Ps4Controller;
        // Worked out from the two flags just set, so it has to come last.
        mobilePanel.Active = !xboxControllerPanel.Active && !ps4ControllerPanel.Active;
    }

    private void StopFollowingDevice() => InputManager.Instance?.onInputDeviceHasChanged -= UpdateControllerUi;
}
