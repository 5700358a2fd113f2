namespace PocketArcade.CoinPegs;

/// <summary>Opens the rank-up screen each time the endless scene's booster is closed.</summary>
public sealed class scr_qo_endlessBoosterClose : Behaviour
{
    public required scr_qo_booster booster;
    public required Node rankUp;

    bool showRank_done;

    // After the cross, and before the booster.
    protected override int StepOrder => -1;

    protected override void OnFrame()
    {
        if (booster.closePopUp && !showRank_done)
        {
            rankUp.Animate("RankUpIntro");
            rankUp.Get<scr_qo_rankUpSreen>().start = true;
        }
        showRank_done = booster.closePopUp;
    }
}
