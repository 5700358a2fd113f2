using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>
/// Small balls carried by bodies, paired with each other by a grid of their own rather than by the solver's tree. The
/// tree pads every box by a fixed margin that, for balls this small, is about as wide as the balls, so that in a jar of
/// them it holds four pairs for each one whose boxes meet, and walks every pair in every step. The grid looks only at
/// balls in neighbouring cells, and registers the touches as the tree's filter would have.
/// </summary>
sealed class BallGrid(Physics3D physics)
{
    /// <summary>The largest ball paired here. The cells are as wide as the largest ball seen, so that touching balls lie in
    /// neighbouring cells; a larger one would crowd the small ones into few cells.</summary>
    public const float LargestRadius = 0.3f;

    // The neighbouring cells that come after a cell, in the order of x, then y, then z.
    static readonly (int, int, int)[] Ahead =
    [
        (0, 0, 1), (0, 1, -1), (0, 1, 0), (0, 1, 1),
        (1, -1, -1), (1, -1, 0), (1, -1, 1), (1, 0, -1), (1, 0, 0), (1, 0, 1), (1, 1, -1), (1, 1, 0), (1, 1, 1),
    ];

    // The same, for balls that all lie in one layer of cells across z, as a game in a plane has them.
    static readonly (int, int, int)[] AheadInPlane = [(0, 1, 0), (1, -1, 0), (1, 0, 0), (1, 1, 0)];

    // Balls that lie this close together, as in a jar or a pile, have their cells in an array that spans them, and the
    // rest in a table of the cells that hold any.
    const int MostCellsPerBallInArray = 8;

    readonly List<Ball> balls = [];
    readonly Dictionary<SphereShape, int> places = new(ReferenceEqualityComparer.Instance);
    JVector[] centers = [];
    float[] radii = [];
    int[] next = [];
    (int X, int Y, int Z)[] cells = [];

    // What pairing asks of each ball, read once a step into one array: a ball has three or so touches, and each would
    // otherwise fetch these from its body, collider and node, scattered about memory.
    Facts[] facts = [];
    long[] cellKeys = [];
    int[] cellHeads = [];
    int[] cellStamps = [];
    int stamp;
    float cell;
    bool inPlane;

    // The array of cells, when the balls lie close enough for one: the first ball in each cell, from the lowest corner.
    int[] spanned = [];
    (int X, int Y, int Z) lowest, size;
    bool inArray;

    /// <summary>Whether the grid, and not the tree, pairs this shape with the grid's other balls.</summary>
    public static bool Takes(IDynamicTreeProxy proxy) =>
        proxy is SphereShape { Radius: <= LargestRadius, RigidBody.Tag: Body };

    /// <summary>Takes a ball just put on its body, if it is one that the grid pairs.</summary>
    public void Add(RigidBodyShape shape, Collider3D collider)
    {
        if (!Takes(shape))
            return;
        var ball = (SphereShape)shape;
        places[ball] = balls.Count;
        balls.Add(new(ball, (Body)ball.RigidBody.Tag!, collider));
        cell = MathF.Max(cell, 2 * ball.Radius);
    }

    public void Remove(RigidBodyShape shape)
    {
        if (shape is not SphereShape ball || !places.Remove(ball, out int place))
            return;
        var last = balls[^1];
        balls.RemoveAt(balls.Count - 1);
        if (place < balls.Count)
        {
            balls[place] = last;
            places[last.Shape] = place;
        }
    }

    public void Clear()
    {
        balls.Clear();
        places.Clear();
        cell = 0;
    }

    /// <summary>Registers every touch between the grid's balls, before the solver's step.</summary>
    public void Register(World solver)
    {
        // Balls that all sleep stay as they are, as the solver leaves two sleepers.
        if (balls.Count < 2 || !File())
            return;
        for (int i = 0; i < balls.Count; i++)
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
        float reach = radii[i] + radii[j];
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
        if (ExactContacts.Balls(centers[a], radii[a], centers[b], radii[b], out var onA, out var onB, out var normal))
        {
            var unmoved = (first.Moves ? 0 : ContactData.SolveMode.FullBody1) | (second.Moves ? 0 : ContactData.SolveMode.FullBody2);
            solver.RegisterContact(first.Id, second.Id, first.Native, second.Native, onA, onB, normal, unmoved);
        }
    }

    // Each ball goes into the cell of its centre, in an array of the cells about them all where they lie close, or else in
    // a table that is filled afresh each step, where a slot counts only if it was written in this step. What pairing asks
    // of the ball is read here too. Says whether any of them is awake.
    bool File()
    {
        int count = balls.Count;
        if (centers.Length < count)
        {
            (centers, radii, next, facts, cells) =
                (new JVector[count * 2], new float[count * 2], new int[count * 2], new Facts[count * 2], new (int, int, int)[count * 2]);
        }
        float inverse = 1 / cell;
        var (low, high) = ((X: int.MaxValue, Y: int.MaxValue, Z: int.MaxValue), (X: int.MinValue, Y: int.MinValue, Z: int.MinValue));
        bool awake = false;
        for (int i = 0; i < count; i++)
        {
            var (ball, body, collider) = balls[i];
            var native = ball.RigidBody;
            bool active = native.IsActive;
            awake |= active;
            (centers[i], radii[i]) = (native.Data.Position, ball.Radius);
            facts[i] = new(ball.ShapeId, native, body, body.Group, body.IsParked, collider.Node.Layer,
                native.MotionType == MotionType.Dynamic, active);
            var at = centers[i];
            var place = cells[i] = (Cell(at.X, inverse), Cell(at.Y, inverse), Cell(at.Z, inverse));
            low = (Math.Min(low.X, place.X), Math.Min(low.Y, place.Y), Math.Min(low.Z, place.Z));
            high = (Math.Max(high.X, place.X), Math.Max(high.Y, place.Y), Math.Max(high.Z, place.Z));
        }
        inPlane = low.Z == high.Z;

        long spanX = (long)high.X - low.X + 1, spanY = (long)high.Y - low.Y + 1, spanZ = (long)high.Z - low.Z + 1;
        long spannedCells = spanX * spanY * spanZ;
        inArray = spanX <= count * MostCellsPerBallInArray && spanY <= count * MostCellsPerBallInArray
            && spanZ <= count * MostCellsPerBallInArray && spannedCells <= (long)count * MostCellsPerBallInArray;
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
            spanned = new int[Math.Max(needed, 2 * count * MostCellsPerBallInArray)];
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

    // The first ball filed in a cell, or -1 where it holds none.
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

    readonly record struct Ball(SphereShape Shape, Body Body, Collider3D Collider);

    readonly record struct Facts(ulong Id, RigidBody Native, Body Body, Node? Group, bool Parked, int Layer, bool Moves, bool Awake);
}
