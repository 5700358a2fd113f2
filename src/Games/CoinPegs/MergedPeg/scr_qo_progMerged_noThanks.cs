namespace PocketArcade.CoinPegs;

/// <summary>Makes the "No Thanks" button come in late, in the one A/B variant that asks for it.</summary>
public sealed class scr_qo_progMerged_noThanks : Behaviour
{
    protected override void OnStart()
    {
        if (Store.GetInt(CoinKeys.RewardedVideos) == 1)
            Get<Animator>().SetBool("isABtest3", true);
    }
}
