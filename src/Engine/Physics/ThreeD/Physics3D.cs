using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>The 3D simulation. Its rays and overlaps see this frame's transforms and hit triggers too.</summary>
public sealed class Physics3D : PhysicsWorld
{
    const float FarthestRay = 10_000;

    // Beyond this many shapes of sleeping bodies, a moving static shape asks the tree for its sleepers instead.
    const int MostSleepingShapesToScan = 32;

    // Beyond this many triggers that a layer's solids meet, each solid that moves asks the tree of triggers instead.
    const int MostTriggersListed = 16;

    // The most empty static bodies kept for colliders to come; more are given back to the solver.
    const int MostSpareStaticBodies = 64;

    /// <summary>The solver's own.</summary>
    public static readonly (int Solver, int Relaxation) DefaultIterations = (6, 4);

    readonly Dictionary<ulong, Collider3D> solids = [];
    readonly List<IDynamicTreeProxy> proxies = [];
    readonly List<Collider> found = [];

    // Empty static solver bodies, left by static shapes and by bodies that have gone, for the next static collider to
    // take: a ball that sticks and becomes scenery as its body goes would otherwise cost the solver a new body each time.
    readonly Stack<RigidBody> spareStatics = [];

    // The bodies asleep in the solver, and a box around their shapes in its tree, for moving static shapes to wake. They
    // change only as the solver steps and as bodies come, go, are moved or take shapes; a sleeper that has woken since is
    // passed over.
    readonly List<Body> sleepers = [];
    JBoundingBox aroundSleepers;
    int sleepingShapes;
    bool sleepersKnown;

    // The half-thickness of the thinnest solid seen on each layer since the solver was made. It never grows again, which
    // errs on the safe side.
    readonly float[] thinnest = new float[32];

    // How many triggers each layer holds.
    readonly int[] triggersOnLayer = new int[32];

    // For each layer, the boxes of the running triggers that its solids meet, as they lie in the step named, where there
    // are few enough to test one by one; a count of -1 where there are more.
    readonly Bounds[][] triggersMet = new Bounds[32][];
    readonly (int Count, long Step)[] triggersMetCount = new (int, long)[32];
    World? solver;
    RigidBody? ground;
    DynamicTree? triggers;

    internal Physics3D(Game game) : base(game)
    {
        Array.Fill(thinnest, float.PositiveInfinity);
        Rounds = new(this);
        Boxes = new(this);
        (BeginCollide, EndCollide) = (OnBeginCollide, OnEndCollide);
    }

    /// <summary>The handlers that every body's solver body calls, made once so that they can also be taken off again.</summary>
    internal Action<Arbiter> BeginCollide { get; }

    internal Action<Arbiter> EndCollide { get; }

    /// <summary>It outlives a scene load.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>
    /// The solver's passes over its contacts and joints in each step, then over their speeds alone. Fewer cost less and let
    /// deep piles sag and joints stretch a little more. It outlives a scene load.
    /// </summary>
    public (int Solver, int Relaxation) SolverIterations
    {
        get;
        set
        {
            field = (Math.Max(value.Solver, 1), Math.Max(value.Relaxation, 0));
            if (solver is not null)
                solver.SolverIterations = field;
        }
    } = DefaultIterations;

    internal World Solver => solver ??= NewSolver();
    /// <summary>The one static body that carries every solid collider without a body.</summary>
    internal RigidBody Ground => ground ??= NewGround();

    internal DynamicTree Triggers => triggers ??= new(static (_, _) => false);
    internal List<Joint> Joints { get; } = [];

    /// <summary>The small balls and capsules that pair with each other outside the solver's tree.</summary>
    internal RoundGrid Rounds { get; }

    /// <summary>The small boxes that pair with each other outside the solver's tree.</summary>
    internal BoxPairs Boxes { get; }

    private protected override bool IsInUse => solver is not null || triggers is not null;
    private protected override bool HasTriggers => triggers is { Proxies.Count: > 0 };
    private protected override bool ReportsRemoval => false;
    private protected override bool ReportsParting => true;

    /// <summary>The nearest collider along a ray, leaving out any that the ray starts inside.</summary>
    public Hit? Raycast(Ray ray, float maxDistance = FarthestRay, int layerMask = Layers.All) =>
        Nearest(Along(ray), ray, maxDistance, layerMask);

