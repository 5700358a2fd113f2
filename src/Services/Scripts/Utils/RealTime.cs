namespace PocketArcade.Services;

/// <summary>Waits that count real seconds: the services act while an ad or a tester has stopped the game's time.</summary>
static class RealTime
{
    /// <summary>The steps of a sequence that runs the action once the seconds have passed, whatever the time scale.</summary>
    public static IEnumerable<Wait> After(float seconds, Action action)
    {
        yield return Wait.UnscaledSeconds(seconds);
        action();
    }
}
