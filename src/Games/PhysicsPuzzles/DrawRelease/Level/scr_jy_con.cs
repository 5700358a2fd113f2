namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// The level controller: the drawing-done signal, the win's slow motion and won screen, the retry and next buttons,
/// and the capture keys (Q heavy gravity, Space the signal, Return a reload).
/// </summary>
public sealed class scr_jy_con : DrawingControl
{
    public const float SlowSeconds = 0.1f, RetryDelay = 0.1f;
    public const int LastInOrder = 24, LastReplay = 23;

    static readonly Vector3 HeavyGravity = new(0, -40, 0);

    protected override void OnStart()
    {
        obj_retrybtn = Scene.Tagged(Tags.RetryButton);
        obj_nxtbtn = Scene.Tagged(Tags.NextButton);
        obj_confetti = Scene.Tagged(Tags.Confetti);

        // The confetti may lie on the won screen, so both are found before either is hidden.
        obj_nxtbtn.Active = false;
        obj_confetti.Active = false;
        obj_star = Scene.Tagged(Tags.Star);
        obj_star.Active = true;
    }

    protected override void OnFrame()
    {
        game_time += Time.Delta;
        if (Input.KeyPressed(Key.Q))
            Physics.Gravity = HeavyGravity;
        if (Input.KeyPressed(Key.Space))
            first_drawing_done = true;
        if (first_drawing_done && !ss_check1)
        {
            ss_check1 = true;
            LevelClock.ShakeForRelease(Scene);
        }
        if (Input.KeyPressed(Key.Return))
            LevelClock.Restart(Scene);
        if (level_win)
            RunWin();
        if (retry_btn_clicked)
        {
            retry_clicked_timer += Time.Delta;
            if (retry_clicked_timer > RetryDelay)
                LevelClock.Restart(Scene);
        }
    }

    /// <summary>The retry button's handler: the level reloads a moment later.</summary>
    public void retry_button_clicked() => retry_btn_clicked = true;

    /// <summary>The next button's handler, once a scene: the next level in order, or a random one after the series.</summary>
    public void nxt_lvl_button_clicked()
    {
        if (nxt_clicked_once)
            return;
        nxt_clicked_once = true;
        int level = DrawKeys.Level(Store);
        Scene.Load(level <= LastInOrder ? NextIndex() : Random.Range(1, LastReplay + 1));
        DrawKeys.Save(Store, level + 1L);
    }

    // Past the last scene, which only a level opened out of order can ask for, the series starts again.
    int NextIndex() => Scene.Index + 1 < Game.Definition.Scenes.Count ? Scene.Index + 1 : 1;

    // 0.1 s of game time at a twentieth of the speed is two seconds of slow motion before the won screen.
    void RunWin()
    {
        if (!slomo_done)
        {
            slomo_done = true;
            LevelClock.SlowDown(Time);
        }
        win_timer += Time.Delta;
        if (win_timer <= SlowSeconds || win_check)
            return;
        win_check = true;
        LevelClock.Restore(Time);
        obj_nxtbtn!.Active = true;
        obj_confetti!.Active = true;
        obj_star!.Active = false;
        Spawn(star_fx, obj_star.Position, Quaternion.Identity);
        LevelClock.ShakeForWin(Scene);
    }
}
