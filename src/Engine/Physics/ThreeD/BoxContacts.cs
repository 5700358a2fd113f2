using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>
/// Two boxes met in closed form. Of the fifteen axes that can hold them apart, the three face normals of each and the
/// nine crosses of an edge of one with an edge of the other, the one that they overlap least across decides the touch: on
/// a face, the other box's face that looks most against it, clipped to it, gives up to four points; across two edges, the
/// point between their nearest points is the one.
/// </summary>
static class BoxContacts
{
    // A face is taken over an edge, and the first box's face over the second's, unless the other overlaps clearly less: a
    // box resting on another would otherwise flicker between axes of nearly the same depth from step to step, and its
    // points with them.
    const float PreferredShare = 0.95f, PreferredMargin = 1e-4f;

    // Below this squared sine two edges run side by side: their cross is no axis of its own, and the faces stand for it.
    const float ParallelSineSquared = 1e-6f;

    // The solver keeps four points for a pair.
    const int MostPoints = 4;

    // A quadrilateral clipped by the four sides of a rectangle has at most eight corners.
    const int MostClipped = 8;

    const float TouchingGap = 1e-4f;

    /// <summary>A box in the world: its middle, its three axes and its half size along each.</summary>
    internal readonly struct Solid(JVector center, JMatrix turn, JVector size)
    {
        public JVector Center { get; private init; } = center;

        // A turn's columns are where it takes the three unit axes.
        readonly JVector x = turn.GetColumn(0), y = turn.GetColumn(1), z = turn.GetColumn(2);
        readonly JVector half = size * 0.5f;

        /// <summary>The radius of the ball about its corners.</summary>
        public readonly float Corners = size.Length() * 0.5f;

        /// <summary>The same box, turned the same way, with its middle elsewhere.</summary>
        public Solid MovedTo(JVector middle) => this with { Center = middle };

        public JVector Axis(int i) => i == 0 ? x : i == 1 ? y : z;

        public float Half(int i) => i == 0 ? half.X : i == 1 ? half.Y : half.Z;

        /// <summary>How far the box reaches from its middle along a direction.</summary>
        public float Reach(JVector direction) => half.X * MathF.Abs(JVector.Dot(x, direction))
            + half.Y * MathF.Abs(JVector.Dot(y, direction)) + half.Z * MathF.Abs(JVector.Dot(z, direction));

        /// <summary>How far the box reaches from its middle along each of the world's axes.</summary>
        public JVector Extent() => JVector.Abs(x) * half.X + JVector.Abs(y) * half.Y + JVector.Abs(z) * half.Z;
    }

    /// <summary>
    /// Registers the points where two boxes overlap, if they do. False in the rare case where the least axis is a face and
    /// no corner of the clipped face lies under it; the solver's own search is left that pair.
    /// </summary>
    public static bool TryRegister(World solver, RigidBodyShape a, BoxShape boxA, RigidBodyShape b, BoxShape boxB)
    {
        // Most pairs that the tree hands over in a pile lie apart, and the balls about two boxes' corners are the cheapest
        // first test: boxes whose balls do not meet cannot either.
        var (centerA, centerB) = (ExactContacts.CenterOf(a), ExactContacts.CenterOf(b));
        float reach = (boxA.Size.Length() + boxB.Size.Length()) * 0.5f;
        if ((centerB - centerA).LengthSquared() > reach * reach)
            return true;
        return TryRegister(solver, a, b, new Solid(centerA, ExactContacts.TurnOf(a), boxA.Size),
            new Solid(centerB, ExactContacts.TurnOf(b), boxB.Size));
    }

    /// <summary>The same, for two boxes already placed in the world.</summary>
    public static bool TryRegister(World solver, RigidBodyShape a, RigidBodyShape b, in Solid first, in Solid second)
    {
        var apart = second.Center - first.Center;
        float reach = first.Corners + second.Corners;
        if (apart.LengthSquared() > reach * reach)
            return true;
        if (!TryMeasureOverlap(first, second, apart, out var least))
            return true;

        var (faceA, faceOfA, faceB, faceOfB, edge, edgeOfA, edgeOfB) = least;
        bool onFaceOfB = IsClearlyLess(faceB, faceA);
        var modes = ExactContacts.Unmoved(a.RigidBody, b.RigidBody);
        if (IsClearlyLess(edge, onFaceOfB ? faceB : faceA))
        {
            var edgeAxis = JVector.Normalize(JVector.Cross(first.Axis(edgeOfA), second.Axis(edgeOfB)));
            var outward = JVector.Dot(edgeAxis, apart) < 0 ? -edgeAxis : edgeAxis;
            AcrossEdges(solver, a, b, modes, first, edgeOfA, second, edgeOfB, outward);
            return true;
        }
        return onFaceOfB
            ? OnFace(solver, a, b, modes, second, faceOfB, first, referenceIsFirst: false)
            : OnFace(solver, a, b, modes, first, faceOfA, second, referenceIsFirst: true);
    }

