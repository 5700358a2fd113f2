namespace PocketArcade.CoinPegs;

/// <summary>The reward of a locked bar's offer: the bar.</summary>
public sealed class scr_qo_RV_claim_brickBreaker : Behaviour
{
    bool done;

    protected override void OnFrame()
    {
        if (done || !Get<scr_qo_RVbutton>().GRANT_REWARD)
            return;
        Scene.ShakeForReward();
        Node.Parent!.Get<scr_qo_RV_brickbreaker_con>().earned = done = true;
    }
}
