using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>
/// Small balls and capsules carried by bodies, such as a jar of fruit or pills poured by the thousand, paired with each
/// other by a grid of their own rather than by the solver's tree. The tree pads every box by a fixed margin that, for
/// shapes this small, is about as wide as they are, so that in a pile it holds several pairs for each one whose boxes
/// meet, and walks every pair in every step. The grid looks only at shapes in neighbouring cells, and registers the
/// touches in the same closed form as the tree's filter would have.
/// </summary>
sealed class RoundGrid(Physics3D physics)
{
    /// <summary>The largest reach paired here, from a shape's middle to its farthest point: a ball's radius, or half a
    /// capsule's length and its radius. The cells are as wide as the largest shape seen, so that touching shapes lie in
    /// neighbouring cells; a larger one would crowd the small ones into few cells.</summary>
    public const float LargestReach = 0.3f;

    // The neighbouring cells that come after a cell, in the order of x, then y, then z.
    static readonly (int, int, int)[] Ahead =
    [
        (0, 0, 1), (0, 1, -1), (0, 1, 0), (0, 1, 1),
        (1, -1, -1), (1, -1, 0), (1, -1, 1), (1, 0, -1), (1, 0, 0), (1, 0, 1), (1, 1, -1), (1, 1, 0), (1, 1, 1),
    ];

    // The same, for shapes that all lie in one layer of cells across z, as a game in a plane has them.
    static readonly (int, int, int)[] AheadInPlane = [(0, 1, 0), (1, -1, 0), (1, 0, 0), (1, 1, 0)];

    // Shapes that lie this close together, as in a jar or a pile, have their cells in an array that spans them, and the
    // rest in a table of the cells that hold any.
    const int MostCellsPerShapeInArray = 8;

    // The solver takes touches in from several threads at once, so a large pile's are shared out; each pair is looked at
    // by one thread only, as that of its first shape's span.
    const int SharedFrom = 512, SharedChunk = 128;
    Action<int, int>? registerAmong;
    World? solver; // the world whose touches are being registered, for the threads that share them

    readonly List<Round> shapes = [];
    readonly Dictionary<RigidBodyShape, int> places = new(ReferenceEqualityComparer.Instance);
    JVector[] centers = [];
    float[] reaches = []; // a ball's radius, or how far a capsule reaches from its middle

    // The segment that each is the ball swept along, a ball's being its centre alone. Two balls meet by their centres.
    ExactContacts.Segment[] spines = [];
    int[] next = [];
    (int X, int Y, int Z)[] cells = [];

    // What pairing asks of each shape, read once a step into one array: a shape in a pile has two to four touches, and
    // each would otherwise fetch these from its body, collider and node, scattered about memory.
    Facts[] facts = [];
    long[] cellKeys = [];
    int[] cellHeads = [];
    int[] cellStamps = [];
    int stamp;
    float cell;
    bool inPlane;

    // The array of cells, when the shapes lie close enough for one: the first in each cell, from the lowest corner.
    int[] spanned = [];
    (int X, int Y, int Z) lowest, size;
    bool inArray;

    /// <summary>Whether the grid, and not the tree, pairs this shape with the grid's other shapes.</summary>
    public static bool Takes(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.Tag: Body } shape && ReachOf(shape) <= LargestReach;

    static float ReachOf(RigidBodyShape shape) => shape switch
    {
        SphereShape ball => ball.Radius,
        CapsuleShape capsule => capsule.Radius + capsule.Length / 2,
        _ => float.PositiveInfinity,
    };

    /// <summary>Takes a shape just put on its body, if it is one that the grid pairs.</summary>
    public void Add(RigidBodyShape shape, Collider3D collider)
    {
        if (!Takes(shape))
            return;
        places[shape] = shapes.Count;
        shapes.Add(new(shape, (Body)shape.RigidBody.Tag!, collider));
        cell = MathF.Max(cell, 2 * ReachOf(shape));
    }

    public void Remove(RigidBodyShape shape)
    {
        if (!places.Remove(shape, out int place))
            return;
        var last = shapes[^1];
        shapes.RemoveAt(shapes.Count - 1);
        if (place < shapes.Count)
        {
            shapes[place] = last;
            places[last.Shape] = place;
        }
    }

    public void Clear()
    {
        shapes.Clear();
        places.Clear();
        cell = 0;
    }

    /// <summary>Registers every touch between the grid's shapes, before the solver's step.</summary>
    public void Register(World solver)
    {
        // Shapes that all sleep stay as they are, as the solver leaves two sleepers.
        if (shapes.Count < 2 || !File())
            return;
        this.solver = solver;
        if (shapes.Count < SharedFrom)
            RegisterAmong(0, shapes.Count);
        else
            Crew.Shared.Share(shapes.Count, SharedChunk, registerAmong ??= RegisterAmong);
        this.solver = null;
    }

