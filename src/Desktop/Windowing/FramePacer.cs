namespace PocketArcade.Desktop;

/// <summary>Turns real time into sixty game frames a second on any monitor. Time lost in a stall is not made up.</summary>
sealed class FramePacer
{
    public const int MostFramesAtOnce = 5;

    // A frame may run this early, and is not doubled until it is a whole frame late, so a jittery 60 Hz screen gets one each
    // time.
    const double Earliest = 0.5;

    double owed = 1;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(Earliest - owed, 0) / Clock.FramesPerSecond);

    /// <summary>How many frames to run now, given the time since the last call.</summary>
    public int FramesDue(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Clock.FramesPerSecond, MostFramesAtOnce);
        int frames = owed < Earliest ? 0 : Math.Max(1, (int)owed);
        owed -= frames;
        return frames;
    }
}
