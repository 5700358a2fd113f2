using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>
/// Touches of a ball with a ball or a box, worked out exactly and handed to the solver as one point where the two
/// overlap, as its own search would hand them, and nothing where they do not. Its search is general: it costs several
/// times more for these pairs, and only comes close to the answer.
/// </summary>
static class ExactContacts
{
    /// <summary>Registers the touch of a pair of these kinds, if they touch; false for any other pair.</summary>
    public static bool TryRegister(World solver, RigidBodyShape one, RigidBodyShape other)
    {
        // The solver keeps a pair under its shapes' numbers, the lower first.
        var (a, b) = one.ShapeId < other.ShapeId ? (one, other) : (other, one);
        var (innerA, innerB) = (Inner(a), Inner(b));
        if (innerA is not (SphereShape or BoxShape) || innerB is not (SphereShape or BoxShape)
            || (innerA is BoxShape && innerB is BoxShape))
            return false;

        // Only a body that the solver moves can touch anything, and one that sleeps beside a sleeper or a wall stays as it is.
        var (bodyA, bodyB) = (a.RigidBody, b.RigidBody);
        if ((bodyA.MotionType != MotionType.Dynamic && bodyB.MotionType != MotionType.Dynamic)
            || (!bodyA.IsActive && !bodyB.IsActive))
            return true;

        JVector onA, onB, normal;
        bool touching = innerA is SphereShape ballA && innerB is SphereShape ballB
            ? Balls(a, ballA.Radius, b, ballB.Radius, out onA, out onB, out normal)
            : innerA is SphereShape ball
                ? BallAndBox(a, ball.Radius, b, (BoxShape)innerB, out onA, out onB, out normal)
                : BallAndBox(b, ((SphereShape)innerB).Radius, a, (BoxShape)innerA, out onB, out onA, out normal);
        if (!touching)
            return true;
        if (innerA is BoxShape)
            normal = -normal;
        solver.RegisterContact(a.ShapeId, b.ShapeId, bodyA, bodyB, onA, onB, normal, Unmoved(bodyA, bodyB));
        return true;
    }

    static RigidBodyShape Inner(RigidBodyShape shape) => shape is TransformedShape moved ? moved.OriginalShape : shape;

    /// <summary>Where two balls overlap, if they do; the normal points from the first to the second.</summary>
    static bool Balls(RigidBodyShape a, float radiusA, RigidBodyShape b, float radiusB, out JVector onA, out JVector onB,
        out JVector normal)
    {
        var (centerA, centerB) = (CenterOf(a), CenterOf(b));
        var apart = centerB - centerA;
        float distanceSquared = apart.LengthSquared(), reach = radiusA + radiusB;
        if (distanceSquared >= reach * reach)
        {
            onA = onB = normal = JVector.Zero;
            return false;
        }
        float distance = MathF.Sqrt(distanceSquared);
        normal = distance > 1e-6f ? apart * (1 / distance) : JVector.UnitY;
        (onA, onB) = (centerA + normal * radiusA, centerB - normal * radiusB);
        return true;
    }

    /// <summary>Where a ball and a box overlap, if they do; the normal points from the ball to the box.</summary>
    static bool BallAndBox(RigidBodyShape ballShape, float radius, RigidBodyShape boxShape, BoxShape box, out JVector onBall,
        out JVector onBox, out JVector normal)
    {
        var center = CenterOf(ballShape);
        var (boxCenter, turn) = (CenterOf(boxShape), TurnOf(boxShape));
        var local = JVector.TransposedTransform(center - boxCenter, turn);
        var half = box.Size * 0.5f;
        var nearest = new JVector(
            Math.Clamp(local.X, -half.X, half.X), Math.Clamp(local.Y, -half.Y, half.Y), Math.Clamp(local.Z, -half.Z, half.Z));
        var gap = local - nearest;
        float gapSquared = gap.LengthSquared();
        JVector outward;
        if (gapSquared > 1e-12f)
        {
            if (gapSquared >= radius * radius)
            {
                onBall = onBox = normal = JVector.Zero;
                return false;
            }
            outward = gap * (1 / MathF.Sqrt(gapSquared));
        }
        else
        {
            // The middle of the ball is inside the box: it leaves by the nearest face.
            (outward, nearest) = NearestFace(local, half);
        }
        normal = -JVector.Transform(outward, turn);
        onBox = boxCenter + JVector.Transform(nearest, turn);
        onBall = center + normal * radius;
        return true;
    }

    static (JVector Outward, JVector OnFace) NearestFace(JVector local, JVector half)
    {
        var depth = new JVector(half.X - MathF.Abs(local.X), half.Y - MathF.Abs(local.Y), half.Z - MathF.Abs(local.Z));
        var (outward, onFace) = (JVector.Zero, local);
        if (depth.X <= depth.Y && depth.X <= depth.Z)
            (outward.X, onFace.X) = (Side(local.X), Side(local.X) * half.X);
        else if (depth.Y <= depth.Z)
            (outward.Y, onFace.Y) = (Side(local.Y), Side(local.Y) * half.Y);
        else
            (outward.Z, onFace.Z) = (Side(local.Z), Side(local.Z) * half.Z);
        return (outward, onFace);

        static float Side(float x) => x < 0 ? -1 : 1;
    }

    // Our layer moves shapes within a body only by turning and shifting them.
    static JVector CenterOf(RigidBodyShape shape)
    {
        ref var body = ref shape.RigidBody.Data;
        return shape is TransformedShape moved ? body.Position + JVector.Transform(moved.Translation, body.Orientation) : body.Position;
    }

    static JMatrix TurnOf(RigidBodyShape shape)
    {
        var turn = JMatrix.CreateFromQuaternion(shape.RigidBody.Data.Orientation);
        return shape is TransformedShape moved ? turn * moved.Transformation : turn;
    }

    // The solver never moves a static or kinematic body for a touch, and is told so, as its own search tells it.
    static ContactData.SolveMode Unmoved(RigidBody first, RigidBody second) =>
        (first.MotionType == MotionType.Dynamic ? 0 : ContactData.SolveMode.FullBody1)
        | (second.MotionType == MotionType.Dynamic ? 0 : ContactData.SolveMode.FullBody2);
}
