/*
 * Turns the touches noted during a step into enter, stay and exit calls on components. Notes
 * gather in one record per pair; Deliver then sorts the records, tells both sides of each and
 * clears the touching marks. A pair must therefore be noted again before the next Deliver, or it
 * counts as parted. Its record outlives a delivery while it keeps touching, which tells a stay
 * from an enter.
 */
namespace Zelvor.Engine;

/// <summary>Remembers which pairs of colliders touch, and reports each enter, stay and exit after the step.</summary>
/// <remarks>A pair is two colliders whatever their parts, so changing shape or crossing a joint is no exit.</remarks>
internal sealed class Meetings
{
    private readonly Dictionary<(int, int, bool), Meeting> byPair = [];
    private readonly List<Meeting> ordered = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public bool AreInside(Collider a, Collider b) =>
        byPair.GetValueOrDefault(KeyOf(a, b, isTrigger: true)) is { HasEntered: true };

    public void NoteContact(Contact contact) => Note(contact, isTrigger: false, share: 1);

    /// <param name="share">How far into the step they met.</param>
    public void NoteTrigger(Collider a, Collider b, float share) =>
        Note(new Contact { Own = a, Other = b }, isTrigger: true, share);

    /// <summary>Exits come first; then the rest as they happened, so an arrow meets a shield before what it covers.</summary>
    public void Deliver()
    {
        ordered.AddRange(byPair.Values);
        // False sorts before true, so parted pairs lead. Contacts carry share 1, so a trigger met
        // at 0.3 is told before them, and the serials in the key settle ties.
        ordered.Sort(static (a, b) => (a.IsTouching, a.Share, a.Key).CompareTo((b.IsTouching, b.Share, b.Key)));
        foreach (var meeting in ordered)
        {
            // An earlier callback may have switched either collider off.
            if (meeting is { IsTouching: true, Contact: { Own.IsRunning: true, Other.IsRunning: true } })
            {
                // HasEntered is set only after these calls, so AreInside is still false for a pair
                // during its own enter.
                Tell(meeting, meeting.HasEntered ? Phase.Stay : Phase.Enter);
                (meeting.HasEntered, meeting.IsTouching) = (true, false);
                continue;
            }

            // Reached by parted pairs and by those with a collider switched off. One that never
            // had its enter gets no exit.
            byPair.Remove(meeting.Key);
            if (meeting.HasEntered)
                Tell(meeting, Phase.Exit);
        }

        ordered.Clear();
    }

    /// <summary>
    /// Ordering the serials makes a pair the same from either side: 7 with 3 and 3 with 7 both give
    /// (3, 7).
    /// </summary>
    private static (int, int, bool) KeyOf(Collider a, Collider b, bool isTrigger) =>
        (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial), isTrigger);

    private static void Tell(Meeting meeting, Phase phase)
    {
        TellSide(meeting.Contact, meeting.IsTrigger, phase);
        TellSide(meeting.Contact.Reversed, meeting.IsTrigger, phase);
    }

    private static void TellSide(Contact contact, bool isTrigger, Phase phase)
    {
        // The body may sit on an object above the collider's, which then hears the news too.
        var (own, carrier) = (contact.Own.Owner, contact.Own.Body?.Owner);
        TellObject(own, contact, isTrigger, phase);
        if (carrier is not null && carrier != own)
            TellObject(carrier, contact, isTrigger, phase);
    }

    private static void TellObject(SceneObject target, Contact contact, bool isTrigger, Phase phase)
    {
        // Count is read afresh each round, as a callback may change the components.
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true, HasStarted: true } listener)
                Guard.Run(Call, (listener, contact, isTrigger, phase));
        }
    }

    private static void Call((Component, Contact, bool, Phase) news)
    {
        var (listener, contact, isTrigger, phase) = news;
        switch (isTrigger, phase)
        {
            case (true, Phase.Enter): listener.OnTriggerEnter(contact.Other); break;
            case (true, Phase.Stay): listener.OnTriggerStay(contact.Other); break;
            case (true, Phase.Exit): listener.OnTriggerExit(contact.Other); break;
            case (false, Phase.Enter): listener.OnContactEnter(contact); break;
            case (false, Phase.Stay): listener.OnContactStay(contact); break;
            case (false, Phase.Exit): listener.OnContactExit(contact); break;
        }
    }

    private void Note(Contact contact, bool isTrigger, float share)
    {
        var key = KeyOf(contact.Own, contact.Other, isTrigger);
        if (!byPair.TryGetValue(key, out var meeting))
            byPair[key] = meeting = new Meeting(key);
        // The step's first note replaces what the last step left; a later one wins only with a
        // smaller share, so 0.6 then 0.2 keeps 0.2.
        if (!meeting.IsTouching || share < meeting.Share)
            (meeting.IsTouching, meeting.Contact, meeting.Share) = (true, contact, share);
    }

    private sealed class Meeting((int, int, bool IsTrigger) key)
    {
        public (int, int, bool) Key => key;

        public bool IsTrigger => key.IsTrigger;

        public Contact Contact { get; set; }

        public float Share { get; set; }

        /// <summary>They touched in the step being reported.</summary>
        public bool IsTouching { get; set; }

        public bool HasEntered { get; set; }
    }
}
