namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>What both level controllers hold: the drawing-done signal, the win, and the screens and buttons they show.</summary>
public abstract class DrawingControl : Behaviour
{
    public bool first_drawing_done;
    public Node? obj_retrybtn;
    public Node? obj_retrybtn_death;
    public Node? obj_nxtbtn;
    public Node? obj_confetti;
    public bool level_win;
    public float retry_clicked_timer;
    public bool retry_btn_clicked;
    public Node? obj_star;
    public required Template star_fx;
    public bool win_check, slomo_done, ss_check1, ss_check2, nxt_clicked_once;
    public float win_timer;
    public float game_time;
}
