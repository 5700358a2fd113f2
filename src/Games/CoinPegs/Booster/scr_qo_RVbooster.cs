namespace PocketArcade.CoinPegs;

/// <summary>The reward of the booster's offer: both of its upgrades at once.</summary>
public sealed class scr_qo_RVbooster : Behaviour
{
    public const int CoinGain = 10;

    public required scr_qo_boosterUpgradeBtn upgradeBtn;

    protected override void OnFrame()
    {
        if (!Get<scr_qo_RVbutton>().TakeReward())
            return;
        Scene.ShakeForReward();
        upgradeBtn.RaiseCoin(CoinGain);
        upgradeBtn.RaiseMultiplier();
        Node.Animate("booster_RV_clicked");
    }
}
