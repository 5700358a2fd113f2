namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The board's line from the dot drawn at place 0 to the one drawn at place 1.</summary>
public sealed class scr_zi_lr1 : BoardLine
{
    protected override int P => 0;
}
