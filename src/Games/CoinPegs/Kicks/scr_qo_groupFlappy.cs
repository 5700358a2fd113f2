namespace PocketArcade.CoinPegs;

/// <summary>The deck that holds the two kick buttons.</summary>
public sealed class scr_qo_groupFlappy : Behaviour
{
    /// <summary>Whether the coin has been kicked during this drop.</summary>
    public bool flappy_used_once;
}
