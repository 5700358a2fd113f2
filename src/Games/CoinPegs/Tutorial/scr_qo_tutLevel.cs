/*
 * Polls the controller's score and merge flags in each frame and lets the lesson's steps fire
 * once, guarded by shown and hidden flags. The order within OnFrame matters: the goal's
 * introduction may set the score to 0 before the banners compare it with their thresholds, and the
 * check for a reached goal comes last, so that it overrides any banner switched on before it. Two
 * stored A/B values choose the thresholds, the menu and the form of the gift.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Stages level 1: it introduces the goal, asks for two merges, and then brings in the menu and a first gift.</summary>
public sealed class scr_qo_tutLevel : Behaviour
{
    const int GiftIconScore = 50;
    const int GiftPayout = 15;
    const float GiftDelay = 1.5f;
    const string BannerOutro = "mergeBannerOutro";

    public required Node GOAL_GROUP, goalGroupSunRay;
    public required Node groupMenuButtons;
    public required Node darkBG, firstMergeBanner, plus4MergeBanner;
    public required SpriteRenderer firstMergeBannerSprite, plus4MergeBannerSprite;
    public required Sprite newArtStyleFirstMergeBanner, newArtStylePlus4MergeBanner;

    /// <summary>The level's first gift in its two A/B forms, and the icon that promises it.</summary>
    public required Node gift, gift_ABtest3_variant, progGiftIcon;
    public required Node ABtest3_control_gifts, ABtest3_variant1_gifts;

    scr_qo_globalCon con = null!;
    int IsBetterOnboarding_pulled, IsRVsTest2_pulled;
    bool ab_setup_done, goalIntro_done, gift_shown, progGiftIcon_shown;
    bool firstMergeBanner_shown, firstMergeBanner_hidden, plus4MergeBanner_shown, plus4MergeBanner_hidden;
    float gift_delay_timer;

    bool BetterOnboarding => IsBetterOnboarding_pulled == 1;
    /// <summary>
    /// The better onboarding asks sooner: at a score of 30 instead of 100, and for the second merge
    /// at 61 instead of 181.
    /// </summary>
    int FirstMergeScore => BetterOnboarding ? 30 : 100;
    int Plus4MergeScore => BetterOnboarding ? 61 : 181;
    bool BothMergesDone => con.firstMerge_done && con.plus4Merge_done;

    protected override void OnStart()
    {
        con = Get<scr_qo_globalCon>();
        darkBG.Active = goalGroupSunRay.Active = groupMenuButtons.Active = false;
        firstMergeBanner.Active = plus4MergeBanner.Active = progGiftIcon.Active = false;
        if (Game.NewArt)
        {
            firstMergeBannerSprite.Sprite = newArtStyleFirstMergeBanner;
            plus4MergeBannerSprite.Sprite = newArtStylePlus4MergeBanner;
        }

        IsBetterOnboarding_pulled = Store.GetInt(CoinKeys.BetterOnboarding);
        IsRVsTest2_pulled = Store.GetInt(CoinKeys.RewardedVideos);
        // Any value other than 0 or 1 leaves both groups on, and BringInMenuAndGift then reveals
        // neither gift.
        if (IsRVsTest2_pulled == 0)
            ABtest3_variant1_gifts.Active = false;
        else if (IsRVsTest2_pulled == 1)
            ABtest3_control_gifts.Active = false;
    }

    protected override void OnFrame()
    {
        if (!ab_setup_done)
            HideWhatComesLater();
        if (!goalIntro_done && !con.IsBeginner)
            IntroduceGoal();
        AskForFirstMerge();
        // A best of 15 is not enough, 16 is. With the better onboarding both merges must be done
        // as well.
        if (!gift_shown && con.num_best > GiftPayout && (BothMergesDone || !BetterOnboarding))
            BringInMenuAndGift();
        AskForPlus4Merge();

        if (!progGiftIcon_shown && con.num_LevelScore > GiftIconScore)
            progGiftIcon.Active = progGiftIcon_shown = true;
        if (con.GoalReached)
            firstMergeBanner.Active = plus4MergeBanner.Active = darkBG.Active = false;
    }

    // Done in the first frame, so that the gifts have started before they are hidden.
    void HideWhatComesLater()
    {
        ab_setup_done = true;
        gift.Active = gift_ABtest3_variant.Active = false;
        con.levelGoalUIManager_ZV?.HidePanel();
    }

    void IntroduceGoal()
    {
        goalIntro_done = true;

        // A payout that wins outright needs no introduction, and resetting its score would undo the win.
        if (con.GoalReached)
            return;
        if (Game.NewArt)
        {
            con.levelGoalUIManager_ZV?.ShowPanel();
        }
        else
        {
            GOAL_GROUP.Animate("GOAL_INTRO");
            goalGroupSunRay.Active = true;
        }

        // The stored key makes the reset happen once per save, so a later replay of the level
        // keeps its score. The return above leaves the key unset when the goal is already reached.
        if (Store.GetInt(CoinKeys.ScoreBarReset) != 0)
            return;
        con.num_LevelScore = 0;
        Store.SetInt(CoinKeys.ScoreBarReset, 1);
    }

    void AskForFirstMerge()
    {
        // A player who merges before reaching the score does not see this banner, because the
        // merge flag is tested too.
        if (!firstMergeBanner_shown && !con.firstMerge_done && con.num_LevelScore >= FirstMergeScore)
            darkBG.Active = firstMergeBanner.Active = firstMergeBanner_shown = true;
        // Past this point the banner is up and the merge is done; the hidden flag lets the outro
        // start only once.
        if (!firstMergeBanner_shown || firstMergeBanner_hidden || !con.firstMerge_done)
            return;
        firstMergeBanner_hidden = true;
        firstMergeBanner.Animate(BannerOutro);
        darkBG.Active = false;
    }

    void AskForPlus4Merge()
    {
        // Waits for the first merge, so the two requests come in turn: even a score of 181 brings
        // no banner without it.
        if (!plus4MergeBanner_shown && con.firstMerge_done && !con.plus4Merge_done && con.num_LevelScore >= Plus4MergeScore)
            plus4MergeBanner.Active = plus4MergeBanner_shown = true;
        if (!plus4MergeBanner_shown || plus4MergeBanner_hidden || !BothMergesDone)
            return;
        plus4MergeBanner_hidden = true;
        plus4MergeBanner.Animate(BannerOutro);
    }

    void BringInMenuAndGift()
    {
        if (BetterOnboarding && !Game.NewArt)
            groupMenuButtons.Active = true;
        // The clock runs only in frames where the caller's conditions hold. With frames of 0.5
        // seconds the third reaches 1.5 and still waits; the fourth reveals the gift.
        gift_delay_timer += Time.Delta;
        if (gift_delay_timer <= GiftDelay)
            return;
        gift_shown = true;
        progGiftIcon.Active = false;
        if (IsRVsTest2_pulled == 0)
            gift.Active = true;
        else if (IsRVsTest2_pulled == 1)
            gift_ABtest3_variant.Active = true;
    }
}
