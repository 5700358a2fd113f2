namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The board's line from the dot drawn at place 1 to the one drawn at place 2.</summary>
public sealed class scr_zi_lr2 : BoardLine
{
    protected override int P => 1;
}
