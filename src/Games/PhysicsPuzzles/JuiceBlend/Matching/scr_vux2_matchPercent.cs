/*
 * Scores how near the small balls' share of the juice is to correct_match_fraction, and eases the
 * shown figure towards that score once the jar is full. IsWinning tests the shown figure, not the
 * score, so the win controller, dart and eagle wait for the count-up.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Counts up to how close the mix is to its target, once the jar is full.</summary>
public sealed class scr_vux2_matchPercent : LevelLabel
{
    const float PassMark = 69;
    const float Smoothing = 10;

    public float correct_match_fraction = 0.25f;
    public float current_match_fraction;
    public float match_percent, match_percent_display;

    public bool IsWinning => con.full && match_percent_display > PassMark;

    protected override void OnFrame()
    {
        float small = con.small_balls_blended * con.small_ball_value;
        float all = small + con.big_balls_blended * con.big_ball_value;
        current_match_fraction = all > 0 ? small / all : 0;
        if (con.full)
        {
            m_TextComponent.Show($"{MathF.Round(match_percent_display)}%");
            match_percent_display += (match_percent - match_percent_display) / Smoothing;
        }
        else
        {
            m_TextComponent.Text = "";
        }

        // A share of 0.40 against a target of 0.25 scores (1 - 0.15) * 100 = 85.
        match_percent = all > 0 ? MathF.Max((1 - MathF.Abs(correct_match_fraction - current_match_fraction)) * 100, 0) : 0;
    }
}
