namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Shows how to mount a gun when none is, as there is no playing without one: the best stored gun goes on the bottom.</summary>
public sealed class MountHint : BoardHint
{
    protected override (Slot From, Slot To)? FindMove()
    {
        if (!NothingMounted)
            return null;
        var best = Board.slots.Where(slot => slot.currentItem is not null).MaxBy(slot => slot.currentItem!.id);
        return best is null ? null : (best, Board.slots[0]);
    }
}
