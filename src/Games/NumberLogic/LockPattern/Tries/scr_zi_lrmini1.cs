namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The try panel's line from the mini dot of place 0 to that of place 1.</summary>
public sealed class scr_zi_lrmini1 : MiniLine
{
    protected override int K => 1;
}
