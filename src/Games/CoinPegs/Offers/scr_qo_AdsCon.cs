namespace PocketArcade.CoinPegs;

/// <summary>Decides when an interstitial is due.</summary>
public sealed class scr_qo_AdsCon : Behaviour
{
    public bool show_a_inter_ad;

    /// <summary>Set by the coin when it pays while an interstitial is due.</summary>
    public bool trigger_the_inter_ad;
}
