namespace PocketArcade.Engine;

/// <summary>A body or a collider. Changes to it and to its node reach the simulation before the next step or query.</summary>
public abstract class PhysicsPart : Component
{
    bool queued;

    internal PhysicsPart? NextOnNode { get; private set; }
    internal abstract PhysicsWorld World { get; }

    /// <summary>Whether a setting has changed since the simulation last heard of this part.</summary>
    private protected bool Invalid { get; set; } = true;

    /// <summary>Whether the part is still in the simulation as it is shown again, and only has to be moved.</summary>
    private protected virtual bool KeptInSolver => false;

    protected internal override void OnEnable()
    {
        (NextOnNode, Node.FirstPart) = (Node.FirstPart, this);
        if (KeptInSolver)
            Queue();
        else
            Invalidate();
    }

    protected internal override void OnDisable()
    {
        if (Node.FirstPart == this)
            Node.FirstPart = NextOnNode;
        for (var part = Node.FirstPart; part is not null; part = part.NextOnNode)
        {
            if (part.NextOnNode == this)
                part.NextOnNode = NextOnNode;
        }
    }

    internal void Invalidate()
    {
        Invalid = true;
        Queue();
    }

    internal virtual void NodeMoved() => Queue();

    internal virtual void LayerChanged() { }

    internal void SyncIfRunning()
    {
        queued = false;
        if (IsRunning)
            Sync();
    }

    /// <summary>Brings the simulation up to date. It must read the node's pose, or later moves go unreported.</summary>
    private protected abstract void Sync();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Invalidate();
    }

    void Queue()
    {
        if (queued || !IsRunning)
            return;
        queued = true;
        World.Queue(this);
    }
}
