namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The try panel's line from the mini dot of place 1 to that of place 2.</summary>
public sealed class scr_zi_lrmini2 : MiniLine
{
    protected override int K => 2;
}
