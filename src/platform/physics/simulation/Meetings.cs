namespace Orrwn.Platform;

/// <summary>The pairs of colliders that overlap or touch. Comparing each step's with the last's gives the callbacks.</summary>
internal sealed class Meetings
{
    private OrderedDictionary<(int, int, bool), Meeting> before = [];
    private OrderedDictionary<(int, int, bool), Meeting> now = [];

    private enum Moment { Enter, Stay, Exit }

    public void AddOverlap(Collider a, Collider b) => Add(new(new(a, b, default, default), a.Id, b.Id, IsOverlap: true));

    public void AddContact(Contact contact) => Add(new(contact, contact.Own.Id, contact.Other.Id, IsOverlap: false));

    public void Announce()
    {
        foreach (var (key, meeting) in before)
            if (!now.ContainsKey(key)) Announce(meeting, Moment.Exit);
        foreach (var (key, meeting) in now) Announce(meeting, before.ContainsKey(key) ? Moment.Stay : Moment.Enter);
        (before, now) = (now, before);
        now.Clear();
    }

    // Both sides hear of a meeting even if the first switches itself off on hearing: an arrow that stops still hurts.
    private static void Announce(Meeting meeting, Moment moment)
    {
        var (own, other, point, normal) = meeting.Contact;
        if (!own.IsRunning || !other.IsRunning || own.Id != meeting.OwnId || other.Id != meeting.OtherId) return;
        Tell(meeting.Contact, meeting.IsOverlap, moment);
        Tell(new(other, own, point, -normal), meeting.IsOverlap, moment);
    }

    private static void Tell(Contact contact, bool isOverlap, Moment moment)
    {
        var (node, bodyNode) = (contact.Own.Node, contact.Own.Body?.Node);
        Tell(node, contact, isOverlap, moment);
        if (bodyNode is not null && bodyNode != node) Tell(bodyNode, contact, isOverlap, moment);
    }

    private static void Tell(Node node, Contact contact, bool isOverlap, Moment moment)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Behaviour behaviour) continue;
            try
            {
                switch (moment)
                {
                    case Moment.Enter when isOverlap: behaviour.OnOverlapEnter(contact.Other); break;
                    case Moment.Stay when isOverlap: behaviour.OnOverlapStay(contact.Other); break;
                    case Moment.Exit when isOverlap: behaviour.OnOverlapExit(contact.Other); break;
                    case Moment.Enter: behaviour.OnContactEnter(contact); break;
                    case Moment.Stay: behaviour.OnContactStay(contact); break;
                    case Moment.Exit: behaviour.OnContactExit(contact); break;
                }
            }
            catch (Exception exception)
            {
                Log.Fault(exception, behaviour);
            }
        }
    }

    private void Add(Meeting meeting) =>
        now.TryAdd(
            (Math.Min(meeting.OwnId, meeting.OtherId), Math.Max(meeting.OwnId, meeting.OtherId), meeting.IsOverlap), meeting);

    private readonly record struct Meeting(Contact Contact, int OwnId, int OtherId, bool IsOverlap);
}
