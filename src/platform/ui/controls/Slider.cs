namespace Orrwn.Platform;

/// <summary>A control that sets a number by dragging along a track, or in steps by the keys and the stick.</summary>
public sealed class Slider : Control, IDragTarget
{
    public float Min;
    public float Max = 1;
    public float Step = 0.1f;
    public bool Vertical;

    /// <summary>The element whose length stands for the range; the slider's own if none is given.</summary>
    public Node? Track;

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar;

    /// <summary>A child of the track that is anchored at the value.</summary>
    public Box? Knob;

    public SceneEvent OnChanged = [];

    private float current;
    private bool held;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            Show(value);
            if (current != before) OnChanged.Invoke();
        }
    }

    private int Axis => Vertical ? 1 : 0;

    /// <summary>Takes a value without telling anyone.</summary>
    public void Show(float value)
    {
        current = Maths.Clamp(value, Min, Max);
        var fraction = Maths.Fraction(Min, Max, current);
        Bar?.Fill = fraction;
        Knob?.Pivot = Anchors.Centre;
        Knob?.Anchor[Axis] = fraction;
    }

    public override void Move(Heading heading)
    {
        if (Vertical != heading is Heading.Up or Heading.Down) base.Move(heading);
        else Value = Snapped(Value + (heading is Heading.Right or Heading.Up ? Step : -Step));
    }

    void IDragTarget.Press(Vector2 pointer)
    {
        // A slider may be a whole row with a caption; only a press at the track takes hold of it.
        var track = Placement.Of(Track ?? Node);
        var (along, reach) = (track.ToLocal(pointer)[Axis], track.Area.Grown(Knob?.Size[Axis] ?? 0));
        held = IsUsable && along >= reach.Min[Axis] && along <= reach.Max[Axis];
        Follow(pointer);
    }

    void IDragTarget.BeginDrag(Vector2 pointer) { }

    void IDragTarget.Drag(Vector2 pointer) => Follow(pointer);

    void IDragTarget.EndDrag(Vector2 pointer) => held = false;

    protected override void OnEnable() => Show(current);

    private void Follow(Vector2 pointer)
    {
        if (!held) return;
        var track = Placement.Of(Track ?? Node);
        var fraction = Maths.Fraction(track.Area.Min[Axis], track.Area.Max[Axis], track.ToLocal(pointer)[Axis]);
        Value = Snapped(Maths.Lerp(Min, Max, fraction));
    }

    private float Snapped(float value) => Step > 0 ? MathF.Round(value / Step) * Step : value;
}
