namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// The reduced controller of the levels with boxes: its drawing-done signal frees the boxes, and its win bursts the
/// star, without slow motion or buttons. Return reloads.
/// </summary>
public sealed class scr_jy2_con : DrawingControl
{
    protected override void OnStart()
    {
        obj_star = Scene.Tagged(Tags.Star);
        obj_star.Active = true;
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return))
            LevelClock.Restart(Scene);
        if (first_drawing_done && !ss_check1)
        {
            ss_check1 = true;
            LevelClock.ShakeForRelease(Scene);
        }
        if (!level_win)
            return;
        win_timer += Time.Delta;
        if (win_timer <= scr_jy_con.SlowSeconds || win_check)
            return;
        win_check = true;
        obj_star!.Active = false;
        Spawn(star_fx, obj_star.Position, Quaternion.Identity);
        LevelClock.ShakeForWin(Scene);
    }
}
