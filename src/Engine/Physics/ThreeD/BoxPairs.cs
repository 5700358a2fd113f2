using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>
/// Small boxes carried by bodies, paired with each other by a list sorted along one axis rather than by the solver's
/// tree. The tree pads every box by a fixed margin and by its speed, much more than a plate is thick, so that in a pile of
/// plates it holds several pairs for each whose boxes meet, and walks every pair in every step. The list compares the
/// boxes' own bounds, and registers the touches as the tree's filter would have.
/// </summary>
sealed class BoxPairs(Physics3D physics)
{
    /// <summary>The longest side of a box paired here: a larger one would reach across many small ones on the list.</summary>
    public const float LongestSide = 1;

    readonly List<BoxShape> boxes = [];
    readonly Dictionary<BoxShape, int> places = new(ReferenceEqualityComparer.Instance);

    // Each step's boxes, awake or asleep, as they stand: their solids for the closed form, their bounds in the world, and
    // what pairing asks of them, read once a step rather than fetched for each of the boxes that they meet.
    BoxContacts.Solid[] solids = [];
    JBoundingBox[] bounds = [];
    Facts[] facts = [];

    // The same boxes in the order in which they start along the sorting axis, with where each starts and ends along it
    // and across the two other axes, side by side for the walk along the list.
    int[] order = [];
    float[] starts = [], ends = [];
    JVector[] lows = [], highs = [];

    /// <summary>
    /// Whether the list, and not the tree, pairs this shape with the list's other boxes: a box of its own on a body, not
    /// moved within it, on a layer that meets itself. None of that changes while the shape is in the solver.
    /// </summary>
    public bool Takes(IDynamicTreeProxy proxy) =>
        proxy is BoxShape { RigidBody.Tag: Body } box && Longest(box.Size) <= LongestSide
        && physics.SolidOf(box) is { } collider && physics.Layers.Matrix.Meet(collider.Node.Layer, collider.Node.Layer);

    /// <summary>Takes a box just put on its body, if it is one that the list pairs.</summary>
    public void Add(RigidBodyShape shape)
    {
        if (!Takes(shape))
            return;
        var box = (BoxShape)shape;
        places[box] = boxes.Count;
        boxes.Add(box);
    }

    public void Remove(RigidBodyShape shape)
    {
        if (shape is not BoxShape box || !places.Remove(box, out int place))
            return;
        var last = boxes[^1];
        boxes.RemoveAt(boxes.Count - 1);
        if (place < boxes.Count)
        {
            boxes[place] = last;
            places[last] = place;
        }
    }

    public void Clear()
    {
        boxes.Clear();
        places.Clear();
    }

    /// <summary>Registers every touch between the list's boxes, before the solver's step.</summary>
    public void Register(World solver)
    {
        // Boxes that all sleep stay as they are, as the solver leaves two sleepers.
        int count = Gather(out int axis);
        if (count < 2)
            return;
        for (int i = 0; i < count; i++)
            starts[i] = Along(bounds[order[i]].Min, axis);
        Array.Sort(starts, order, 0, count);
        for (int i = 0; i < count; i++)
        {
            ref readonly var box = ref bounds[order[i]];
            (ends[i], lows[i], highs[i]) = (Along(box.Max, axis), box.Min, box.Max);
        }

        // Along the axis, each box meets only those that start before it ends.
        for (int i = 0; i < count; i++)
        {
            var (end, low, high) = (ends[i], lows[i], highs[i]);
            for (int k = i + 1; k < count && starts[k] <= end; k++)
            {
                if (Meet(low, high, lows[k], highs[k]))
                    Pair(solver, order[i], order[k]);
            }
        }
    }

    // Reads each box that is not parked, and says along which axis their middles spread the most, which leaves each the
    // fewest neighbours along it; none if all of them sleep.
    int Gather(out int axis)
    {
        axis = 0;
        if (solids.Length < boxes.Count)
        {
            int size = boxes.Count * 2;
            (solids, bounds, facts, order) = (new BoxContacts.Solid[size], new JBoundingBox[size], new Facts[size], new int[size]);
            (starts, ends, lows, highs) = (new float[size], new float[size], new JVector[size], new JVector[size]);
        }
        int count = 0;
        bool awake = false;
        var (sum, squares) = (JVector.Zero, JVector.Zero);
        foreach (var box in boxes)
        {
            var native = box.RigidBody;
            var body = (Body)native.Tag!;
            if (body.IsParked)
                continue;
            ref var data = ref native.Data;
            awake |= native.IsActive;
            var solid = new BoxContacts.Solid(data.Position, JMatrix.CreateFromQuaternion(data.Orientation), box.Size);
            var reach = solid.Extent();
            (solids[count], bounds[count], order[count]) = (solid, new(data.Position - reach, data.Position + reach), count);
            facts[count] = new(box, native, body.Group, physics.SolidOf(box)!.Node.Layer);
            (sum, squares) = (sum + data.Position, squares + JVector.Multiply(data.Position, data.Position));
            count++;
        }
        if (!awake)
            return 0;
        var spread = squares - JVector.Multiply(sum, sum) * (1f / Math.Max(count, 1));
        axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        return count;
    }

    void Pair(World solver, int i, int j)
    {
        ref readonly var one = ref facts[i];
        ref readonly var other = ref facts[j];
        if (one.Native == other.Native || (one.Group is { } group && other.Group == group)
            || (physics.Layers.SeparateAny && !physics.Layers.Meet(one.Layer, other.Layer)))
            return;

        // As the solver's filter would register it: under the shapes' numbers, the lower first, and only where a body that
        // the solver moves is awake.
        if (one.Shape.ShapeId > other.Shape.ShapeId)
            (i, j) = (j, i);
        ref readonly var a = ref facts[i];
        ref readonly var b = ref facts[j];
        if ((a.Native.MotionType != MotionType.Dynamic && b.Native.MotionType != MotionType.Dynamic)
            || (!a.Native.IsActive && !b.Native.IsActive))
            return;

        // A body built of several boxes, and the rare pair whose closed form finds no point, are met by the solver's own
        // search, as the tree would have left them to it.
        if (a.Native.Shapes.Count > 1 || b.Native.Shapes.Count > 1
            || !BoxContacts.TryRegister(solver, a.Shape, b.Shape, solids[i], solids[j]))
            Search(solver, a.Shape, b.Shape);
    }

    static void Search(World solver, BoxShape a, BoxShape b)
    {
        var (bodyA, bodyB) = (a.RigidBody, b.RigidBody);
        if (NarrowPhase.MprEpa(a, b, bodyA.Data.Orientation, bodyB.Data.Orientation, bodyA.Data.Position,
                bodyB.Data.Position, out var onA, out var onB, out var normal, out _))
            solver.RegisterContact(a.ShapeId, b.ShapeId, bodyA, bodyB, onA, onB, normal,
                ExactContacts.Unmoved(bodyA, bodyB));
    }

    static bool Meet(in JVector low, in JVector high, in JVector otherLow, in JVector otherHigh) =>
        low.X <= otherHigh.X && otherLow.X <= high.X && low.Y <= otherHigh.Y && otherLow.Y <= high.Y
        && low.Z <= otherHigh.Z && otherLow.Z <= high.Z;

    static float Along(in JVector point, int axis) => axis == 0 ? point.X : axis == 1 ? point.Y : point.Z;

    static float Longest(JVector size) => MathF.Max(size.X, MathF.Max(size.Y, size.Z));

    readonly record struct Facts(BoxShape Shape, RigidBody Native, Node? Group, int Layer);
}
