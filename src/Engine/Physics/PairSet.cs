using System.Runtime.InteropServices;

namespace PocketArcade.Engine;

/// <summary>
/// Pairs of colliders that are together, in the order they met, each with the step in which it was last seen. Pairs that
/// met in the same step are in the order of their colliders' ids, not in the order in which the solver found them.
/// </summary>
sealed class PairSet
{
    // A comparison, not a comparer: sorting with a comparer makes a delegate of it at every call.
    static readonly Comparison<Pair> InIdOrder = static (a, b) => Key(a.Contact).CompareTo(Key(b.Contact));

    readonly Dictionary<(long, long), Pair> byIds = [];
    readonly Stack<Pair> spare = new();
    int metBefore;

    public List<Pair> Pairs { get; } = [];

    public void See(in Contact contact, long step)
    {
        var key = Key(contact);
        if (!byIds.TryGetValue(key, out var pair))
        {
            byIds[key] = pair = spare.TryPop(out var used) ? used : new();
            (pair.Contact, pair.IsNew, pair.IsOver) = (contact, true, false);
            Pairs.Add(pair);
        }
        (pair.SeenInStep, pair.Parted) = (step, false);
    }

    /// <summary>Notes that a pair has come apart, if it is known.</summary>
    public void Part(Collider a, Collider b)
    {
        if (byIds.TryGetValue(Key(a, b), out var pair))
            pair.Parted = true;
    }

    /// <summary>Puts the pairs that met since the last call in the order of their ids.</summary>
    public void SortNew()
    {
        if (Pairs.Count - metBefore > 1)
            CollectionsMarshal.AsSpan(Pairs)[metBefore..].Sort(InIdOrder);
        metBefore = Pairs.Count;
    }

    public void DropEnded()
    {
        int kept = 0;
        for (int i = 0; i < Pairs.Count; i++)
        {
            var pair = Pairs[i];
            if (!pair.IsOver)
            {
                Pairs[kept++] = pair;
                continue;
            }
            byIds.Remove(Key(pair.Contact));
            pair.Contact = default;
            spare.Push(pair);
        }
        Pairs.RemoveRange(kept, Pairs.Count - kept);
        metBefore = Pairs.Count;
    }

    static (long, long) Key(in Contact c) => Key(c.Own, c.Other);

    static (long, long) Key(Collider a, Collider b) => (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));

    public sealed class Pair
    {
        public Contact Contact;
        public long SeenInStep;
        public bool IsNew;
        public bool IsOver;

        /// <summary>The solver has said that the two no longer touch.</summary>
        public bool Parted;
    }
}
