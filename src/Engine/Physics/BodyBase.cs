namespace PocketArcade.Engine;

/// <summary>
/// What 2D and 3D bodies share. Writing the node's transform teleports the body and keeps its velocity.
/// A kinematic body moves only by its transform.
/// </summary>
public abstract class BodyBase : PhysicsPart
{
    Vector3 previousPosition;
    Quaternion previousRotation;
    Vector3 linear;
    Vector3 angular;
    Vector3 force;
    Vector3 torque;
    Vector3 angularImpulse;
    bool pushed;
    bool displaced;
    bool reshaped;
    bool simulated;
    bool parked;

    public float Mass { get; set => Change(ref field, MathF.Max(value, 1e-4f)); } = 1;

    public bool IsKinematic
    {
        get;
        set
        {
            if (value)
                linear = angular = force = torque = Vector3.Zero;
            Change(ref field, value);
        }
    }

    /// <summary>Multiplies gravity for this body; 0 floats.</summary>
    public float GravityScale { get; set => Change(ref field, value); } = 1;

    /// <summary>How fast speed is lost, per second.</summary>
    public float Damping { get; set => Change(ref field, value); }

    public float AngularDamping { get; set => Change(ref field, value); } = 0.05f;

    /// <summary>Whether the body stays in the solver, parked, while its object is hidden, as a pool's copies do.</summary>
    internal bool KeptWhenHidden { get; set; }

    /// <summary>Whether the body is parked in the solver while its object is hidden: it neither moves nor meets anything.</summary>
    internal bool IsParked => parked;

    internal List<Collider> Colliders { get; } = [];
    internal int Depth { get; private set; }
    internal abstract bool IsAwake { get; }

    /// <summary>How far the last step moved the body; zero after a teleport.</summary>
    internal Vector3 Travel => Position - previousPosition;

    internal Vector3 Linear { get => linear; private protected set => Push(ref linear, value); }

    /// <summary>The spin in radians a second.</summary>
    private protected Vector3 Angular { get => angular; set => Push(ref angular, value); }

    /// <summary>The node's pose as the simulation last saw or left it.</summary>
    internal Vector3 Position { get; private set; }

    internal Quaternion Rotation { get; private set; }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Node.Carrier = this;
        (previousPosition, previousRotation) = (Position, Rotation) = (Node.Position, Node.Rotation);
        World.Add(this);
        if (parked)
        {
            // Its colliders kept their shapes, and it takes its new pose as its first step begins.
            parked = false;
            Unpark();
        }
        else
        {
            Node.RegroupColliders();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Node.Carrier = null;
        if (simulated && KeptWhenHidden && !Node.IsLive && Park())
        {
            parked = true;
            linear = angular = force = torque = angularImpulse = Vector3.Zero;
            World.Remove(this);
            return;
        }
        while (Colliders is [.., var last])
        {
            last.Release();
            last.Invalidate();
        }
        if (simulated)
            Leave();
        simulated = false;
        World.Remove(this);
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        if (!parked)
            return;
        parked = false;
        while (Colliders is [.., var last])
            last.Release();
        Leave();
        simulated = false;
    }

    internal override void NodeMoved()
    {
        if (World.Writing == this)
            return;
        displaced = true;
        base.NodeMoved();
    }

    // A collider that turns from solid into a trigger is dropped and taken again already as a trigger, so the body is
    // measured again whenever one comes or goes: otherwise it would keep the size of a solid that it no longer has.
    internal void Take(Collider collider)
    {
        Colliders.Add(collider);
        reshaped = true;
    }

    internal void Drop(Collider collider)
    {
        Colliders.Remove(collider);
        reshaped = true;
    }

    internal Matrix4x4 Interpolate(in Matrix4x4 matrix)
    {
        float behind = 1 - Game.Time.StepFraction;
        var pivot = Node.Position;
        var drawn = matrix;
        if (previousRotation != Rotation)
        {
            drawn.Translation -= pivot;
            drawn *= Matrix4x4.CreateFromQuaternion(
                Quaternion.Lerp(Rotation, previousRotation, behind) * Quaternion.Conjugate(Rotation));
            drawn.Translation += pivot;
        }
        drawn.Translation -= Travel * behind;
        return drawn;
    }

    internal void BeforeStep(float delta)
    {
        (previousPosition, previousRotation, displaced) = (Position, Rotation, false);
        if (IsKinematic)
            return;
        if (reshaped)
            UpdateMass();
        Linear += force / Mass * delta;
        if (torque != Vector3.Zero || angularImpulse != Vector3.Zero)
            Angular += SpinFrom(torque * delta + angularImpulse);
        Prepare(delta, pushed);
        force = torque = angularImpulse = Vector3.Zero;
        pushed = reshaped = false;
    }

    // A sleeping body is written too when its parent has just carried its node off.
    internal void AfterStep(float delta)
    {
        if (IsKinematic || !(IsAwake || displaced || linear != Vector3.Zero || angular != Vector3.Zero))
            return;
        var (position, rotation) = Collect(delta, out linear, out angular);
        World.Writing = this;
        (Node.Position, Node.Rotation) = (position, rotation);
        World.Writing = null;
        (Position, Rotation) = (Node.Position, Node.Rotation);
        foreach (var collider in Colliders)
        {
            _ = collider.Node.Matrix;
            World.NoteMoved(collider);
        }
    }

    private protected void AddLoad(Vector3 extraForce, Vector3 extraTorque)
    {
        if (!IsKinematic && (extraForce + extraTorque).AllFinite)
            (force, torque) = (force + extraForce, torque + extraTorque);
    }

    // The spin that it gives depends on the inertia, which is known for certain only as the step begins.
    private protected void AddSpinImpulse(Vector3 impulse)
    {
        if (!IsKinematic && impulse.AllFinite)
            angularImpulse += impulse;
    }

    private protected sealed override void Sync()
    {
        var (position, rotation) = (Node.Position, Node.Rotation);
        bool moved = position != Position && position.AllFinite, turned = rotation != Rotation;
        if (moved)
            previousPosition = Position = position;
        if (turned)
            previousRotation = Rotation = rotation;

        if (!simulated)
            Enter();
        if (!simulated || moved || turned)
            Teleport();
        simulated = true;
        if (!Invalid)
            return;

        (Invalid, pushed, reshaped, Depth) = (false, true, true, 0);
        for (var above = Node.Parent; above is not null; above = above.Parent)
            Depth++;
        World.NoteDepthChange();
        Configure();
    }

    private protected abstract void Enter();

    /// <summary>Parks the body in the solver for a hidden object, if it can be; false to take it out instead.</summary>
    private protected virtual bool Park() => false;

    /// <summary>Takes a parked body back into play at its node's pose.</summary>
    private protected virtual void Unpark() { }

    private protected abstract void Leave();

    private protected abstract void Teleport();

    private protected abstract void Configure();

    private protected abstract void UpdateMass();

    /// <summary>The change of spin that an angular impulse gives.</summary>
    private protected abstract Vector3 SpinFrom(Vector3 angularImpulse);

    private protected abstract void Prepare(float delta, bool velocityChanged);

    private protected abstract (Vector3, Quaternion) Collect(float delta, out Vector3 velocity, out Vector3 spin);

    void Push(ref Vector3 slot, Vector3 value)
    {
        if (slot == value || IsKinematic || !value.AllFinite)
            return;
        (slot, pushed) = (value, true);
    }
}
