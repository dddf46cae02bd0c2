/*
 * Empties SDL's event queue and sorts what it finds between the run time, the window and the input
 * devices. Pump polls until nothing is left and gives each event to Handle, which deals with
 * quitting, size, focus, keys, mouse and touch, and leaves the rest to Pads. Positions are turned
 * into window pixels on the way, so mouse and touch reach the devices in the same unit.
 */
using static SDL.SDL_EventType;

namespace Orrwn.Desktop;

/// <summary>Passes what the user and the window system do on to the run time.</summary>
internal sealed unsafe class EventPump(Runtime runtime, GameWindow window) : IDisposable
{
    private readonly InputDevices devices = runtime.Devices;
    private readonly Pads pads = new(runtime.Devices);
    private bool focused = true;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    public void Dispose() => pads.Dispose();

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                runtime.QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            // The guards let only a real change through, so flipping the field gives the new state
            // and SetFocus never gets the same value twice running.
            case SDL_EVENT_WINDOW_FOCUS_GAINED when !focused:
            case SDL_EVENT_WINDOW_FOCUS_LOST when focused:
                runtime.SetFocus(focused = !focused);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && Keys.Of(e.key.scancode) is not Key.None and var key:
                devices.Keyboard.Set(key, e.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                devices.Pointer = new Vector2(e.motion.x, e.motion.y) * window.PixelsPerPoint;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when Keys.Of(e.button.Button) is not Key.None and var key:
                devices.Pointer = new Vector2(e.button.x, e.button.y) * window.PixelsPerPoint;
                devices.Mouse.Set(key, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                devices.TurnWheel(e.wheel.y);
                break;
            // SDL gives finger positions as fractions of the window: (0.5, 0.5) in 1280 by 720
            // pixels becomes (640, 360).
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                devices.PlaceFinger((long)e.tfinger.fingerID, new Vector2(e.tfinger.x, e.tfinger.y) * window.Size);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                devices.LiftFinger((long)e.tfinger.fingerID);
                break;
            // Key repeats and unmapped keys fail their guards and land here too; Pads has no case
            // for them.
            default:
                pads.Handle(e);
                break;
        }
    }
}