    /// <summary>Whether any collider overlaps a sphere.</summary>
    public bool CheckSphere(Vector3 center, float radius, int layerMask = Layers.All) =>
        InSphere(center, radius, layerMask).Count > 0;

    /// <summary>The colliders that overlap a sphere, in creation order.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, int layerMask = Layers.All) =>
        [.. InSphere(center, radius, layerMask).OrderBy(collider => collider.Id)];

    internal void Register(RigidBodyShape shape, Collider3D collider)
    {
        solids[shape.ShapeId] = collider;
        ref float least = ref thinnest[collider.Node.Layer];
        least = MathF.Min(least, collider.InnerRadius);
    }

    /// <summary>
    /// The half-thickness of the thinnest solid that a collider on this layer may meet. A move shorter than that cannot
    /// carry any part of a body past the middle of a still thing that it meets, and the solver's own contacts push it back.
    /// </summary>
    internal float ThinnestMetBy(int layer)
    {
        float least = float.PositiveInfinity;
        for (int other = 0; other < thinnest.Length; other++)
        {
            if (thinnest[other] < least && Layers.Meet(layer, other))
                least = thinnest[other];
        }
        return least;
    }

    internal void Unregister(RigidBodyShape shape) => solids.Remove(shape.ShapeId);

    internal Collider3D? SolidOf(RigidBodyShape shape) => solids.GetValueOrDefault(shape.ShapeId);

    internal void AddTrigger(TriggerProxy proxy)
    {
        Triggers.AddProxy(proxy, active: false);
        triggersOnLayer[proxy.Layer]++;
    }

    internal void RemoveTrigger(TriggerProxy proxy)
    {
        Triggers.RemoveProxy(proxy);
        triggersOnLayer[proxy.Layer]--;
    }

    private protected override int TriggerLayers
    {
        get
        {
            int mask = 0;
            for (int layer = 0; layer < triggersOnLayer.Length; layer++)
            {
                if (triggersOnLayer[layer] > 0)
                    mask |= Layers.Mask(layer);
            }
            return mask;
        }
    }

    // A jar of balls under a few small triggers and beside a large one on a layer that they ignore would otherwise ask the
    // tree for each ball, and find only triggers that it cannot meet.
    private protected override bool MayReachTrigger(Bounds box, int layer, long step)
    {
        ref var known = ref triggersMetCount[layer];
        if (known.Step != step)
            known = (ListTriggersMetBy(layer), step);
        if (known.Count < 0)
            return true;
        var boxes = triggersMet[layer];
        for (int i = 0; i < known.Count; i++)
        {
            if (boxes[i].Intersects(box))
                return true;
        }
        return false;
    }

    int ListTriggersMetBy(int layer)
    {
        var boxes = triggersMet[layer] ??= new Bounds[MostTriggersListed];
        if (triggers is null)
            return 0;
        int count = 0;
        var all = triggers.Proxies;
        for (int i = 0; i < all.Count; i++)
        {
            var collider = ((TriggerProxy)all[i]).Collider;
            if (!collider.IsRunning || !Layers.Meet(layer, collider.Node.Layer))
                continue;
            if (count == MostTriggersListed)
                return -1;
            boxes[count++] = collider.CurrentBounds;
        }
        return count;
    }

    internal void Dispose()
    {
        solver?.Dispose();
        (solver, ground, triggers) = (null, null, null);
        Array.Fill(thinnest, float.PositiveInfinity);
        Array.Clear(triggersOnLayer);
        Array.Clear(triggersMetCount);
        Rounds.Clear();
        Boxes.Clear();
        proxies.Clear();
        found.Clear();
        sleepers.Clear();
        sleepersKnown = false;
        spareStatics.Clear();
    }

    /// <summary>A static solver body with no shapes, for a collider without a body.</summary>
    internal RigidBody TakeStaticBody()
    {
        if (spareStatics.TryPop(out var spare))
            return spare;
        var body = Solver.CreateRigidBody();
        body.MotionType = MotionType.Static;
        return body;
    }

    /// <summary>Takes back a static body that a collider has left.</summary>
    internal void LeaveStaticBody(RigidBody body) => Spare(body);

    /// <summary>Takes back the solver body of a body that has gone, whose colliders have left it.</summary>
    internal void RetireBody(RigidBody body)
    {
        body.Tag = null;
        body.BeginCollide -= BeginCollide;
        body.EndCollide -= EndCollide;
        if (body.MotionType != MotionType.Static)
            body.MotionType = MotionType.Static;
        Spare(body);
    }

