namespace Orrwn.Platform;

/// <summary>The top of a tree of interface elements, drawn over the world. It fills the screen, whatever shape that is.</summary>
public sealed class Canvas : Component, IOverlay
{
    /// <summary>Canvases with a higher order are drawn later and meet the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>The size, in canvas units, that the layout was made for.</summary>
    public Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>
    /// What the scale follows, from the screen's width at 0 to its height at 1. Without it, the reference size just fits.
    /// </summary>
    public float? Match;

    /// <summary>Centres the canvas where its node stands in the world, instead of on the screen.</summary>
    public bool InWorld;

    public bool TakesPointer = true;

    /// <summary>Pixels to one canvas unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = Display.Size / ReferenceSize;
            return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
        }
    }

    /// <summary>The screen's size in canvas units.</summary>
    public Vector2 Size => Display.Size / Scale;

    internal Placement Place()
    {
        var centre = InWorld && Camera.Main is { } camera ? camera.WorldToScreen(Node.Position) : Display.Size / 2;
        return new Placement(Rect.Around(Vector2.Zero, Size), Matrix3x2.CreateScale(Scale) with { Translation = centre });
    }

    void IOverlay.Draw(Painter painter) => Paint(painter, Node, Place(), new Surroundings(Scale));

    protected override void OnEnable()
    {
        Runtime.Current.Canvases.Add(this);
        Display.Add(this);
    }

    protected override void OnDisable()
    {
        Runtime.Current.Canvases.Remove(this);
        Display.Remove(this);
    }

    private static void Paint(Painter painter, Node node, in Placement placement, Surroundings surroundings)
    {
        if (node.Get<Group>() is { } group) surroundings = surroundings with { Alpha = surroundings.Alpha * group.Alpha };
        if (surroundings.Alpha <= 0) return;

        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { IsRunning: true } graphic) graphic.Paint(painter, placement, surroundings);

        var mask = node.Get<Mask>();
        painter.PushClip(mask is { IsRunning: true, Shape: null } ? placement.OnScreen : painter.Clip);
        if (mask is { IsRunning: true, Shape: { } shape })
        {
            painter.BeginMask();
            painter.Draw(shape, shape.Bounds.MapOnto(placement.Area) * placement.ToScreen, Color.White);
            painter.EndMask();
            surroundings = surroundings with { Masking = Masking.Inside };
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.IsActive && child.Get<Canvas>() is null) Paint(painter, child, placement.Place(child), surroundings);
        }

        painter.PopClip();
    }
}
