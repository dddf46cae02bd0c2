/*
 * Runs one physics step for the registered bodies and colliders. Changes to colliders are queued
 * by Changed and reach the solver at the start of Step, before the bodies are moved. Contacts are
 * then read from the solver, while overlaps are searched for layer by layer, and both go into the
 * same Meetings, which calls the behaviours last. Judge runs inside the solver's step and settles
 * which touching pairs really collide.
 */
using nkast.Aether.Physics2D.Collision;
using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Orrwn.Platform;

/// <summary>
/// The bodies and colliders of one run. The solver moves the solids; overlaps and callbacks are worked out here.
/// </summary>
internal sealed class PhysicsWorld
{
    private readonly List<Body> bodies = [];
    private readonly List<Collider> changed = [];
    private readonly Meetings meetings = new();
    private int lastId;

    public PhysicsWorld(LayerMatrix matrix)
    {
        Matrix = matrix.Copy();
        Solver.ContactManager.PreSolve = Judge;
    }

    public LayerMatrix Matrix { get; }
    public ColliderIndex Colliders { get; } = new();

    /// <summary>It has no gravity of its own, since each body takes its own share.</summary>
    public Sim.World Solver { get; } = new(default(nkast.Aether.Physics2D.Common.Vector2));

    public void Add(Body body) => bodies.Add(body);

    public void Remove(Body body)
    {
        bodies.Remove(body);
        body.Anchor.Suspend();
    }

    public void Add(Collider collider)
    {
        // Each adding gives a new number, by which Meetings recognises and drops a meeting
        // recorded before a collider was removed and added again.
        collider.Id = ++lastId;
        Colliders.Add(collider);
        Changed(collider);
    }

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        collider.Solid.Suspend();
    }

    public void Changed(Collider collider)
    {
        if (ColliderIndex.IsListedAmiss(collider))
        {
            Colliders.Remove(collider);
            Colliders.Add(collider);
        }

        // The flag keeps a collider from being queued twice; its Update clears it.
        if (collider.Solid.AwaitsUpdate) return;
        collider.Solid.AwaitsUpdate = true;
        changed.Add(collider);
    }

    public void Step()
    {
        // Update must not report a change itself, since the list is being walked.
        foreach (var collider in changed) collider.Solid.Update();
        changed.Clear();
        if (bodies.Count > 0)
        {
            foreach (var body in bodies) body.BeforeStep();
            Solver.Step(Time.Step);
            foreach (var body in bodies) body.AfterStep();
            FindContacts();
            FindOverlaps();
        }

        // Announced even without bodies: no meetings were gathered then, so those of the last step
        // end. Callbacks may add or remove bodies and colliders, as the loops over them are over.
        meetings.Announce();
    }

    // Asked afresh for every contact in every step, so that layers, triggers and ignored pairs may change at any time.
    private static void Judge(Sim.Contacts.Contact contact, ref Manifold previous)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        contact.Enabled = !a.IsTrigger && !b.IsTrigger && a.MayMeet(b);
        // The geometric mean: 0.4 and 0.9 give 0.6, and one frictionless side makes the pair
        // frictionless.
        contact.Friction = MathF.Sqrt(a.Friction * b.Friction);
        contact.Restitution = MathF.Max(a.Bounce, b.Bounce);
    }

    private void FindContacts()
    {
        var head = Solver.ContactList;
        // The contact list is a ring whose head holds no contact, so the walk ends on coming back
        // to it.
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled) continue;
            var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            contact.GetWorldManifold(out var normal, out var points);
            // The solver's normal points from A to B, so B is passed as the contact's own side and
            // the normal points out of the other.
            meetings.AddContact(new(b, a, new(points[0].X, points[0].Y, b.Node.Position.Z), new(normal.X, normal.Y, 0)));
        }
    }

    private void FindOverlaps()
    {
        for (var layer = 0; layer < LayerMatrix.LayerCount; layer++)
            foreach (var collider in Colliders.On(layer))
                if (collider.Body is { } body) FindOverlaps(collider, body);
    }

    private void FindOverlaps(Collider mover, Body body)
    {
        // Each round clears the lowest set bit: 12 gives layer 2, then 8 gives layer 3, then 0
        // ends the loop.
        for (var bits = Matrix.MetBy(mover.Node.Layer).Bits; bits != 0; bits &= bits - 1)
        {
            var layer = BitOperations.TrailingZeroCount(bits);
            // A solid mover looks only at triggers, because solid pairs come from the solver. Two
            // triggers with bodies find each other twice, and Meetings keeps one.
            foreach (var other in mover.IsTrigger ? Colliders.On(layer) : Colliders.TriggersOn(layer))
            {
                if (other.Body != body && mover.Overlaps(other) && mover.MayMeet(other)) meetings.AddOverlap(mover, other);
            }
        }
    }
}