    // Joints are made on bodies, so a body that still has any goes, and they with it.
    void Spare(RigidBody body)
    {
        if (spareStatics.Count < MostSpareStaticBodies && body.Shapes.Count == 0 && body.Constraints.Count == 0
            && body.Contacts.Count == 0 && body.MotionType == MotionType.Static)
            spareStatics.Push(body);
        else
            Solver.Remove(body);
    }

    internal void OnBeginCollide(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (a, b) = (solids[data.Key.Key1], solids[data.Key.Key2]);
        if (a.Shape!.RigidBody != arbiter.Body1)
            (a, b) = (b, a);
        data.Friction = MathF.Sqrt(a.Friction * b.Friction);
        data.Restitution = Maths.Clamp01(MathF.Max(a.Bounce, b.Bounce));
        Touch(a, b, (arbiter.Body1.Position + data.Contact0.RelativePosition1).Ours, -data.Contact0.Normal.Ours);
    }

    internal void OnEndCollide(Arbiter arbiter)
    {
        ref var key = ref arbiter.Handle.Data.Key;
        if (solids.TryGetValue(key.Key1, out var a) && solids.TryGetValue(key.Key2, out var b))
            Part(a, b);
    }

    /// <summary>Moves a static shape, and wakes the bodies that may rest on it.</summary>
    internal void MoveGrounded(GroundShape shape, JVector position, JMatrix turn)
    {
        if (shape.Translation == position && shape.Transformation == turn)
            return;
        if (shape.MoveTo(position, turn))
        {
            shape.UpdateWorldBoundingBox();
            Solver.DynamicTree.Update(shape);
        }
        if (!MaySleepWithin(shape.WorldBoundingBox))
            return;
        proxies.Clear();
        Solver.DynamicTree.Query(proxies, shape.WorldBoundingBox);
        foreach (var near in proxies)
        {
            if (near is RigidBodyShape { RigidBody: { MotionType: not MotionType.Static, IsActive: false } sleeper }
                && sleeper.Tag is not Body { IsParked: true })
                sleeper.SetActivationState(true);
        }
    }

    /// <summary>Notes that a body may have gone to sleep, or a sleeper moved or taken a shape.</summary>
    internal void ForgetSleepers() => sleepersKnown = false;

    private protected override void BodiesChanged() => ForgetSleepers();

    // Whether the tree's box of a sleeping body's shape may meet a box, a little widened so as to err towards yes. Most
    // steps of a floor of moving shapes have no sleeper near, and then ask the tree nothing.
    bool MaySleepWithin(in JBoundingBox box)
    {
        if (!sleepersKnown)
            FindSleepers();
        var near = Widened(box);
        if (sleepingShapes == 0 || JBoundingBox.Disjoint(aroundSleepers, near))
            return false;
        if (sleepingShapes > MostSleepingShapesToScan)
            return true;
        var nodes = Solver.DynamicTree.Nodes;
        foreach (var sleeper in sleepers)
        {
            if (sleeper.Native is not { IsActive: false } native)
                continue;
            foreach (var shape in native.Shapes)
            {
                if (!nodes[((IDynamicTreeProxy)shape).NodePtr].ExpandedBox.Disjoint(near))
                    return true;
            }
        }
        return false;

        static JBoundingBox Widened(in JBoundingBox box)
        {
            var margin = new JVector(1e-3f) + (JVector.Abs(box.Min) + JVector.Abs(box.Max)) * 1e-5f;
            return new(box.Min - margin, box.Max + margin);
        }
    }

    void FindSleepers()
    {
        (sleepersKnown, sleepingShapes) = (true, 0);
        sleepers.Clear();
        if (solver is null)
            return;
        var nodes = solver.DynamicTree.Nodes;
        // By index: a foreach over the list's interface would box its enumerator after every step.
        for (int i = 0; i < Bodies.Count; i++)
        {
            if (Bodies[i] is not Body { IsParked: false, Native: { IsActive: false, MotionType: not MotionType.Static } native } sleeper)
                continue;
            sleepers.Add(sleeper);
            foreach (var shape in native.Shapes)
            {
                var box = nodes[((IDynamicTreeProxy)shape).NodePtr].ExpandedBox.AsJBoundingBox();
                aroundSleepers = sleepingShapes++ == 0 ? box : JBoundingBox.CreateMerged(aroundSleepers, box);
            }
        }
    }

