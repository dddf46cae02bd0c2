namespace Orrwn.Platform;

/// <summary>A shape that follows its node's pose and scale. It belongs to the nearest body above it, or stands still.</summary>
public abstract class Collider : Component
{
    /// <summary>The friction between two colliders is the geometric mean of theirs, so 0 slides on anything.</summary>
    public float Friction = 0.6f;

    /// <summary>From 0 to 1; the greater of two colliders' counts.</summary>
    public float Bounce;

    private Vector2[] corners = [];
    private float radius;
    private Rect bounds;
    private Body? body;
    private bool stale = true;
    private List<Collider>? ignored;

    /// <summary>A trigger stops nothing, and reports overlaps instead of contacts.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Moves the shape within its node.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public Rect Bounds => Fresh().bounds;

    public Body? Body => Fresh().body;

    /// <summary>New each time that this is switched on, so that what it touched before is forgotten.</summary>
    internal int Id { get; set; }

    internal int ListedLayer { get; set; }

    internal bool ListedAsTrigger { get; set; }

    internal SolidShape Solid => field ??= new(this);

    internal Outline Outline => new(Fresh().corners, IsClosed, radius);

    private protected virtual bool IsClosed => true;

    private protected abstract int CornerCount { get; }

    private protected virtual float WorldRadius => 0;

    public bool HasTag(string tag) => Node.Tag == tag;

    public bool Overlaps(Collider other) => Bounds.Overlaps(other.Bounds) && Outline.Overlaps(other.Outline);

    internal bool MayMeet(Collider other) =>
        IsRunning && other.IsRunning && Physics.Matrix.Meet(Node.Layer, other.Node.Layer) && ignored?.Contains(other) != true;

    internal void SetIgnored(Collider other, bool ignore)
    {
        ignored ??= [];
        ignored.Remove(other);
        ignored.RemoveAll(static collider => collider.IsDestroyed);
        if (ignore) ignored.Add(other);
    }

    internal void Invalidate()
    {
        stale = true;
        if (IsRunning) Runtime.Current.Physics.Changed(this);
    }

    protected override void OnCreate() => Node.Changed += Invalidate;

    protected override void OnEnable()
    {
        stale = true;
        Runtime.Current.Physics.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Physics.Remove(this);

    protected override void OnDestroy()
    {
        Node.Changed -= Invalidate;
        Solid.Release();
    }

    private protected abstract Vector2 Corner(int index);

    private protected void Reshape<T>(ref T part, T value)
    {
        part = value;
        Invalidate();
    }

    private Collider Fresh()
    {
        if (!stale) return this;

        // Until it runs, nothing tells this of a move.
        stale = !IsRunning;
        if (corners.Length != CornerCount) corners = new Vector2[CornerCount];
        var toWorld = Node.ToWorld;
        for (var i = 0; i < corners.Length; i++) corners[i] = Vector2.Transform(Corner(i) + Offset, toWorld);
        radius = WorldRadius;
        bounds = new Outline(corners, IsClosed, radius).MeasureBounds();
        body = Node.GetAbove<Body>() is { Enabled: true } above ? above : null;
        return this;
    }
}
