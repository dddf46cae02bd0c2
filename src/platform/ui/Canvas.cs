namespace Orrwn.Platform;

/// <summary>The top of a tree of interface elements, drawn over the world. It fills the screen, whatever shape that is.</summary>
public sealed class Canvas : Component, IOverlay
{
    /// <summary>Canvases with a higher order are drawn later and meet the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>The camera whose picture this is part of, filters and all. That picture is then its screen.</summary>
    public Camera? Camera { get; init; }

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
    public float Scale => ScaleOn(Screen);

    private Rect Screen => Camera?.PixelArea ?? Display.Area;

    internal Placement Place() => PlaceOn(Screen);

    void IOverlay.Draw(Painter painter)
    {
        var screen = Camera is null ? Display.Area : painter.Clip;
        Paint(painter, Node, PlaceOn(screen), new Surroundings(ScaleOn(screen)));
    }

    protected override void OnEnable()
    {
        Runtime.Current.Canvases.Add(this);
        if (Camera is null) Display.Add(this);
        else Camera.Overlays.Add(this);
    }

    protected override void OnDisable()
    {
        Runtime.Current.Canvases.Remove(this);
        if (Camera is null) Display.Remove(this);
        else Camera.Overlays.Remove(this);
    }

    private float ScaleOn(Rect screen)
    {
        var ratio = screen.Size / ReferenceSize;
        return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
    }

    private Placement PlaceOn(Rect screen)
    {
        var centre = InWorld && Camera.Main is { } camera ? camera.WorldToScreen(Node.Position) : screen.Centre;
        var scale = ScaleOn(screen);
        return new(Rect.Around(Vector2.Zero, screen.Size / scale), Matrix3x2.CreateScale(scale) with { Translation = centre });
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
