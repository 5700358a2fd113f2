/*
 * Drives an iterator of waits. Advance runs it to its first yield at the start, then onward
 * whenever the current wait is over. Once IsDone is set, nothing resumes it.
 */
namespace PocketArcade.Engine;

/// <summary>Timed steps, resumed on later frames.</summary>
public sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    float waited;
    long resumedInFrame;

    internal Sequence(Component owner, IEnumerable<Wait> steps) => (Owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    internal void Advance(Game game, bool starting = false)
    {
        IsDone |= Owner.IsGone || !Owner.Node.IsLive;
        try
        {
            if (IsDone || !(starting || WaitIsOver(game.Time)))
                return;
            (waited, resumedInFrame) = (0, game.Time.FrameCount);
            if (!steps.MoveNext())
                IsDone = true;
        }
        catch (Exception exception)
        {
            IsDone = true;
            game.Report(exception, Owner.Node);
        }
    }

    bool WaitIsOver(Clock time)
    {
        // A sequence begun this frame must not count the same frame's delta towards its first
        // wait.
        if (resumedInFrame == time.FrameCount)
            return false;
        var wait = steps.Current;
        waited += wait.Unscaled ? Clock.FrameSeconds : time.Delta;
        // The condition is polled only once the duration is up; the margin absorbs float rounding
        // in the sum.
        return waited >= wait.Duration - 1e-5f && (wait.Condition?.Invoke() ?? true);
    }
}
