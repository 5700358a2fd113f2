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

    readonly List<Ball> balls = [];
    readonly Dictionary<SphereShape, int> places = new(ReferenceEqualityComparer.Instance);
    JVector[] centers = [];
    float[] radii = [];
    int[] next = [];

    // What pairing asks of each ball, read once a step into one array: a ball has three or so touches, and each would
    // otherwise fetch these from its body, collider and node, scattered about memory.
    Facts[] facts = [];
    long[] cellKeys = [];
    int[] cellHeads = [];
    int[] cellStamps = [];
    int stamp;
    float cell;
    bool inPlane;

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
        float inverse = 1 / cell;
        for (int i = 0; i < balls.Count; i++)
        {
            var at = centers[i];
            int x = Cell(at.X, inverse), y = Cell(at.Y, inverse), z = Cell(at.Z, inverse);
            // Those filed after it in its own cell, then each of the half of its neighbours that lie ahead of it, so that
            // every pair of cells is looked at once.
            for (int j = next[i]; j >= 0; j = next[j])
                Pair(solver, i, j);
            foreach (var (dx, dy, dz) in inPlane ? AheadInPlane : Ahead)
            {
                for (int j = Find(Key(x + dx, y + dy, z + dz)); j >= 0; j = next[j])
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
        var (a, b) = one.Id < other.Id ? (i, j) : (j, i);
        var (bodyA, bodyB) = (facts[a].Native, facts[b].Native);
        if ((bodyA.MotionType != MotionType.Dynamic && bodyB.MotionType != MotionType.Dynamic)
            || (!bodyA.IsActive && !bodyB.IsActive))
            return;
        if (ExactContacts.Balls(centers[a], radii[a], centers[b], radii[b], out var onA, out var onB, out var normal))
            solver.RegisterContact(facts[a].Id, facts[b].Id, bodyA, bodyB, onA, onB, normal, ExactContacts.Unmoved(bodyA, bodyB));
    }

    // Each ball goes into the cell of its centre, in a table that is filled afresh each step: a slot counts only if it was
    // written in this step. Says whether any of them is awake.
    bool File()
    {
        int count = balls.Count;
        if (centers.Length < count)
            (centers, radii, next, facts) = (new JVector[count * 2], new float[count * 2], new int[count * 2], new Facts[count * 2]);
        if (cellKeys.Length < 2 * count)
        {
            int size = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)(4 * count));
            (cellKeys, cellHeads, cellStamps, stamp) = (new long[size], new int[size], new int[size], 0);
        }
        stamp++;
        float inverse = 1 / cell;
        int mask = cellKeys.Length - 1;
        int firstZ = Cell(balls[0].Shape.RigidBody.Data.Position.Z, inverse);
        inPlane = true;
        bool awake = false;
        for (int i = 0; i < count; i++)
        {
            var (ball, body, collider) = balls[i];
            awake |= ball.RigidBody.IsActive;
            (centers[i], radii[i]) = (ball.RigidBody.Data.Position, ball.Radius);
            facts[i] = new(ball.ShapeId, ball.RigidBody, body, body.Group, body.IsParked, collider.Node.Layer);
            var at = centers[i];
            int z = Cell(at.Z, inverse);
            inPlane &= z == firstZ;
            long key = Key(Cell(at.X, inverse), Cell(at.Y, inverse), z);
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

    readonly record struct Ball(SphereShape Shape, Body Body, Collider3D Collider);

    readonly record struct Facts(ulong Id, RigidBody Native, Body Body, Node? Group, bool Parked, int Layer);
}
