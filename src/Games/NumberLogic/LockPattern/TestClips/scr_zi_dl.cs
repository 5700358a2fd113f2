namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>Tries the left door's swing.</summary>
public sealed class scr_zi_dl : TestClip
{
    protected override string State => LockArt.DoorLTest;
}
