namespace PocketArcade.CoinPegs;

/// <summary>The three slots in which bought pegs wait. The controller keeps the count of each.</summary>
public static class PegHolder
{
    public const float SlotY = -0.58f;

    /// <summary>How far to either side of the middle slot the other two begin.</summary>
    public const float HalfSpacing = 0.5f;

    /// <summary>How near a slot a peg's way must end for the slot to be its.</summary>
    const float SlotReach = 0.1f;

    public static readonly Vector3 Left = new(-1, SlotY, PegDrag.RestZ);
    public static readonly Vector3 Middle = new(0, SlotY, PegDrag.RestZ);
    public static readonly Vector3 Right = new(1, SlotY, PegDrag.RestZ);

    /// <summary>The first empty slot seen from one side; none when the holder is full.</summary>
    public static Vector3? FreeSlot(scr_qo_globalCon con, bool fromLeft)
    {
        Vector3? left = IsFree(con, con.slotCheckLempty, Left) ? Left : null;
        Vector3? middle = IsFree(con, con.slotCheckMempty, Middle) ? Middle : null;
        Vector3? right = IsFree(con, con.slotCheckRempty, Right) ? Right : null;
        return fromLeft ? left ?? middle ?? right : right ?? middle ?? left;
    }

    // A peg on its way back to a slot has left the slot's trigger, but the slot is still its own.
    static bool IsFree(scr_qo_globalCon con, int count, Vector3 slot)
    {
        if (count != 0)
            return false;
        foreach (var drag in con.Scene.All<PegDrag>())
        {
            if (drag.Destination is { } end && Vector3.DistanceSquared(end, slot) < SlotReach * SlotReach)
                return false;
        }
        return true;
    }

    /// <summary>Counts a peg into or out of the slot with this tag. Other tags change nothing.</summary>
    public static void Count(scr_qo_globalCon con, string tag, int change)
    {
        if (tag == Tags.LeftSlot)
            con.slotCheckLempty += change;
        else if (tag == Tags.MiddleSlot)
            con.slotCheckMempty += change;
        else if (tag == Tags.RightSlot)
            con.slotCheckRempty += change;
    }
}
