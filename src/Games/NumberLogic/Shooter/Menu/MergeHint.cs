namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The lesson's hand: it drags a stored gun onto its equal, for as long as there is such a pair.</summary>
public sealed class MergeHint : BoardHint
{
    // The gun places come first, so they are the first to be raised. Mounting a gun, when none is, comes before any merge.
    protected override (Slot From, Slot To)? FindMove()
    {
        if (NothingMounted)
            return null;
        var slots = Board.slots;
        for (int to = 0; to < slots.Length; to++)
        {
            if (slots[to].currentItem is not { } item || !Board.CanMerge(item.id))
                continue;
            for (int from = Math.Max(to + 1, Progress.GunPlaces); from < slots.Length; from++)
            {
                if (slots[from].currentItem?.id == item.id)
                    return (slots[from], slots[to]);
            }
        }
        return null;
    }
}