    /// <summary>
    /// How far back a body's move must be taken so that none of its shapes, turned as they end the step, passes through
    /// another collider on the way, save that it may sink this deep, so that the solver sees the touch; zero when the move
    /// is free. A shape that begins the move touching something is swept from just clear of it, and held back only if it
    /// would sink deeper than a ball of this radius. A moving collider counts only when the move could carry the ball past
    /// its middle in one step; the solver's own contacts catch the rest. The solver has already failed to stop a body that
    /// sinks into what it touched, so its speed that way must go: that way is given as the halt.
    /// </summary>
    internal Vector3 PullBackOf(Body body, Vector3 from, Vector3 move, float radius, float sink, out Vector3 halt)
    {
        ref var data = ref body.Native.Data;
        var (start, turn) = (from.Theirs, data.Orientation);
        var reach = new Vector3(radius);
        var path = new Bounds(Vector3.Min(from, from + move) - reach, Vector3.Max(from, from + move) + reach);
        foreach (var own in body.Native.Shapes)
        {
            own.CalculateBoundingBox(turn, start, out var box);
            path = path.Merge(new(box.Min.Ours, box.Max.Ours)).Merge(new(box.Min.Ours + move, box.Max.Ours + move));
        }
        proxies.Clear();
        Solver.DynamicTree.Query(proxies, new JBoundingBox(path.Min.Theirs, path.Max.Theirs));
        (var back, halt) = (Vector3.Zero, Vector3.Zero);
        foreach (var proxy in proxies)
        {
            // The tree's boxes are padded, the shapes' own are not.
            if (proxy is not RigidBodyShape shape || shape.RigidBody == body.Native
                || !path.Intersects(new(shape.WorldBoundingBox.Min.Ours, shape.WorldBoundingBox.Max.Ours))
                || solids[shape.ShapeId] is not { IsRunning: true } other
                || (shape.RigidBody.MotionType == MotionType.Dynamic && !Passes(other))
                || !Layers.Meet(body.Colliders[0].Node.Layer, other.Node.Layer)
                || (body.Group is not null && (other.Owner as Body)?.Group == body.Group))
                continue;
            foreach (var own in body.Native.Shapes)
            {
                var held = HeldBack(own, shape, out bool sank);
                if (held.LengthSquared() > back.LengthSquared())
                    (back, halt) = (held, sank ? Vector3.Normalize(held) : Vector3.Zero);
            }
        }
        return back;

        // Two boxes, such as plates in a pile, are measured exactly and at a fraction of the cost of the solver's general
        // search, which is left every other pair.
        Vector3 HeldBack(RigidBodyShape own, RigidBodyShape shape, out bool sank)
        {
            sank = false;
            ref var carrier = ref shape.RigidBody.Data;
            bool boxes = BoxContacts.AreBoxes(own, shape);
            var (lift, allowed) = (JVector.Zero, 0f);

            // For two boxes one pass over their axes both tells whether they overlap and how deep, and which way out; each
            // box is placed in the world once for all of the tests below.
            float boxDepth = 0;
            var intoOther = JVector.Zero;
            BoxContacts.Solid ownBox = default, otherBox = default;
            if (boxes)
            {
                ownBox = BoxContacts.Placed(own, turn, start);
                otherBox = BoxContacts.Placed(shape, carrier.Orientation, carrier.Position);
                boxDepth = BoxContacts.Depth(ownBox, otherBox, out intoOther);
            }
            if (boxes
                    ? BoxContacts.Overlaps(boxDepth)
                    : NarrowPhase.Overlap(own, shape, turn, carrier.Orientation, start, carrier.Position))
            {
                JVector outward;
                float depth;
                if (boxes)
                    (depth, outward) = (boxDepth, -intoOther);
                else if (!NarrowPhase.Collision(shape, own, carrier.Orientation, turn, carrier.Position, start,
                        out _, out _, out outward, out depth))
                    return Vector3.Zero;
                (lift, allowed) = (outward * (depth + 1e-3f), radius);
            }
            var sweep = move.Theirs - lift;
            JVector normal;
            float hit;
            if (!(boxes
                    ? BoxContacts.Sweep(ownBox.MovedTo(BoxContacts.MiddleOf(own, turn, start + lift)), sweep, otherBox,
                        out normal, out hit)
                    : NarrowPhase.Sweep(own, shape, turn, carrier.Orientation, start + lift, carrier.Position, sweep,
                        JVector.Zero, out _, out _, out normal, out hit))
                || hit <= 0 || hit >= 1)
                return Vector3.Zero;

            // Only the part of the move into the other is undone, so that a body landing on something keeps sliding.
            var n = normal.Ours;
            float past = Vector3.Dot(sweep.Ours, n) * (1 - hit);
            if (past <= MathF.Max(allowed, sink) || (shape.RigidBody.MotionType == MotionType.Dynamic
                && (boxes
                    ? BoxContacts.Overlap(ownBox.MovedTo(BoxContacts.MiddleOf(own, turn, (from + move).Theirs)), otherBox)
                    : NarrowPhase.Overlap(own, shape, turn, carrier.Orientation, (from + move).Theirs, carrier.Position))))
                return Vector3.Zero;
            sank = allowed > 0;
            return n * (past - sink);
        }

        // Only a move that carries the ball past the middle of a moving thing can leave it on the far side, and things
        // that fall together, as a pile does, do not pass through each other.
        bool Passes(Collider3D other) =>
            (move - (other.Owner?.Travel ?? Vector3.Zero)).LengthSquared() > MathF.Pow(radius + other.InnerRadius, 2);
    }