    /// <summary>
    /// How two boxes overlap across the fifteen axes that can hold them apart: the least across the first box's faces, the
    /// least across the second's, and the least across the crosses of their edges. False as soon as one holds them apart.
    /// </summary>
    static bool TryMeasureOverlap(in Solid first, in Solid second, JVector apart, out LeastOverlaps least)
    {
        // Any axis across which they do not overlap keeps them apart. Every reach along the fifteen axes follows from the
        // cosines between the first box's axes and the second's, and from where the second's middle lies along the first's
        // axes.
        Span<float> cosines = stackalloc float[9];
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
                cosines[3 * i + j] = JVector.Dot(first.Axis(i), second.Axis(j));
        }
        var along = new JVector(JVector.Dot(apart, first.Axis(0)), JVector.Dot(apart, first.Axis(1)),
            JVector.Dot(apart, first.Axis(2)));
        var (faceA, faceOfA) = (float.PositiveInfinity, 0);
        for (int i = 0; i < 3; i++)
        {
            float overlap = first.Half(i) + (second.Half(0) * MathF.Abs(cosines[3 * i]) + second.Half(1)
                * MathF.Abs(cosines[3 * i + 1]) + second.Half(2) * MathF.Abs(cosines[3 * i + 2])) - MathF.Abs(Along(along, i));
            if (overlap < 0)
                return Apart(out least);
            if (overlap < faceA)
                (faceA, faceOfA) = (overlap, i);
        }
        var (faceB, faceOfB) = (float.PositiveInfinity, 0);
        for (int j = 0; j < 3; j++)
        {
            float overlap = second.Half(j) + (first.Half(0) * MathF.Abs(cosines[j]) + first.Half(1) * MathF.Abs(cosines[3 + j])
                + first.Half(2) * MathF.Abs(cosines[6 + j])) - MathF.Abs(JVector.Dot(apart, second.Axis(j)));
            if (overlap < 0)
                return Apart(out least);
            if (overlap < faceB)
                (faceB, faceOfB) = (overlap, j);
        }

        // Across the cross of two edges, each box reaches by its two other sides, and the second's middle lies as far as
        // the first's axes say; all of it scaled by the cross's length, the sine between the edges.
        var (edge, edgeOfA, edgeOfB) = (float.PositiveInfinity, 0, 0);
        for (int i = 0; i < 3; i++)
        {
            var (i1, i2) = ((i + 1) % 3, (i + 2) % 3);
            for (int j = 0; j < 3; j++)
            {
                float sineSquared = 1 - cosines[3 * i + j] * cosines[3 * i + j];
                if (sineSquared < ParallelSineSquared)
                    continue;
                var (j1, j2) = ((j + 1) % 3, (j + 2) % 3);
                float reaches = first.Half(i1) * MathF.Abs(cosines[3 * i2 + j]) + first.Half(i2) * MathF.Abs(cosines[3 * i1 + j])
                    + second.Half(j1) * MathF.Abs(cosines[3 * i + j2]) + second.Half(j2) * MathF.Abs(cosines[3 * i + j1]);
                float scaled = reaches
                    - MathF.Abs(Along(along, i2) * cosines[3 * i1 + j] - Along(along, i1) * cosines[3 * i2 + j]);
                if (scaled < 0)
                    return Apart(out least);
                float overlap = scaled / MathF.Sqrt(sineSquared);
                if (overlap < edge)
                    (edge, edgeOfA, edgeOfB) = (overlap, i, j);
            }
        }

