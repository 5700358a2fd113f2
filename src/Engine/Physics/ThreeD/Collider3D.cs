using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>A convex 3D shape. Build hollow or bent things from several.</summary>
public abstract class Collider3D : Collider
{
    RigidBodyShape form = null!;
    RigidBody? lone;
    GroundShape? grounded;
    TriggerProxy? proxy;
    Vector3 scale;
    Vector3 position;
    Quaternion rotation;
    Quaternion turnInBody;
    Bounds bounds;
    bool boundsKnown;

    /// <summary>The middle of the shape in the node's own space.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            Change(ref field, value);
            boundsKnown = false;
        }
    }

    /// <summary>The body that the collider belongs to, if any.</summary>
    public Body? Body => Node.FindAbove<Body>();

    internal override PhysicsWorld World => Game.Physics;

    /// <summary>The shape in the solver; none for a trigger.</summary>
    internal RigidBodyShape? Shape { get; private set; }

    internal Vector3 PlaceInBody { get; private set; }

    /// <summary>The radius of a ball that fits inside the shape.</summary>
    internal float InnerRadius { get; private set; }

    // Every trigger test that meets the collider asks for its box, so it is kept until the node moves or the shape is
    // made again: a floor of moving triggers would otherwise work out each cube's box for each neighbour.
    internal override Bounds CurrentBounds
    {
        get
        {
            if (boundsKnown)
                return bounds;
            form.CalculateBoundingBox(Orientation, Origin, out var box);
            (bounds, boundsKnown) = (new(box.Min.Ours, box.Max.Ours), true);
            return bounds;
        }
    }

    JVector Origin => Node.ToWorld(Center).Theirs;
    JQuaternion Orientation => Node.Rotation.Theirs;

    internal override Hit? Cast(Ray ray, float maxDistance)
    {
        var inverse = Quaternion.Conjugate(Node.Rotation);
        var from = inverse * (ray.Origin - Origin.Ours);
        return form.LocalRayCast(from.Theirs, (inverse * ray.Direction).Theirs, out var normal, out float distance)
            && distance > 0 && distance <= maxDistance
                ? new(this, ray.At(distance), Node.Rotation * normal.Ours, distance)
                : null;
    }

    internal override bool Overlaps(Collider other) =>
        other is Collider3D that && NarrowPhase.Overlap(form, that.form, Orientation, that.Orientation, Origin, that.Origin);

    internal override bool SweptInto(Collider other, Vector3 travel)
    {
        if (other is not Collider3D that)
            return false;
        var theirTravel = (that.Owner?.Travel ?? Vector3.Zero).Theirs;
        var (from, theirFrom) = (Origin - travel.Theirs, that.Origin - theirTravel);
        return NarrowPhase.Sweep(form, that.form, Orientation, that.Orientation, from, theirFrom, travel.Theirs, theirTravel,
                out _, out _, out _, out float lambda)
            && lambda <= 1;
    }

    internal override void NodeMoved()
    {
        boundsKnown = false;
        base.NodeMoved();
    }

    internal bool OverlapsSphere(Vector3 center, float radius) =>
        NarrowPhase.Overlap(
            form, SupportPrimitives.CreateSphere(radius), Orientation, JQuaternion.Identity, Origin, center.Theirs);

    /// <summary>Puts the solid shape on a solver body, whose origin is its centre of mass.</summary>
    internal void Mount(RigidBody carrier, Vector3 centerOfMass)
    {
        Unmount();
        var offset = PlaceInBody - centerOfMass;
        Shape = offset == Vector3.Zero && turnInBody.IsIdentity
            ? form
            : new TransformedShape(form, offset.Theirs, JMatrix.CreateFromQuaternion(turnInBody.Theirs));
        Game.Physics.Register(Shape, this);
        carrier.AddShape(Shape, MassInertiaUpdateMode.Preserve);
        Game.Physics.ForgetSleepers();
        Game.Physics.Rounds.Add(Shape, this);
        Game.Physics.Boxes.Add(Shape);
        carrier.Restitution = Maths.Clamp01(Bounce);
    }

    /// <summary>Makes the shape about its own middle, for a node of this scale.</summary>
    private protected abstract RigidBodyShape MakeForm(Vector3 nodeScale);

    /// <summary>Whether a shape made before is already the one that a node of this scale needs.</summary>
    private protected virtual bool Fits(RigidBodyShape shape, Vector3 nodeScale) => false;

    private protected override bool Measure()
    {
        boundsKnown = false;
        (position, rotation) = (Origin.Ours, Node.Rotation);
        var (newScale, place, turn) = (Node.WorldScale, Vector3.Zero, Quaternion.Identity);
        if (Owner is not null && !IsTrigger)
        {
            var inverse = Quaternion.Conjugate(Owner.Rotation);
            (place, turn) = Owner.Node == Node
                ? (Center * newScale, turn)
                : (inverse * (position - Owner.Position), inverse * rotation);
        }

        bool rescaled = Vector3.Distance(newScale, scale) > Tolerance * scale.Length();
        bool changed = !IsAttached || rescaled
            || Vector3.Distance(place, PlaceInBody) > Tolerance || (turn - turnInBody).Length() > Tolerance;

        // A trigger stretched in every step, such as a beam's reach, keeps its shape and only resizes it.
        if (changed && IsAttached && IsTrigger && rescaled && Resize(form, newScale))
        {
            (scale, boundsKnown) = (newScale, false);
            MeasureInnerRadius();
            return false;
        }
        if (changed)
            (scale, PlaceInBody, turnInBody) = (newScale, place, turn);
        return changed;
    }

    /// <summary>Gives the shape the size that it has for a node of this scale, if it can change in place.</summary>
    private protected virtual bool Resize(RigidBodyShape shape, Vector3 nodeScale) => false;

    void MeasureInnerRadius()
    {
        form.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
        var size = (box.Max - box.Min).Ours;
        InnerRadius = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2;
    }

    private protected override void Attach()
    {
        // A collider made again as it is, such as one whose body has gone and left it as scenery, keeps its shape.
        if (form is null || !Fits(form, scale))
            form = MakeForm(scale);
        boundsKnown = false;
        MeasureInnerRadius();

        if (IsTrigger)
        {
            proxy = new(this) { WorldBoundingBox = GroundShape.Pad(WorldBox()) };
            Game.Physics.AddTrigger(proxy);
        }
        else if (Owner is Body body)
        {
            Mount(body.Native, body.CenterOfMass);
        }
        else
        {
            lone = Game.Physics.TakeStaticBody();
            (lone.Position, lone.Orientation) = (position.Theirs, rotation.Theirs);
            Mount(lone, Vector3.Zero);
        }
    }

    private protected override void Place()
    {
        if (proxy is not null && WorldBox() is var box && !GroundShape.Within(box, proxy.WorldBoundingBox))
        {
            proxy.WorldBoundingBox = GroundShape.Pad(box);
            Game.Physics.Triggers.Update(proxy);
        }
        if (lone is not null && (lone.Position.Ours != position || lone.Orientation.Ours != rotation))
            Regroup();
        else if (grounded is not null)
            Game.Physics.MoveGrounded(grounded, position.Theirs, JMatrix.CreateFromQuaternion(rotation.Theirs));
    }

    // A static shape begins on a solver body of its own, where contacts with it cost least. Once moved, it joins the one
    // static body that carries all moving static shapes, on which it moves without waking or rebuilding anything.
    void Regroup()
    {
        Unmount();
        Game.Physics.LeaveStaticBody(lone!);
        lone = null;
        Shape = grounded = new GroundShape(form, position.Theirs, JMatrix.CreateFromQuaternion(rotation.Theirs));
        Game.Physics.Register(Shape, this);
        Game.Physics.Ground.AddShape(Shape, MassInertiaUpdateMode.Preserve);
    }

    private protected override void Detach()
    {
        Unmount();
        if (proxy is not null)
            Game.Physics.RemoveTrigger(proxy);
        if (lone is not null)
            Game.Physics.LeaveStaticBody(lone);
        (proxy, lone, grounded) = (null, null, null);
    }

    void Unmount()
    {
        if (Shape is null)
            return;
        foreach (var touching in Shape.RigidBody.Contacts)
        {
            ref var key = ref touching.Handle.Data.Key;
            if (key.Key1 == Shape.ShapeId || key.Key2 == Shape.ShapeId)
                (touching.Body1 == Shape.RigidBody ? touching.Body2 : touching.Body1).SetActivationState(true);
        }
        Game.Physics.Rounds.Remove(Shape);
        Game.Physics.Boxes.Remove(Shape);
        Shape.RigidBody.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
        Game.Physics.NoteRemounted(this);
        Game.Physics.Unregister(Shape);
        Shape = null;
    }

    JBoundingBox WorldBox()
    {
        form.CalculateBoundingBox(rotation.Theirs, position.Theirs, out var box);
        return box;
    }
}
