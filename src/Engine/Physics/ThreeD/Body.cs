using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>A 3D rigid body, made of the solid colliders at and below its node.</summary>
public sealed class Body : BodyBase
{
    // A move of more than this share of the body's inner radius in one step is checked for tunnelling.
    const float FastShare = 0.8f;
    const float RailInertia = 1e6f;

    float innerRadius;
    // Whether the body reaches more than twice as far from its middle as the ball inside it.
    bool thin;
    float dampedStep;
    Vector3 stepStart;

    public Locks Locks { get; set => Change(ref field, value); }

    /// <summary>The fastest spin, in radians a second.</summary>
    public float MaxSpin { get; set; } = 25;

    /// <summary>Bodies with the same group pass through each other, as the limbs of one ragdoll should.</summary>
    public Node? Group { get; set; }

    [NotCopied]
    public Vector3 Velocity { get => Linear; set => Linear = value; }

    /// <summary>The spin in radians a second.</summary>
    [NotCopied]
    public Vector3 AngularVelocity { get => Angular; set => Angular = value; }

    internal RigidBody Native { get; private set; } = null!;
    internal Vector3 CenterOfMass { get; private set; }
    internal override PhysicsWorld World => Game.Physics;
    internal override bool IsAwake => Native.IsActive;

    // Friction against a body that can only slide has next to nothing to act on, and the solver's sums overflow.
    // Such a body's turns are held by a huge inertia instead of a lock.
    bool IsOnRail => IsLocked(Locks.Turn) && (Locks & Locks.Move) is not (Locks.None or Locks.Move);

    Vector3 FreeTurns => new(Free(Locks.TurnX), Free(Locks.TurnY), Free(Locks.TurnZ));

    /// <summary>Pushes for the next physics step.</summary>
    public void AddForce(Vector3 force) => AddLoad(force, Vector3.Zero);

    /// <summary>Twists for the next physics step.</summary>
    public void AddTorque(Vector3 torque) => AddLoad(Vector3.Zero, torque);

    /// <summary>Changes the momentum at once.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Changes the spin by an angular impulse about the centre of mass, as the next physics step begins.</summary>
    public void AddAngularImpulse(Vector3 impulse) => AddSpinImpulse(impulse);

    private protected override void Enter()
    {
        Native = Game.Physics.Solver.CreateRigidBody();
        Native.Tag = this;
        Native.DeactivationThreshold = (0.15f, 0.05f);
        Native.BeginCollide += Game.Physics.BeginCollide;
        Native.EndCollide += Game.Physics.EndCollide;
    }

    // Its colliders have left it, so a static collider may take it on.
    private protected override void Leave()
    {
        Game.Physics.RetireBody(Native);
        Native = null!;
    }

    private protected override bool Park()
    {
        Native.Velocity = Native.AngularVelocity = JVector.Zero;
        Native.ClearContactCache();
        Native.SetActivationState(false);
        return true;
    }

    private protected override void Unpark() => Teleport();

    private protected override void Teleport()
    {
        Game.Physics.ForgetSleepers();
        var center = Position + Rotation * CenterOfMass;
        if (center != Native.Position.Ours)
            Native.Position = center.Theirs;
        if (Rotation != Native.Orientation.Ours)
            Native.Orientation = Rotation.Theirs;
    }

    // The solver is unstable with only some turns locked, so those are undone after each step instead.
    private protected override void Configure()
    {
        var type = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Native.MotionType != type)
            Native.MotionType = type;
        if (IsKinematic)
            Native.Velocity = Native.AngularVelocity = JVector.Zero;

