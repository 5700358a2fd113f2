namespace PocketArcade.Engine;

/// <summary>
/// A part of a node. Override the steps it needs; only those are called. Game code derives from <see cref="Behaviour"/>.
/// An exception ends only the step that threw it, and is logged.
/// </summary>
public abstract class Component
{
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no start, frame or physics steps, and neither draws nor collides.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Node?.Game?.Scheduler.Refresh(this);
        }
    } = true;

    /// <summary>Whether the component is enabled on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>The place in the game's creation order.</summary>
    public long Id { get; internal set; }

    public Game Game => Node.Game ?? throw new InvalidOperationException($"\"{Node.Path}\" is not in a scene yet.");
    public Scene Scene => Game.Scene;

    /// <summary>Classes with a lower value take each step first. Equal values go by creation order.</summary>
    protected internal virtual int StepOrder => 0;

    internal bool Created { get; private set; }
    internal bool Started { get; set; }
    internal Steps Steps { get; private set; }

    /// <summary>The first component of a type on the same node. Throws when there is none.</summary>
    public T Get<T>() where T : class => Node.Get<T>();

    /// <summary>Removes this component, not its node, at the end of the frame; at once if it has not been created yet.</summary>
    public void Remove()
    {
        if (Created)
        {
            Game.Scheduler.Doom(this);
            return;
        }
        IsGone = true;
        Node.Forget(this);
    }

    /// <summary>Once, when the node is first live, even if the component is disabled. The rest of the scene exists.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, after every creation step and before the component's first frame, physics step or contact.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before each physics step. <see cref="Clock.Delta"/> is the step.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After frames, sequences and tweens: where animators and effects advance.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>After animation: where cameras follow.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnContactEnter(Contact contact) { }

    protected internal virtual void OnContactStay(Contact contact) { }

    protected internal virtual void OnContactExit(Contact contact) { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>
    /// The pointer went down on a 3D collider of this node, or of the body on this node, with no other collider in
    /// front and no canvas control over it. Called while input is applied, before the frame's physics steps.
    /// </summary>
    protected internal virtual void OnPointerDown() { }

    /// <summary>The press of <see cref="OnPointerDown"/> was let go, wherever the pointer now is.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>
    /// A renderer on this node has come into some camera's view, at the end of a frame. Renderers are judged by their
    /// bounds, so it runs headless too; canvas renderers never are.
    /// </summary>
    protected internal virtual void OnBecameVisible() { }

    /// <summary>A renderer on this node is out of every camera's view now, or has stopped drawing.</summary>
    protected internal virtual void OnBecameInvisible() { }

    /// <summary>The window was minimised (true) or brought back (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>The game is closing. The store is flushed afterwards.</summary>
    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Runs whichever of the creation, enable and disable steps the component's switches now call for.</summary>
    internal void Settle()
    {
        var scheduler = Game.Scheduler;
        if (!Created && Node.IsLive && !IsGone)
        {
            Created = true;
            Steps = scheduler.Enlist(this);
            scheduler.Call(this, static c => c.OnCreate());
        }

        bool run = Enabled && Node.IsLive && !IsGone;
        if (run == IsRunning)
            return;
        IsRunning = run;
        if (run && !Started)
            scheduler.QueueStart(this);
        scheduler.Call(this, run ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void Finish()
    {
        if (IsGone)
            return;
        IsGone = true;
        if (!Created)
            return;
        Settle();
        Game.Scheduler.Call(this, static c => c.OnDestroy());
        Game.Scheduler.NoteRemoval();
    }

    internal static int InStepOrder(Component a, Component b) =>
        a.StepOrder != b.StepOrder ? a.StepOrder.CompareTo(b.StepOrder) : a.Id.CompareTo(b.Id);
}
