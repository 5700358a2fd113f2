namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// The end cube: each ball that lands in it multiplies its value, each brick adds 1. The number on it counts up to the
/// value, and once it passes the level's score the level is won.
/// </summary>
public sealed class scr_jy_endcube : Behaviour
{
    public const int Levels = 100, FirstLevelScore = 63;

    public float multiplier_val_final = 1;
    public float multiplier_val_final_display = 1;
    public int multiplier_val_final_display_rounded = 1;
    public int[] lvl_WinScore = [];

    /// <summary>The score that this level's scene asks the cube to beat; none keeps the table's entry.</summary>
    public int? level_score;

    Label label = null!;
    scr_jy_con? controller;
    scr_jy2_con? reduced;

    protected override void OnStart()
    {
        lvl_WinScore = new int[Levels];
        lvl_WinScore[0] = FirstLevelScore;
        if (level_score is { } score && Scene.Index is > 0 and < Levels)
            lvl_WinScore[Scene.Index] = score;
        label = Node.Child(Tags.FinalText).Get<Label>();
        var con = Scene.Tagged(Tags.Controller);
        controller = con.Find<scr_jy_con>();
        reduced = con.Find<scr_jy2_con>();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag == Tags.Ball && contact.Node.Find<scr_jy_ballnew>() is { } ball)
        {
            multiplier_val_final *= ball.multiplier_val;
            Swallow(contact);
        }
        else if (contact.Tag == Tags.Brick)
        {
            multiplier_val_final += 1;
            Swallow(contact);
            Scene.Camera.Shake(0.2f, new(0.6f, 0.6f, 0));
        }
    }

    // The thing goes at the end of the frame; its collider goes now, so that a bounce in a later step of the same frame
    // cannot count it twice.
    static void Swallow(Contact contact)
    {
        contact.Other.Enabled = false;
        contact.Node.Destroy();
    }

    protected override void OnFrame()
    {
        label.Show($"{multiplier_val_final_display_rounded}");
        multiplier_val_final_display += (multiplier_val_final - multiplier_val_final_display) / 10;
        multiplier_val_final_display_rounded = (int)Math.Clamp(MathF.Round(multiplier_val_final_display), int.MinValue, int.MaxValue);
        int index = Scene.Index;
        if (index < 0 || index >= lvl_WinScore.Length || multiplier_val_final_display_rounded <= lvl_WinScore[index])
            return;
        controller?.level_win = true;
        reduced?.level_win = true;
    }
}
