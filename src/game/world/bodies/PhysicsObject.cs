/*
 * Switches the engine's own gravity off whenever it is enabled, and pushes the body itself in each
 * step. OnCreate saves the gravity switch, mass and locks; OnEnable restores the switch and locks,
 * undoing what a contact changed.
 */
namespace Orrwn.Game;

/// <summary>Gives a body a gravity of its own, under which heavier things fall faster. It starts afresh when enabled.</summary>
public sealed class PhysicsObject : Behaviour
{
    public bool _useGravity = true;
    public bool stopUseGravityOnCollisionEnter, lockXOnCollisionEnter;

    private Body rb = null!;
    private Locks initialConstraints;
    private bool initialGravity;
    private float mass;

    public bool useGravity { get => _useGravity; set => _useGravity = value; }

    protected override void OnCreate()
    {
        rb = Node.Require<Body>();
        (initialGravity, mass, initialConstraints) = (useGravity, rb.Mass, rb.Locks);
    }

    protected override void OnEnable()
    {
        (rb.GravityScale, rb.Velocity) = (0, default);
        (useGravity, rb.Locks) = (initialGravity, initialConstraints);
    }

    protected override void OnStep()
    {
        // As a force, one mass cancels out in the acceleration and the other remains: a mass of 2
        // falls at twice Physics.Gravity.
        if (useGravity) rb.Push(Physics.Gravity * mass * mass);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (stopUseGravityOnCollisionEnter) useGravity = false;
        if (lockXOnCollisionEnter) rb.Locks = initialConstraints | Locks.X;
    }
}
