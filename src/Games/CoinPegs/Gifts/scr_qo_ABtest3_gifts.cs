namespace PocketArcade.CoinPegs;

/// <summary>Keeps its object only in the A/B variant that is rich in rewarded offers.</summary>
public sealed class scr_qo_ABtest3_gifts : Behaviour
{
    protected override void OnStart() => Node.Active = Store.GetInt(CoinKeys.RewardedVideos) != 0;
}
