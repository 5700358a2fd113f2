/*
 * Keeps one step's components sorted and calls them through the scheduler, which catches their
 * exceptions. Offer only queues a component, so one created during a pass cannot disturb the loop;
 * the next Run admits it.
 */
namespace PocketArcade.Engine;

/// <summary>The components that take one step, in step order. Newcomers join between passes.</summary>
sealed class StepList(Steps step, Action<Component> call)
{
    readonly List<Component> members = [];
    readonly List<Component> newcomers = [];

    public void Offer(Component component, Steps steps)
    {
        if ((steps & step) != 0)
            newcomers.Add(component);
    }

    public void Run(Scheduler scheduler)
    {
        Admit();
        foreach (var component in members)
        {
            // Checked at each call, since an earlier component in this pass may have stopped this
            // one.
            if (component.IsRunning && component.Started)
                scheduler.Call(component, call);
        }
    }

    public void DropGone()
    {
        members.RemoveAll(static component => component.IsGone);
        newcomers.RemoveAll(static component => component.IsGone);
    }

    void Admit()
    {
        bool sorted = true;
        foreach (var component in newcomers)
        {
            // Newcomers already in order after the last member need no sort; a tie or an earlier
            // place forces one.
            sorted &= members.Count == 0 || Component.InStepOrder(members[^1], component) < 0;
            members.Add(component);
        }
        newcomers.Clear();
        if (!sorted)
            members.Sort(Component.InStepOrder);
    }
}
