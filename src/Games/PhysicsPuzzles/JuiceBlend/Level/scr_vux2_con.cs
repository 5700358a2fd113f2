/*
 * Holds the level's stock, blended counts and juice height, which pipes, balls and labels share
 * through Scene.Controller. Pipes lower the stock and balls raise the counts; each frame Fill
 * turns the counts into juice, Tint colours it, and then either the win or the lose clock runs.
 * The clocks and their one-time flags live in LevelJudge.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The level controller: turns blended balls into juice, and judges a pouring level.</summary>
public sealed class scr_vux2_con : LevelJudge
{
    /// <summary>
    /// Once full, the juice is held at juice_level_max + 1, so with the default maximum of 900 it
    /// rests at 901, short of this mark.
    /// </summary>
    public const float Goal = 1080;

    /// <summary>The juice at which the pivot has its natural height.</summary>
    public const float UnitFill = 1050;

    const int MostRedBalls = 500;
    const float Smoothing = 10;
    const float NiceAt = 1.5f;
    const float AdvanceAt = 4;

    public required Node juicePivot, juice_model;
    public float juice_level, juice_level_smooth;
    public float juice_level_max = 900;
    public bool full;
    public float small_ball_value = 5, big_ball_value = 20;
    public float level_small_balls, level_big_balls;
    public bool small_balls_over, big_balls_over;
    public Color big_color, small_color;
    public float small_balls_blended, big_balls_blended;
    public bool stop_red_multiplying;

    float juicePivot_scalex, juicePivot_scalez;

    float SmallJuice => small_balls_blended * small_ball_value;

    float BigJuice => big_balls_blended * big_ball_value;

    protected override void OnStart()
    {
        max_scenes = Progress.LastLevel;
        (juicePivot_scalex, juicePivot_scalez) = (juicePivot.LocalScale.X, juicePivot.LocalScale.Z);
        // The renderers go on while the nodes go off below, so later setting Active is enough to
        // show a picture.
        foreach (var picture in (Node[])[nice, win_face, loose_face, try_again])
            picture.Get<SpriteRenderer>().Enabled = true;
        foreach (var part in (Node[])[confetti, shockwave, nice, win_face, loose_face, try_again, loose_conf])
            part.Active = false;
    }

    protected override void OnFrame()
    {
        // Latched: once more than 500 red balls are seen together, multiplying stays off even
        // after their number falls.
        stop_red_multiplying |= Scene.CountTagged(Tags.RedBall) > MostRedBalls;
        if (Input.KeyPressed(Key.Return))
            Scene.Reload();
        Fill();
        Tint();
        // Clamping comes before the test for exactly 0 below. A stock of 0.5 that drops a ball
        // becomes -0.5, then 0 with its over flag set; a whole-number stock stops at 0 by itself.
        ClampStock(ref level_small_balls, ref small_balls_over);
        ClampStock(ref level_big_balls, ref big_balls_over);
        if (juice_level > Goal)
            Win();
        else if (level_small_balls == 0 && level_big_balls == 0)
            Lose(faceAt: 1, tryAgainAt: 2.5f, spinAt: 3.5f, reloadAt: 4.5f);
    }

    static void ClampStock(ref float stock, ref bool over)
    {
        if (stock < 0)
            (stock, over) = (0, true);
    }

    void Fill()
    {
        juicePivot.LocalScale = new(juicePivot_scalex, juice_level_smooth / UnitFill, juicePivot_scalez);
        // The stored value stays above the maximum, so this branch is taken again on later frames
        // and full stays set.
        if (juice_level > juice_level_max)
            (full, juice_level) = (true, juice_level_max + 1);
        else
            juice_level = SmallJuice + BigJuice;
        // Closes a tenth of the gap per frame, not per second: from 0 towards 100 it gives 10, 19,
        // 27.1.
        juice_level_smooth += (juice_level - juice_level_smooth) / Smoothing;
    }

    void Tint()
    {
        // Taken from the counts, because juice_level is capped. Small juice of 40 and big juice of
        // 60 give 0.6 of the way to big_color; the test for zero avoids 0 / 0.
        float blended = SmallJuice + BigJuice;
        juice_model.Get<Renderer>().Color = Maths.Lerp(small_color, big_color, blended > 0 ? BigJuice / blended : 0);
    }

    void Win()
    {
        win_timer += Time.Delta;
        Celebrate();
        if (win_timer > NiceAt)
            nice.Active = true;
        if (win_timer > AdvanceAt)
            Advance(Progress.FirstReplay);
    }
}
