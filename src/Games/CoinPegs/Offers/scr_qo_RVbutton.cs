namespace PocketArcade.CoinPegs;

/// <summary>A rewarded-video offer. The component beside it polls <see cref="GRANT_REWARD"/> and gives the reward.</summary>
public sealed class scr_qo_RVbutton : Behaviour
{
    public bool GRANT_REWARD;
    public bool check_if_RV_ad_available;
}
