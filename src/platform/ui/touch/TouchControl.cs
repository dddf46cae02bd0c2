namespace Orrwn.Platform;

/// <summary>A part of the on-screen pad. It belongs to the finger that came down on it until that finger lifts.</summary>
public abstract class TouchControl : Behaviour
{
    private readonly HashSet<long> earlierFingers = [];
    private long? owner;

    public bool IsHeld => owner is not null;

    /// <param name="point">Where the finger is in the element's own space, or null once it has lifted.</param>
    protected abstract void Follow(Controller pad, Vector2? point, Rect area);

    // A finger that is down already, such as the one that has just closed a menu, is not a press of this.
    protected override void OnEnable() => RememberFingers();

    protected override void OnDisable()
    {
        owner = null;
        Follow(Input.Devices.Touch, null, default);
    }

    protected internal override void OnFrame()
    {
        var fingers = Input.Devices.Fingers;
        if (fingers.Count > 0 || IsHeld)
        {
            var placement = Placement.Of(Node);
            Vector2? held = null;
            for (var i = 0; i < fingers.Count; i++)
            {
                var point = placement.ToLocal(PointerTracker.FromBottom(fingers[i].Position));
                if (!earlierFingers.Contains(fingers[i].Id) && placement.Area.Contains(point)) owner = fingers[i].Id;
                if (owner == fingers[i].Id) held = point;
            }

            if (held is null) owner = null;
            Follow(Input.Devices.Touch, held, placement.Area);
        }

        RememberFingers();
    }

    private void RememberFingers()
    {
        earlierFingers.Clear();
        for (var i = 0; i < Input.Devices.Fingers.Count; i++) earlierFingers.Add(Input.Devices.Fingers[i].Id);
    }
}

public sealed class TouchButton(Key key) : TouchControl
{
    protected override void Follow(Controller pad, Vector2? point, Rect area) => pad.Set(key, point is not null);
}

/// <summary>Tilts the stick by how far the finger is from the middle of its element.</summary>
public sealed class TouchStick : TouchControl
{
    public required Box Knob;

    /// <summary>The distance that gives a full tilt.</summary>
    public float Reach = 100;

    protected override void Follow(Controller pad, Vector2? point, Rect area)
    {
        var tilt = (point - area.Centre ?? Vector2.Zero) / Reach;
        if (tilt.Length() > 1) tilt = tilt.Normalised();
        pad.SetStick(tilt);
        Knob.Position = tilt * Reach;
    }
}
