using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>
/// Small capsules carried by bodies, such as pills poured by the thousand, paired with each other by a grid of their own
/// rather than by the solver's tree, as the small balls are. The tree pads their boxes by a margin nearly as wide as
/// they are, and in a pile holds two pairs for each that touch; it walks every pair in every step before the filter
/// hears of it. The grid looks only at capsules in neighbouring cells, and registers their touches in the same closed
/// form as the filter would.
/// </summary>
sealed class CapsuleGrid(Physics3D physics)
{
    /// <summary>The largest reach paired here, from a capsule's middle to the far side of its end's ball. The cells are
    /// as wide as the largest capsule seen, so a larger one would crowd the small ones into few cells.</summary>
    public const float LargestReach = 0.3f;

    // The neighbouring cells that come after a cell, in the order of x, then y, then z.
    static readonly (int, int, int)[] Ahead =
    [
        (0, 0, 1), (0, 1, -1), (0, 1, 0), (0, 1, 1),
        (1, -1, -1), (1, -1, 0), (1, -1, 1), (1, 0, -1), (1, 0, 0), (1, 0, 1), (1, 1, -1), (1, 1, 0), (1, 1, 1),
    ];

    readonly List<Capsule> capsules = [];
    readonly Dictionary<CapsuleShape, int> places = new(ReferenceEqualityComparer.Instance);

    // What pairing asks of each capsule, read once a step: a capsule in a pile has two or three touches, and each would
    // otherwise fetch these from its body, collider and node, scattered about memory.
    JVector[] centers = [];
    ExactContacts.Segment[] spines = [];
    float[] reaches = [];
    int[] next = [];
    Facts[] facts = [];
    long[] cellKeys = [];
    int[] cellHeads = [];
    int[] cellStamps = [];
    int stamp;
    float cell;

    /// <summary>Whether the grid, and not the tree, pairs this shape with the grid's other capsules. A capsule moved off
    /// its body's middle is left to the tree.</summary>
    public static bool Takes(IDynamicTreeProxy proxy) =>
        proxy is CapsuleShape { RigidBody.Tag: Body } capsule && ReachOf(capsule) <= LargestReach;

    static float ReachOf(CapsuleShape capsule) => capsule.Radius + capsule.Length / 2;

    /// <summary>Takes a capsule just put on its body, if it is one that the grid pairs.</summary>
    public void Add(RigidBodyShape shape, Collider3D collider)
    {
        if (!Takes(shape))
            return;
        var capsule = (CapsuleShape)shape;
        places[capsule] = capsules.Count;
        capsules.Add(new(capsule, (Body)capsule.RigidBody.Tag!, collider));
        cell = MathF.Max(cell, 2 * ReachOf(capsule));
    }

    public void Remove(RigidBodyShape shape)
    {
        if (shape is not CapsuleShape capsule || !places.Remove(capsule, out int place))
            return;
        var last = capsules[^1];
        capsules.RemoveAt(capsules.Count - 1);
        if (place < capsules.Count)
        {
            capsules[place] = last;
            places[last.Shape] = place;
        }
    }

    public void Clear()
    {
        capsules.Clear();
        places.Clear();
        cell = 0;
    }

    /// <summary>Registers every touch between the grid's capsules, before the solver's step.</summary>
    public void Register(World solver)
    {
        // Capsules that all sleep stay as they are, as the solver leaves two sleepers.
        if (capsules.Count < 2 || !File())
            return;
        float inverse = 1 / cell;
        for (int i = 0; i < capsules.Count; i++)
        {
            var at = centers[i];
            int x = Cell(at.X, inverse), y = Cell(at.Y, inverse), z = Cell(at.Z, inverse);
            // Those filed after it in its own cell, then each of the half of its neighbours that lie ahead of it, so that
            // every pair of cells is looked at once.
            for (int j = next[i]; j >= 0; j = next[j])
                Pair(solver, i, j);
            foreach (var (dx, dy, dz) in Ahead)
            {
                for (int j = Find(Key(x + dx, y + dy, z + dz)); j >= 0; j = next[j])
                    Pair(solver, i, j);
            }
        }
    }

