/*
 * Polls two flags, win and lost, and plays the matching ending frame by frame. The first frame of
 * an ending freezes the bots' crowns and records the new difficulty; later frames advance a timer
 * that drives slow motion, camera flags and the button. One-shot steps are guarded by latches that
 * stay set until the scene is reloaded.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The race's controller: plays out a win or a loss, with its slow motion, and adjusts the difficulty.</summary>
public sealed class scr_qi_con_global : Behaviour
{
    public const string GlowState = "glow_up";

    const float SlowFrom = 0.75f, SlowUntil = 0.9f, ButtonDelay = 2;
    /// <summary>
    /// Stands in when no single bot is nearest, so a win then adds only 1/1200 to the factor.
    /// </summary>
    const float TiedBotsDistance = 1;

    public bool win;
    public float slowMo = 0.05f;
    public float normTime = 1;
    /// <summary>
    /// Latches rather than requests: each turns true as its step is taken.
    /// </summary>
    public bool doSlowMo, doNormalTime, doNormalTime_onRestart;
    public required scr_qi_turnCamBall cam_turn_ball;
    public float win_timer;
    public required Node confetti, win_UI;
    public required Animator win_glow;
    public scr_qi_player player = null!;
    public bool do_once_1, do_once_0;
    public bool lost;
    public required Node lost_ui;
    public float loose_timer;
    public bool do_once_2;
    public required Node button_nextRace, button_tryAgain;

    scr_qi_landSpawner land = null!;

    public void next_level_clicked()
    {
        if (FirstTime(ref doNormalTime_onRestart))
            SetTimeScale(normTime);
        Scene.Reload();
    }

    protected override void OnStart()
    {
        confetti.Active = win_UI.Active = button_nextRace.Active = lost_ui.Active = button_tryAgain.Active = false;
        player = Scene.Tagged(Tags.Player).Get<scr_qi_player>();
        land = Get<scr_qi_landSpawner>();
    }

    protected override void OnFrame()
    {
        if (lost)
            PlayLoss();
        if (win)
            PlayWin();
    }

    // The clock outlives the scene, and Return or a dead bot can end a race in the middle of the slow motion.
    protected override void OnDestroy() => SetTimeScale(normTime);

    void PlayLoss()
    {
        loose_timer += Time.Delta;
        if (FirstTime(ref do_once_2))
        {
            FreezeCrowns();
            player.crown.Active = false;
            lost_ui.Active = true;
            // A player 80 short loses 80/800 = 0.1, so 0.9 would become 0.8 and is held at 0.85.
            Difficulty.RecordLoss(Store, land.player_toWin_dis);
        }
        PaceEnding(loose_timer, button_tryAgain);
        if (loose_timer > SlowUntil)
            cam_turn_ball.lost1 = true;
    }

    void PlayWin()
    {
        if (FirstTime(ref do_once_0))
        {
            FreezeCrowns();
            Difficulty.RecordWin(Store, land.BestBotDistance() ?? TiedBotsDistance);
        }
        confetti.Active = cam_turn_ball.won1 = true;
        win_glow.Play(GlowState);
        win_timer += Time.Delta;
        PaceEnding(win_timer, button_nextRace);
        if (win_timer > SlowUntil && FirstTime(ref do_once_1))
        {
            player.crown.Active = player.won = true;
            win_UI.Active = cam_turn_ball.won2 = cam_turn_ball.won3 = true;
        }
    }

    /// <summary>
    /// The order of the checks matters: a long frame that passes both limits slows the clock and
    /// restores it at once.
    /// </summary>
    void PaceEnding(float timer, Node button)
    {
        if (timer > SlowFrom && FirstTime(ref doSlowMo))
            SetTimeScale(slowMo);
        if (timer > SlowUntil && FirstTime(ref doNormalTime))
            SetTimeScale(normTime);
        if (timer > ButtonDelay)
            button.Active = true;
    }

    /// <summary>
    /// A set won flag makes BotCrown skip its frame update, so each crown stays shown or hidden as
    /// it was.
    /// </summary>
    void FreezeCrowns()
    {
        foreach (var bot in (ReadOnlySpan<Node>)[land.bot1, land.bot2, land.bot3])
            bot.Get<BotCrown>().won = true;
    }

    /// <summary>
    /// The physics step shrinks with the clock, so motion stays smooth when slowed.
    /// </summary>
    void SetTimeScale(float scale) => (Time.Scale, Time.PhysicsStep) = (scale, scale * Clock.DefaultPhysicsStep);

    /// <summary>
    /// True only on the first call for a latch, which it sets; in a condition it must come after
    /// the timer test, or the step would be used up early.
    /// </summary>
    static bool FirstTime(ref bool latch)
    {
        bool first = !latch;
        latch = true;
        return first;
    }
}
