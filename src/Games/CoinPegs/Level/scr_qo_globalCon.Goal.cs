/*
 * Runs a level from its score display to the loading of the next scene. SetUpGoal binds the
 * labels, hides the win scenery and picks the goal, and FollowGoal then runs on each frame of a
 * level. A genius finish wins by raising the score to the goal, so it ends in the same win
 * sequence as an earned score. AdvanceWin steps through that sequence by win_timer, with flags
 * that keep its one-time steps from repeating.
 */
namespace PocketArcade.CoinPegs;

// A level's goal: the score display, the two genius finishes and the win sequence.
public sealed partial class scr_qo_globalCon
{
    /// <summary>The y scale of the old art's bar at the goal.</summary>
    public const float FullScoreBar = 2.568f;

    const int MostHatPasses = 4;
    const float VeilAlpha = 0.75f;
    const float VeilSeconds = 0.2f;

    // Seconds into the win sequence.
    const float WinScreenAt = 1.5f;
    const float SuperPegAt = 2.5f;
    const float SuperMergeAt = 3;
    const float ConfettiAt = 5;
    const float LeaveAt = 12;

    public required Node obj_levelScore;
    public required Template levelGoalPrefab;
    public required Node win_UI, winBottomBar, superPeg, confetti;
    public required Node UI_genius, geniusFX;
    public SpriteRenderer? darkBackground;

    public int num_LevelScore;
    public int num_LevelScoreGoal = 500;
    public LevelGoalUIManager_ZV? levelGoalUIManager_ZV;

    /// <summary>Seconds since the goal was reached.</summary>
    public float win_timer;

    /// <summary>Tells the pegs to leave the board and become one.</summary>
    public bool superMerge;

    // What the coin reports. Each can end the level without a payout.
    public int currentCoin_num;
    public bool coin_stuck;
    public int hat_ins;
    public bool geniusStuff_done;

    Label tmp_levelScore = null!;
    Label? tmp_flappies;
    Node UI_fx = null!;
    /// <summary>
    /// Shared by both genius finishes. It keeps its value when a condition lapses, as when pressing
    /// a kick button sets hat_ins back to 0.
    /// </summary>
    float geniusDelayTimer;
    bool winEffectsDone, winUI_shown, confetti_shown, nextLevelLoaded;

    public bool GoalReached => num_LevelScore >= num_LevelScoreGoal;

    void SetUpGoal()
    {
        if (Game.NewArt && Scene.FindNamed("Canvas")?.Find<Canvas>() is { } canvas)
            levelGoalUIManager_ZV = Spawn(levelGoalPrefab, parent: canvas.Node).Get<LevelGoalUIManager_ZV>();
        tmp_levelScore = levelGoalUIManager_ZV?.goalText ?? obj_levelScore.Get<Label>();
        if (!IsTutorial)
            tmp_flappies = Scene.FindTagged(Tags.KickCounter)?.Get<Label>();

        win_UI.Find<Canvas>()?.Enabled = true;
        win_UI.Parent?.Find<Canvas>()?.Enabled = true;
        UI_fx = Scene.Tagged(Tags.WinEffect);
        win_UI.Active = confetti.Active = UI_fx.Active = winBottomBar.Active = superPeg.Active = false;
        UI_genius.Active = geniusFX.Active = false;

        // Needs current_level, which OnStart sets beforehand. When the tables have no entry for
        // the level, the goal already in the field stays.
        num_LevelScoreGoal = LevelGoals.For(current_level, Store) ?? num_LevelScoreGoal;
    }

    void FollowGoal()
    {
        tmp_flappies?.Show($"{num_flappies}");
        ShowScore();
        if (currentCoin_num > num_LevelScoreGoal || coin_stuck)
            AdvanceGeniusFinish(bannerAt: 3, winAt: 5);
        if (hat_ins > MostHatPasses)
            AdvanceGeniusFinish(bannerAt: 0.5f, winAt: 3.5f);
        // Checked last, so that a score just raised by a genius finish starts the win in the same
        // frame.
        if (GoalReached)
            AdvanceWin();
    }

    void ShowScore()
    {
        tmp_levelScore.Show($"{Math.Min(num_LevelScore, num_LevelScoreGoal)}/{num_LevelScoreGoal}$");
        // Without the cast, whole-number division would leave the bar empty until the goal. At 250
        // of 500 the fill is 0.5 and the bar's y scale 1.284. The text and the bar stop at the
        // goal, while the panel gets the uncapped fill.
        float fill = (float)num_LevelScore / num_LevelScoreGoal;
        levelGoalUIManager_ZV?.SetFillAmount(fill);
        rankProgBar.LocalScale = rankProgBar.LocalScale.WithY(Maths.Clamp01(fill) * FullScoreBar);
    }

    void AdvanceGeniusFinish(float bannerAt, float winAt)
    {
        geniusDelayTimer += Time.Delta;
        if (geniusDelayTimer > bannerAt && !geniusStuff_done)
            UI_genius.Active = geniusFX.Active = geniusStuff_done = true;
        if (geniusDelayTimer > winAt)
            num_LevelScore = num_LevelScoreGoal;
    }

    void AdvanceWin()
    {
        win_timer += Time.Delta;
        if (!winEffectsDone)
            CelebrateWin();
        if (win_timer > WinScreenAt && !winUI_shown)
            win_UI.Active = winUI_shown = true;
        // Once superMerge is set, this no longer switches the super peg on, so hiding it after
        // that point is not undone on the next frame.
        if (win_timer > SuperPegAt && !superMerge)
            superPeg.Active = true;
        if (win_timer > SuperMergeAt)
            superMerge = true;
        if (win_timer > ConfettiAt && !confetti_shown)
            confetti.Active = confetti_shown = true;
        if (win_timer > LeaveAt && !nextLevelLoaded)
        {
            // Later frames of this scene still come through here, and the flag keeps them from
            // asking for the load again.
            nextLevelLoaded = true;
            Scene.Load(SceneChain.MergedPeg);
        }
    }

    void CelebrateWin()
    {
        winEffectsDone = true;
        if (Scene.FindTagged(Tags.Music) is { } music)
            music.Get<AudioSource>().Play();
        else
            Log.Warning("MusicPlayer not found in this scene.");

        ShakeGently();
        DotTrail.Clear(Scene);
        rankFX_obj.PlayEffect();
        UI_fx.Active = winBottomBar.Active = true;
        if (!Game.NewArt || darkBackground is null)
            return;
        levelGoalUIManager_ZV?.HidePanel();
        darkBackground.Node.Active = darkBackground.Enabled = true;
        darkBackground.FadeTo(VeilAlpha, VeilSeconds);
    }
}
