namespace Orrwn.Platform;

/// <summary>A component beside a camera that reworks its finished picture. Several run in the order of the components.</summary>
public interface IPictureFilter
{
    /// <summary>Draws over the whole of the painter's target, given the picture so far.</summary>
    void Filter(Painter painter, RenderBuffer picture);
}

/// <summary>
/// Looks along +z from its node. Screen points are in pixels, viewport points from 0 to 1, both from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    private readonly List<IPictureFilter> filters = [];

    private const float DefaultSlope = 9f / 50;

    // Half the view's height at one unit's distance, kept since the view is asked for far more often than it changes.
    private float slope = DefaultSlope;

    /// <summary>The first running camera that <see cref="IsMain"/>. A creation step finds it even before it is enabled.</summary>
    public static Camera? Main =>
        Runtime.Current.Picture.Cameras.Find(static camera => camera.IsMain)
        ?? (Stage.Find<Camera>() is { IsMain: true, Enabled: true } waiting ? waiting : null);

    public bool IsMain { get; set; } = true;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 9;

    /// <summary>The height of a perspective view in degrees. The default shows 18 units from 50 away.</summary>
    public float FieldOfView
    {
        get;
        set => (field, slope) = (value, MathF.Tan(value / 2 * Maths.RadiansPerDegree));
    } = 2 * MathF.Atan(DefaultSlope) * Maths.DegreesPerRadian;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 100_000;

    /// <summary>The node layers that are drawn.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Swaps left and right.</summary>
    public bool Mirrored { get; set; }

    /// <summary>The share of the screen, or of <see cref="Target"/>, that is drawn into.</summary>
    public Rect Viewport { get; set; } = Whole;

    /// <summary>Cameras with a higher order draw later.</summary>
    public int Order { get; set; }

    /// <summary>What lies behind everything, or null to draw over earlier cameras.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Multiplies the colours of every figure in view, but for those that glow.</summary>
    public Color FigureLight { get; set; } = Color.White;

    /// <summary>Drawn into in place of the screen.</summary>
    public RenderBuffer? Target { get; set; }

    /// <summary>The size in pixels of the picture that the first filter is given, if it is not the viewport's.</summary>
    public Vector2? Resolution { get; set; }

    /// <summary>The viewport in pixels.</summary>
    public Rect PixelArea
    {
        get
        {
            var (size, viewport) = (TargetSize, Viewport);
            return new(Vector2.Round(viewport.Min * size), Vector2.Round(viewport.Max * size));
        }
    }

    public float Aspect
    {
        get
        {
            var size = PixelArea.Size;
            return MathF.Max(size.X, 1) / MathF.Max(size.Y, 1);
        }
    }

    /// <summary>Drawn into the picture before it is filtered, in the order of the list.</summary>
    internal List<IOverlay> Overlays { get; } = [];

    internal bool FillsScreen => Target is null && Viewport == Whole && Background is not null;

    private static Rect Whole => new(Vector2.Zero, Vector2.One);

    private Vector2 TargetSize => Target?.Size ?? Display.Size;

    /// <summary>Half the height of the view at a distance from the camera.</summary>
    public float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * slope;

    /// <summary>Whether any running camera that draws <paramref name="layer"/> has part of this area at depth z in view.</summary>
    public static bool AnyShows(Rect area, float z, int layer)
    {
        foreach (var camera in Runtime.Current.Picture.Cameras)
            if (camera.Layers.Contains(layer) && camera.VisibleArea(z).Overlaps(area)) return true;
        return false;
    }

    /// <summary>The part of the world's plane at depth <paramref name="z"/> that is in view.</summary>
    public Rect VisibleArea(float z = 0)
    {
        var at = Node.Position;
        return Rect.Around(at.XY(), new Vector2(Aspect, 1) * 2 * HalfHeightAt(z - at.Z));
    }

    public Vector2 WorldToScreen(Vector3 point) => new View(this, PixelArea).Project(point);

    public Vector2 WorldToViewport(Vector3 point) => (WorldToScreen(point) - PixelArea.Min) / PixelArea.Size;

    /// <summary>The point of the world's plane at depth <paramref name="z"/> that shows at a pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float z = 0) =>
        Matrix3x2.Invert(new View(this, PixelArea).Plane(z), out var inverse)
            ? Vector2.Transform(point, inverse).WithZ(z)
            : default;

    public Vector3 ViewportToWorld(Vector2 point, float z = 0) => ScreenToWorld(PixelArea.Min + point * PixelArea.Size, z);

    internal void Draw(Painter painter)
    {
        var area = PixelArea;
        if (!area.HasArea()) return;
        filters.Clear();
        for (var i = 0; i < Node.Components.Count; i++)
            if (Node.Components[i] is IPictureFilter filter and Component { IsRunning: true }) filters.Add(filter);

        if (Target is not null) painter.PushTarget(Target);
        if (filters.Count == 0) DrawWorld(painter, area, Background);
        else if (Viewport == Whole && Background is not null) DrawFiltered(painter, filters.Count);
        else painter.Draw(Buffer(painter, filters.Count), area, Color.White);
        if (Target is not null) painter.PopTarget();
    }

    protected override void OnEnable() => Runtime.Current.Picture.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.Picture.Cameras.Remove(this);

    private void DrawWorld(Painter painter, Rect area, Color? background)
    {
        painter.PushClip(area);
        if (background is { } colour) painter.Clear(colour);
        Runtime.Current.Picture.Draw(painter, new View(this, area), Layers);
        foreach (var overlay in Overlays) overlay.Draw(painter);
        painter.PopClip();
    }

    /// <summary>Fills the painter's target with the world as seen through the first so many filters.</summary>
    private void DrawFiltered(Painter painter, int count)
    {
        if (count == 0) DrawWorld(painter, painter.Area, Background ?? Color.Clear);
        else filters[count - 1].Filter(painter, Buffer(painter, count - 1));
    }

    private RenderBuffer Buffer(Painter painter, int filterCount)
    {
        var size = (filterCount == 0 ? Resolution : null) ?? PixelArea.Size;
        var buffer = painter.Borrow((int)size.X, (int)size.Y);
        painter.PushTarget(buffer);
        DrawFiltered(painter, filterCount);
        painter.PopTarget();
        return buffer;
    }
}
