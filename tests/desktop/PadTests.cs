using Orrwn.Desktop;
using SDL;
using static SDL.SDL3;

namespace Orrwn.Tests;

public unsafe class PadTests
{
    [Theory]
    [InlineData(0x045e, 0x028e, PadFamily.Xbox)]
    [InlineData(0x054c, 0x09cc, PadFamily.PlayStation)]
    [InlineData(0x057e, 0x2009, PadFamily.Switch)]
    [InlineData(0x1234, 0x5678, PadFamily.Unknown)]
    public void A_pad_plugged_in_while_running_is_known_by_its_family_until_it_is_pulled_out(
        ushort vendor, ushort product, PadFamily family)
    {
        using var game = TestGame.Empty();
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        using var pads = new Pads(Input.Devices);
        var model = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            vendor_id = vendor,
            product_id = product,
            naxes = 6,
            nbuttons = 15,
        };

        var id = SDL_AttachVirtualJoystick(&model);
        Pump();
        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), 0, true);
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), 1, short.MinValue);
        Pump();

        Assert.True(Input.IsHeld(Key.PadSouth) && Input.IsHeld(Key.StickUp));
        Assert.Equal(new InputDevices().ConnectPad(family).HardwareType, Input.Devices.LastActive!.HardwareType);

        SDL_DetachVirtualJoystick(id);
        Pump();
        Assert.False(Input.IsHeld(Key.PadSouth));

        void Pump()
        {
            SDL_Event next;
            while (SDL_PollEvent(&next)) pads.Handle(next);
            game.Frames(1);
        }
    }
}
