namespace PocketArcade.CoinPegs;

/// <summary>A box on the board that the coin wears down.</summary>
public sealed class scr_qo_gift : Behaviour
{
    public required Node FX_giftHit;

    /// <summary>The hit points left; 0 when it is broken.</summary>
    public int num_gift;
}
