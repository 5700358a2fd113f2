namespace PocketArcade.CoinPegs;

/// <summary>The reward of the gift bar's CLAIM button: the better contents.</summary>
public sealed class scr_qo_giftRVClaim : Behaviour
{
    readonly PressFlash flash = new(PressFlash.Granted);

    protected override void OnFrame()
    {
        var button = Get<scr_qo_RVbutton>();
        if (!button.GRANT_REWARD || !flash.Finishes(Get<SpriteRenderer>(), Time.Delta))
            return;
        Scene.Controller.Get<scr_qo_giftManager>().Decide(claimed: true);
        button.GRANT_REWARD = false;
    }
}
