namespace PocketArcade.Engine;

/// <summary>
/// What the 2D and 3D worlds share: keeping the solver in step with the scene, triggers, queries and callbacks.
/// A step tests triggers at the poses that scripts wrote, then solves, then calls back.
/// </summary>
public abstract class PhysicsWorld
{
    const Steps ContactSteps = Steps.OnContactEnter | Steps.OnContactStay | Steps.OnContactExit;

    readonly Game game;
    readonly List<PhysicsPart> changedBodies = [];
    readonly List<PhysicsPart> changedColliders = [];
    readonly List<BodyBase> bodies = [];
    readonly List<Collider> moved = [];
    readonly List<Collider> candidates = [];
    readonly List<Collider> remounted = [];
    readonly PairSet overlaps = new();
    readonly PairSet contacts = new();
    long step;
    bool bodiesSorted;

    private protected PhysicsWorld(Game game) => this.game = game;

    public Layers Layers { get; } = new();

    /// <summary>The body whose new pose is being written to its node.</summary>
    internal BodyBase? Writing { get; set; }

    private protected abstract bool IsInUse { get; }
    private protected abstract bool HasTriggers { get; }

    /// <summary>A mask of the layers that hold triggers, or of all layers where the world does not keep count.</summary>
    private protected virtual int TriggerLayers => Layers.All;

    private protected abstract bool ReportsRemoval { get; }

    /// <summary>Whether the solver says when a touch ends, so that only pairs whose shapes were made again need asking.</summary>
    private protected abstract bool ReportsParting { get; }

    internal void Queue(PhysicsPart part) => (part is BodyBase ? changedBodies : changedColliders).Add(part);

    internal void Add(BodyBase body)
    {
        bodies.Add(body);
        BodiesChanged();
    }

    internal void Remove(BodyBase body)
    {
        bodies.RemoveAt(bodies.LastIndexOf(body));
        BodiesChanged();
    }

    internal void NoteDepthChange() => bodiesSorted = false;

    internal void NoteMoved(Collider collider)
    {
        if (collider.AwaitsTriggerTest)
            return;
        collider.AwaitsTriggerTest = true;
        moved.Add(collider);
    }

    /// <summary>Notes a solid shape taken out of the solver, whose touches then end without a word from it.</summary>
    internal void NoteRemounted(Collider collider)
    {
        if (!collider.Remounted)
            remounted.Add(collider);
        collider.Remounted = true;
    }

    /// <summary>Notes the end of a touch that the solver has reported.</summary>
    internal void Part(Collider a, Collider b) => contacts.Part(a, b);

    internal void Sync()
    {
        SyncAll(changedBodies);
        SyncAll(changedColliders);
    }

    internal void Step(float delta)
    {
        Sync();
        if (!IsInUse)
            return;
        step++;
        TestTriggers();

        // Parents first, so that a nested body's own pose is written last.
        if (!bodiesSorted)
            bodies.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth - b.Depth : a.Id.CompareTo(b.Id));
        bodiesSorted = true;
        foreach (var body in bodies)
            body.BeforeStep(delta);
        Solve(delta);
        foreach (var body in bodies)
            body.AfterStep(delta);