    void RegisterAmong(int start, int end)
    {
        var solver = this.solver!;
        for (int i = start; i < end; i++)
        {
            var (x, y, z) = cells[i];
            // Those filed after it in its own cell, then each of the half of its neighbours that lie ahead of it, so that
            // every pair of cells is looked at once.
            for (int j = next[i]; j >= 0; j = next[j])
                Pair(solver, i, j);
            foreach (var (dx, dy, dz) in inPlane ? AheadInPlane : Ahead)
            {
                for (int j = First(x + dx, y + dy, z + dz); j >= 0; j = next[j])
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
        if ((!one.Moves && !other.Moves) || (!one.Awake && !other.Awake))
            return;
        var (a, b) = one.Id < other.Id ? (i, j) : (j, i);
        ref readonly var first = ref facts[a];
        ref readonly var second = ref facts[b];
        if (first.Capsule || second.Capsule)
            ExactContacts.RegisterRound(solver, first.Id, first.Native, spines[a], second.Id, second.Native, spines[b]);
        else if (ExactContacts.Balls(centers[a], reaches[a], centers[b], reaches[b], out var onA, out var onB, out var normal))
        {
            var unmoved = (first.Moves ? 0 : ContactData.SolveMode.FullBody1) | (second.Moves ? 0 : ContactData.SolveMode.FullBody2);
            solver.RegisterContact(first.Id, second.Id, first.Native, second.Native, onA, onB, normal, unmoved);
        }
    }

    // Each shape goes into the cell of its centre, in an array of the cells about them all where they lie close, or else in
    // a table that is filled afresh each step, where a slot counts only if it was written in this step. What pairing asks
    // of the shape is read here too. Says whether any of them is awake.
    bool File()
    {
        int count = shapes.Count;
        if (centers.Length < count)
        {
            (centers, reaches, spines, next, facts, cells) = (new JVector[count * 2], new float[count * 2],
                new ExactContacts.Segment[count * 2], new int[count * 2], new Facts[count * 2], new (int, int, int)[count * 2]);
        }
        float inverse = 1 / cell;
        var (low, high) = ((X: int.MaxValue, Y: int.MaxValue, Z: int.MaxValue), (X: int.MinValue, Y: int.MinValue, Z: int.MinValue));
        bool awake = false;
        for (int i = 0; i < count; i++)
        {
            var (shape, body, collider) = shapes[i];
            var native = shape.RigidBody;
            bool active = native.IsActive;
            awake |= active;
            bool capsule = shape is CapsuleShape;
            (centers[i], reaches[i]) = (native.Data.Position, ReachOf(shape));
            spines[i] = ExactContacts.SpineOf(shape);
            facts[i] = new(shape.ShapeId, native, body, body.Group, body.IsParked, collider.Node.Layer,
                native.MotionType == MotionType.Dynamic, active, capsule);
            var at = centers[i];
            var place = cells[i] = (Cell(at.X, inverse), Cell(at.Y, inverse), Cell(at.Z, inverse));
            low = (Math.Min(low.X, place.X), Math.Min(low.Y, place.Y), Math.Min(low.Z, place.Z));
            high = (Math.Max(high.X, place.X), Math.Max(high.Y, place.Y), Math.Max(high.Z, place.Z));
        }
        inPlane = low.Z == high.Z;

        long spanX = (long)high.X - low.X + 1, spanY = (long)high.Y - low.Y + 1, spanZ = (long)high.Z - low.Z + 1;
        long spannedCells = spanX * spanY * spanZ;
        inArray = spanX <= count * MostCellsPerShapeInArray && spanY <= count * MostCellsPerShapeInArray
            && spanZ <= count * MostCellsPerShapeInArray && spannedCells <= (long)count * MostCellsPerShapeInArray;
        if (inArray)
            FileInArray(count, low, ((int)spanX, (int)spanY, (int)spanZ));
        else
            FileInTable(count);
        return awake;
    }

    void FileInArray(int count, (int X, int Y, int Z) low, (int X, int Y, int Z) span)
    {
        (lowest, size) = (low, span);
        int needed = span.X * span.Y * span.Z;
        if (spanned.Length < needed)
            spanned = new int[Math.Max(needed, 2 * count * MostCellsPerShapeInArray)];
        Array.Fill(spanned, -1, 0, needed);
        for (int i = 0; i < count; i++)
        {
            ref int head = ref spanned[Index(cells[i].X, cells[i].Y, cells[i].Z)];
            (next[i], head) = (head, i);
        }
    }

    void FileInTable(int count)
    {
        if (cellKeys.Length < 2 * count)
        {
            int tableSize = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)(4 * count));
            (cellKeys, cellHeads, cellStamps, stamp) = (new long[tableSize], new int[tableSize], new int[tableSize], 0);
        }
        stamp++;
        int mask = cellKeys.Length - 1;
        for (int i = 0; i < count; i++)
        {
            var (x, y, z) = cells[i];
            long key = Key(x, y, z);
            int slot = Slot(key, mask);
            while (cellStamps[slot] == stamp && cellKeys[slot] != key)
                slot = (slot + 1) & mask;
            if (cellStamps[slot] != stamp)
                (cellStamps[slot], cellKeys[slot], cellHeads[slot]) = (stamp, key, -1);
            (next[i], cellHeads[slot]) = (cellHeads[slot], i);
        }
    }

    // The first shape filed in a cell, or -1 where it holds none.
    int First(int x, int y, int z)
    {
        if (!inArray)
            return Find(Key(x, y, z));
        var (dx, dy, dz) = (x - lowest.X, y - lowest.Y, z - lowest.Z);
        return (uint)dx < (uint)size.X && (uint)dy < (uint)size.Y && (uint)dz < (uint)size.Z
            ? spanned[Index(x, y, z)]
            : -1;
    }

    int Index(int x, int y, int z) => ((z - lowest.Z) * size.Y + (y - lowest.Y)) * size.X + (x - lowest.X);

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

    readonly record struct Round(RigidBodyShape Shape, Body Body, Collider3D Collider);

    readonly record struct Facts(ulong Id, RigidBody Native, Body Body, Node? Group, bool Parked, int Layer, bool Moves, bool Awake,
        bool Capsule);
}
