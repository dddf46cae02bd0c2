/*
 * Polls for the active controller every few frames, sorts it into a device name and raises an
 * event for listeners such as the button prompts. Separately, it switches the player's control map
 * off and on, keeping a list of reasons for its being off. Numbered reasons from callers, plain
 * disables and timed disables share that list, and EnableInputs_Player waits for it to empty,
 * whereas the plain and timed ways switch the map on regardless.
 */
namespace Orrwn.Game;

public delegate void OnInputDeviceHasChanged(InputDeviceName device);

public delegate void OnInputSystemReady();

/// <summary>Knows which device the user is holding, and why the player's own controls are off when they are.</summary>
public sealed partial class InputManager : ComponentSingleton<InputManager>
{
    /// <summary>
    /// Both constants go into the same list as callers' numbers, so callers need to keep clear of
    /// -99 and -100.
    /// </summary>
    private const sbyte PlainReason = -99;
    private const sbyte TimedReason = -100;

    public Guid xboxguid = new("d74a350e-fe8b-4e9e-bbcd-efff16d34115");
    public Guid ps4guid = new("cd9718bf-a87a-44bc-8716-60a0def28a9f");
    public Guid switchProControllerguid = new("7bf3154b-9db8-4d52-950f-cd0eed8a5819");
    public Guid unknownControllerguid = new("00000000-0000-0000-0000-000000000000");

    /// <summary>True while a timed disable runs.</summary>
    public required ScriptableBoolean disableInputs;

    public required ScriptableBoolean disableMovement;

    /// <summary>Frames between looks at the device; 0 is never.</summary>
    public int checkControllerEvery = 5;

    /// <summary>
    /// Holds one entry per disable, duplicates included, and Remove takes out one at a time: after
    /// two disables for reason 3, one enable leaves a 3 listed and the controls off.
    /// </summary>
    private readonly List<sbyte> disableInputList = [];
    private Controller? lastController;
    private Routine? timedDisable;
    private bool holdsTouchLock;

    public event OnInputDeviceHasChanged? onInputDeviceHasChanged;

    /// <summary>Raised once, on the manager's first frame. Input can be read before that too.</summary>
    public event OnInputSystemReady? onInputSystemReady;

    public InputPlayer player => Input.Player;
    public Controller? currentController { get; private set; }
    /// <summary>
    /// Stays CustomController until the first announcement.
    /// </summary>
    public InputDeviceName currentDeviceName { get; private set; } = InputDeviceName.CustomController;

    public bool ArePlayerInputsEnable => player.IsMapEnabled("Player");

    public void DisablePlayerInputs()
    {
        SetPlayerMaps(false);
        disableInputList.Add(PlainReason);
    }

    /// <summary>Switches the controls on, whatever other reasons are listed.</summary>
    public void EnablePlayerInputs()
    {
        disableInputList.Remove(PlainReason);
        SetPlayerMaps(true);
    }

    public void EnablePlayerInputsDelayed(float delay) => CallLater(EnablePlayerInputs, delay);

    public void DisableInputs_Player(int reason)
    {
        if (disableInputList.Count == 0) SetPlayerMaps(false);
        // Reasons are stored as sbyte, so they need to lie between -128 and 127 to stay distinct.
        disableInputList.Add((sbyte)reason);
    }

    /// <summary>Switches the controls on if this was the last reason listed.</summary>
    public void EnableInputs_Player(int reason)
    {
        disableInputList.Remove((sbyte)reason);
        if (disableInputList.Count == 0) SetPlayerMaps(true);
    }

    /// <summary>Switches the controls off for so many real seconds, in place of any such spell that is running.</summary>
    public void TimedDisablePlayerInputs(float duration, bool lockScreenController)
    {
        // A spell cut short does not reach its own release, so its reason and touch lock are given
        // back here. Otherwise a stale -100 would keep the list from emptying.
        if (timedDisable is { IsRunning: true }) ReleaseTimedDisable();
        Restart(ref timedDisable, TimedDisable(duration, lockScreenController));
    }

    public void TestInputPrompt_Switch() => Pretend("TestInputPrompt_Switch", InputDeviceName.SwitchProController);

    public void TestInputPrompt_KB() => Pretend("TestInputPrompt_KB", InputDeviceName.KeyboardController);

    public void TestInputPrompt_PS4() => Pretend("TestInputPrompt_PS4", InputDeviceName.Ps4Controller);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Leaves lastController null, so the first check still sees a change and announces the
        // device.
        currentController = Input.Devices.LastActive;
    }

    protected override void OnFirstFrame() => onInputSystemReady?.Invoke();

    protected override void OnFrame()
    {
        // With 5, the check runs in frames 0, 5, 10 and so on. Testing for 0 first also avoids
        // dividing by zero.
        if (checkControllerEvery != 0 && Time.Frame % checkControllerEvery == 0) CheckController();
    }

    private void CheckController()
    {
        var devices = Input.Devices;
        currentController = devices.LastActive;
        // Compares hardware types, so changing to another pad of the same type is not announced.
        // With no active controller the test falls through, and the next line picks the first pad
        // or else the keyboard.
        if (currentController is not null && currentController.HardwareType == lastController?.HardwareType) return;
        lastController = currentController ??= devices.Pads.Count > 0 ? devices.Pads[0] : devices.Keyboard;
        Announce(Classify(currentController));
    }

    /// <summary>
    /// A pad that matches none of the three identifiers becomes UnknownController; anything that is
    /// neither pad, keyboard nor mouse becomes CustomController.
    /// </summary>
    private InputDeviceName Classify(Controller controller) => controller.Kind switch
    {
        ControllerKind.Keyboard or ControllerKind.Mouse => InputDeviceName.KeyboardController,
        ControllerKind.Pad when controller.HardwareType == xboxguid => InputDeviceName.XboxController,
        ControllerKind.Pad when controller.HardwareType == ps4guid => InputDeviceName.Ps4Controller,
        ControllerKind.Pad when controller.HardwareType == switchProControllerguid => InputDeviceName.SwitchProController,
        ControllerKind.Pad => InputDeviceName.UnknownController,
        _ => InputDeviceName.CustomController,
    };

    /// <summary>
    /// Leaves lastController alone, so the pretended device lasts until a check makes its next
    /// announcement.
    /// </summary>
    private void Pretend(string trace, InputDeviceName device)
    {
        Log.Info(trace);
        Announce(device);
    }

    private void Announce(InputDeviceName device)
    {
        // Set before the event, so that handlers reading currentDeviceName see the new device.
        currentDeviceName = device;
        onInputDeviceHasChanged?.Invoke(device);
    }

    private IEnumerator<Wait> TimedDisable(float duration, bool lockTouch)
    {
        // Remembers whether this spell took the touch lock, so that the release leaves the lock
        // alone if it did not.
        holdsTouchLock = lockTouch;
        if (lockTouch) TouchControllerInputManagerSetter.locked = true;
        disableInputs.BoolField = true;
        SetPlayerMaps(false);
        disableInputList.Add(TimedReason);

        yield return Wait.RealSeconds(duration);

        ReleaseTimedDisable();
        SetPlayerMaps(true);
        disableInputs.BoolField = false;
    }

    private void ReleaseTimedDisable()
    {
        disableInputList.Remove(TimedReason);
        if (holdsTouchLock) TouchControllerInputManagerSetter.locked = false;
    }

    private void SetPlayerMaps(bool enabled) => player.SetMapEnabled((int)MapCategories.Player, enabled);
}