    /// <summary>
    /// The share of a move that a ball of this radius can make before it meets another collider. A moving one counts only
    /// when the move could carry the ball past its middle in one step; the solver's own contacts catch the rest.
    /// </summary>
    internal float FreeShareOf(Body body, Vector3 from, Vector3 move, float radius)
    {
        var reach = new Vector3(radius);
        var path = new Bounds(Vector3.Min(from, from + move) - reach, Vector3.Max(from, from + move) + reach);
        proxies.Clear();
        Solver.DynamicTree.Query(proxies, new JBoundingBox(path.Min.Theirs, path.Max.Theirs));
        var ball = SupportPrimitives.CreateSphere(radius);
        float share = 1;
        foreach (var proxy in proxies)
        {
            // The tree's boxes are padded, the shapes' own are not.
            if (proxy is RigidBodyShape shape && shape.RigidBody != body.Native
                && path.Intersects(new(shape.WorldBoundingBox.Min.Ours, shape.WorldBoundingBox.Max.Ours))
                && solids[shape.ShapeId] is { IsRunning: true } other
                && (shape.RigidBody.MotionType != MotionType.Dynamic || Passes(other))
                && Layers.Meet(body.Colliders[0].Node.Layer, other.Node.Layer)
                && (body.Group is null || (other.Owner as Body)?.Group != body.Group)
                && shape.Sweep(ball, JQuaternion.Identity, from.Theirs, move.Theirs, out _, out _, out _, out float hit)
                && hit > 0 && (shape.RigidBody.MotionType != MotionType.Dynamic || !EndsInside(shape)))
                share = MathF.Min(share, hit);
        }
        return share;

        // Only a move that carries the ball past the middle of a moving thing can leave it on the far side, and things
        // that fall together, as a pile does, do not pass through each other.
        bool Passes(Collider3D other) =>
            (move - (other.Owner?.Travel ?? Vector3.Zero)).LengthSquared() > MathF.Pow(radius + other.InnerRadius, 2);

        // A ball that ends inside a moving thing has not passed it, and the solver pushes the two apart.
        bool EndsInside(RigidBodyShape shape)
        {
            ref var carrier = ref shape.RigidBody.Data;
            return NarrowPhase.Overlap(shape, ball, carrier.Orientation, JQuaternion.Identity, carrier.Position, (from + move).Theirs);
        }
    }

    private protected override void Solve(float delta)
    {
        if (solver is null)
            return;
        foreach (var joint in Joints)
            joint.Connect();
        solver.Gravity = Gravity.Theirs;
        Rounds.Register(solver);
        Boxes.Register(solver);
        solver.Step(delta, multiThread: SolverThreads.Share(solver));
        ForgetSleepers();
    }

    private protected override bool StillTouch(Collider a, Collider b) =>
        a is Collider3D { Shape.ShapeId: var first } && b is Collider3D { Shape.ShapeId: var second }
        && Solver.GetArbiter(Math.Min(first, second), Math.Max(first, second), out _);

    private protected override void Gather(Bounds box, bool solidsToo, List<Collider> into)
    {
        var theirs = new JBoundingBox(box.Min.Theirs, box.Max.Theirs);
        proxies.Clear();
        triggers?.Query(proxies, theirs);
        if (solidsToo)
            solver?.DynamicTree.Query(proxies, theirs);
        AddColliders(into);
    }

