/*
 * Translates SDL's scancodes, mouse buttons and gamepad buttons into Key values, with one overload
 * of Of for each SDL type. Whatever has no counterpart becomes Key.None, which EventPump and Pads
 * test for in their guards before they touch a device. The lookups hold no state, so a press and
 * its release give the same Key.
 */
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Orrwn.Desktop;

/// <summary>Our names for SDL's keys and buttons.</summary>
internal static class Keys
{
    /// <summary>
    /// The three ranges work by offset: C lies two after A, so it becomes Key.A + 2. That holds
    /// only while the letters, D1 to D9 and F1 to F12 run without gaps in Key, in SDL's order. Zero
    /// needs its own arm because SDL puts it after 9.
    /// </summary>
    public static Key Of(SDL_Scancode key) => key switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (key - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.D1 + (key - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (key - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => Key.D0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_PAGEUP => Key.PageUp,
        SDL_SCANCODE_PAGEDOWN => Key.PageDown,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_RSHIFT => Key.RightShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        SDL_SCANCODE_RCTRL => Key.RightControl,
        SDL_SCANCODE_LALT => Key.LeftAlt,
        SDL_SCANCODE_RALT => Key.RightAlt,
        _ => Key.None,
    };

    /// <summary>
    /// Side buttons end as Key.None, and EventPump then skips the whole event, pointer position
    /// included.
    /// </summary>
    public static Key Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => Key.None,
    };

    /// <summary>
    /// The triggers are not here because SDL reports them as axes, which Pads.ReadAxes handles.
    /// </summary>
    public static Key Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        SDL_GAMEPAD_BUTTON_BACK or SDL_GAMEPAD_BUTTON_TOUCHPAD => Key.PadSelect,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        _ => Key.None,
    };
}