        var allowed = (IsLocked(Locks.MoveX) ? 0 : MotionAxes.LinearX) | (IsLocked(Locks.MoveY) ? 0 : MotionAxes.LinearY)
            | (IsLocked(Locks.MoveZ) ? 0 : MotionAxes.LinearZ) | (IsLocked(Locks.Turn) && !IsOnRail ? 0 : MotionAxes.Angular);
        if (Native.AllowedMotion != allowed)
            Native.AllowedMotion = allowed;
        Native.AffectedByGravity = GravityScale == 1;
        Native.SetActivationState(true);
        dampedStep = 0;
    }

    private protected override void UpdateMass()
    {
        var (sum, count) = (Vector3.Zero, 0);
        innerRadius = 0;
        foreach (var collider in Colliders)
        {
            if (collider is Collider3D { Shape: not null } solid)
                (sum, count, innerRadius) = (sum + solid.PlaceInBody, count + 1, MathF.Max(innerRadius, solid.InnerRadius));
        }

        float outer = 0;
        foreach (var shape in Native.Shapes)
        {
            shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
            outer = MathF.Max(outer, (box.Max - box.Min).Ours.Length() / 2);
        }
        thin = innerRadius > 0 && outer > 2 * innerRadius;

        if (count > 0 && sum / count != CenterOfMass)
        {
            CenterOfMass = sum / count;
            Teleport();
            foreach (var collider in Colliders)
            {
                if (collider is Collider3D { Shape: not null } solid)
                    solid.Mount(Native, CenterOfMass);
            }
        }

        // The inertia of a speck cannot be inverted.
        float inertia = Mass * (IsOnRail ? RailInertia : 0.1f);
        if (innerRadius > 0.02f && !IsOnRail)
            Native.SetMassInertia(Mass);
        else
            Native.SetMassInertia(JSymmetricMatrix.CreateScale(inertia, inertia, inertia), Mass);
    }

    private protected override Vector3 SpinFrom(Vector3 angularImpulse) =>
        JVector.Transform(angularImpulse.Theirs, Native.Data.InverseInertiaWorld.ToMatrix()).Ours;

    private protected override void Prepare(float delta, bool velocityChanged)
    {
        if (dampedStep != delta)
            Native.Damping = (1 - 1 / (1 + Damping * delta), 1 - 1 / (1 + AngularDamping * delta));
        dampedStep = delta;

        bool ownGravity = GravityScale is not (0 or 1) && Native.IsActive;
        if (velocityChanged)
            (Native.Velocity, Native.AngularVelocity) =
                (Velocity.Theirs, (AngularVelocity * FreeTurns).ClampLength(MaxSpin).Theirs);
        if (ownGravity)
            Native.Velocity += (Game.Physics.Gravity * GravityScale * delta).Theirs;
        stepStart = Native.Position.Ours;
    }

    private protected override (Vector3, Quaternion) Collect(float delta, out Vector3 velocity, out Vector3 spin)
    {
        ref var data = ref Native.Data;
        spin = (data.AngularVelocity.Ours * FreeTurns).ClampLength(MaxSpin);
        data.AngularVelocity = spin.Theirs;
        if ((Locks & Locks.Turn) is not (Locks.None or Locks.Turn))
            data.Orientation =
                Quaternion.Normalize(Quaternion.About(spin, spin.Length() * delta * Maths.RadToDeg) * Rotation).Theirs;

        var move = data.Position.Ours - stepStart;
        // A round body is checked by the ball at its middle. A thin one is swept whole, since a corner of it that leads
        // can pass through a slab while its middle is still clear; but only when it moves further than the thinnest thing
        // that it can meet is thick, as a thin coin that meets only the thick ground need never be swept.
        float ball = innerRadius * FastShare;
        if (!thin && innerRadius > 0 && move.Length() > ball
            && Game.Physics.FreeShareOf(this, stepStart, move, ball) is var share and < 1)
            PullBack(stepStart + move * share);
        else if (thin && move.Length() > MathF.Max(ball, FastShare * Game.Physics.ThinnestMetBy(Colliders[0].Node.Layer))
            && Game.Physics.PullBackOf(this, stepStart, move, ball, innerRadius - ball, out var halt) is var back
            && back != Vector3.Zero)
        {
            PullBack(stepStart + move - back);
            data.Velocity -= (halt * MathF.Max(0, Vector3.Dot(data.Velocity.Ours, halt))).Theirs;
        }

        (velocity, spin) = Native.IsActive ? (data.Velocity.Ours, spin) : default;
        var rotation = IsLocked(Locks.Turn) ? Rotation : data.Orientation.Ours;
        return (data.Position.Ours - rotation * CenterOfMass, rotation);
    }

    // Setting the solver body's position would throw away its contacts too, which the solver would then build afresh.
    void PullBack(Vector3 position)
    {
        Native.Data.Position = position.Theirs;
        foreach (var shape in Native.Shapes)
            Game.Physics.Solver.DynamicTree.Update(shape);
    }

    bool IsLocked(Locks axes) => (Locks & axes) == axes;

    float Free(Locks axis) => IsLocked(axis) ? 0 : 1;
}
