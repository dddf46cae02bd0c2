/*
 * Checks which input device the manager holds as current and announces, and how player controls go
 * off and come back by reason, by time or after a delay. Tests put a manager on a node of a fresh
 * game, usually the shared field through Start, then press keys, plug pads and wait. The test
 * framework builds a new instance of the class per test, so the field starts unused each time,
 * while the touch lock is static and belongs to no manager.
 */
namespace Orrwn.Tests;

public class InputManagerTests
{
    private readonly InputManager manager = new() { disableInputs = new(), disableMovement = new() };

    [Theory]
    [InlineData(PadFamily.Xbox, InputDeviceName.XboxController)]
    [InlineData(PadFamily.PlayStation, InputDeviceName.Ps4Controller)]
    [InlineData(PadFamily.Switch, InputDeviceName.SwitchProController)]
    [InlineData(PadFamily.Unknown, InputDeviceName.UnknownController)]
    public void Each_change_of_device_is_announced_once_even_after_a_press_before_the_first_check(
        PadFamily family, InputDeviceName name)
    {
        using var game = Start();
        List<InputDeviceName> announced = [];
        // Subscribing after Start still catches the keyboard's announcement, because it is the
        // first entry expected below.
        manager.onInputDeviceHasChanged += announced.Add;

        game.Press(Key.A).Wait(0.5f);
        game.Runtime.Devices.ConnectPad(family);
        // The second pad button must add nothing, since the device stays the same; the tap then
        // brings in CustomController as the third and last entry.
        game.Press(Key.PadSouth).Wait(0.5f).Press(Key.PadWest).Wait(0.5f).Tap(new(5, 5)).Wait(0.5f);

        Assert.Equal([InputDeviceName.KeyboardController, name, InputDeviceName.CustomController], announced);
    }

    [Fact]
    public void Unplugging_the_pad_in_hand_turns_the_prompts_to_another_pad_still_plugged_in()
    {
        using var game = Start();
        var first = game.Runtime.Devices.ConnectPad(PadFamily.Xbox);
        game.Press(Key.PadSouth).Wait(0.5f);
        Assert.Equal(InputDeviceName.XboxController, manager.currentDeviceName);

        // This pad is plugged in but never pressed, so unplugging the first one is what has to
        // turn the name to Ps4Controller.
        game.Runtime.Devices.ConnectPad(PadFamily.PlayStation);
        game.Runtime.Devices.DisconnectPad(first);
        game.Wait(0.5f);

        Assert.Equal(InputDeviceName.Ps4Controller, manager.currentDeviceName);
    }

    [Fact]
    public void The_controls_come_back_with_the_last_counted_reason()
    {
        using var game = Start();
        manager.DisableInputs_Player(3);
        manager.DisableInputs_Player(4);

        // Two disables are outstanding, under 3 and 4, so lifting one leaves the controls off.
        manager.EnableInputs_Player(3);
        Assert.False(manager.ArePlayerInputsEnable);
        manager.EnableInputs_Player(4);
        Assert.True(manager.ArePlayerInputsEnable);
    }

    [Fact]
    public void A_timed_disable_that_replaces_another_leaves_nothing_of_it_behind()
    {
        using var game = Start();
        Time.Scale = 0.012f;
        manager.TimedDisablePlayerInputs(5, lockScreenController: true);
        // Replaces the 5 second disable and its touch lock. At 0.3 seconds the controls are still
        // off but the lock is already gone, and at 0.4 seconds the shorter time is over.
        manager.TimedDisablePlayerInputs(0.4f, lockScreenController: false);

        game.Wait(0.3f);
        Assert.Equal((true, false, false), (manager.disableInputs.Bool, manager.ArePlayerInputsEnable, TouchLocked));
        game.Wait(0.1f);
        Assert.False(manager.disableInputs.Bool || TouchControllerInputManagerSetter.locked);

        // A reason left over from the replaced call would outlast this matched pair and keep the
        // controls off.
        manager.DisableInputs_Player(1);
        manager.EnableInputs_Player(1);
        Assert.True(manager.ArePlayerInputsEnable);
    }

    [Fact]
    public void A_stun_holds_the_screen_controls_and_gives_the_controls_back_when_it_runs_out()
    {
        using var game = Start();
        manager.TimedDisablePlayerInputs(0.3f, lockScreenController: true);
        Assert.Equal((true, false, true), (manager.disableInputs.Bool, manager.ArePlayerInputsEnable, TouchLocked));

        game.Wait(0.4f);
        Assert.Equal((false, true, false), (manager.disableInputs.Bool, manager.ArePlayerInputsEnable, TouchLocked));
    }

    [Fact]
    public void A_delayed_enable_and_a_pretended_device_take_effect()
    {
        // Hides the field of the same name, because this test needs checkControllerEvery at 0.
        var manager = new InputManager { disableInputs = new(), disableMovement = new(), checkControllerEvery = 0 };
        using var game = TestGame.On(scene => scene.Child("Input").With(manager));
        List<InputDeviceName> heard = [];
        manager.onInputDeviceHasChanged += heard.Add;

        manager.DisablePlayerInputs();
        manager.EnablePlayerInputsDelayed(1);
        manager.TestInputPrompt_PS4();
        // The delay is 1 second, so the controls are looked at after 0.9 and again after 1.1
        // seconds.
        game.Wait(0.9f);
        Assert.False(manager.ArePlayerInputsEnable);

        game.Wait(0.2f);
        Assert.True(manager.ArePlayerInputsEnable);
        Assert.Equal([InputDeviceName.Ps4Controller], heard);
    }

    private static bool TouchLocked => TouchControllerInputManagerSetter.locked;

    private TestGame Start() => TestGame.On(scene => scene.Child("Input").With(manager));
}
