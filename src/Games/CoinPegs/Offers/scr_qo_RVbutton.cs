namespace PocketArcade.CoinPegs;

/// <summary>
/// A rewarded-video offer. The host sets <see cref="is_RV_ad_available"/>, shows an ad when <see cref="RV_button_clicked"/> rises
/// and sets <see cref="GRANT_REWARD"/> once it has been watched. The component beside the button then gives the reward.
/// </summary>
public sealed class scr_qo_RVbutton : Behaviour
{
    const float GrantSeconds = 0.5f;
    const float GiveUpSeconds = 1.5f;

    /// <summary>For developers: every check finds an ad, and every tap is rewarded without one.</summary>
    public bool laptop_testing;

    public bool GRANT_REWARD;
    public bool check_if_RV_ad_available;
    public bool is_RV_ad_available;
    public bool RV_button_clicked;

    /// <summary>
    /// Chooses how the button shows that an ad is available: 1, 2 and 5 by its animator, 3, 4 and 6 by its sprite.
    /// </summary>
    public int RV_placement_type = 1;

    /// <summary>The button stands in the merged-peg scene, which has a controller of its own.</summary>
    public bool thisIsEOLmergedPegRV;
    public Sprite? newClaimButton;

    Animator animator = null!;
    scr_qo_internet obj_internet = null!;
    bool clickedAndNoInternet;
    float noInternet_timer, RV_button_clicked_timer, buttonClickedButNoAdsAvailable_timer;

    public bool IsInternetAvailable() => Game.Shared<Connection>().IsReachable;

    /// <summary>Whether a reward is waiting. Asking takes it.</summary>
    public bool TakeReward()
    {
        bool granted = GRANT_REWARD;
        GRANT_REWARD = false;
        return granted;
    }

    protected override void OnStart()
    {
        animator = Get<Animator>();
        if (Game.NewArt && newClaimButton is not null)
            Get<SpriteRenderer>().Sprite = newClaimButton;
        var con = Scene.Tagged(Tags.Controller);
        var popUp = thisIsEOLmergedPegRV
            ? con.Get<scr_qo_mockGlobalCon>().obj_internet
            : con.Get<scr_qo_globalCon>().obj_internet;
        obj_internet = popUp.Get<scr_qo_internet>();
    }

    protected override void OnFrame()
    {
        if (check_if_RV_ad_available)
            CheckAvailability();
        if (WasTapped())
            Press();
        if (clickedAndNoInternet)
            RecoverFromOffline();
        if (RV_button_clicked)
            AwaitAd();
    }

    void CheckAvailability()
    {
        check_if_RV_ad_available = false;
        is_RV_ad_available |= laptop_testing;
        if (!is_RV_ad_available)
            return;
        Get<BoxCollider>().Enabled = true;
        if (RV_placement_type is 1 or 2 or 5)
            animator.SetBool("noAds", false);
        else
            (animator.Enabled, Get<SpriteRenderer>().Color) = (true, Color.White);
    }

    void Press()
    {
        animator.SetBool("clicked", true);
        if (IsInternetAvailable())
        {
            check_if_RV_ad_available = RV_button_clicked = true;
            return;
        }
        clickedAndNoInternet = true;
        obj_internet.Show(obj_internet.spr_noInternet);
        Log.Info("No internet connection available.");
    }

    void RecoverFromOffline()
    {
        noInternet_timer += Time.Delta;
        if (noInternet_timer <= GiveUpSeconds)
            return;
        (clickedAndNoInternet, noInternet_timer) = (false, 0);
        animator.SetBool("clicked", false);
    }

    void AwaitAd()
    {
        RV_button_clicked_timer += Time.Delta;
        if (!is_RV_ad_available)
        {
            GiveUpInTime();
        }
        else if (RV_button_clicked_timer > GrantSeconds)
        {
            GRANT_REWARD |= laptop_testing;
            Release();
        }
    }

    void GiveUpInTime()
    {
        buttonClickedButNoAdsAvailable_timer += Time.Delta;
        if (buttonClickedButNoAdsAvailable_timer <= GiveUpSeconds)
            return;
        obj_internet.Show(obj_internet.spr_SorryNoAds);
        Log.Info("Sorry, no ads available.");
        Release();
    }

    void Release()
    {
        RV_button_clicked = false;
        RV_button_clicked_timer = buttonClickedButNoAdsAvailable_timer = 0;
        animator.SetBool("clicked", false);
    }
}
