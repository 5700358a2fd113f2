/*
 * Runs one dot's part in a try, from touch to verdict. scr_zi_con writes selected, passed_position
 * and pattern_completed; ShowSelection answers them each frame, a release starts the dot's own
 * clock, and RunReveal leads through the suspense to Reveal. Reveal sets the controller's
 * reveal_done, on which both endings wait. The stay flags carry a colour over to later tries.
 */
namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>
/// A dot of the lock. It lights while drawn, works out its verdict when a complete drawing is let go, and after a
/// moment of suspense turns green, yellow or red, and keeps that colour for the tries after.
/// </summary>
public sealed class scr_zi_circle : Behaviour
{
    // The reveal clock counts this many units a second; its marks are counted from N.
    const float ClockRate = 10, ShakeAfter = 5, DashOffAfter = 11, RevealAfter = 15, WinJump = 12;
    const float MarkerLift = 0.03f, TickSide = 0.4f, CrossLift = 0.05f, BurstLift = 0.1f;

    public bool selected;
    bool selected_done, unselected_done;
    public Color selected_mat;
    Color unselected_mat;
    public Color yellow_mat, red_mat, green_mat;
    /// <summary>
    /// The place in the current drawing, or -1 when not drawn. pattern_position uses -2 for a dot
    /// outside the pattern, so that an undrawn dot there never counts as a match.
    /// </summary>
    public int passed_position = -1;
    public int pattern_position = -2;
    public bool pattern_completed;
    public int circle_col;
    float timer;
    bool timer_start;
    public Node con = null!;
    int passed_dotsInThePattern;
    bool lockAni_played;
    bool stay_yellow, stay_green, stay_red;
    SpriteRenderer lockDash = null!;
    public required Template prefab_1, prefab_2, prefab_3, prefab_4;
    Node[] markers = [];
    public required Template prefab_tick, prefab_smallConfBurst, prefab_yellowShock, prefab_cross;
    bool stop_after_win, stop_after_win2;
    bool win_timer_set;

    MeshRenderer look = null!;
    scr_zi_con controller = null!;

    public float Timer => timer;

    protected override void OnStart()
    {
        look = Node.AllBelow<MeshRenderer>().First();
        unselected_mat = look.Color;
        con = Scene.Tagged(Tags.Controller);
        controller = con.Get<scr_zi_con>();
        passed_dotsInThePattern = controller.number_ofDotsInPattern;
        lockDash = Scene.Tagged(Tags.Dash).Get<SpriteRenderer>();
        lockDash.Enabled = false;
        var at = Node.Position - new Vector3(0, 0, MarkerLift);
        markers = [.. new[] { prefab_1, prefab_2, prefab_3, prefab_4 }.Select(prefab => Spawn(prefab, at))];
        foreach (var marker in markers)
            marker.Active = false;
    }

    protected override void OnFrame()
    {
        ShowSelection();
        if (Input.ButtonReleased(Input.Fire1))
        {
            // An unfinished drawing leaves pattern_completed false, so its dots start no clock and
            // take back their former colour on the next frame.
            timer_start |= pattern_completed;
            selected = selected_done = unselected_done = false;
        }
        if (timer_start)
            RunReveal();
    }

    void ShowSelection()
    {
        if (selected && !selected_done)
        {
            look.Color = selected_mat;
            Get<Animator>().Play(LockArt.DotPopUp);
            selected_done = true;
        }
        if (selected || unselected_done)
            return;
        // The drawn colour stays while the verdict is pending. Once Reveal has cleared
        // pattern_completed, the next frame takes the other branch, which forgets the place and
        // restores the kept colour. Green is tested first, so it wins over an earlier yellow.
        if (pattern_completed)
            circle_col = Verdict();
        else
        {
            look.Color = stay_green ? green_mat : stay_yellow ? yellow_mat : stay_red ? red_mat : unselected_mat;
            (circle_col, passed_position) = (4, -1);
        }
        unselected_done = true;
    }

    /// <summary>
    /// Gives 1 for the right place, 2 for a pattern dot drawn elsewhere, 3 for a drawn dot outside
    /// the pattern and 4 for one not drawn. A dot with pattern_position 2 that is drawn at place 0
    /// gives 2; one with -2 gives 3.
    /// </summary>
    int Verdict()
    {
        if (passed_position == pattern_position)
            return 1;
        if (passed_position >= 0)
            return pattern_position >= 0 ? 2 : 3;
        passed_position = -1;
        return 4;
    }

    void RunReveal()
    {
        // With n = 3 and ten units a second, the lock shakes past 8 (0.8 s), the dashes go past 14
        // (1.4 s) and the verdict falls past 18 (1.8 s).
        int n = passed_dotsInThePattern;
        timer += Time.Delta * ClockRate;
        // A win skips the shake and moves the clock to 12 once, so with three dots the green comes
        // about 0.6 s later. The controller has already judged the release in this frame.
        if (controller.win && !win_timer_set)
            (timer, win_timer_set) = (WinJump, true);
        if (timer > n + ShakeAfter && !lockAni_played && !controller.win && !controller.lost)
        {
            Scene.Tagged(Tags.Lock).Get<Animator>().Play(LockArt.LockShake);
            lockDash.Enabled = true;
            lockAni_played = true;
        }
        if (timer > n + DashOffAfter)
            lockDash.Enabled = false;
        if (timer > n + RevealAfter)
            Reveal();
    }

    void Reveal()
    {
        var at = Node.Position;
        if (passed_position == pattern_position)
        {
            look.Color = green_mat;
            stay_green = true;
            if (pattern_position is >= 0 and < 4)
                markers[pattern_position].Active = true;
            // After a win circle_pos stays at N, so the controller marks these dots complete again
            // and another release leads back here. The two stop flags keep the bursts and the pop
            // from repeating.
            if (!stop_after_win)
            {
                Spawn(prefab_tick, at + new Vector3(TickSide, -TickSide, -MarkerLift));
                Spawn(prefab_smallConfBurst, at - new Vector3(0, 0, BurstLift));
                stop_after_win = controller.win;
            }
        }
        else if (passed_position < 0)
            look.Color = unselected_mat;
        else if (pattern_position == -2)
        {
            look.Color = red_mat;
            // With its collider off the dot can't be drawn through again, so red is final.
            Get<Collider>().Enabled = false;
            stay_red = true;
            Spawn(prefab_cross, at - new Vector3(0, 0, CrossLift));
        }
        else
        {
            // stay_green has to go, since it outranks yellow in ShowSelection, and with it the
            // number that an earlier green had shown.
            look.Color = yellow_mat;
            (stay_yellow, stay_green) = (true, false);
            foreach (var marker in markers)
                marker.Active = false;
            Spawn(prefab_yellowShock, at - new Vector3(0, 0, BurstLift));
        }

        if (!stop_after_win2)
        {
            Get<Animator>().Restart(LockArt.DotPopUp);
            stop_after_win2 = controller.win;
        }
        lockAni_played = pattern_completed = selected = selected_done = unselected_done = timer_start = false;
        controller.reveal_done = true;
        timer = 0;
    }
}
