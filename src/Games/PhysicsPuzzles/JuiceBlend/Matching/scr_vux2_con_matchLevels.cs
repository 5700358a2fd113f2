/*
 * Polls the percentage label and the jar's full flag each frame, and runs the win or the lose
 * clock of a colour-match level. Neither clock moves before the jar is full, since IsWinning
 * requires that too.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Judges a colour-match level by the percentage shown once the jar is full.</summary>
public sealed class scr_vux2_con_matchLevels : LevelJudge
{
    const float CelebrateAt = 1.5f;
    const float NiceAt = 3;
    const float AdvanceAt = 8;

    public required scr_vux2_matchPercent match_percent_obj;
    public required Animator match_model;

    scr_vux2_con con = null!;
    bool win_ani_played;

    protected override void OnStart()
    {
        con = Get<scr_vux2_con>();
        max_scenes = con.max_scenes;
    }

    protected override void OnFrame()
    {
        // The shown percentage climbs from 0, so even a good mix starts in the lose branch; the 2
        // second wait for the face gives it time to pass the mark.
        if (match_percent_obj.IsWinning)
            Win();
        else if (con.full)
            Lose(faceAt: 2, tryAgainAt: 3.5f, spinAt: 4.5f, reloadAt: 6.5f);
    }

    void Win()
    {
        win_timer += Time.Delta;
        if (win_timer > CelebrateAt)
            Celebrate();
        if (win_timer > NiceAt && !win_ani_played)
        {
            win_ani_played = nice.Active = true;
            match_model.Play("win_ani");
        }

        if (win_timer > AdvanceAt)
            Advance(Progress.FirstLateReplay);
    }
}
