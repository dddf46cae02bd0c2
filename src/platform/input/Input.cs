namespace Orrwn.Platform;

/// <summary>What the user is doing in this frame. Play reads named actions from <see cref="Player"/>; the rest is raw.</summary>
public static class Input
{
    public static InputPlayer Player => Runtime.Current.InputPlayer;
    public static InputDevices Devices => Runtime.Current.Devices;
    public static Cursor Cursor => Devices.Cursor;

    /// <summary>Whether any key or button went down, or a finger touched the screen.</summary>
    public static bool AnyPressed => Devices.AnyPressed;

    public static bool IsHeld(Key key) => Devices.StateOf(key).Held;

    public static bool WasPressed(Key key) => Devices.StateOf(key).Pressed;

    public static bool WasReleased(Key key) => Devices.StateOf(key).Released;
}
