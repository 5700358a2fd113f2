namespace PocketArcade.CoinPegs;

/// <summary>The boot controller: once the host is ready, it sets the A/B switches and opens the saved level.</summary>
public sealed class scr_qo_startcon : Behaviour
{
    const float LoadDelay = 0.25f;

    /// <summary>For testing: puts the player on a chosen level, with a chosen peg, at every launch.</summary>
    public bool reset_levels;
    public int ResetandLoadFromLevel = 1;
    public int ResetandSetSuperPower;

    // The variant that each A/B test was given, and whether that switches its feature on.
    public string highGoalsAndMultipliers_state = "", IsRVsTest2_state = "", IsEOLmergedPegType_state = "";
    public string IsNewArtStyle_state = "", IsOnboardingGoalTypeBooster_state = "";
    public bool IsHighGoalsAndMultipliers, IsRVsTest2, IsEOLmergedPegType, IsNewArtStyle;

    bool start;
    float start_timer;

    /// <summary>The ready step. It must run at every launch, because the art style is not saved.</summary>
    public void OnVantrelOmnityReady()
    {
        (highGoalsAndMultipliers_state, IsHighGoalsAndMultipliers) = ("1", true);
        Store.SetInt(CoinKeys.HighGoals, 1);

        (IsRVsTest2_state, IsRVsTest2) = ("1", true);
        Store.SetInt(CoinKeys.RewardedVideos, 1);

        (IsEOLmergedPegType_state, IsEOLmergedPegType) = ("0", false);
        Store.SetInt(CoinKeys.MergedPegOfferType, 0);

        (IsNewArtStyle_state, IsNewArtStyle) = ("1", true);
        Game.Shared<GameConfig_ZV>().NEWARTSTYLE = true;

        IsOnboardingGoalTypeBooster_state = "2";
        Store.SetInt(CoinKeys.BetterOnboarding, 1);
        Store.SetInt(CoinKeys.LevelGoalType, 2);
        Store.SetInt(CoinKeys.Booster, 1);

        start = true;
    }

    protected override void OnCreate()
    {
        if (reset_levels)
            (Store.SuperPower, Store.Level) = (ResetandSetSuperPower, ResetandLoadFromLevel);
    }

    protected override void OnFrame()
    {
        if (!start)
            return;
        start_timer += Time.Delta;
        if (start_timer <= LoadDelay)
            return;
        Scene.Load(Store.Level);
        start = false;
    }
}
