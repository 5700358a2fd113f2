namespace PocketArcade.CoinPegs;

/// <summary>The endless scene's celebration of a new rank.</summary>
public sealed class scr_qo_rankUpSreen : Behaviour
{
    public bool start;
    public int rank = 1;
}
