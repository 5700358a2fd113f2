namespace PocketArcade.Engine;

/// <summary>A change over time. It starts from the value it finds once its delay is over, and ends with its node.</summary>
public sealed class Tween
{
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? then;
    Ease ease = Ease.OutQuad;
    float elapsed;
    int plays = 1;
    bool yoyo;
    bool unscaled;

    internal Tween(Node node, float seconds, Func<Action<float>> begin) =>
        (Node, this.seconds, this.begin) = (node, seconds, begin);

    public bool IsDone { get; private set; }

    internal Node Node { get; }

    public Tween Eased(Ease value) => Set(ref ease, value);

    public Tween Delayed(float delay) => Set(ref elapsed, -delay);

    /// <summary>
    /// Plays it several times, or without end for -1; with <paramref name="backAndForth"/> every other play runs backwards.
    /// </summary>
    public Tween Repeated(int times = -1, bool backAndForth = false) => Set(ref plays, times).Set(ref yoyo, backAndForth);

    /// <summary>Runs it whatever the time scale.</summary>
    public Tween Unscaled() => Set(ref unscaled, true);

    /// <summary>Does something when it has run to its end.</summary>
    public Tween Then(Action action) => Set(ref then, then + action);

    public void Stop() => IsDone = true;

    internal void Advance(Game game)
    {
        IsDone |= Node.IsGone;
        elapsed += unscaled ? Clock.FrameSeconds : game.Time.Delta;
        if (IsDone || elapsed < 0)
            return;

        float played = seconds > 0 ? elapsed / seconds : Math.Max(plays, 1);
        IsDone = plays >= 0 && played >= plays;
        float t = IsDone ? (yoyo ? plays % 2 : 1) : yoyo ? Maths.PingPong(played, 1) : played % 1;
        try
        {
            (apply ??= begin())(ease.At(t));
            if (IsDone)
                then?.Invoke();
        }
        catch (Exception exception)
        {
            IsDone = true;
            game.Report(exception, Node);
        }
    }

    Tween Set<T>(ref T slot, T value)
    {
        slot = value;
        return this;
    }
}
