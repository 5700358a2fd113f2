/*
 * Drives components from creation through their steps to removal. New ones are enlisted in the
 * step lists their class overrides, settled in sorted batches and queued for OnStart, which runs
 * before the next step. Destruction is only noted during play and carried out by DestroyDoomed, so
 * the lists are not pruned while a pass walks them.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace PocketArcade.Engine;

/// <summary>Calls every component's steps in order, and carries out destruction at the end of the frame.</summary>
sealed class Scheduler(Game game)
{
    readonly Dictionary<Type, Steps> stepsByClass = [];
    /// <summary>
    /// Shared by nested batches like a stack: each owns the entries from its start index to the
    /// end.
    /// </summary>
    readonly List<Component> batch = [];
    readonly List<Component> unstarted = [];
    readonly List<Component> starting = [];
    readonly List<(Node Node, float Time)> doomedNodes = [];
    readonly List<Component> doomedComponents = [];
    bool holding;
    bool removals;

    public StepList PhysicsStep { get; } = new(Steps.OnPhysicsStep, static c => c.OnPhysicsStep());
    public StepList Frame { get; } = new(Steps.OnFrame, static c => c.OnFrame());
    public StepList Animate { get; } = new(Steps.OnAnimate, static c => c.OnAnimate());
    public StepList LateFrame { get; } = new(Steps.OnLateFrame, static c => c.OnLateFrame());

    /// <summary>Every step that some class created so far overrides.</summary>
    public Steps StepsInUse { get; private set; }

    public HashSet<Type> StartedClasses { get; } = [];

    /// <summary>
    /// Reflection runs once per class; later instances reuse the cached flags.
    /// </summary>
    public Steps Enlist(Component component)
    {
        var type = component.GetType();
        if (!stepsByClass.TryGetValue(type, out var steps))
            stepsByClass[type] = steps = OverriddenSteps(type);
        StepsInUse |= steps;
        PhysicsStep.Offer(component, steps);
        Frame.Offer(component, steps);
        Animate.Offer(component, steps);
        LateFrame.Offer(component, steps);
        return steps;
    }

    public void Call(Component component, Action<Component> step) => Call(component, step, static (c, call) => call(c));

    /// <summary>
    /// An exception is reported against the component's node and goes no further, so one failing
    /// component does not stop the rest of a pass. Passing the argument separately lets callers use
    /// static lambdas that capture nothing.
    /// </summary>
    public void Call<T>(Component component, T argument, Action<Component, T> step)
    {
        try
        {
            step(component, argument);
        }
        catch (Exception exception)
        {
            game.Report(exception, component.Node);
        }
    }

    public void Refresh(Component component)
    {
        int start = BeginBatch();
        AddToBatch(component);
        EndBatch(start);
    }

    public int BeginBatch() => batch.Count;

    public void AddToBatch(Component component) => batch.Add(component);

    /// <summary>Settles the components added since the batch began. Their steps may open batches of their own.</summary>
    public void EndBatch(int start)
    {
        // While Build holds, entries stay in the batch and its own EndBatch settles them all
        // together.
        if (holding)
            return;
        // Fixed before settling, because Settle may open a batch beyond it. With entries 0 to 2, a
        // nested batch starts at 3 and removes its own entries before the loop goes on.
        int end = batch.Count;
        CollectionsMarshal.AsSpan(batch)[start..].Sort(Component.InStepOrder);
        for (int i = start; i < end; i++)
            batch[i].Settle();
        batch.RemoveRange(start, end - start);
    }

    /// <summary>Holds back every creation step until the builder has made all its objects.</summary>
    public void Build(Action builder)
    {
        int start = BeginBatch();
        holding = true;
        game.Guard(builder);
        holding = false;
        EndBatch(start);
    }

    public void QueueStart(Component component) => unstarted.Add(component);

    public void RunStarts()
    {
        // OnStart may queue more components; they go to the other list, not the one being walked,
        // and start in the next round of this same call.
        while (unstarted.Count > 0)
        {
            starting.AddRange(unstarted);
            unstarted.Clear();
            starting.Sort(Component.InStepOrder);
            foreach (var component in starting)
                Start(component);
            starting.Clear();
        }
    }

    public void Start(Component component)
    {
        if (component.Started || !component.IsRunning)
            return;
        // Set before the call, so an OnStart that throws is not run again.
        component.Started = true;
        StartedClasses.Add(component.GetType());
        Call(component, static c => c.OnStart());
    }

    public void Run(StepList step)
    {
        RunStarts();
        step.Run(this);
    }

    /// <summary>
    /// The node goes at the first DestroyDoomed at or after its time: doomed at 10 for 0.5 seconds,
    /// it survives a pass at 10.4 and goes at 10.6.
    /// </summary>
    public void Doom(Node node, float afterSeconds) => doomedNodes.Add((node, game.Time.Now + afterSeconds));

    public void Doom(Component component) => doomedComponents.Add(component);

    public void NoteRemoval() => removals = true;

    public void DestroyDoomed()
    {
        // Indexed loops, because finishing or destroying one thing may doom another; the addition
        // is reached in the same pass, where foreach would throw.
        for (int i = 0; i < doomedComponents.Count; i++)
        {
            doomedComponents[i].Finish();
            doomedComponents[i].Node.Forget(doomedComponents[i]);
        }
        doomedComponents.Clear();

        for (int i = 0; i < doomedNodes.Count; i++)
        {
            if (doomedNodes[i].Time <= game.Time.Now)
                doomedNodes[i].Node.DestroyNow();
        }
        doomedNodes.RemoveAll(static doomed => doomed.Node.IsGone);

        // The step lists are scanned only if a removal was noted since the last scan.
        if (!removals)
            return;
        removals = false;
        PhysicsStep.DropGone();
        Frame.DropGone();
        Animate.DropGone();
        LateFrame.DropGone();
    }

    /// <summary>
    /// Finds overrides by matching flag names to non-public methods, so a flag and its method must
    /// be renamed together. Overriding OnFrame and OnAnimate gives 2 | 4 = 6.
    /// </summary>
    static Steps OverriddenSteps(Type type) => Enum.GetValues<Steps>()
        .Where(step => type.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.NonPublic) is { } method
            && method.DeclaringType != typeof(Component))
        .Aggregate(Steps.None, (all, step) => all | step);
}
