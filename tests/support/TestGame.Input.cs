namespace Orrwn.Tests;

public sealed partial class TestGame
{
    private const long FirstFinger = 1;

    /// <summary>The pad that pad keys go to, plugged in when first asked for.</summary>
    public Controller Pad => Runtime.Devices.Pads is [var pad, ..] ? pad : Runtime.Devices.ConnectPad(PadFamily.Xbox);

    /// <summary>Puts keys down. The game sees that from the next frame on.</summary>
    public TestGame Hold(params ReadOnlySpan<Key> keys) => Set(keys, held: true);

    public TestGame Release(params ReadOnlySpan<Key> keys) => Set(keys, held: false);

    /// <summary>Taps a key: one frame down, one frame up.</summary>
    public TestGame Press(Key key) => Hold(key).Frames(1).Release(key).Frames(1);

    /// <summary>Moves the mouse to a pixel, counted from the top left.</summary>
    public TestGame PointAt(Vector2 pixel)
    {
        Runtime.Devices.Pointer = pixel;
        return Frames(1);
    }

    public TestGame Click(Vector2 pixel) => PointAt(pixel).Press(Key.MouseLeft);

    /// <summary>Touches the screen for so many frames.</summary>
    public TestGame Tap(Vector2 pixel, int frames = 1)
    {
        Runtime.Devices.PlaceFinger(FirstFinger, pixel);
        Frames(frames);
        Runtime.Devices.LiftFinger(FirstFinger);
        return Frames(2);
    }

    private TestGame Set(ReadOnlySpan<Key> keys, bool held)
    {
        foreach (var key in keys)
            (key >= Key.PadSouth ? Pad : key >= Key.MouseLeft ? Runtime.Devices.Mouse : Runtime.Devices.Keyboard).Set(key, held);
        return this;
    }
}
