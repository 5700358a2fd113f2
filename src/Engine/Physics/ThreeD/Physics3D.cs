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

    readonly Dictionary<ulong, Collider3D> solids = [];
    readonly List<IDynamicTreeProxy> proxies = [];
    readonly List<Collider> found = [];
    World? solver;
    DynamicTree? triggers;

    internal Physics3D(Game game) : base(game) { }

    /// <summary>It outlives a scene load.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal World Solver => solver ??= new() { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = new PairFilter(this) };
    internal DynamicTree Triggers => triggers ??= new(static (_, _) => false);
    internal List<Joint> Joints { get; } = [];

    private protected override bool IsInUse => solver is not null || triggers is not null;
    private protected override bool HasTriggers => triggers is { Proxies.Count: > 0 };
    private protected override bool ReportsRemoval => false;

    /// <summary>The nearest collider along a ray, leaving out any that the ray starts inside.</summary>
    public Hit? Raycast(Ray ray, float maxDistance = FarthestRay, int layerMask = Layers.All) =>
        Nearest(Along(ray), ray, maxDistance, layerMask);

    /// <summary>Every collider along a ray, nearest first.</summary>
    public List<Hit> RaycastAll(Ray ray, float maxDistance = FarthestRay, int layerMask = Layers.All) =>
        [.. Along(ray).Where(collider => IsIn(collider, layerMask))
            .Select(collider => collider.Cast(ray, maxDistance)).OfType<Hit>()
            .OrderBy(hit => hit.Distance).ThenBy(hit => hit.Collider.Id)];

    /// <summary>Whether any collider overlaps a sphere.</summary>
    public bool CheckSphere(Vector3 center, float radius, int layerMask = Layers.All) =>
        InSphere(center, radius, layerMask).Count > 0;

    /// <summary>The colliders that overlap a sphere, in creation order.</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, int layerMask = Layers.All) =>
        [.. InSphere(center, radius, layerMask).OrderBy(collider => collider.Id)];

    internal void Register(RigidBodyShape shape, Collider3D collider) => solids[shape.ShapeId] = collider;

    internal void Unregister(RigidBodyShape shape) => solids.Remove(shape.ShapeId);

    internal void Dispose()
    {
        solver?.Dispose();
        (solver, triggers) = (null, null);
        proxies.Clear();
        found.Clear();
    }

    internal void OnBeginCollide(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var (a, b) = (solids[data.Key.Key1], solids[data.Key.Key2]);
        if (a.Shape!.RigidBody != arbiter.Body1)
            (a, b) = (b, a);
        data.Friction = MathF.Sqrt(a.Friction * b.Friction);
        Touch(a, b, (arbiter.Body1.Position + data.Contact0.RelativePosition1).Ours, -data.Contact0.Normal.Ours);
    }

    /// <summary>
    /// The share of a move that a ball of this radius can make before it meets something that does not give way.
    /// </summary>
    internal float FreeShareOf(Body body, Vector3 from, Vector3 move, float radius)
    {
        var reach = new Vector3(radius);
        proxies.Clear();
        Solver.DynamicTree.Query(proxies,
            new JBoundingBox((Vector3.Min(from, from + move) - reach).Theirs, (Vector3.Max(from, from + move) + reach).Theirs));
        var ball = SupportPrimitives.CreateSphere(radius);
        float share = 1;
        foreach (var proxy in proxies)
        {
            if (proxy is RigidBodyShape { RigidBody.MotionType: not MotionType.Dynamic } shape
                && Layers.Meet(body.Colliders[0].Node.Layer, solids[shape.ShapeId].Node.Layer)
                && shape.Sweep(ball, JQuaternion.Identity, from.Theirs, move.Theirs, out _, out _, out _, out float hit)
                && hit > 0)
                share = MathF.Min(share, hit);
        }
        return share;
    }

    private protected override void Solve(float delta)
    {
        if (solver is null)
            return;
        foreach (var joint in Joints)
            joint.Connect();
        solver.Gravity = Gravity.Theirs;
        solver.Step(delta, multiThread: false);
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
        foreach (var proxy in proxies)
            into.Add(proxy is TriggerProxy trigger ? trigger.Collider : solids[((Shape)proxy).ShapeId]);
    }

    sealed class PairFilter(Physics3D physics) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            var (a, b) = (physics.solids[((Shape)proxyA).ShapeId], physics.solids[((Shape)proxyB).ShapeId]);
            return physics.Layers.Meet(a.Node.Layer, b.Node.Layer)
                && (a.Owner is not Body { Group: { } group } || (b.Owner as Body)?.Group != group);
        }
    }
}
