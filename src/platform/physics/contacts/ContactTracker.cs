using Jitter2.Collision;

namespace Miso.Platform;

/// <summary>Finds which colliders touch during a step, and tells their listeners what began, lasted and ended.</summary>
/// <remarks>It looks for itself and asks no solver, so it makes no difference what moves a collider, or whether anything does.</remarks>
sealed class ContactTracker
{
    // A solver holds a resting body a hair off its support, and lets it tremble. Metres.
    const float MeetingGap = 0.002f;
    const float FlatMeetingGap = 0.021f;
    const float PartingMargin = 0.02f;

    readonly List<IContactListener> listeners = [];

    // Sets keep the order of insertion while nothing is removed from them, so contacts are reported in a repeatable order.
    HashSet<Contact> touching = [];
    HashSet<Contact> touched = [];

    enum Phase { Enter, Stay, Exit }

    /// <summary>Notes the pairs that touch as the colliders stand now.</summary>
    public void Look(List<Collider> colliders)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            if (!colliders[i].IsHeard) continue;
            for (var j = 0; j < colliders.Count; j++)
            {
                var pairSeenAlready = j <= i && colliders[j].IsHeard;
                if (!pairSeenAlready && CanMeet(colliders[i], colliders[j])) Test(Contact.Between(colliders[i], colliders[j]));
            }
        }
    }

    /// <summary>
    /// Reports what was noted since the last report. A contact of a scene that stands still is heard of by neither side: it stays as it was until
    /// the scene moves again, and then ends, lasts or begins as the colliders stand.
    /// </summary>
    public void Report()
    {
        foreach (var contact in touched)
        {
            if (contact.IsAlive && IsHeld(contact)) touching.Add(contact);
            else if (!touching.Contains(contact)) TellBoth(contact, Phase.Exit);
        }

        foreach (var contact in touching)
        {
            if (IsHeld(contact)) continue;
            if (contact.IsAlive && !touched.Contains(contact)) TellBoth(contact, Phase.Enter);
            if (contact.IsAlive) TellBoth(contact, Phase.Stay);
        }

        (touched, touching) = (touching, touched);
        touching.Clear();
    }

    static bool CanMeet(Collider a, Collider b)
    {
        var slack = new Vector3(FlatMeetingGap + PartingMargin);
        return Vector3.LessThanOrEqualAll(a.Min, b.Max + slack) && Vector3.LessThanOrEqualAll(b.Min, a.Max + slack)
            && a.InCanvas == b.InCanvas && a is Collider2D == b is Collider2D && (a.Body is null || a.Body != b.Body);
    }

    void Test(Contact contact)
    {
        // A touch that begins while its scene stands still begins when the scene moves again.
        if (IsHeld(contact) && !touched.Contains(contact)) return;
        var (a, b) = (contact.A, contact.B);
        var apart = NarrowPhase.Distance(new Hull(a), new Hull(b), a.Rotation, b.Rotation, a.Origin, b.Origin, out _, out _, out _, out var gap);
        if (!apart || gap < AllowedGap(contact)) touching.Add(contact);
    }

    static bool IsHeld(Contact contact) => contact.A.Node.Scene is { Held: true } || contact.B.Node.Scene is { Held: true };

    float AllowedGap(Contact contact)
    {
        var (a, b) = (contact.A, contact.B);
        var keptApart = !a.IsTrigger && !b.IsTrigger && (a.IsMoving || b.IsMoving);
        if (!keptApart) return 0;
        return (a is Collider2D ? FlatMeetingGap : MeetingGap) + (touched.Contains(contact) ? PartingMargin : 0);
    }

    void TellBoth(Contact contact, Phase phase)
    {
        // Decided up front: the second collider hears of the contact even if the first one's listener switches it off.
        var (tellA, tellB) = (contact.A.Id == contact.IdA, contact.B.Id == contact.IdB);
        if (tellA) Tell(contact.A, contact.B, phase);
        if (tellB) Tell(contact.B, contact.A, phase);
    }

    void Tell(Collider own, Collider other, Phase phase)
    {
        if (!own.IsHeard) return;
        listeners.Clear();
        Gather(own.Node);
        if (own.BodyNode is { } bodyNode) Gather(bodyNode);

        foreach (var listener in listeners)
        {
            try
            {
                if (phase == Phase.Enter) (listener as IContactEnter)?.OnContactEnter(other);
                else if (phase == Phase.Stay) (listener as IContactStay)?.OnContactStay(other);
                else (listener as IContactExit)?.OnContactExit(other);
            }
            catch (Exception fault)
            {
                Log.Fault(fault);
            }
        }
    }

    void Gather(Node node)
    {
        for (var i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is IContactListener listener and Behaviour { Running: true }) listeners.Add(listener);
        }
    }
}