        foreach (var pair in contacts.Pairs)
        {
            var (a, b) = (pair.Contact.Own, pair.Contact.Other);
            pair.IsOver = pair.SeenInStep != step
                && (pair.Parted || ((!ReportsParting || a.Remounted || b.Remounted) && !StillTouch(a, b)));
        }
        foreach (var collider in remounted)
            collider.Remounted = false;
        remounted.Clear();
        Report(overlaps, Steps.OnTriggerEnter, Steps.OnTriggerStay, Steps.OnTriggerExit);
        Report(contacts, Steps.OnContactEnter, Steps.OnContactStay, Steps.OnContactExit);
    }

    /// <summary>Forgets the old scene, and frees the solver if nothing was kept.</summary>
    internal void Reset()
    {
        Sync();
        Layers.Reset();
        foreach (var set in (ReadOnlySpan<PairSet>)[overlaps, contacts])
        {
            foreach (var pair in set.Pairs)
                pair.IsOver = pair.Contact.Own.IsGone || pair.Contact.Other.IsGone;
            set.DropEnded();
        }
        moved.RemoveAll(static collider => collider.IsGone);
        remounted.RemoveAll(static collider => collider.IsGone);
        candidates.Clear();
        if (bodies.Count == 0)
            FreeIfEmpty();
    }

    /// <summary>Notes a touch that the solver has found. The normal points from b to a.</summary>
    internal void Touch(Collider a, Collider b, Vector3 point, Vector3 normal)
    {
        if ((game.Scheduler.StepsInUse & ContactSteps) != 0)
            contacts.See(new(a, b, point, normal, (b.Owner?.Linear ?? default) - (a.Owner?.Linear ?? default)), step);
    }

    /// <summary>The running bodies, parked ones left out.</summary>
    private protected IReadOnlyList<BodyBase> Bodies => bodies;

    private protected virtual void BodiesChanged() { }

    private protected abstract void Solve(float delta);

    private protected abstract bool StillTouch(Collider a, Collider b);

    /// <summary>
    /// Whether a box may meet any trigger that a solid on this layer meets, as the triggers' boxes lie in this step; false
    /// only where none can.
    /// </summary>
    private protected virtual bool MayReachTrigger(Bounds box, int layer, long step) => true;

    /// <summary>Adds the triggers, and the solid colliders too if asked, that may lie in a box.</summary>
    private protected abstract void Gather(Bounds box, bool solidsToo, List<Collider> found);

    private protected abstract void FreeIfEmpty();

    /// <summary>The nearest hit among some colliders; of two as near, the older collider's, whatever order they come in.</summary>
    private protected static Hit? Nearest(List<Collider> colliders, Ray ray, float maxDistance, int layerMask)
    {
        Hit? nearest = null;
        foreach (var collider in colliders)
        {
            if (IsIn(collider, layerMask) && collider.Cast(ray, maxDistance) is { } hit
                && (nearest is not { } best || hit.Distance < best.Distance
                    || (hit.Distance == best.Distance && hit.Collider.Id < best.Collider.Id)))
                nearest = hit;
        }
        return nearest;
    }

    private protected static bool IsIn(Collider collider, int layerMask) => (layerMask & Layers.Mask(collider.Node.Layer)) != 0;

    static void SyncAll(List<PhysicsPart> parts)
    {
        for (int i = 0; i < parts.Count; i++)
            parts[i].SyncIfRunning();
        parts.Clear();
    }

    // Only what has moved can begin or end an overlap.
    void TestTriggers()
    {
        // A solid can only meet a trigger on a layer that its own layer meets, so one on any other layer is passed over: a
        // shower of coins that meet only the ground costs nothing here.
        int reached = HasTriggers ? LayersMeeting(TriggerLayers) : 0;
        foreach (var collider in moved)
        {
            bool mayMeet = collider.IsTrigger || (reached & Layers.Mask(collider.Node.Layer)) != 0;
            if (HasTriggers && mayMeet && collider.IsAttached && collider.IsRunning)
                TestTriggers(collider);
        }
        foreach (var pair in overlaps.Pairs)
        {
            var (a, b) = (pair.Contact.Own, pair.Contact.Other);
            pair.IsOver = pair.SeenInStep != step && (a.AwaitsTriggerTest || b.AwaitsTriggerTest || !Touching(a, b));
        }
        foreach (var collider in moved)
            collider.AwaitsTriggerTest = false;
        moved.Clear();

        // A pair found only by a fast pass must end even if its body then stops dead.
        static bool Touching(Collider a, Collider b) => a.CurrentBounds.Intersects(b.CurrentBounds);
    }

    // The layers that meet any of a mask's layers; every layer for a mask of all.
    int LayersMeeting(int mask)
    {
        if (mask == Layers.All)
            return Layers.All;
        int reached = 0;
        for (int layer = 0; layer < 32; layer++)
        {
            for (int rest = mask; rest != 0 && (reached & Layers.Mask(layer)) == 0; rest &= rest - 1)
            {
                if (Layers.Meet(layer, BitOperations.TrailingZeroCount(rest)))
                    reached |= Layers.Mask(layer);
            }
        }
        return reached;
    }

    void TestTriggers(Collider collider)
    {
        var bounds = collider.CurrentBounds;
        var travel = collider.Owner?.Travel ?? Vector3.Zero;
        bool fast = travel.Length() > MathF.Min(bounds.Size.X, MathF.Min(bounds.Size.Y, bounds.Size.Z));
        var swept = fast ? bounds.Merge(new(bounds.Min - travel, bounds.Max - travel)) : bounds;
        if (!collider.IsTrigger && !MayReachTrigger(swept, collider.Node.Layer, step))
            return;

        candidates.Clear();
        Gather(swept, solidsToo: collider.IsTrigger, candidates);
        foreach (var other in candidates)
        {
            if (!collider.IsApartFrom(other) || !Layers.Meet(collider.Node.Layer, other.Node.Layer))
                continue;
            var box = other.CurrentBounds;
            if ((bounds.Intersects(box) && collider.Overlaps(other))
                || (fast && swept.Intersects(box) && collider.SweptInto(other, travel)))
                overlaps.See(new(collider, other, default, default, default), step);
        }
    }

    void Report(PairSet set, Steps enter, Steps stay, Steps exit)
    {
        set.SortNew();
        foreach (var pair in set.Pairs)
        {
            var kind = pair.IsOver ? exit : pair.IsNew ? enter : stay;
            if ((game.Scheduler.StepsInUse & kind) != 0)
            {
                // A callback may have switched a collider off, and then the pairs after it no longer count.
                bool intact = pair.Contact.Own.IsRunning && pair.Contact.Other.IsRunning;
                if (intact || (pair.IsOver && ReportsRemoval))
                {
                    Tell(pair.Contact, kind);
                    Tell(pair.Contact.Mirrored, kind);
                }
            }
            pair.IsNew = false;
        }
        set.DropEnded();
    }

    void Tell(in Contact contact, Steps kind)
    {
        var (own, carrier) = (contact.Own.Node, contact.Own.ReportsToBody ? contact.Own.Owner?.Node : null);
        Tell(own, contact, kind);
        if (carrier is not null && carrier != own)
            Tell(carrier, contact, kind);
    }

    void Tell(Node node, in Contact contact, Steps kind)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if ((component.Steps & kind) == 0 || !component.IsRunning)
                continue;
            game.Scheduler.Start(component);
            game.Scheduler.Call(component, contact, kind switch
            {
                Steps.OnContactEnter => static (c, touch) => c.OnContactEnter(touch),
                Steps.OnContactStay => static (c, touch) => c.OnContactStay(touch),
                Steps.OnContactExit => static (c, touch) => c.OnContactExit(touch),
                Steps.OnTriggerEnter => static (c, touch) => c.OnTriggerEnter(touch.Other),
                Steps.OnTriggerStay => static (c, touch) => c.OnTriggerStay(touch.Other),
                _ => static (c, touch) => c.OnTriggerExit(touch.Other),
            });
        }
    }
}
