namespace PocketArcade.Services;

/// <summary>The base of the stand-in SDKs. They answer on a later frame, and send nothing anywhere.</summary>
public abstract class StandIn : Behaviour
{
    protected QZConfig Config => QZManager.Of(Game).qzConfig;

    /// <summary>Does something on the next frame or after a while, whatever the time scale.</summary>
    protected Sequence Later(Action answer, float seconds = 0) => Run(RealTime.After(seconds, answer));
}
