namespace Orrwn.Platform;

/// <summary>The motions that a body is kept from making.</summary>
[Flags]
public enum Locks { None = 0, X = 1, Y = 2, Spin = 4, All = X | Y | Spin }

/// <summary>How a push acts: over the next step or at once, and against the body's mass or regardless of it.</summary>
public enum PushKind { Force, Acceleration, Impulse, VelocityChange }

/// <summary>
/// Lets physics move its node, with the colliders on it and below it as its shape. Setting the node's position
/// teleports it. Its depth is left alone.
/// </summary>
public sealed class Body : Component
{
    public float Mass = 1;

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Damping;

    /// <summary>How strongly gravity pulls it; 0 for not at all.</summary>
    public float GravityScale = 1;

    public Locks Locks = Locks.Spin;

    /// <summary>
    /// Stops exactly at what it hits, at any speed. Others never pass through things, but may sink in for a moment.
    /// </summary>
    public bool IsFast;

    private Vector2 acceleration;
    private Vector2? destination;

    /// <summary>A kinematic body stays where it is put: it has no velocity, and nothing pushes it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value) Velocity = default;
            field = value;
        }
    }

    public Vector3 Velocity { get; set => field = IsKinematic ? default : value with { Z = 0 }; }

    internal Anchor Anchor => field ??= new(Node);

    public void Push(Vector3 amount, PushKind kind = PushKind.Force)
    {
        if (kind is PushKind.Force or PushKind.Impulse) amount /= Mass;
        if (kind is PushKind.Impulse or PushKind.VelocityChange) Velocity += amount;
        else acceleration += amount.XY();
    }

    /// <summary>
    /// Travels to a point during the next step, keeping its own velocity for afterwards. Unless it is kinematic, what
    /// is in the way stops it and makes contact; so a projectile is a light, fast body without gravity, moved by this.
    /// </summary>
    public void MoveTo(Vector3 point) => destination = point.XY();

    internal void BeforeStep()
    {
        Velocity += (acceleration.WithZ(0) + Physics.Gravity * GravityScale) * Time.Step;
        Velocity *= Maths.Clamp01(1 - Damping * Time.Step);
        acceleration = default;
        var velocity = (destination - Node.Position.XY()) / Time.Step ?? Velocity.XY();
        Anchor.Launch(this, Free(velocity, Vector2.Zero));
    }

    internal void AfterStep()
    {
        if (!IsKinematic)
        {
            Anchor.Land(Free(Anchor.Position, Node.Position.XY()), turned: (Locks & Locks.Spin) == 0);
            if (destination is null) Velocity = Free(Anchor.Velocity, Vector2.Zero).WithZ(0);
        }
        else if (destination is { } point)
        {
            Anchor.Land(point, turned: false);
        }

        destination = null;
    }

    protected override void OnCreate()
    {
        foreach (var collider in Node.Collect<Collider>([])) collider.Invalidate();
    }

    protected override void OnEnable() => Runtime.Current.Physics.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.Physics.Remove(this);
        (acceleration, destination) = (default, null);
    }

    protected override void OnDestroy()
    {
        Anchor.Release();
        foreach (var collider in Node.Collect<Collider>([])) collider.Invalidate();
    }

    private Vector2 Free(Vector2 moved, Vector2 held) =>
        new((Locks & Locks.X) == 0 ? moved.X : held.X, (Locks & Locks.Y) == 0 ? moved.Y : held.Y);
}