        least = new(faceA, faceOfA, faceB, faceOfB, edge, edgeOfA, edgeOfB);
        return true;
    }

    static bool Apart(out LeastOverlaps least)
    {
        least = default;
        return false;
    }

    /// <summary>The least overlaps that <see cref="TryMeasureOverlap"/> finds, and the axes of the two boxes that they lie across.</summary>
    readonly record struct LeastOverlaps(float FaceA, int FaceOfA, float FaceB, int FaceOfB, float Edge, int EdgeOfA, int EdgeOfB);

    /// <summary>Whether both shapes are boxes, which the overlaps and sweeps below measure exactly.</summary>
    public static bool AreBoxes(RigidBodyShape one, RigidBodyShape other) =>
        ExactContacts.Inner(one) is BoxShape && ExactContacts.Inner(other) is BoxShape;

    /// <summary>
    /// Whether two boxes overlap. Two that touch, or lie apart by less than a tenth of a millimetre, count as overlapping,
    /// as in the solver's own test: a pile's plates end many a step just touching, and the sweeps must not take such a
    /// plate for one that has passed through another.
    /// </summary>
    public static bool Overlap(in Solid first, in Solid second) => Overlaps(Least(first, second, out _));

    /// <summary>Whether a depth from <see cref="Depth"/> counts as overlapping, as <see cref="Overlap"/> tells.</summary>
    public static bool Overlaps(float depth) => depth > -TouchingGap;

    /// <summary>
    /// How deep two boxes overlap, across the axis that they overlap least across, and that axis from the first box to the
    /// second; negative where they lie apart.
    /// </summary>
    public static float Depth(in Solid first, in Solid second, out JVector normal) => Least(first, second, out normal);

    /// <summary>
    /// When the first box, moving by the move given without turning, first meets the still second one: the share of the
    /// move, and the normal from the first to the second there. False if it never does, or the two move apart; a share of
    /// zero if they overlap from the start.
    /// </summary>
    public static bool Sweep(in Solid first, JVector move, in Solid second, out JVector normal, out float share)
    {
        var apart = second.Center - first.Center;

        // Across each axis the two overlap for a stretch of the move; they meet where the last of those stretches begins.
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        (normal, share) = (JVector.Zero, float.PositiveInfinity);
        for (int k = 0; k < 15; k++)
        {
            if (!TryAxis(first, second, k, out var axis))
                continue;
            float reach = first.Reach(axis) + second.Reach(axis);
            float gap = JVector.Dot(apart, axis), closing = JVector.Dot(move, axis);
            if (MathF.Abs(closing) < 1e-12f)
            {
                if (MathF.Abs(gap) >= reach)
                    return false;
                continue;
            }
            float touch = (gap - reach) / closing, pass = (gap + reach) / closing;
            var (begins, ends, side) = closing > 0 ? (touch, pass, axis) : (pass, touch, -axis);
            if (begins > enter)
                (enter, normal) = (begins, side);
            leave = MathF.Min(leave, ends);
            if (enter > leave || leave < 0)
                return false;
        }
        if (enter <= 0)
            (enter, normal) = (0, JVector.Zero);
        share = enter;
        return true;
    }

    /// <summary>A box in the world, on its body at the orientation and position given.</summary>
    public static Solid Placed(RigidBodyShape shape, in JQuaternion orientation, in JVector position)
    {
        var box = (BoxShape)ExactContacts.Inner(shape);
        var turn = JMatrix.CreateFromQuaternion(orientation);
        return new(MiddleOf(shape, orientation, position),
            shape is TransformedShape moved ? turn * moved.Transformation : turn, box.Size);
    }

    /// <summary>Where a box's middle lies, on its body at the orientation and position given.</summary>
    public static JVector MiddleOf(RigidBodyShape shape, in JQuaternion orientation, in JVector position) =>
        shape is TransformedShape moved ? position + JVector.Transform(moved.Translation, orientation) : position;

    /// <summary>The least overlap of two boxes over all fifteen axes, and its axis from the first to the second.</summary>
    static float Least(in Solid first, in Solid second, out JVector normal)
    {
        var apart = second.Center - first.Center;
        var (least, along) = (float.PositiveInfinity, JVector.UnitY);
        for (int k = 0; k < 15; k++)
        {
            if (!TryAxis(first, second, k, out var axis))
                continue;
            float gap = JVector.Dot(apart, axis), overlap = first.Reach(axis) + second.Reach(axis) - MathF.Abs(gap);
            if (overlap < least)
                (least, along) = (overlap, gap < 0 ? -axis : axis);
            if (overlap < 0)
                break;
        }
        normal = along;
        return least;
    }

    /// <summary>The k-th of the fifteen axes: the first box's faces, the second's, then the crosses of their edges.</summary>
    static bool TryAxis(in Solid first, in Solid second, int k, out JVector axis)
    {
        if (k < 3)
            axis = first.Axis(k);
        else if (k < 6)
            axis = second.Axis(k - 3);
        else
        {
            axis = JVector.Cross(first.Axis((k - 6) / 3), second.Axis((k - 6) % 3));
            float lengthSquared = axis.LengthSquared();
            if (lengthSquared < ParallelSineSquared)
                return false;
            axis *= 1 / MathF.Sqrt(lengthSquared);
        }
        return true;
    }

    static float Along(JVector point, int axis) => axis == 0 ? point.X : axis == 1 ? point.Y : point.Z;

    static bool IsClearlyLess(float overlap, float preferred) => overlap < preferred * PreferredShare - PreferredMargin;

    /// <summary>
    /// The incident box's face that looks most against the reference face, clipped to the reference face's sides; its
    /// corners under the reference face are the points, at most four of them, the deepest always among them.
    /// </summary>
    static bool OnFace(World solver, RigidBodyShape a, RigidBodyShape b, ContactData.SolveMode modes, in Solid reference,
        int face, in Solid incident, bool referenceIsFirst)
    {
        var normal = reference.Axis(face);
        if (JVector.Dot(incident.Center - reference.Center, normal) < 0)
            normal = -normal;
        var (u, v) = (reference.Axis((face + 1) % 3), reference.Axis((face + 2) % 3));
        var (reachU, reachV) = (reference.Half((face + 1) % 3), reference.Half((face + 2) % 3));
        var faceCenter = reference.Center + normal * reference.Half(face);

        // The incident face: the one whose outward normal runs most against the reference face's.
        int facing = 0;
        for (int k = 1; k < 3; k++)
        {
            if (MathF.Abs(JVector.Dot(incident.Axis(k), normal)) > MathF.Abs(JVector.Dot(incident.Axis(facing), normal)))
                facing = k;
        }
        var outward = JVector.Dot(incident.Axis(facing), normal) > 0 ? -incident.Axis(facing) : incident.Axis(facing);
        var middle = incident.Center + outward * incident.Half(facing);
        var side1 = incident.Axis((facing + 1) % 3) * incident.Half((facing + 1) % 3);
        var side2 = incident.Axis((facing + 2) % 3) * incident.Half((facing + 2) % 3);

        // Corners in the reference face's own terms: across it along u and v, and their height above it.
        Span<JVector> polygon = stackalloc JVector[MostClipped], spare = stackalloc JVector[MostClipped];
        polygon[0] = OnReference(middle + side1 + side2);
        polygon[1] = OnReference(middle - side1 + side2);
        polygon[2] = OnReference(middle - side1 - side2);
        polygon[3] = OnReference(middle + side1 - side2);
        int count = Clip(polygon, 4, spare, alongV: false, sign: 1, reachU);
        count = Clip(spare, count, polygon, alongV: false, sign: -1, reachU);
        count = Clip(polygon, count, spare, alongV: true, sign: 1, reachV);
        count = Clip(spare, count, polygon, alongV: true, sign: -1, reachV);

        int under = 0;
        for (int i = 0; i < count; i++)
        {
            if (polygon[i].Z <= 0)
                polygon[under++] = polygon[i];
        }
        if (under == 0)
            return false;
        under = KeepFour(polygon[..under]);

        // The pair's record is looked up once for all its points.
        var normalAToB = referenceIsFirst ? normal : -normal;
        solver.GetOrCreateArbiter(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, out var arbiter);
        for (int i = 0; i < under; i++)
        {
            var onReference = faceCenter + u * polygon[i].X + v * polygon[i].Y;
            var onIncident = onReference + normal * polygon[i].Z;
            var (onA, onB) = referenceIsFirst ? (onReference, onIncident) : (onIncident, onReference);
            solver.RegisterContact(arbiter, onA, onB, normalAToB, modes);
        }
        return true;

        JVector OnReference(JVector point)
        {
            var offset = point - faceCenter;
            return new(JVector.Dot(offset, u), JVector.Dot(offset, v), JVector.Dot(offset, normal));
        }
    }

    /// <summary>Clips a polygon to where sign × its coordinate across the face, along u or v, is at most the reach.</summary>
    static int Clip(ReadOnlySpan<JVector> from, int count, Span<JVector> into, bool alongV, float sign, float reach)
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var (here, next) = (from[i], from[(i + 1) % count]);
            float hereOut = sign * (alongV ? here.Y : here.X) - reach, nextOut = sign * (alongV ? next.Y : next.X) - reach;
            if (hereOut <= 0)
                into[kept++] = here;
            if ((hereOut < 0 && nextOut > 0) || (hereOut > 0 && nextOut < 0))
                into[kept++] = here + (next - here) * (hereOut / (hereOut - nextOut));
        }
        return kept;
    }

    /// <summary>
    /// Of more than four points, keeps the deepest, the one farthest from it, the one that spans the widest triangle with
    /// those two, and the one farthest outside that triangle; the kept points come first.
    /// </summary>
    static int KeepFour(Span<JVector> points)
    {
        if (points.Length <= MostPoints)
            return points.Length;
        int deepest = 0;
        for (int i = 1; i < points.Length; i++)
        {
            if (points[i].Z < points[deepest].Z)
                deepest = i;
        }
        Swap(points, 0, deepest);

        int farthest = 1;
        for (int i = 2; i < points.Length; i++)
        {
            if (Apart(points[0], points[i]) > Apart(points[0], points[farthest]))
                farthest = i;
        }
        Swap(points, 1, farthest);

        int widest = 2;
        for (int i = 3; i < points.Length; i++)
        {
            if (MathF.Abs(Area(points[0], points[1], points[i])) > MathF.Abs(Area(points[0], points[1], points[widest])))
                widest = i;
        }
        Swap(points, 2, widest);

        // Outside a side of the triangle, a point's area with that side turns the other way from the triangle's own.
        float turning = Area(points[0], points[1], points[2]) < 0 ? -1 : 1;
        var (fourth, beyond) = (3, float.NegativeInfinity);
        for (int i = 3; i < points.Length; i++)
        {
            float outside = -MathF.Min(Area(points[0], points[1], points[i]) * turning,
                MathF.Min(Area(points[1], points[2], points[i]) * turning, Area(points[2], points[0], points[i]) * turning));
            if (outside > beyond)
                (fourth, beyond) = (i, outside);
        }
        Swap(points, 3, fourth);
        return MostPoints;

        static float Apart(JVector p, JVector q) => (p.X - q.X) * (p.X - q.X) + (p.Y - q.Y) * (p.Y - q.Y);

        static float Area(JVector p, JVector q, JVector r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);

        static void Swap(Span<JVector> points, int i, int j) => (points[i], points[j]) = (points[j], points[i]);
    }

    /// <summary>
    /// Two edges crossing: each box's edge along the crossed axis that reaches farthest towards the other box, and one
    /// point between their nearest points; the normal is their cross, from the first box to the second.
    /// </summary>
    static void AcrossEdges(World solver, RigidBodyShape a, RigidBodyShape b, ContactData.SolveMode modes, in Solid first,
        int edgeOfFirst, in Solid second, int edgeOfSecond, JVector normal)
    {
        var (middleA, middleB) = (EdgeMiddle(first, edgeOfFirst, normal), EdgeMiddle(second, edgeOfSecond, -normal));
        var (alongA, alongB) = (first.Axis(edgeOfFirst), second.Axis(edgeOfSecond));
        var between = middleA - middleB;
        float d = JVector.Dot(alongA, alongB), onAlongA = JVector.Dot(alongA, between), onAlongB = JVector.Dot(alongB, between);
        float s = Math.Clamp((d * onAlongB - onAlongA) / (1 - d * d), -first.Half(edgeOfFirst), first.Half(edgeOfFirst));
        float t = Math.Clamp(onAlongB + d * s, -second.Half(edgeOfSecond), second.Half(edgeOfSecond));
        var (onA, onB) = (middleA + alongA * s, middleB + alongB * t);
        solver.RegisterContact(a.ShapeId, b.ShapeId, a.RigidBody, b.RigidBody, onA, onB, normal, modes);

        static JVector EdgeMiddle(in Solid box, int edge, JVector towards)
        {
            var middle = box.Center;
            for (int k = 0; k < 3; k++)
            {
                if (k != edge)
                    middle += box.Axis(k) * (JVector.Dot(box.Axis(k), towards) < 0 ? -box.Half(k) : box.Half(k));
            }
            return middle;
        }
    }
}
