namespace Orrwn.Platform;

public enum ControllerKind { Keyboard, Mouse, Pad, Touch }

public enum PadFamily { Xbox, PlayStation, Switch, Unknown }

/// <summary>One input device. The host reports its changes at any time, and they take effect at the next frame.</summary>
public sealed class Controller(ControllerKind kind, Guid hardwareType)
{
    private const float PressDepth = 0.5f;
    private const float StickDeadZone = 0.2f;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly KeyState[] reported = new KeyState[KeyCount];
    private readonly KeyState[] sampled = new KeyState[KeyCount];

    public ControllerKind Kind => kind;

    /// <summary>The same for all devices of one family.</summary>
    public Guid HardwareType => hardwareType;

    internal bool AnyPressed { get; private set; }

    /// <summary>Reports how far a key is pressed, from 0 to 1.</summary>
    public void Set(Key key, float depth)
    {
        ref var state = ref reported[(int)key];
        var held = depth > PressDepth;
        state = new KeyState(depth, state.Pressed || (held && !state.Held), state.Released || (!held && state.Held));
    }

    public void Set(Key key, bool held) => Set(key, held ? 1 : 0);

    /// <summary>Reports the stick, x to the right and y up.</summary>
    public void SetStick(Vector2 tilt)
    {
        if (tilt.Length() < StickDeadZone) tilt = Vector2.Zero;
        Set(Key.StickRight, Maths.Clamp01(tilt.X));
        Set(Key.StickLeft, Maths.Clamp01(-tilt.X));
        Set(Key.StickUp, Maths.Clamp01(tilt.Y));
        Set(Key.StickDown, Maths.Clamp01(-tilt.Y));
    }

    public void ReleaseAll()
    {
        for (var key = 0; key < KeyCount; key++) Set((Key)key, 0);
    }

    /// <summary>Whether a device of this kind has such a key. The touch controller is laid out as a pad.</summary>
    public bool Has(Key key) => key >= Key.PadSouth == kind is ControllerKind.Pad or ControllerKind.Touch;

    internal KeyState this[Key key] => sampled[(int)key];

    internal void Sample()
    {
        AnyPressed = false;
        for (var key = 0; key < KeyCount; key++)
        {
            sampled[key] = reported[key];
            AnyPressed |= sampled[key].Pressed;
            reported[key] = new KeyState(reported[key].Depth, false, false);
        }
    }

    /// <summary>A key in one frame. Pressed and released may both hold, so that the quickest tap still counts.</summary>
    internal readonly record struct KeyState(float Depth, bool Pressed, bool Released)
    {
        public bool Held => Depth > PressDepth;

        public static KeyState operator |(KeyState a, KeyState b) =>
            new(MathF.Max(a.Depth, b.Depth), a.Pressed || b.Pressed, a.Released || b.Released);
    }
}
