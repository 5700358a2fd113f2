/*
 * Turns a node's 3D matrix into flat solver shapes and answers ray, overlap and sweep tests with
 * them. Measure must come first: it sets the pose and toShapeSpace, from which Attach has the
 * subclass make its shapes. A solid's shapes become fixtures on its owner's body or, without one,
 * on a ground body of its own, which Place moves. A trigger gets no fixtures and is tested at its
 * measured pose. Detach takes the collider out of its list and the solver.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Pose = nkast.Aether.Physics2D.Common.Transform;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace PocketArcade.Engine;

/// <summary>A shape in its node's x-y plane, flattened onto the world's: what the camera sees of it is what collides.</summary>
public abstract class Collider2D : Collider
{
    // 2D shapes have no depth, but their bounds must meet whatever the z of their nodes.
    const float HalfDepth = 1000;

    /// <summary>
    /// Empty for a trigger, whose shapes never enter the solver.
    /// </summary>
    readonly List<Fixture> fixtures = [];
    Shape[] shapes = [];
    /// <summary>
    /// Set only while a solid without a Body2D as its owner is attached; this collider creates and
    /// removes it.
    /// </summary>
    SolverBody? ground;
    Pose ownPose;
    float ownAngle;
    /// <summary>
    /// Takes node space to the space of the pose, with scale, shear and offset baked in. It holds
    /// the values that the shapes were last built for.
    /// </summary>
    Matrix3x2 toShapeSpace;

    /// <summary>The middle of the shape in the node's own space.</summary>
    public Vector2 Center { get; set => Change(ref field, value); }

    /// <summary>The body that the collider belongs to, if any.</summary>
    public Body2D? Body => Node.FindAbove<Body2D>();

    internal override PhysicsWorld World => Game.Physics2D;

    internal override Bounds CurrentBounds
    {
        get
        {
            // The corners start inside out, so the first shape's box replaces both.
            var (pose, min, max) = (CurrentPose, new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var shape in shapes)
            {
                shape.ComputeAABB(out var box, ref pose, 0);
                (min, max) = (Vector2.Min(min, box.LowerBound.Ours), Vector2.Max(max, box.UpperBound.Ours));
            }
            return new(min.WithZ(Node.Position.Z - HalfDepth), max.WithZ(Node.Position.Z + HalfDepth));
        }
    }

    /// <summary>
    /// The lengths of the node's x and y axes once flattened, so a tilt away from the plane
    /// shortens them as it does the outline.
    /// </summary>
    private protected float LargestScale => MathF.Max(toShapeSpace.X.Length(), toShapeSpace.Y.Length());

    /// <summary>
    /// Fixtures follow the solver's live body, while a trigger stays where Measure last put it.
    /// </summary>
    Pose CurrentPose => fixtures.Count > 0 ? fixtures[0].Body.GetTransform() : ownPose;

    internal bool Covers(Vector2 point)
    {
        var (pose, theirs) = (CurrentPose, point.Theirs);
        return shapes.Any(shape => shape.TestPoint(ref pose, ref theirs));
    }

    internal override Hit? Cast(Ray ray, float maxDistance)
    {
        var pose = CurrentPose;
        var input = new RayCastInput { Point1 = ray.Origin.XY.Theirs, Point2 = ray.At(maxDistance).XY.Theirs, MaxFraction = 1 };
        Hit? nearest = null;
        foreach (var shape in shapes)
        {
            if (!shape.RayCast(out var hit, ref input, ref pose, 0))
                continue;
            // Later shapes can now report only hits that are no farther, so the last hit found is
            // the nearest. Fractions are of maxDistance: 0.25 of 40 is a distance of 10.
            input.MaxFraction = hit.Fraction;
            nearest = new(this, ray.At(hit.Fraction * maxDistance), hit.Normal.Ours.WithZ(0), hit.Fraction * maxDistance);
        }
        return nearest;
    }

    internal override bool Overlaps(Collider other)
    {
        var that = (Collider2D)other;
        var (pose, otherPose) = (CurrentPose, that.CurrentPose);
        foreach (var shape in shapes)
        {
            foreach (var otherShape in that.shapes)
            {
                if (Collision.TestOverlap(shape, 0, otherShape, 0, ref pose, ref otherPose))
                    return true;
            }
        }
        return false;
    }

    // Tested at poses along the way, each less than half the shape's size from the last.
    internal override bool SweptInto(Collider other, Vector3 travel)
    {
        var that = (Collider2D)other;
        var size = CurrentBounds.Size;
        // A travel of 3 by a shape whose smaller side is 1 gives 6 poses, 0.5 apart. The cap of 64
        // bounds the cost, so beyond 32 such sides of travel the poses lie farther apart.
        int poses = Math.Clamp((int)MathF.Ceiling(travel.Length() * 2 / MathF.Max(MathF.Min(size.X, size.Y), MinSize)), 1, 64);
        var (end, otherPose) = (CurrentPose, that.CurrentPose);
        for (int i = 1; i <= poses; i++)
        {
            var pose = end;
            // Steps back from the present pose, which is not itself tested; the last pose is the
            // start of the travel.
            pose.p -= (travel.XY * ((float)i / poses)).Theirs;
            foreach (var shape in shapes)
            {
                foreach (var otherShape in that.shapes)
                {
                    if (Collision.TestOverlap(shape, 0, otherShape, 0, ref pose, ref otherPose))
                        return true;
                }
            }
        }
        return false;
    }

    private protected abstract Shape[] MakeShapes();

    private protected nkast.Aether.Physics2D.Common.Vector2 Flatten(Vector2 point) =>
        Vector2.Transform(point + Center, toShapeSpace).Theirs;

    /// <summary>A convex polygon or, when it is scaled or turned to nothing, a speck.</summary>
    private protected Shape Polygon(IEnumerable<Vector2> corners)
    {
        // A polygon needs some area, and a node seen edge-on or scaled to zero leaves none. A
        // square of side 0.003, with area 0.000009, already becomes a speck at its first corner.
        var outline = new Vertices(corners.Select(Flatten));
        return outline.GetArea() > 1e-5f ? new PolygonShape(outline, 1) : new CircleShape(MinSize, 1) { Position = outline[0] };
    }

    private protected override bool Measure()
    {
        // A solid is measured from the node of the body that carries it, a trigger from its own.
        var frame = IsTrigger ? Node : Owner?.Node ?? Node;
        ownAngle = AetherTypes.AngleOf(frame.Rotation);
        ownPose = new(frame.Position.XY.Theirs, ownAngle);

        var world = Node.Matrix;
        // Takes the frame's position and angle out of the matrix, because the pose puts them back.
        // A body can thus move and turn in the plane without its shapes being rebuilt.
        var flat =
            new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41 - frame.Position.X, world.M42 - frame.Position.Y)
            * Matrix3x2.CreateRotation(-ownAngle);
        // Compared with the matrix last accepted, not the last one seen, so slow changes add up
        // until they pass the tolerance.
        var shift = flat - toShapeSpace;
        bool changed = !IsAttached || shift.X.Length() + shift.Y.Length() + shift.Z.Length() > Tolerance;
        if (changed)
            toShapeSpace = flat;
        return changed;
    }

    private protected override void Attach()
    {
        shapes = MakeShapes();
        (IsTrigger ? Game.Physics2D.Triggers : Game.Physics2D.Solids).Add(this);
        if (IsTrigger)
            return;

        var carrier = (Owner as Body2D)?.Native ?? (ground = Game.Physics2D.Solver.CreateBody(ownPose.p, ownAngle));
        foreach (var shape in shapes)
        {
            // Contacts and the layer filter get back to the collider through Tag.
            var fixture = new Fixture(shape) { Tag = this, Friction = Friction, Restitution = Bounce };
            carrier.Add(fixture);
            fixtures.Add(fixture);
        }
    }

    private protected override void Place()
    {
        // Does nothing for triggers and for colliders on a body, which have no ground.
        ground?.WakeNeighbours();
        ground?.SetTransform(ownPose.p, ownAngle);
    }

    private protected override void Detach()
    {
        // Tries both lists in turn, so the outcome does not hang on what IsTrigger says by now.
        if (!Game.Physics2D.Triggers.Remove(this))
            Game.Physics2D.Solids.Remove(this);
        foreach (var fixture in fixtures)
        {
            // Must precede the removal, which destroys the contacts that lead to the neighbours.
            fixture.Body.WakeNeighbours();
            fixture.Body.Remove(fixture);
        }
        fixtures.Clear();
        if (ground is not null)
            Game.Physics2D.Solver.Remove(ground);
        ground = null;
    }
}
