namespace PocketArcade.CoinPegs;

/// <summary>The reward of the merged-peg offer: the player keeps the peg, or gets its double, and the map follows.</summary>
public sealed class scr_qo_ProgMergedPeg_RVclaim : Behaviour
{
    const float LoadDelay = 0.3f;

    scr_qo_RVbutton button = null!;
    bool claimed;

    protected override void OnStart()
    {
        button = Get<scr_qo_RVbutton>();
        button.check_if_RV_ad_available = true;
    }

    protected override void OnFrame()
    {
        if (claimed || !button.GRANT_REWARD)
            return;
        claimed = true;
        if (MergedPegOffer.Doubles(Store))
            Store.SuperPower++;
        Get<SpriteRenderer>().Color = PressFlash.Granted;
        After(LoadDelay, Scene.LoadMap);
    }
}
