using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>
/// Touches of a ball with a ball or a box, and of capsules with balls and capsules, worked out exactly and handed to the
/// solver as one point where the two overlap, as its own search would hand them, and nothing where they do not. Its
/// search is general: it costs several times more for these pairs, and only comes close to the answer. A ball is a
/// capsule of no length, so that round things all meet as the balls nearest each other on their middle lines.
/// </summary>
static class ExactContacts
{
    /// <summary>Registers the touch of a pair of these kinds, if they touch; false for any other pair.</summary>
    public static bool TryRegister(World solver, RigidBodyShape one, RigidBodyShape other)
    {
        // The solver keeps a pair under its shapes' numbers, the lower first.
        var (a, b) = one.ShapeId < other.ShapeId ? (one, other) : (other, one);
        var (innerA, innerB) = (Inner(a), Inner(b));
        bool round = IsRound(innerA) && IsRound(innerB);
        if (!round && !(innerA is SphereShape && innerB is BoxShape) && !(innerA is BoxShape && innerB is SphereShape))
            return false;

        // Only a body that the solver moves can touch anything, and one that sleeps beside a sleeper or a wall stays as it is.
        var (bodyA, bodyB) = (a.RigidBody, b.RigidBody);
        if ((bodyA.MotionType != MotionType.Dynamic && bodyB.MotionType != MotionType.Dynamic)
            || (!bodyA.IsActive && !bodyB.IsActive))
            return true;

        if (round)
        {
            Rounds(solver, a, innerA, b, innerB);
            return true;
        }
        JVector onA, onB, normal;
        bool touching = innerA is SphereShape ball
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

    static bool IsRound(RigidBodyShape shape) => shape is SphereShape or CapsuleShape;

    /// <summary>
    /// Registers where two balls or capsules overlap: at their nearest points, or, where two capsules lie side by side, at
    /// both ends of the stretch that they share, on which one can rest on the other as a log rests on a log.
    /// </summary>
    static void Rounds(World solver, RigidBodyShape a, RigidBodyShape innerA, RigidBodyShape b, RigidBodyShape innerB)
    {
        var (middleA, halfA, radiusA) = MiddleLine(a, innerA);
        var (middleB, halfB, radiusB) = MiddleLine(b, innerB);
        var apart = middleB - middleA;
        if (Alongside(apart, halfA, halfB) is var (from, to) && from < to)
        {
            Touch(from);
            Touch(to);
        }
        else
        {
            var (s, t) = Nearest(apart, halfA, halfB);
            Touch(s, t);
        }

        void Touch(float s, float? t = null)
        {
            float along = t ?? Math.Clamp((JVector.Dot(halfB, halfA) * s - JVector.Dot(halfB, apart)) / JVector.Dot(halfB, halfB), -1, 1);
            if (Balls(middleA + halfA * s, radiusA, middleB + halfB * along, radiusB, out var onA, out var onB, out var normal))
                solver.RegisterContact(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, onA, onB, normal, Unmoved(a.RigidBody, b.RigidBody));
        }
    }

    // Within about ten degrees of parallel, two capsules lie side by side.
    const float SideBySide = 0.03f;

    /// <summary>
    /// Of two capsules that lie side by side, the stretch of the first's middle line, as shares from -1 to 1 along its
    /// half, beside which the second lies; none for a ball, or for capsules at an angle.
    /// </summary>
    static (float From, float To)? Alongside(JVector apart, JVector halfA, JVector halfB)
    {
        float aa = JVector.Dot(halfA, halfA), bb = JVector.Dot(halfB, halfB), ab = JVector.Dot(halfA, halfB);
        if (aa < 1e-12f || bb < 1e-12f || aa * bb - ab * ab > SideBySide * aa * bb)
            return null;
        float da = JVector.Dot(halfA, apart);
        return (Math.Max((da - MathF.Abs(ab)) / aa, -1), Math.Min((da + MathF.Abs(ab)) / aa, 1));
    }

    /// <summary>The middle of a round shape, half its middle line, which is along its y, and its radius.</summary>
    static (JVector Middle, JVector Half, float Radius) MiddleLine(RigidBodyShape shape, RigidBodyShape inner) => inner is
        CapsuleShape capsule
            ? (CenterOf(shape), JVector.Transform(JVector.UnitY, TurnOf(shape)) * (capsule.Length / 2), capsule.Radius)
            : (CenterOf(shape), JVector.Zero, ((SphereShape)inner).Radius);

    /// <summary>
    /// The nearest points of two segments, middle ± half, as shares from -1 to 1 along each half; the second's middle is
    /// given from the first's. Of parallel segments that lie apart along their line, it takes their nearest ends.
    /// </summary>
    static (float S, float T) Nearest(JVector apart, JVector halfA, JVector halfB)
    {
        float aa = JVector.Dot(halfA, halfA), bb = JVector.Dot(halfB, halfB), ab = JVector.Dot(halfA, halfB);
        float da = JVector.Dot(halfA, apart), db = JVector.Dot(halfB, apart);
        if (aa < 1e-12f && bb < 1e-12f)
            return (0, 0);
        if (aa < 1e-12f)
            return (0, Math.Clamp(-db / bb, -1, 1));
        if (bb < 1e-12f)
            return (Math.Clamp(da / aa, -1, 1), 0);

        float s, square = aa * bb - ab * ab;
        if (square > 1e-6f * aa * bb)
        {
            s = Math.Clamp((da * bb - ab * db) / square, -1, 1);
        }
        else
        {
            // Side by side: the ends of the second, put on the first's line, bound the stretch that they share.
            float from = (da - MathF.Abs(ab)) / aa, to = (da + MathF.Abs(ab)) / aa;
            s = Math.Clamp((Math.Max(from, -1) + Math.Min(to, 1)) / 2, -1, 1);
        }
        float t = Math.Clamp((ab * s - db) / bb, -1, 1);
        return (Math.Clamp((da + ab * t) / aa, -1, 1), t);
    }

    /// <summary>Where two balls overlap, if they do; the normal points from the first to the second.</summary>
    static bool Balls(JVector centerA, float radiusA, JVector centerB, float radiusB, out JVector onA, out JVector onB,
        out JVector normal)
    {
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
