/*
 * Fires events, or calls hooks, when something touches or leaves an object. The four triggers go
 * through Execute and so keep its delay, while BaseTrigger passes the collider straight to its
 * subclass.
 */
namespace Orrwn.Game;

public sealed class OnOverlapEnterTrigger : GameEventTrigger
{
    protected override void OnOverlapEnter(Collider other)
    {
        // InputEventTrigger switches this component through Enabled, and the test keeps it silent
        // while off even if the callback arrives.
        if (Enabled && other.HasTag(Tag)) Execute();
    }
}

public sealed class OnOverlapExitTrigger : GameEventTrigger
{
    protected override void OnOverlapExit(Collider other)
    {
        if (Enabled && other.HasTag(Tag)) Execute();
    }
}

public sealed class OnContactEnterTrigger : GameEventTrigger
{
    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Other.HasTag(Tag)) Execute();
    }
}

/// <summary>Fires for anything that leaves, whatever its tag.</summary>
public sealed class OnContactExitTrigger : GameEventTrigger
{
    protected override void OnContactExit(Contact contact) => Execute();
}

/// <summary>A base for zones that care only about objects of one tag.</summary>
public class BaseTrigger : Behaviour
{
    public string Tag = "Player";

    /// <summary>
    /// Empty rather than abstract, so a subclass overrides only the side it needs.
    /// </summary>
    protected virtual void OnTaggedEnter(Collider other) { }

    protected virtual void OnTaggedExit(Collider other) { }

    /// <summary>
    /// A subclass that overrides this instead of OnTaggedEnter loses the enabled and tag tests
    /// unless it calls the base.
    /// </summary>
    protected override void OnOverlapEnter(Collider other)
    {
        if (Enabled && other.HasTag(Tag)) OnTaggedEnter(other);
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (Enabled && other.HasTag(Tag)) OnTaggedExit(other);
    }
}