    private protected override void FreeIfEmpty()
    {
        if (solids.Count == 0 && !HasTriggers)
            Dispose();
    }

    RigidBody NewGround()
    {
        var body = Solver.CreateRigidBody();
        body.MotionType = MotionType.Static;
        return body;
    }

    List<Collider> Along(Ray ray)
    {
        Sync();
        proxies.Clear();
        found.Clear();
        triggers?.Query(proxies, ray.Origin.Theirs, ray.Direction.Theirs);
        solver?.DynamicTree.Query(proxies, ray.Origin.Theirs, ray.Direction.Theirs);
        AddColliders(found);
        return found;
    }

    List<Collider> InSphere(Vector3 center, float radius, int layerMask)
    {
        Sync();
        found.Clear();
        Gather(new(center - new Vector3(radius), center + new Vector3(radius)), solidsToo: true, found);
        for (int i = found.Count - 1; i >= 0; i--)
        {
            if (!IsIn(found[i], layerMask) || !((Collider3D)found[i]).OverlapsSphere(center, radius))
                found.RemoveAt(i);
        }
        return found;
    }

    void AddColliders(List<Collider> into)
    {
        // A parked body's shapes stay in the trees while its object is hidden.
        foreach (var proxy in proxies)
        {
            var collider = proxy is TriggerProxy trigger ? trigger.Collider : solids[((Shape)proxy).ShapeId];
            if (collider.IsRunning)
                into.Add(collider);
        }
    }

    // Shapes on layers that the game keeps apart for good are never even paired by the tree, so a dense pile of them, such
    // as coins that pass through one another, costs nothing for the pairs that it would otherwise hold and test each step.
    // A shape whose layer changes is made afresh, and meets this test again. Nor are two static shapes, which never
    // touch: a static solver body never becomes another kind, since a collider that gains a body is mounted afresh. Nor
    // are two bodies of one group, such as the limbs of a ragdoll, which are always near one another; a group is given as
    // a body is made. Nor two small balls or capsules on bodies, which their grid pairs, nor two small boxes, which their
    // list pairs.
    World NewSolver()
    {
        SolverThreads.Ready();
        var world = new World
        {
            SolveMode = SolveMode.Deterministic, BroadPhaseFilter = new PairFilter(this), SolverIterations = SolverIterations,
        };
        var pairs = world.DynamicTree.Filter;
        world.DynamicTree.Filter = (a, b) => pairs(a, b) && MayMeet(a, b) && !(RoundGrid.Takes(a) && RoundGrid.Takes(b))
            && !(Boxes.Takes(a) && Boxes.Takes(b));
        return world;
    }

    bool MayMeet(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        a is not RigidBodyShape first || b is not RigidBodyShape second
        || (!IsStatic(first) || !IsStatic(second))
        && ((first.RigidBody.Tag as Body)?.Group is not { } group || (second.RigidBody.Tag as Body)?.Group != group)
        && (!Layers.Matrix.SeparatesAny
            || !solids.TryGetValue(first.ShapeId, out var one) || !solids.TryGetValue(second.ShapeId, out var other)
            || Layers.Matrix.Meet(one.Node.Layer, other.Node.Layer));

    static bool IsStatic(RigidBodyShape shape) => shape.RigidBody.MotionType == MotionType.Static;

    sealed class PairFilter(Physics3D physics) : IBroadPhaseFilter
    {
        // Asked for every pair of nearby shapes in every step, so it looks up colliders only when layers can part them. The
        // touches of balls are registered here, and the solver's own search is left the other pairs.
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            var (bodyA, bodyB) = (((RigidBodyShape)proxyA).RigidBody.Tag as Body, ((RigidBodyShape)proxyB).RigidBody.Tag as Body);
            if ((bodyA?.Group is { } group && bodyB?.Group == group) || bodyA?.IsParked == true || bodyB?.IsParked == true)
                return false;
            if (physics.Layers.SeparateAny)
            {
                var (a, b) = (physics.solids[((Shape)proxyA).ShapeId], physics.solids[((Shape)proxyB).ShapeId]);
                if (!physics.Layers.Meet(a.Node.Layer, b.Node.Layer))
                    return false;
            }
            return !ExactContacts.TryRegister(physics.Solver, (RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
        }
    }
}
