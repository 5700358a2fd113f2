namespace PocketArcade.CoinPegs;

/// <summary>The gift bar's GET button, which takes the lesser contents for free.</summary>
public sealed class scr_qo_giftGetBtn : Behaviour
{
    const float AppearDelay = 1.5f;

    public bool grant_get;

    /// <summary>Keeps the button away for a moment, while a finger points at CLAIM.</summary>
    public bool invisible_start;

    readonly PressFlash flash = new(Color.Grey);
    float invisible_timer;

    protected override void OnFrame()
    {
        grant_get |= WasTapped();
        if (grant_get && flash.Finishes(Get<SpriteRenderer>(), Time.Delta))
        {
            Scene.Controller.Get<scr_qo_giftManager>().Decide(claimed: false);
            grant_get = false;
        }
        if (invisible_start)
            AppearLate();
    }

    void AppearLate()
    {
        if (invisible_timer == 0)
        {
            Get<BoxCollider>().Enabled = false;
            Node.Parent!.Child("finger").Animate("giftRV_finger");
        }
        invisible_timer += Time.Delta;
        if (invisible_timer <= AppearDelay)
            return;
        Get<Animator>().SetBool("show", true);
        Get<BoxCollider>().Enabled = true;
        (invisible_start, invisible_timer) = (false, 0);
    }
}
