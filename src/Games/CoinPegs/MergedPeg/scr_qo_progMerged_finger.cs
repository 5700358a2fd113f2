namespace PocketArcade.CoinPegs;

/// <summary>The hand that points at the claim button, in the one A/B variant that has it.</summary>
public sealed class scr_qo_progMerged_finger : Behaviour
{
    protected override void OnStart()
    {
        if (Store.GetInt(CoinKeys.RewardedVideos) == 0)
            Get<SpriteRenderer>().Enabled = false;
    }
}
