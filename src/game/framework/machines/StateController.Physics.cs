/*
 * Relays the engine's overlap and contact callbacks to events, passing this controller along so
 * that one handler can serve many objects. OnStateChange calls ClearPhysicsCallbacks before
 * CurrentState is replaced, so handlers added ahead of a transition are lost with it.
 */
namespace Quorl.FSMBase;

// The physics events are subscriptions of the current state: every change of state clears them.
public sealed partial class StateController
{
    public event Action<Collider, StateController>? OverlapEntered, OverlapStayed, OverlapExited;

    public event Action<Contact, StateController>? ContactEntered, ContactStayed, ContactExited;

    /// <summary>
    /// Found on first use and then kept; while there is none, each read searches again.
    /// </summary>
    public Body? Rigidbody => field ??= Node.Get<Body>();

    public void ClearPhysicsCallbacks()
    {
        // Null drops all handlers at once, and the relays' null checks then make the callbacks do
        // nothing.
        OverlapEntered = OverlapStayed = OverlapExited = null;
        ContactEntered = ContactStayed = ContactExited = null;
    }

    protected override void OnOverlapEnter(Collider other) => OverlapEntered?.Invoke(other, this);

    protected override void OnOverlapStay(Collider other) => OverlapStayed?.Invoke(other, this);

    protected override void OnOverlapExit(Collider other) => OverlapExited?.Invoke(other, this);

    protected override void OnContactEnter(Contact contact) => ContactEntered?.Invoke(contact, this);

    protected override void OnContactStay(Contact contact) => ContactStayed?.Invoke(contact, this);

    protected override void OnContactExit(Contact contact) => ContactExited?.Invoke(contact, this);
}
