namespace Orrwn.Platform;

/// <summary>The pairs of colliders that overlap or touch. Comparing each step's with the last's gives the callbacks.</summary>
internal sealed class Meetings
{
    private Round before = new(), now = new();

    private enum Moment { Enter, Stay, Exit }

    public void AddOverlap(Collider a, Collider b) => now.Add(new(new(a, b, default, default), a.Id, b.Id, IsOverlap: true));

    public void AddContact(Contact contact) => now.Add(new(contact, contact.Own.Id, contact.Other.Id, IsOverlap: false));

    public void Announce()
    {
        foreach (var meeting in before.InOrder)
            if (!now.Has(meeting)) Announce(meeting, Moment.Exit);
        foreach (var meeting in now.InOrder) Announce(meeting, before.Has(meeting) ? Moment.Stay : Moment.Enter);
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

    private readonly record struct Meeting(Contact Contact, int OwnId, int OtherId, bool IsOverlap)
    {
        /// <summary>The same for both ways round.</summary>
        public (int, int, bool) Pair => (Math.Min(OwnId, OtherId), Math.Max(OwnId, OtherId), IsOverlap);
    }

    /// <summary>The meetings of one step, each pair once, in the order they were found.</summary>
    private sealed class Round
    {
        // A list and a set rather than one ordered dictionary, whose lookups by a tuple box it until they are optimised.
        private readonly HashSet<(int, int, bool)> pairs = [];

        public List<Meeting> InOrder { get; } = [];

        public bool Has(Meeting meeting) => pairs.Contains(meeting.Pair);

        public void Add(Meeting meeting)
        {
            if (pairs.Add(meeting.Pair)) InOrder.Add(meeting);
        }

        public void Clear()
        {
            pairs.Clear();
            InOrder.Clear();
        }
    }
}
