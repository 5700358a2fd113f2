namespace PocketArcade.Engine;

/// <summary>
/// A shape that follows its node and belongs to the nearest body above it; with none it is static. A trigger reports
/// every overlap with a collider of another body or node, whether either side has a body or not. A 3D collider that is switched off or destroyed leaves its
/// contacts and triggers silently; a 2D one reports leaving.
/// </summary>
public abstract class Collider : PhysicsPart
{
    private protected const float Tolerance = 1e-3f;
    private protected const float MinSize = 0.002f;

    bool attached;
    bool kept;

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The grip. A contact has the geometric mean of its two sides'.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>The share of speed kept in a bounce. A contact has the larger of its two sides'.</summary>
    public float Bounce { get; set => Change(ref field, value); }

    /// <summary>
    /// Whether its trigger and contact callbacks reach its body's object too, and not only its own. A sensor below a
    /// body clears it, so that the body does not take what the sensor feels for what the body touches.
    /// </summary>
    public bool ReportsToBody { get; set; } = true;

    public string Tag => Node.Tag;

    /// <summary>The world box around the shape; just the node's position while the collider is not running.</summary>
    public Bounds Bounds
    {
        get
        {
            if (IsRunning)
                World.Sync();
            return attached ? CurrentBounds : new(Node.Position, Node.Position);
        }
    }

    internal BodyBase? Owner { get; private set; }
    internal bool AwaitsTriggerTest { get; set; }
    internal bool Remounted { get; set; }
    internal bool IsAttached => attached;
    internal abstract Bounds CurrentBounds { get; }

    private protected override bool KeptInSolver => kept;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        kept = false;
    }

    // The shape of a parked body stays on it, and its touches and overlaps end silently.
    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (attached && Owner is { IsParked: true })
        {
            kept = true;
            World.NoteMoved(this);
            World.NoteRemounted(this);
            return;
        }
        Release();
    }

    /// <summary>Where a ray first enters the shape, if within a distance. A ray that starts inside misses.</summary>
    internal abstract Hit? Cast(Ray ray, float maxDistance);

    internal abstract bool Overlaps(Collider other);

    /// <summary>Whether the shape, moved by a distance to where it is now, met another on its way.</summary>
    internal abstract bool SweptInto(Collider other, Vector3 travel);

    /// <summary>Whether two colliders can report to each other: not two parts of one body, nor of one node.</summary>
    internal bool IsApartFrom(Collider other) => other.Node != Node && (Owner is null || other.Owner != Owner);

    // A solid shape is carried by the simulation itself when its own body is what moved it.
    internal override void NodeMoved()
    {
        if (IsTrigger || Owner is null || Owner != World.Writing)
            base.NodeMoved();
    }

    // Made afresh, the shape meets the solver's pair filter and the trigger tests again.
    internal override void LayerChanged() => Invalidate();

    internal void Release()
    {
        if (!attached)
            return;
        attached = false;
        Detach();
        World.NoteMoved(this);
        Owner?.Drop(this);
        Owner = null;
    }

    private protected sealed override void Sync()
    {
        if (!Node.Position.AllFinite)
            return;
        if (!Invalid && attached && !Measure())
        {
            Place();
        }
        else
        {
            Release();
            Owner = FindOwner();
            Measure();
            Attach();
            (attached, Invalid) = (true, false);
            Owner?.Take(this);
        }
        World.NoteMoved(this);
    }

    /// <summary>Reads the node's transform and says whether the shape has to be made again.</summary>
    private protected abstract bool Measure();

    private protected abstract void Attach();

    /// <summary>Moves a trigger or a static shape to the measured pose.</summary>
    private protected abstract void Place();

    private protected abstract void Detach();

    BodyBase? FindOwner()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Carrier is { } body && body.World == World)
                return body;
        }
        return null;
    }
}
