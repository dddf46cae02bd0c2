/*
 * Plugs SDL's virtual joysticks into a running test game, so that pads can be tested without
 * hardware. Each test opens the Pads, attaches a device with PlugIn and sets its buttons or axes.
 * Pump then passes the queued SDL events to Pads.Handle and plays one frame, so a change to the
 * device reaches the game only with the next Pump. The tests detach their device at the end, since
 * SDL's list of joysticks is shared by the process.
 */
using Orrwn.Desktop;
using SDL;
using static SDL.SDL3;

namespace Orrwn.Tests;

public unsafe class PadTests
{
    private const int SouthButton = 0, LeftStickX = 0, LeftStickY = 1;

    [Theory]
    [InlineData(0x045e, 0x028e, PadFamily.Xbox)]
    [InlineData(0x054c, 0x09cc, PadFamily.PlayStation)]
    [InlineData(0x057e, 0x2009, PadFamily.Switch)]
    [InlineData(0x1234, 0x5678, PadFamily.Unknown)]
    public void A_pad_plugged_in_while_running_is_known_by_its_family_until_it_is_pulled_out(
        ushort vendor, ushort product, PadFamily family)
    {
        using var game = TestGame.Empty();
        using var pads = OpenPads();

        var id = PlugIn(vendor, product);
        // Delivers the news of the new device first: SDL_GetJoystickFromID finds only a joystick
        // that has been opened.
        Pump(game, pads);
        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), SouthButton, true);
        // SDL's vertical axis grows downwards, so the lowest value is the stick pushed fully up.
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), LeftStickY, short.MinValue);
        Pump(game, pads);

        Assert.True(Input.IsHeld(Key.PadSouth) && Input.IsHeld(Key.StickUp));
        // A separate InputDevices supplies the expected type without disturbing the shared one
        // under test.
        Assert.Equal(new InputDevices().ConnectPad(family).HardwareType, Input.Devices.LastActive!.HardwareType);

        SDL_DetachVirtualJoystick(id);
        Pump(game, pads);
        Assert.False(Input.IsHeld(Key.PadSouth));
    }

    [Fact]
    public void A_pad_plugged_in_while_running_moves_and_jumps_the_player()
    {
        using var game = Course.On(Course.Flat);
        using var pads = OpenPads();
        var id = PlugIn(0x045e, 0x028e);
        Pump(game, pads);
        var pad = SDL_GetJoystickFromID(id);

        SDL_SetJoystickVirtualAxis(pad, LeftStickX, short.MaxValue);
        for (var frame = 0; frame < 15; frame++) Pump(game, pads);
        Assert.True(game.Pilot.Foot.X > 3 && game.Pilot.IsGrounded, $"The stick left the player at {game.Pilot.Foot}.");

        SDL_SetJoystickVirtualButton(pad, SouthButton, true);
        for (var frame = 0; frame < 6; frame++) Pump(game, pads);
        Assert.True(game.Pilot.Foot.Y > 1, $"The jump button left the player at {game.Pilot.Foot}.");

        SDL_DetachVirtualJoystick(id);
    }

    private static Pads OpenPads()
    {
        // SDL otherwise drops joystick events while no window of the process has the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return new Pads(Input.Devices);
    }

    private static SDL_JoystickID PlugIn(ushort vendor, ushort product)
    {
        // SDL expects the size of the struct as its version. Six axes make two sticks and two
        // triggers.
        var model = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            vendor_id = vendor,
            product_id = product,
            naxes = 6,
            nbuttons = 15,
        };
        return SDL_AttachVirtualJoystick(&model);
    }

    /// <summary>Hands the pads' news to the run time, as the window's event loop does, and plays a frame.</summary>
    private static void Pump(TestGame game, Pads pads)
    {
        // Empties the whole queue before the frame, so that the frame sees every change made since
        // the last one.
        SDL_Event next;
        while (SDL_PollEvent(&next)) pads.Handle(next);
        game.Frames(1);
    }
}
