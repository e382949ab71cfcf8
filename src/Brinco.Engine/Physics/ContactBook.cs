/*
 * Compares the pairs noted during this step with those of the step before and calls the components
 * on both sides. Note must be called for each touching pair before Report, which tells ends first,
 * then begins, then stays, and finally swaps the two lists. Both stay sorted by the colliders'
 * ids, which the binary searches need. As a collider gets a new id when it is switched, its old
 * pair ends even if it touches the same thing again.
 */
namespace Brinco.Engine.Physics;

/// <summary>Tells components how the touching pairs differ from the last step's: ends, begins, stays.</summary>
internal sealed class ContactBook
{
    private List<Pair> _before = [];
    private List<Pair> _now = [];

    private enum Change
    {
        Begin,
        Stay,
        End,
    }

    /// <param name="normal">From the first collider toward the second.</param>
    public void Note(Collider first, Collider second, Vector2 normal)
    {
        // The lower id goes first, so ids 7 and 3 are kept as 3 and 7 with the normal turned
        // round.
        var pair = first.Id < second.Id
            ? new Pair(first, second, first.Id, second.Id, normal)
            : new Pair(second, first, second.Id, first.Id, -normal);
        // Sorted, so that the order of the callbacks does not depend on the order of the search.
        var place = _now.BinarySearch(pair);
        // A negative result is the complement of the place to insert at; a pair noted twice keeps
        // its first normal.
        if (place < 0)
            _now.Insert(~place, pair);
    }

    public void Report()
    {
        foreach (var pair in _before)
        {
            if (_now.BinarySearch(pair) < 0)
                Tell(pair, Change.End);
        }

        for (var i = 0; i < _now.Count; i++)
        {
            if (_before.BinarySearch(_now[i]) >= 0)
                continue;
            // A pair that an earlier callback has switched off never begins, and so never ends.
            if (_now[i].IsLive)
                Tell(_now[i], Change.Begin);
            else
                _now.RemoveAt(i--);
        }

        // A pair that dies after its begin gets no stay but remains listed, so its end comes in
        // the next report.
        foreach (var pair in _now)
        {
            if (pair.IsLive && _before.BinarySearch(pair) >= 0)
                Tell(pair, Change.Stay);
        }

        (_before, _now) = (_now, _before);
        _now.Clear();
    }

    private static void Tell(in Pair pair, Change change)
    {
        var isTrigger = pair.First.IsTrigger || pair.Second.IsTrigger;
        // A contact's normal points away from the other collider, so the first one gets it
        // reversed.
        Tell(pair.First, new Contact(pair.Second, -pair.Normal), isTrigger, change);
        Tell(pair.Second, new Contact(pair.First, pair.Normal), isTrigger, change);
    }

    private static void Tell(Collider own, Contact contact, bool isTrigger, Change change)
    {
        var components = own.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Most have nothing to hear.
            if (components[i] is not { IsRunning: true, HasStarted: true } component
                || (component.Overrides & Callbacks.Touch) == 0)
                continue;
            switch (isTrigger, change)
            {
                case (true, Change.Begin): component.OnTriggerEnter(contact.Other); break;
                case (true, Change.Stay): component.OnTriggerStay(contact.Other); break;
                case (true, Change.End): component.OnTriggerLeave(contact.Other); break;
                case (false, Change.Begin): component.OnContactBegin(contact); break;
                case (false, Change.Stay): component.OnContactStay(contact); break;
                case (false, Change.End): component.OnContactEnd(contact); break;
            }
        }
    }

    private readonly record struct Pair(Collider First, Collider Second, int FirstId, int SecondId, Vector2 Normal)
        : IComparable<Pair>
    {
        /// <summary>
        /// The ids were copied when the pair was noted, so a collider switched since then no longer
        /// matches.
        /// </summary>
        public bool IsLive => First.Id == FirstId && Second.Id == SecondId;

        /// <summary>
        /// The normal is left out, so a pair whose normal has changed still counts as the same.
        /// </summary>
        public int CompareTo(Pair other) =>
            FirstId != other.FirstId ? FirstId - other.FirstId : SecondId - other.SecondId;
    }
}
