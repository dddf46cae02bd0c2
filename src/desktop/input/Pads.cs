/*
 * Keeps one Controller for each gamepad that SDL has opened and feeds it button and axis changes.
 * EventPump passes in the events it does not handle itself; an added pad is opened and registered
 * with the input devices, and a removed one is unregistered and closed. Button and axis events
 * find their Controller by SDL's joystick id, and those from an unknown id are dropped.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadType;

namespace Orrwn.Desktop;

/// <summary>The pads that are plugged in. SDL announces those there at the start as it does later ones.</summary>
internal sealed unsafe class Pads : IDisposable
{
    private readonly InputDevices devices;
    private readonly Dictionary<SDL_JoystickID, Controller> connected = [];

    public Pads(InputDevices devices)
    {
        this.devices = devices;
        // A failure is only logged: the dictionary stays empty and the game runs on without pads.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD)) Log.Warning($"Pads cannot be used: {SDL_GetError()}");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The guard runs left to right, so a pad already known is not opened again, and one
            // that fails to open is never registered.
            case SDL_EVENT_GAMEPAD_ADDED
                when !connected.ContainsKey(e.gdevice.which) && SDL_OpenGamepad(e.gdevice.which) is not null:
                connected[e.gdevice.which] = devices.ConnectPad(FamilyOf(SDL_GetGamepadTypeForID(e.gdevice.which)));
                break;
            case SDL_EVENT_GAMEPAD_REMOVED when connected.Remove(e.gdevice.which, out var pad):
                devices.DisconnectPad(pad);
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when Keys.Of(e.gbutton.Button) is not Key.None and var key:
                connected.GetValueOrDefault(e.gbutton.which)?.Set(key, e.gbutton.down);
                break;
            // Whichever axis moved, the stick and both triggers are read afresh, since the stick
            // needs X and Y together.
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when connected.TryGetValue(e.gaxis.which, out var pad):
                ReadAxes(SDL_GetGamepadFromID(e.gaxis.which), pad);
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static void ReadAxes(SDL_Gamepad* source, Controller pad)
    {
        // SDL's Y axis grows downwards; the minus sign makes up positive.
        pad.SetStick(new Vector2(Read(SDL_GAMEPAD_AXIS_LEFTX), -Read(SDL_GAMEPAD_AXIS_LEFTY)));
        pad.Set(Key.PadLeftTrigger, Read(SDL_GAMEPAD_AXIS_LEFT_TRIGGER));
        pad.Set(Key.PadRightTrigger, Read(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER));

        // Maps 32767 to 1 and 0 to 0; the lowest reading, -32768, comes out a hair below -1.
        float Read(SDL_GamepadAxis axis) => SDL_GetGamepadAxis(source, axis) / (float)short.MaxValue;
    }

    private static PadFamily FamilyOf(SDL_GamepadType type) => type switch
    {
        SDL_GAMEPAD_TYPE_XBOX360 or SDL_GAMEPAD_TYPE_XBOXONE => PadFamily.Xbox,
        SDL_GAMEPAD_TYPE_PS3 or SDL_GAMEPAD_TYPE_PS4 or SDL_GAMEPAD_TYPE_PS5 => PadFamily.PlayStation,
        >= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_PRO and <= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_PAIR => PadFamily.Switch,
        _ => PadFamily.Unknown,
    };
}
