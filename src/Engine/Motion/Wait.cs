namespace PocketArcade.Engine;

/// <summary>What a sequence waits for at a <c>yield return</c>.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }
    internal bool Unscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Waits whatever the time scale.</summary>
    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, Unscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Sequence other) => Until(() => other.IsDone);
}
