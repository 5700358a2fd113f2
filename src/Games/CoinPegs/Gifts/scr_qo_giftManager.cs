/*
 * Queues broken gifts and takes them through the bar one at a time. Gifts enter through Register;
 * OnFrame raises the bar for the first and then waits until Decide has noted a choice, which the
 * next pass hands to the gift before offering another or lowering the bar. The list, the position
 * counted from 1 and giftBarUp_done change together: LowerBar resets all three. Reaching the goal
 * overrides the queue and drops gifts still undecided.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Runs the gift bar: it offers the broken gifts one after another, and hands each the player's choice.</summary>
public sealed class scr_qo_giftManager : Behaviour
{
    public readonly List<scr_qo_gift> brokenGift = [];

    /// <summary>Which of the broken gifts is on offer, counted from 1; 0 while the bar is down.</summary>
    public int showPics_of_brokenGift;
    public bool giftBarUp_done;

    /// <summary>The last choice: true for CLAIM, false for GET.</summary>
    public bool RV_claim_clicked;

    scr_qo_globalCon con = null!;
    scr_qo_soundsCon sounds = null!;
    GiftBarLookManager giftBarLookManager = null!;
    Node giftBottomBar = null!, RV_get_btn = null!;
    int IsRVsTest2_pulled;
    bool IsHighGoalsAndMultipliers;
    bool decided;

    /// <summary>How many gifts have been broken since the bar last closed.</summary>
    public int giftsBroken_by_lastCoin => brokenGift.Count;

    /// <summary>
    /// Valid only while the bar is up: at position 0 the index would be -1 and throw.
    /// </summary>
    scr_qo_gift OnOffer => brokenGift[showPics_of_brokenGift - 1];

    /// <summary>In this A/B variant the free offer comes a moment after the other.</summary>
    bool DelaysGet => IsRVsTest2_pulled == 1;

    /// <summary>
    /// A gift added while the bar is up joins the same round, since the count is read again after
    /// each choice.
    /// </summary>
    public void Register(scr_qo_gift gift) => brokenGift.Add(gift);

    /// <summary>Decides the gift on offer, if there is one.</summary>
    public void Decide(bool claimed) => (RV_claim_clicked, decided) = (claimed, giftBarUp_done);

    protected override void OnStart()
    {
        (con, sounds) = (Scene.Controller, Scene.SoundHub);
        IsRVsTest2_pulled = Store.GetInt(CoinKeys.RewardedVideos);
        IsHighGoalsAndMultipliers = Store.GetInt(CoinKeys.HighGoals) == 1;
        giftBarLookManager = Scene.Get<GiftBarLookManager>();
        giftBottomBar = Scene.Tagged(Tags.GiftBar);
        RV_get_btn = giftBottomBar.Child("RV_get_btn");
        // With the value 0 the button's animator is off, so the "show" flag plays no part; only
        // the value 1 uses it.
        if (IsRVsTest2_pulled == 0)
            RV_get_btn.Get<Animator>().Enabled = giftBottomBar.Child("finger").Get<SpriteRenderer>().Enabled = false;
    }

    protected override void OnFrame()
    {
        // Tested first, so once the goal is reached no choice is passed on and no bar is raised.
        if (con.GoalReached)
            GiveWayToTheWin();
        else if (decided)
            PassOnTheChoice();
        else if (!giftBarUp_done && brokenGift.Count > 0)
            RaiseBar();
    }

    void RaiseBar()
    {
        giftBarUp_done = true;
        giftBottomBar.Animate("GiftBottomBarUp");
        giftBottomBar.Child("RV_claim_btn").Get<scr_qo_RVbutton>().check_if_RV_ad_available = true;
        if (DelaysGet)
        {
            // The button then disables its own collider and shows itself after its delay.
            RV_get_btn.Get<scr_qo_giftGetBtn>().invisible_start = true;
            giftBarLookManager.ShowInsideRegularGift();
        }

        sounds.audio_source_gifts.Loops = true;
        sounds.audio_source_gifts.Play(sounds.sfx_giftMenu);
        sounds.audio_source_giftHit.Pitch = 1;
        sounds.audio_source_giftHit.Play(sounds.sfx_giftMenuPop);
        OfferNext();
    }

    void OfferNext()
    {
        // Must come before the pictures and whirls, which read OnOffer through this position.
        showPics_of_brokenGift++;
        ShowPicture("RVpic_giftInside_CLAIM", IsHighGoalsAndMultipliers ? OnOffer.spr_claimPicHighGoal : OnOffer.spr_claimPic);
        ShowPicture("RVpic_giftInside_GET", OnOffer.spr_getPic);
        giftBottomBar.Child("showFX").PlayEffect();
        ShowWhirls(true);
    }

    void PassOnTheChoice()
    {
        // Cleared first, so one tap answers one gift and the next waits for its own.
        decided = false;
        OnOffer.Pick(RV_claim_clicked);
        sounds.audio_source_gifts.Loops = false;
        sounds.audio_source_gifts.Play(RV_claim_clicked ? sounds.sfx_giftRV : sounds.sfx_giftGET);
        // Has to precede OfferNext and LowerBar: the first moves OnOffer to another gift, the
        // second empties the list.
        ShowWhirls(false);
        // With three gifts the position runs 1, 2, 3; after the third choice 3 < 3 fails and the
        // bar goes down.
        if (showPics_of_brokenGift < brokenGift.Count)
            OfferNext();
        else
            LowerBar();
    }

    void GiveWayToTheWin()
    {
        if (!giftBarUp_done)
            return;
        sounds.audio_source_gifts.Loops = false;
        sounds.audio_source_gifts.Stop();
        ShowWhirls(false);
        LowerBar();
    }

    void LowerBar()
    {
        giftBottomBar.Animate("GiftBottomBarDown");
        // Undoes the flag that the button set on appearing, so that it can come late again next
        // time.
        if (DelaysGet)
            RV_get_btn.Get<Animator>().SetBool("show", false);
        // Also brings giftsBroken_by_lastCoin back to 0, as that is this list's count.
        brokenGift.Clear();
        (showPics_of_brokenGift, giftBarUp_done) = (0, false);
    }

    void ShowPicture(string slot, Sprite picture) => giftBottomBar.Child(slot).Get<SpriteRenderer>().Sprite = picture;

    void ShowWhirls(bool shown) => OldArt.SetActive(shown, OnOffer.FX_whirls);
}
