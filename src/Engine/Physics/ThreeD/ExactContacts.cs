using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>
/// Touches of balls, capsules and boxes, worked out exactly and handed to the solver as the points where the two overlap,
/// as its own search would hand them, and nothing where they do not. Its search is general: it costs several times more
/// for these pairs, and only comes close to the answer. A capsule whose nearest point to a box lies between its ends, as
/// when it lies across an edge, is left to it, and so are the boxes of a body built of several.
/// </summary>
static class ExactContacts
{
    /// <summary>Registers the touch of a pair of these kinds, if they touch; false for any other pair.</summary>
    public static bool TryRegister(World solver, RigidBodyShape one, RigidBodyShape other)
    {
        // The solver keeps a pair under its shapes' numbers, the lower first.
        var (a, b) = one.ShapeId < other.ShapeId ? (one, other) : (other, one);
        var (innerA, innerB) = (Inner(a), Inner(b));
        if (!IsKnown(innerA) || !IsKnown(innerB) || (innerA is BoxShape && innerB is BoxShape && (IsPart(a) || IsPart(b))))
            return false;

        // Only a body that the solver moves can touch anything, and one that sleeps beside a sleeper or a wall stays as it is.
        var (bodyA, bodyB) = (a.RigidBody, b.RigidBody);
        if ((bodyA.MotionType != MotionType.Dynamic && bodyB.MotionType != MotionType.Dynamic)
            || (!bodyA.IsActive && !bodyB.IsActive))
            return true;

        if (innerA is BoxShape boxA && innerB is BoxShape boxB)
            return BoxContacts.TryRegister(solver, a, boxA, b, boxB);
        if (innerA is BoxShape box)
            return CapsuleOrBallAndBox(solver, b, innerB, a, box, boxFirst: true);
        if (innerB is BoxShape otherBox)
            return CapsuleOrBallAndBox(solver, a, innerA, b, otherBox, boxFirst: false);

        RegisterRound(solver, a.ShapeId, bodyA, Spine(a, innerA), b.ShapeId, bodyB, Spine(b, innerB));
        return true;
    }

    /// <summary>Two round shapes meet as the balls about their nearest middles; the first has the lower number.</summary>
    internal static void RegisterRound(World solver, ulong idA, RigidBody bodyA, in Segment spineA, ulong idB, RigidBody bodyB,
        in Segment spineB)
    {
        var (centerA, centerB) = NearestOnSpines(spineA, spineB);
        if (Balls(centerA, spineA.Radius, centerB, spineB.Radius, out var onA, out var onB, out var normal))
            solver.RegisterContact(idA, idB, bodyA, bodyB, onA, onB, normal, Unmoved(bodyA, bodyB));
    }

    static bool IsKnown(RigidBodyShape shape) => shape is SphereShape or CapsuleShape or BoxShape;

    // A body built of several boxes, such as a drawn line, is left to the solver's search against other boxes. Where its
    // boxes overlap at a seam, the search, which measures along the line between the two middles, holds a corner that
    // reaches the seam, and the games that build such bodies are tuned to that; the least overlap of each box alone lets
    // the corner slide on along the seam.
    static bool IsPart(RigidBodyShape shape) =>
        shape.RigidBody.MotionType != MotionType.Static && shape.RigidBody.Shapes.Count > 1;

    /// <summary>
    /// A ball meets a box at one point. A capsule meets it where the balls at its ends do, at one point or two, as a
    /// capsule lying on a face touches it along its length and two points hold it level; but when its nearest point to the
    /// box lies between its ends, or an end's middle is inside the box, the solver's search is left the pair.
    /// </summary>
    static bool CapsuleOrBallAndBox(World solver, RigidBodyShape round, RigidBodyShape inner, RigidBodyShape boxShape, BoxShape box,
        bool boxFirst)
    {
        var spine = Spine(round, inner);
        var (boxCenter, turn) = (CenterOf(boxShape), TurnOf(boxShape));
        var half = box.Size * 0.5f;
        var (start, end) = (Local(spine.Start), Local(spine.End));
        var (nearStart, nearEnd) = (Clamp(start, half), Clamp(end, half));
        var (gapStart, gapEnd) = (start - nearStart, end - nearEnd);
        if (spine.Start != spine.End)
        {
            float startGap = gapStart.Length(), endGap = gapEnd.Length();
            if (startGap <= 1e-6f || endGap <= 1e-6f)
                return false;

            // The distance from the box along the spine is convex, so it is least at an end unless it falls from one end and
            // rises to the other.
            var along = end - start;
            var (slopeAtStart, slopeAtEnd) = (JVector.Dot(gapStart, along) / startGap, JVector.Dot(gapEnd, along) / endGap);
            if (slopeAtStart < 0 && slopeAtEnd > 0)
            {
                // Nor can it be less than where the lines of the slopes at its ends meet.
                float t = (endGap - slopeAtEnd - startGap) / (slopeAtStart - slopeAtEnd);
                return startGap + slopeAtStart * t >= spine.Radius;
            }
            Touch(spine.End, end, nearEnd, gapEnd);
        }
        Touch(spine.Start, start, nearStart, gapStart);
        return true;

        JVector Local(JVector point) => JVector.TransposedTransform(point - boxCenter, turn);

        void Touch(JVector center, JVector local, JVector nearest, JVector gap)
        {
            float gapSquared = gap.LengthSquared();
            JVector outward;
            if (gapSquared > 1e-12f)
            {
                if (gapSquared >= spine.Radius * spine.Radius)
                    return;
                outward = gap * (1 / MathF.Sqrt(gapSquared));
            }
            else
            {
                // The middle of the ball is inside the box: it leaves by the nearest face.
                (outward, nearest) = NearestFace(local, half);
            }

            // The normal points from the first shape of the pair to the second.
            var fromBall = -JVector.Transform(outward, turn);
            var onBox = boxCenter + JVector.Transform(nearest, turn);
            var onBall = center + fromBall * spine.Radius;
            var (bodyBall, bodyBox) = (round.RigidBody, boxShape.RigidBody);
            if (boxFirst)
                solver.RegisterContact(boxShape.ShapeId, round.ShapeId, bodyBox, bodyBall, onBox, onBall, -fromBall,
                    Unmoved(bodyBox, bodyBall));
            else
                solver.RegisterContact(round.ShapeId, boxShape.ShapeId, bodyBall, bodyBox, onBall, onBox, fromBall,
                    Unmoved(bodyBall, bodyBox));
        }
    }

