namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The try panel's line from the mini dot of place 2 to that of place 3.</summary>
public sealed class scr_zi_lrmini3 : MiniLine
{
    protected override int K => 3;
}
