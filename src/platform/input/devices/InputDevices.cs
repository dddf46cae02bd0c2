namespace Orrwn.Platform;

/// <summary>A finger on the screen, in pixels from the top left.</summary>
public readonly record struct Finger(long Id, Vector2 Position);

/// <summary>The host's side of input: it reports here what the user does, and each frame begins by sampling it.</summary>
public sealed class InputDevices
{
    private readonly List<Controller> all;
    private readonly List<Controller> pads = [];
    private readonly List<Finger> fingers = [];
    private readonly List<long> lifted = [];
    private readonly List<long> spent = [];
    private long? pointingFinger;
    private float reportedWheel;

    public InputDevices() => all = [Keyboard, Mouse, Touch];

    public Controller Keyboard { get; } = new(ControllerKind.Keyboard, new Guid("5f0c2b1e-7a41-4c56-9d0a-1b6e3c8f2a01"));
    public Controller Mouse { get; } = new(ControllerKind.Mouse, new Guid("5f0c2b1e-7a41-4c56-9d0a-1b6e3c8f2a02"));

    /// <summary>The pad that the on-screen controls press.</summary>
    public Controller Touch { get; } = new(ControllerKind.Touch, new Guid("5f0c2b1e-7a41-4c56-9d0a-1b6e3c8f2a03"));

    public IReadOnlyList<Controller> Pads => pads;
    public Cursor Cursor { get; } = new();

    /// <summary>Every finger that touched the screen during this frame.</summary>
    public IReadOnlyList<Finger> Fingers => fingers;

    /// <summary>The device that was last pressed, if any has been.</summary>
    public Controller? LastActive { get; private set; }

    /// <summary>Where the mouse or the first finger is, in pixels from the top left.</summary>
    public Vector2 Pointer { get; set; } = new(-1, -1);

    /// <summary>How many notches the wheel turned away from the user in this frame.</summary>
    public float Wheel { get; private set; }

    internal bool AnyPressed { get; private set; }

    public Controller ConnectPad(PadFamily family)
    {
        var pad = new Controller(ControllerKind.Pad, new Guid(family switch
        {
            PadFamily.Xbox => "d74a350e-fe8b-4e9e-bbcd-efff16d34115",
            PadFamily.PlayStation => "cd9718bf-a87a-44bc-8716-60a0def28a9f",
            PadFamily.Switch => "7bf3154b-9db8-4d52-950f-cd0eed8a5819",
            _ => "00000000-0000-0000-0000-000000000000",
        }));
        pads.Add(pad);
        all.Add(pad);
        return pad;
    }

    public void DisconnectPad(Controller pad)
    {
        pads.Remove(pad);
        all.Remove(pad);
        if (LastActive == pad) LastActive = null;
    }

    public void TurnWheel(float notches) => reportedWheel += notches;

    /// <summary>Reports a finger that has come down or moved. The first one down is also the pointer.</summary>
    public void PlaceFinger(long id, Vector2 position)
    {
        lifted.Remove(id);
        spent.Remove(id);
        var index = fingers.FindIndex(finger => finger.Id == id);
        if (index >= 0) fingers[index] = new(id, position);
        else fingers.Add(new(id, position));

        if (index < 0 || fingers.Count == 1) pointingFinger ??= id;
        if (pointingFinger != id) return;
        Pointer = position;
        Touch.Set(Key.MouseLeft, true);
    }

    public void LiftFinger(long id)
    {
        lifted.Add(id);
        if (pointingFinger != id) return;
        pointingFinger = null;
        Touch.Set(Key.MouseLeft, false);
    }

    /// <summary>Lets go of everything, as when the window will no longer hear of releases.</summary>
    public void ReleaseAll()
    {
        foreach (var finger in fingers) LiftFinger(finger.Id);
        foreach (var controller in all) controller.ReleaseAll();
    }

    internal Controller.KeyState StateOf(Key key)
    {
        var state = default(Controller.KeyState);
        foreach (var controller in all) state |= controller[key];
        return state;
    }

    internal void Sample()
    {
        (Wheel, reportedWheel, AnyPressed) = (reportedWheel, 0, false);
        foreach (var controller in all)
        {
            controller.Sample();
            if (controller.AnyPressed) (LastActive, AnyPressed) = (controller, true);
        }

        // A lifted finger stays for one more frame, so that the quickest tap is still seen.
        for (var i = fingers.Count - 1; i >= 0; i--)
            if (spent.Contains(fingers[i].Id)) fingers.RemoveAt(i);
        spent.Clear();
        spent.AddRange(lifted);
        lifted.Clear();
    }
}
