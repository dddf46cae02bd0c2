namespace Orrwn.Platform;

/// <summary>A window on a taller child, which can be dragged up and down. Give its node a <see cref="Mask"/> too.</summary>
public sealed class ScrollView : Behaviour, IDragTarget
{
    /// <summary>A child anchored to the top. Its y position is how far the view has scrolled.</summary>
    public required Box Content;

    /// <summary>Shows and sets the position, 1 being the top.</summary>
    public Slider? Bar;

    private float grip;

    /// <summary>How far there is to scroll.</summary>
    public float Range => MathF.Max(0, Content.Extent.Y - Placement.Of(Node).Area.Height);

    public float Offset
    {
        get => Content.Position.Y;
        set => Content.Position = Content.Position with { Y = Maths.Clamp(value, 0, Range) };
    }

    public void Press(Vector2 pointer) => grip = Offset - HeightOf(pointer);

    public void BeginDrag(Vector2 pointer) { }

    public void Drag(Vector2 pointer) => Offset = grip + HeightOf(pointer);

    public void EndDrag(Vector2 pointer) { }

    protected override void OnCreate() => Bar?.OnChanged.Add(() => Offset = (1 - Bar.Value) * Range);

    protected internal override void OnAfterFrame()
    {
        Offset = Offset;
        Bar?.Show(1 - Maths.Fraction(0, Range, Offset));
    }

    private float HeightOf(Vector2 pointer) => Placement.Of(Node).ToLocal(pointer).Y;
}