    void Pair(World solver, int i, int j)
    {
        float reach = reaches[i] + reaches[j];
        if ((centers[j] - centers[i]).LengthSquared() >= reach * reach)
            return;
        ref readonly var one = ref facts[i];
        ref readonly var other = ref facts[j];
        if (one.Body == other.Body || (one.Group is { } group && other.Group == group) || one.Parked || other.Parked
            || (physics.Layers.SeparateAny && !physics.Layers.Meet(one.Layer, other.Layer)))
            return;

        // As the solver's filter would register it: under the shapes' numbers, the lower first, and only where a body that
        // the solver moves is awake.
        var (a, b) = one.Id < other.Id ? (i, j) : (j, i);
        var (bodyA, bodyB) = (facts[a].Native, facts[b].Native);
        if ((bodyA.MotionType != MotionType.Dynamic && bodyB.MotionType != MotionType.Dynamic)
            || (!bodyA.IsActive && !bodyB.IsActive))
            return;
        ExactContacts.RegisterRound(solver, facts[a].Id, bodyA, spines[a], facts[b].Id, bodyB, spines[b]);
    }

    // Each capsule goes into the cell of its middle, in a table that is filled afresh each step: a slot counts only if it
    // was written in this step. Says whether any of them is awake.
    bool File()
    {
        int count = capsules.Count;
        if (spines.Length < count)
        {
            (centers, spines, reaches, next, facts) = (new JVector[count * 2], new ExactContacts.Segment[count * 2],
                new float[count * 2], new int[count * 2], new Facts[count * 2]);
        }
        if (cellKeys.Length < 2 * count)
        {
            int size = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)(4 * count));
            (cellKeys, cellHeads, cellStamps, stamp) = (new long[size], new int[size], new int[size], 0);
        }
        stamp++;
        float inverse = 1 / cell;
        int mask = cellKeys.Length - 1;
        bool awake = false;
        for (int i = 0; i < count; i++)
        {
            var (capsule, body, collider) = capsules[i];
            awake |= capsule.RigidBody.IsActive;
            var at = centers[i] = capsule.RigidBody.Data.Position;
            (spines[i], reaches[i]) = (ExactContacts.SpineOf(capsule), ReachOf(capsule));
            facts[i] = new(capsule.ShapeId, capsule.RigidBody, body, body.Group, body.IsParked, collider.Node.Layer);
            long key = Key(Cell(at.X, inverse), Cell(at.Y, inverse), Cell(at.Z, inverse));
            int slot = Slot(key, mask);
            while (cellStamps[slot] == stamp && cellKeys[slot] != key)
                slot = (slot + 1) & mask;
            if (cellStamps[slot] != stamp)
                (cellStamps[slot], cellKeys[slot], cellHeads[slot]) = (stamp, key, -1);
            (next[i], cellHeads[slot]) = (cellHeads[slot], i);
        }
        return awake;
    }

    int Find(long key)
    {
        int mask = cellKeys.Length - 1;
        for (int slot = Slot(key, mask); cellStamps[slot] == stamp; slot = (slot + 1) & mask)
        {
            if (cellKeys[slot] == key)
                return cellHeads[slot];
        }
        return -1;
    }

    static int Cell(float coordinate, float inverse) => (int)MathF.Floor(coordinate * inverse);

    static long Key(int x, int y, int z) => ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (uint)(z & 0x1FFFFF);

    static int Slot(long key, int mask) => (int)((ulong)(key * -7046029254386353131L) >> 40) & mask;

    readonly record struct Capsule(CapsuleShape Shape, Body Body, Collider3D Collider);

    readonly record struct Facts(ulong Id, RigidBody Native, Body Body, Node? Group, bool Parked, int Layer);
}
