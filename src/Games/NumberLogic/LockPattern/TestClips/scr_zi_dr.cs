namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>Tries the right door's swing.</summary>
public sealed class scr_zi_dr : TestClip
{
    protected override string State => LockArt.DoorRTest;
}