    static JVector Clamp(JVector local, JVector half) =>
        new(Math.Clamp(local.X, -half.X, half.X), Math.Clamp(local.Y, -half.Y, half.Y), Math.Clamp(local.Z, -half.Z, half.Z));

    /// <summary>The segment that a round shape is the ball swept along: a ball's is its middle alone.</summary>
    internal readonly record struct Segment(JVector Start, JVector End, float Radius);

    // A capsule lies along its shape's y.
    static Segment Spine(RigidBodyShape shape, RigidBodyShape inner)
    {
        var center = CenterOf(shape);
        if (inner is SphereShape ball)
            return new(center, center, ball.Radius);
        var capsule = (CapsuleShape)inner;
        var reach = JVector.Transform(JVector.UnitY, TurnOf(shape)) * (capsule.Length / 2);
        return new(center - reach, center + reach, capsule.Radius);
    }

    /// <summary>The spine of a ball or capsule that lies at its body's middle, unturned on it.</summary>
    internal static Segment SpineOf(RigidBodyShape round) => Spine(round, round);

    /// <summary>
    /// The nearest points of two segments. Where they run side by side, the middle of the stretch where they do, so that
    /// a capsule lying along another is held there and not at one end.
    /// </summary>
    static (JVector OnA, JVector OnB) NearestOnSpines(Segment a, Segment b)
    {
        var (alongA, alongB, apart) = (a.End - a.Start, b.End - b.Start, a.Start - b.Start);
        float lengthA = alongA.LengthSquared(), lengthB = alongB.LengthSquared();
        float f = JVector.Dot(alongB, apart);
        float s, t;
        if (lengthA <= 1e-12f && lengthB <= 1e-12f)
            (s, t) = (0, 0);
        else if (lengthA <= 1e-12f)
            (s, t) = (0, Maths.Clamp01(f / lengthB));
        else
        {
            float c = JVector.Dot(alongA, apart);
            if (lengthB <= 1e-12f)
                (s, t) = (Maths.Clamp01(-c / lengthA), 0);
            else
            {
                float d = JVector.Dot(alongA, alongB), denominator = lengthA * lengthB - d * d;
                s = denominator > 1e-6f * lengthA * lengthB
                    ? Maths.Clamp01((d * f - c * lengthB) / denominator)
                    : (Maths.Clamp01(-c / lengthA) + Maths.Clamp01((d - c) / lengthA)) / 2;
                t = (d * s + f) / lengthB;
                if (t < 0)
                    (s, t) = (Maths.Clamp01(-c / lengthA), 0);
                else if (t > 1)
                    (s, t) = (Maths.Clamp01((d - c) / lengthA), 1);
            }
        }
        return (a.Start + alongA * s, b.Start + alongB * t);
    }

    internal static RigidBodyShape Inner(RigidBodyShape shape) => shape is TransformedShape moved ? moved.OriginalShape : shape;

    /// <summary>Where two balls overlap, if they do; the normal points from the first to the second.</summary>
    internal static bool Balls(JVector centerA, float radiusA, JVector centerB, float radiusB, out JVector onA,
        out JVector onB, out JVector normal)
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
    internal static JVector CenterOf(RigidBodyShape shape)
    {
        ref var body = ref shape.RigidBody.Data;
        return shape is TransformedShape moved ? body.Position + JVector.Transform(moved.Translation, body.Orientation) : body.Position;
    }

    internal static JMatrix TurnOf(RigidBodyShape shape)
    {
        var turn = JMatrix.CreateFromQuaternion(shape.RigidBody.Data.Orientation);
        return shape is TransformedShape moved ? turn * moved.Transformation : turn;
    }

    // The solver never moves a static or kinematic body for a touch, and is told so, as its own search tells it.
    internal static ContactData.SolveMode Unmoved(RigidBody first, RigidBody second) =>
        (first.MotionType == MotionType.Dynamic ? 0 : ContactData.SolveMode.FullBody1)
        | (second.MotionType == MotionType.Dynamic ? 0 : ContactData.SolveMode.FullBody2);
}
