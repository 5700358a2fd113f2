namespace PocketArcade.Services;

/// <summary>The base of the hub and of every manager: it reaches the hub, and tells a quit from any other destruction.</summary>
public abstract class BaseManager : Behaviour
{
    protected bool isQuitting;

    protected QZManager qzManager => field ??= QZManager.Of(Game);
    protected QZConfig Config => qzManager.qzConfig;

    protected override void OnQuit() => isQuitting = true;

    protected override void OnDestroy()
    {
        if (!isQuitting)
            OnDestroyNotQuitting();
    }

    protected virtual void OnDestroyNotQuitting() { }
}
