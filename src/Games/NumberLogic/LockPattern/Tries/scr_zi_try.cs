/*
 * Replays one try on its panel, using the verdicts that the board dots hold. While its try is the
 * next one, the panel waits for the last reveal to end, lights up and lets the board take a new
 * pattern. Once the controller's try_count equals try_position, releasing the pointer starts the
 * timer, and Replay shows each dot as the timer passes its place. MiniLine reads dots_displayed,
 * Dots and Minis to draw the lines along with it.
 */
namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>
/// A small panel that replays one try, a place every 0.2 s, in the verdict colours; the panel of the next try lights
/// up half a second after a reveal and opens the board again.
/// </summary>
public sealed class scr_zi_try : Behaviour
{
    public const string Outline = "circle_mini_ol", StartMark = "start_mid";
    const float ReopenAfter = 0.5f;

    public required Node circle1, circle2, circle3, circle4, circle5, circle6, circle7, circle8, circle9;
    public Node circleMini_1 = null!, circleMini_2 = null!, circleMini_3 = null!, circleMini_4 = null!, circleMini_5 = null!,
        circleMini_6 = null!, circleMini_7 = null!, circleMini_8 = null!, circleMini_9 = null!;
    /// <summary>
    /// Marks each dot already replayed, so that its spin plays once and dots_displayed counts it
    /// once.
    /// </summary>
    readonly bool[] display_done = new bool[9];
    public Node con = null!;
    public int try_position = -1;
    public float timer = 1;
    public bool timer_start;
    /// <summary>
    /// Places per second: place 0 shows as soon as the timer moves, place 2 once it exceeds 2,
    /// about 0.4 s after the release.
    /// </summary>
    readonly float happening_speed = 5;
    public int dots_displayed;
    public Color bg_mat;
    float wait_timer;
    bool bg_shown;

    scr_zi_con controller = null!;
    scr_zi_circle[] dots = [];
    int loggedCount = -1;

    /// <summary>The board dots, in the order of the mini dots.</summary>
    public IReadOnlyList<Node> Circles => [circle1, circle2, circle3, circle4, circle5, circle6, circle7, circle8, circle9];

    /// <summary>The board dots' own components, in the order of <see cref="Circles"/>.</summary>
    public IReadOnlyList<scr_zi_circle> Dots => dots;

    /// <summary>The mini dots, in the order of the board dots.</summary>
    public IReadOnlyList<Node> Minis { get; private set; } = [];

    protected override void OnStart()
    {
        con = Scene.Tagged(Tags.Controller);
        controller = con.Get<scr_zi_con>();
        (circleMini_1, circleMini_2, circleMini_3, circleMini_4, circleMini_5, circleMini_6, circleMini_7, circleMini_8, circleMini_9) =
            (Mini(1), Mini(2), Mini(3), Mini(4), Mini(5), Mini(6), Mini(7), Mini(8), Mini(9));
        Minis = [circleMini_1, circleMini_2, circleMini_3, circleMini_4, circleMini_5, circleMini_6, circleMini_7, circleMini_8, circleMini_9];
        dots = [.. Circles.Select(circle => circle.Get<scr_zi_circle>())];
        foreach (var mini in Minis)
        {
            mini.Child(Outline).Active = false;
            mini.Child(StartMark).Active = false;
            // Only the next try's panel shows its mini dots: with try_count at 0, that is panel 1.
            // Other panels get theirs in WaitToReopen or, dot by dot, in Replay.
            mini.Active = try_position == controller.try_count + 1;
        }
    }

    Node Mini(int k) => Node.Child($"circle_mini_{k}");

    protected override void OnFrame()
    {
        if (loggedCount != controller.try_count)
            Log.Info($"try_count={loggedCount = controller.try_count}");
        // After try 3 is revealed, try_count is 3 and panel 4 alone passes this test; a win or a
        // loss leaves the board closed.
        if (try_position == controller.try_count + 1 && controller.reveal_done && !controller.win && !controller.lost)
            WaitToReopen();
        // This needs try_count to be raised by the time the release is seen here; otherwise the
        // replay waits for another release.
        if (Input.ButtonReleased(Input.Fire1) && controller.try_count == try_position)
            timer_start = true;
        // A finished panel goes back to 0, which exceeds no place from 0 up, so dots passed in
        // later tries do not appear on it.
        if (dots_displayed == controller.number_ofDotsInPattern)
            timer = 0;
        else if (timer_start)
            timer += happening_speed * Time.Delta;
        Replay();
    }

    void WaitToReopen()
    {
        wait_timer += Time.Delta;
        if (wait_timer <= ReopenAfter || bg_shown)
            return;
        // Set once and not cleared here, so complete_pattern is reset a single time and not in
        // each later frame, when the player may be drawing again.
        bg_shown = true;
        Get<MeshRenderer>().Color = bg_mat;
        foreach (var mini in Minis)
            mini.Active = true;
        controller.complete_pattern = false;
    }

    void Replay()
    {
        var minis = Minis;
        for (int k = 0; k < 9; k++)
        {
            var dot = dots[k];
            // A dot whose verdict is not yet 1, 2 or 3 is passed over and tried again in the next
            // frame, so the replay cannot run ahead of the reveal.
            if (timer <= dot.passed_position || display_done[k] || dot.circle_col is < 1 or > 3)
                continue;
            var mini = minis[k];
            mini.Active = true;
            mini.Child(Outline).Active = true;
            mini.Get<MeshRenderer>().Color = dot.circle_col switch { 1 => dot.green_mat, 2 => dot.yellow_mat, _ => dot.red_mat };
            mini.Get<Animator>().Play(LockArt.MiniSpin);
            display_done[k] = true;
            dots_displayed++;
            if (dot.passed_position == 0)
                mini.Child(StartMark).Active = true;
        }
    }
}
