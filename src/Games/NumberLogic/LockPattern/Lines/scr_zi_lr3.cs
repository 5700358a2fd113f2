namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The board's line from the dot drawn at place 2 to the one drawn at place 3.</summary>
public sealed class scr_zi_lr3 : BoardLine
{
    protected override int P => 2;
}
