/*
 * Steps the 2D solver, reports its touches to the base class and answers ray and point queries.
 * Colliders enter themselves in Solids or Triggers; only solids have fixtures in the solver, so
 * triggers are found by going through their list. Solve sets the gravity, steps and then reports
 * every touching contact, using each fixture's Tag to find its collider. The public queries call
 * Sync before they read the lists.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace PocketArcade.Engine;

/// <summary>The 2D simulation, in the world's x-y plane. It never meets the 3D one.</summary>
public sealed class Physics2D : PhysicsWorld
{
    World? solver;

    internal Physics2D(Game game) : base(game) { }

    /// <summary>It outlives a scene load.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>
    /// Made on first use and dropped by FreeIfEmpty once no solid is left, so fetch it afresh
    /// rather than keep a reference.
    /// </summary>
    internal World Solver => solver ??= NewSolver();
    internal List<Collider> Solids { get; } = [];
    internal List<Collider> Triggers { get; } = [];

    private protected override bool IsInUse => solver is not null || HasTriggers;
    private protected override bool HasTriggers => Triggers.Count > 0;
    private protected override bool ReportsRemoval => true;
    private protected override bool ReportsParting => false;

    /// <summary>The nearest collider along a ray, triggers included, leaving out any that the ray starts inside.</summary>
    public Hit? Raycast(Vector2 origin, Vector2 direction, float maxDistance = 1000, int layerMask = Layers.All)
    {
        Sync();
        var ray = new Ray(origin.WithZ(0), direction.WithZ(0));
        var solid = Nearest(Solids, ray, maxDistance, layerMask);
        // Triggers are searched only as far as the solid hit: with a solid at 4, a trigger at 6 is
        // not found and the solid is returned.
        return Nearest(Triggers, ray, solid?.Distance ?? maxDistance, layerMask) ?? solid;
    }

    /// <summary>The collider that covers a point; of several, the one with the least z.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = Layers.All)
    {
        Sync();
        // MinBy keeps the first of equals, so at the same z a solid wins over a trigger. With
        // nothing there the result is null.
        return Solids.Concat(Triggers).Cast<Collider2D>()
            .Where(collider => IsIn(collider, layerMask) && collider.Covers(point))
            .MinBy(collider => collider.Node.Position.Z);
    }

    private protected override void Solve(float delta)
    {
        if (solver is null)
            return;
        solver.Gravity = Gravity.Theirs;
        solver.Step(delta);
        // The contact list is a ring whose head holds no contact, so the walk starts after it and
        // ends on coming back to it. BeginContact fires only as a touch begins; this loop reports
        // those that last.
        for (var contact = solver.ContactList.Next; contact != solver.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
                Touch(contact);
        }
    }

    // Every touch is seen afresh in each step.
    private protected override bool StillTouch(Collider a, Collider b) => false;

    private protected override void Gather(Bounds box, bool solidsToo, List<Collider> found)
    {
        Gather(Triggers);
        if (solidsToo)
            Gather(Solids);

        void Gather(List<Collider> colliders)
        {
            foreach (var collider in colliders)
            {
                // Compares bounds only, so what is found may still lie clear of the box's
                // contents.
                if (collider.CurrentBounds.Intersects(box))
                    found.Add(collider);
            }
        }
    }

    private protected override void FreeIfEmpty() => solver = Solids.Count == 0 ? null : solver;

    World NewSolver()
    {
        var world = new World();
        world.ContactManager.BeginContact = Touch;
        // Asked before two fixtures may collide. Both tags must hold a collider, or the lookup
        // throws.
        world.ContactManager.ContactFilter = (a, b) => Layers.Meet(((Collider)a.Tag).Node.Layer, ((Collider)b.Tag).Node.Layer);
        return world;
    }

    bool Touch(SolverContact contact)
    {
        contact.GetWorldManifold(out var normal, out var points);
        // The solver's normal points from A to B; negated, it points towards A, the first collider
        // passed. Only the first contact point is used.
        Touch((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, points[0].Ours.WithZ(0), -normal.Ours.WithZ(0));
        // False would disable the contact and let the bodies pass through each other.
        return true;
    }
}
