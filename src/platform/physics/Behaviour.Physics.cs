namespace Orrwn.Platform;

// These reach the behaviours on a collider's node and on its body's node, disabled ones included.
public abstract partial class Behaviour
{
    /// <summary>
    /// Runs when two colliders begin to overlap, of which at least one is a trigger and at least one has a body.
    /// </summary>
    protected internal virtual void OnOverlapEnter(Collider other) { }

    /// <summary>Runs after each later physics step in which they still overlap.</summary>
    protected internal virtual void OnOverlapStay(Collider other) { }

    /// <summary>Runs when they have parted, but not when either was switched off.</summary>
    protected internal virtual void OnOverlapExit(Collider other) { }

    /// <summary>Runs when two solid colliders begin to touch, of which at least one has a body that is not kinematic.</summary>
    protected internal virtual void OnContactEnter(Contact contact) { }

    protected internal virtual void OnContactStay(Contact contact) { }

    protected internal virtual void OnContactExit(Contact contact) { }
}
