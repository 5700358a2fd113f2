using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>
/// Pins this node's body to another at this node's origin, as a ball joint or a hinge.
/// Its limits are measured from the pose in which the body last became dynamic.
/// </summary>
public sealed class Joint : Component
{
    readonly List<Constraint> constraints = [];
    Body body = null!;
    Quaternion rest;

    /// <summary>The body at the other end; the world when null.</summary>
    public Body? Other { get; set; }

    /// <summary>In the node's own space: the limb's length for a ball joint, the pin for a hinge.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    /// <summary>How far a ball joint's axis may swing, in degrees.</summary>
    public float Swing { get; set; } = 60;

    /// <summary>How far it may turn about its axis either way, in degrees.</summary>
    public float Twist { get; set; } = 25;

    /// <summary>How far it may turn the other way, in degrees, when that differs from <see cref="Twist"/>: a knee's bend backwards.</summary>
    public float? TwistBack { get; set; }

    public bool IsHinge { get; set; }

    /// <summary>A hinge's limits are measured from the pose it was made in, as a knee's are from a straight leg.</summary>
    public bool FromRest { get; set; }

    protected internal override void OnEnable()
    {
        body = Get<Body>();
        rest = Relative();
        Game.Physics.Joints.Add(this);
    }

    protected internal override void OnDisable()
    {
        Disconnect();
        Game.Physics.Joints.Remove(this);
    }

    internal void Connect()
    {
        bool wanted = body is { IsRunning: true, IsKinematic: false } && Other?.IsRunning != false;
        if (wanted && constraints is [{ IsValid: true }, ..])
            return;
        Disconnect();
        if (!wanted)
            return;

        var axis = (Node.Rotation * Axis).Normalized.Theirs;
        float bent = FromRest && IsHinge ? Bent() : 0;
        var twist = Twist >= 180 ? AngularLimit.Full
            : AngularLimit.FromDegree(MathF.Min(-(TwistBack ?? Twist) - bent, 0), MathF.Max(Twist - bent, 0));
        Add<BallSocket>().Initialize(Node.Position.Theirs);
        if (IsHinge)
        {
            Add<HingeAngle>().Initialize(axis, twist);
            return;
        }
        Add<ConeLimit>().Initialize(axis, new AngularLimit(JAngle.FromDegree(0), JAngle.FromDegree(Swing)));
        Add<TwistAngle>().Initialize(axis, axis, twist);
    }

    Quaternion Relative() => Quaternion.Conjugate(Other?.Node.Rotation ?? Quaternion.Identity) * Node.Rotation;

    // How far the hinge has turned about its axis since it was made, in degrees.
    float Bent()
    {
        var turn = Quaternion.Conjugate(rest) * Relative();
        var axis = Axis.Normalized;
        return 2 * MathF.Atan2(Vector3.Dot(new(turn.X, turn.Y, turn.Z), axis), turn.W) * Maths.RadToDeg;
    }

    T Add<T>() where T : Constraint, new()
    {
        var solver = Game.Physics.Solver;
        var constraint = solver.CreateConstraint<T>(Other?.Native ?? solver.NullBody, body.Native);
        constraints.Add(constraint);
        return constraint;
    }

    void Disconnect()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                Game.Physics.Solver.Remove(constraint);
        }
        constraints.Clear();
    }
}
