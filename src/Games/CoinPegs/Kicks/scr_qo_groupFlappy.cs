namespace PocketArcade.CoinPegs;

/// <summary>The deck that holds the kick buttons. It comes up as a drop begins and goes down when the drop ends.</summary>
public sealed class scr_qo_groupFlappy : Behaviour
{
    const float RiseDelay = 0.05f;

    public required Node newArtDeck;
    public required SpriteRenderer flappyRVButton;
    public required Sprite newArtFlappyRVButton;
    public required Label counterText;

    /// <summary>Whether the coin has been kicked during this drop.</summary>
    public bool flappy_used_once;
    public bool up_done;

    // They record that a kick was tried with none left, until the next refill.
    public bool zeroFlappies, showRVflappyClaim, RVofferShowOnNext;

    scr_qo_globalCon con = null!;
    scr_dropCoinButton coinBtn = null!;
    int IsRVsTest2_pulled;
    float uptimer;

    protected override void OnStart()
    {
        con = Scene.Controller;
        if (!con.thisIsALevel)
        {
            Node.Active = false;
            return;
        }
        if (Game.NewArt)
            (newArtDeck.Active, flappyRVButton.Sprite, counterText.Heavy) = (true, newArtFlappyRVButton, true);
        (IsRVsTest2_pulled, coinBtn) = (Store.GetInt(CoinKeys.RewardedVideos), Scene.DropButton);
    }

    protected override void OnFrame()
    {
        if (coinBtn.coinButtonActive)
        {
            StayDown();
            return;
        }
        uptimer += Time.Delta;
        if (uptimer > RiseDelay && !up_done)
            Rise();
    }

    void StayDown()
    {
        Get<Animator>().SetBool("up", false);
        (uptimer, flappy_used_once, up_done) = (0, false, false);
        if (zeroFlappies)
            (showRVflappyClaim, RVofferShowOnNext) = (false, true);
    }

    void Rise()
    {
        up_done = true;
        Get<Animator>().SetBool("up", true);
        Node.Child("RV_flappy_claim").Get<scr_qo_RVbutton>().check_if_RV_ad_available = true;
        if (IsRVsTest2_pulled == 1)
            Node.Child("finger").Animate(con.num_flappies > 0 ? "flappy_finger_jumpBtn" : "flappy_finger_claim");
    }
}
