namespace PocketArcade.CoinPegs;

// Bare declarations of the level's classes. Delete this file when the real ones arrive.
public sealed class GameConfig_ZV
{
    public bool NEWARTSTYLE;
}

public sealed class scr_dropCoinButton : Behaviour
{
    public bool coinButtonActive = true;
}

public sealed class scr_qo_globalCon : Behaviour
{
    public required Node obj_levelScore;
    public int num_LevelScore;
    public bool geniusStuff_done;
}

public sealed class scr_jb_peg : Behaviour
{
    public int PegTwoPower, peg_number;
}

public sealed class scr_qo_dragNdrop2 : Behaviour
{
    public bool deleted;
}
