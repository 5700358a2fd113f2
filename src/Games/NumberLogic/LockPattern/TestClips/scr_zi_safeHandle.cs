namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>Tries the safe handle's turn, and marks in the log each frame that the handle is there.</summary>
public sealed class scr_zi_safeHandle : TestClip
{
    protected override string State => LockArt.SafeHandle;

    protected override void OnFrame()
    {
        base.OnFrame();
        Log.Info("123123");
    }

    protected override void Played()
    {
        base.Played();
        Log.Info("asdasdasdasdasdasdas");
    }
}
