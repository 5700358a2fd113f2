/*
 * Drives a locked bar from offer to unlocking. OnStart disables the real bar and sets up the A/B
 * variant. OnFrame then shows the offer whenever the drop button has stayed active long enough,
 * and withdraws it when a drop begins or the goal is reached. The flag earned ends this: OnCreate
 * reads it from the store, or scr_qo_RV_claim_brickBreaker sets it from a child node. The next
 * frame then runs Unlock once.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Keeps a brick bar locked, and offers it between drops. One video unlocks every such bar for good.</summary>
public sealed class scr_qo_RV_brickbreaker_con : Behaviour
{
    const float OfferedFromShare = 0.25f;
    const float OfferDelay = 2;
    static readonly Vector3 OutOfView = new(-1000, 0, 0);

    /// <summary>The offer's picture in each A/B variant.</summary>
    public required Sprite spr_bbrv_1, spr_bbrv_2;
    public bool earned;

    scr_qo_globalCon con = null!;
    scr_dropCoinButton coinBtn = null!;
    scr_qo_brickBar bar = null!;
    Node RV_claim_btn = null!, showFXbb = null!, brickkk_txt = null!, finger_bbrv = null!, idleFX = null!;
    float active_timer;
    bool fadingIN_done, earn_stuff_done;

    protected override void OnCreate() => earned = Store.GetInt(CoinKeys.BrickBarsUnlocked) == 1;

    protected override void OnStart()
    {
        (con, coinBtn, bar) = (Scene.Controller, Scene.DropButton, Get<scr_qo_brickBar>());
        (RV_claim_btn, finger_bbrv) = (Node.Child("RV_claim_brickBreaker"), Node.Child("finger_bbrv"));
        (brickkk_txt, showFXbb, idleFX) = (Node.Child("brick_txt"), Node.Child("showFX_bb"), Node.Child("QO_brickBar_idleFX"));
        idleFX.Active = showFXbb.Active = bar.Enabled = false;

        // Variant 0 is the plain bar and variant 1 takes the second picture and the number 2.
        // Other values keep the picture and number set in the scene.
        int variant = Store.GetInt(CoinKeys.RewardedVideos);
        if (variant == 0)
            MakePlain();
        else if (variant == 1)
            (RV_claim_btn.Get<SpriteRenderer>().Sprite, bar.brickBar_num) = (spr_bbrv_2, 2);
    }

    protected override void OnFrame()
    {
        // The cast keeps the fraction: a score of 25 towards a goal of 100 gives 0.25 and meets
        // the share, where whole-number division would give 0.
        if (earned && !earn_stuff_done)
            Unlock();
        else if (!earned && (float)con.num_LevelScore / con.num_LevelScoreGoal >= OfferedFromShare)
            OfferBetweenDrops();
    }

    // In this variant the bar multiplies by one, so all it does is turn the coin aside.
    void MakePlain()
    {
        (RV_claim_btn.Get<SpriteRenderer>().Sprite, bar.brickBar_num) = (spr_bbrv_1, 1);
        finger_bbrv.Get<SpriteRenderer>().Enabled = false;
        brickkk_txt.Position = OutOfView;
        foreach (var brick in bar.bricks)
            brick.Get<Animator>().SetBool("ABtest3", false);
    }

    void OfferBetweenDrops()
    {
        // A drop in progress or a reached goal resets the wait to 0, which also makes due false
        // and so withdraws an offer already on show.
        active_timer = coinBtn.coinButtonActive && !con.GoalReached ? active_timer + Time.Delta : 0;
        bool due = active_timer > OfferDelay;
        // fadingIN_done holds the state last shown, so the animators and the button are touched
        // only when that state changes.
        if (due == fadingIN_done)
            return;
        fadingIN_done = idleFX.Active = due;
        foreach (var brick in bar.bricks)
            Fade(brick, due);
        brickkk_txt.Get<Animator>().SetBool("appear", due);
        ShowButton(due);
        if (!due)
            return;
        finger_bbrv.Animate("bbRV_finger");
        RV_claim_btn.Get<scr_qo_RVbutton>().check_if_RV_ad_available = true;
    }

    void Unlock()
    {
        earn_stuff_done = bar.Enabled = Get<BoxCollider2D>().Enabled = showFXbb.Active = true;
        // The preview has to stop here, because BrickRow rewrites its label on every frame.
        Get<scr_qo_RV_brickBreaker>().Enabled = finger_bbrv.Active = false;
        ShowButton(false);
        // With the animator off and the opacity set to 1, a brick caught in the middle of a fade
        // still ends up solid.
        foreach (var brick in bar.bricks)
            (brick.Get<Animator>().Enabled, brick.Opacity) = (false, 1);
        brickkk_txt.Get<Animator>().SetBool("appear", true);
        Store.SetInt(CoinKeys.BrickBarsUnlocked, 1);
    }

    /// <summary>
    /// The collider follows the picture, so a button that has faded out takes no taps.
    /// </summary>
    void ShowButton(bool shown)
    {
        Fade(RV_claim_btn, shown);
        RV_claim_btn.Get<BoxCollider>().Enabled = shown;
    }

    static void Fade(Node part, bool shown)
    {
        var animator = part.Get<Animator>();
        animator.SetBool("start", shown);
        animator.SetBool("fade", !shown);
    }
}
