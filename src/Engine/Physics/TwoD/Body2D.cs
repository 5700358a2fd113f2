/*
 * Carries a node's position, turn, velocity and loads into a body of the 2D solver and brings the
 * results back. Enter makes the solver's body, to which the colliders attach their fixtures, and
 * Leave removes it. Around each step Prepare hands over changed velocities and notes the starting
 * angle, which Collect needs to work out how far the body turned. Velocities live in the base
 * class as 3D vectors, of which x and y of the linear one and z of the spin are used here.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace PocketArcade.Engine;

/// <summary>A 2D rigid body, made of the solid 2D colliders at and below its node. It leaves its node's z alone.</summary>
public sealed class Body2D : BodyBase
{
    float stepStartAngle;

    public bool FixedRotation { get; set => Change(ref field, value); }

    [NotCopied]
    public Vector2 Velocity { get => Linear.XY; set => Linear = value.WithZ(0); }

    /// <summary>The spin in degrees a second, anticlockwise.</summary>
    [NotCopied]
    public float AngularVelocity { get => Angular.Z * Maths.RadToDeg; set => Angular = new(0, 0, value * Maths.DegToRad); }

    internal SolverBody Native { get; private set; } = null!;
    internal override PhysicsWorld World => Game.Physics2D;
    internal override bool IsAwake => Native.Awake;

    /// <summary>Pushes for the next physics step.</summary>
    public void AddForce(Vector2 force) => AddLoad(force.WithZ(0), Vector3.Zero);

    /// <summary>Twists for the next physics step.</summary>
    public void AddTorque(float torque) => AddLoad(Vector3.Zero, new(0, 0, torque));

    /// <summary>Changes the momentum at once.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Changes the spin by an angular impulse, anticlockwise, as the next physics step begins.</summary>
    public void AddAngularImpulse(float impulse) => AddSpinImpulse(new(0, 0, impulse));

    private protected override void Enter() => Native = Game.Physics2D.Solver.CreateBody();

    private protected override void Leave() => Game.Physics2D.Solver.Remove(Native);

    private protected override void Teleport()
    {
        // Neighbours are found through the current contacts, so they are woken before the move;
        // asleep, they would stay hanging where their support had been.
        Native.WakeNeighbours();
        Native.SetTransform(Position.XY.Theirs, AetherTypes.AngleOf(Rotation));
        Native.Awake = true;
    }

    private protected override void Configure()
    {
        Native.BodyType = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        (Native.LinearDamping, Native.AngularDamping, Native.FixedRotation) = (Damping, AngularDamping, FixedRotation);
        // The solver has one gravity for all its bodies, so any other scale opts out here and
        // Prepare applies its own pull.
        Native.IgnoreGravity = GravityScale != 1;
        if (IsKinematic)
            Native.ResetDynamics();
        Native.Awake = true;
    }

    private protected override void UpdateMass()
    {
        // The solver works out mass and inertia from the fixtures, and only their ratio is kept.
        // It must be read before Mass is overwritten: inertia 2 at mass 4 gives 0.5, so a Mass of
        // 10 gets inertia 5. A ratio of zero or NaN fails the test below and leaves the inertia
        // alone.
        Native.ResetMassData();
        float inertiaPerMass = Native.Inertia / Native.Mass;
        Native.Mass = Mass;
        if (inertiaPerMass > 0)
            Native.Inertia = inertiaPerMass * Mass;
    }

    /// <summary>
    /// Without inertia there is nothing to divide by, and the impulse gives no spin.
    /// </summary>
    private protected override Vector3 SpinFrom(Vector3 angularImpulse) =>
        Native.Inertia > 0 ? angularImpulse / Native.Inertia : default;

    private protected override void Prepare(float delta, bool velocityChanged)
    {
        if (velocityChanged)
            (Native.LinearVelocity, Native.AngularVelocity) = (Velocity.Theirs, FixedRotation ? 0 : Angular.Z);
        // ApplyForce would wake a sleeping body, so only one that is awake is pulled. Gravity
        // -9.81 at scale 0.5 on mass 2 makes a force of -9.81.
        if (Native is { IgnoreGravity: true, Awake: true })
            Native.ApplyForce((Game.Physics2D.Gravity * GravityScale * Mass).Theirs);
        stepStartAngle = Native.Rotation;
    }

    private protected override (Vector3, Quaternion) Collect(float delta, out Vector3 velocity, out Vector3 spin)
    {
        (velocity, spin) = (Native.LinearVelocity.Ours.WithZ(0), new(0, 0, Native.AngularVelocity));
        // Only the turn made in this step, say 0.05 from 0.10 to 0.15 radians, is laid over the
        // node's rotation, so a tilt about other axes survives.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Forward, Native.Rotation - stepStartAngle);
        return (Native.Position.Ours.WithZ(Position.Z), turn * Rotation);
    }
}
