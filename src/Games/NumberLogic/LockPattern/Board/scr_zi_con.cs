/*
 * Turns pointer hits into an ordered drawing in circleArray and takes the level to its win or
 * loss. In a frame a release is judged first, then Draw may add a dot, then the endings are
 * checked; OnLateFrame marks a full drawing complete and counts the try. The dots keep their own
 * places, so Judge can clear the slots before the reveal. Once complete_pattern is true, Draw
 * stays shut until the flag is cleared from outside this class.
 */
namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>
/// The lock's controller: takes the dots that the pointer draws through, counts and judges each drawing, and runs the
/// endings. The dots, panels and lines poll its fields.
/// </summary>
public sealed class scr_zi_con : Behaviour
{
    /// <summary>
    /// At least 4 are needed, as the lines read slots 0 to 3 even for a shorter pattern.
    /// </summary>
    const int Slots = 9;
    /// <summary>
    /// try_count must exceed this, so it is the sixth completed drawing that loses.
    /// </summary>
    const int MostTries = 5;
    /// <summary>
    /// Seconds on win_timer, which runs only while reveal_done is true.
    /// </summary>
    const float PanelAt = 1, UnlockAt = 2, OpenAt = 2.6f;

    public Node?[] circleArray = [];
    public int circle_pos;
    public required Node progBall;
    public int number_ofDotsInPattern = 3;
    public bool complete_pattern;
    public int try_count;
    bool addedTo_tryCount;
    public bool reveal_done;
    public bool win;
    public bool lost;
    bool lost_done, win_done;
    public required Node roundedSquare, roundSquare_text, bg;
    float win_timer;
    public required Node confetti1, shockwave, win_button;
    public required Node doorL, doorR;
    bool door_ani_done;
    public required Node lost_button;
    public required Node guide;

    // The judging at a release comes before the dots and panels see that release.
    protected override int StepOrder => -10;

    int N => number_ofDotsInPattern;

    protected override void OnStart()
    {
        circleArray = new Node?[Slots];
        foreach (var hidden in new[] { roundedSquare, roundSquare_text, bg, confetti1, shockwave, win_button, lost_button, guide })
            hidden.Active = false;
        Scene.Tagged(Tags.Lock).Child(LockArt.UnlockIcon).Active = false;
    }

    protected override void OnFrame()
    {
        if (Input.KeyHeld(Key.Return))
            Scene.Load(Scene.Name);
        if (Input.ButtonReleased(Input.Fire1))
            Judge();
        if (Input.ButtonPressed(Input.Fire1) && !complete_pattern)
            reveal_done = false;
        if (Input.ButtonHeld(Input.Fire1) && !complete_pattern)
            Draw();
        if (!win && try_count > MostTries)
            lost = true;
        // The sixth drawing sets lost while the pointer may still be down, before it is judged.
        // Testing win here lets that last try succeed, and reveal_done holds the lost screen back
        // until the dots have shown their colours.
        if (lost && reveal_done && !lost_done && !win)
            Lose();
        if (win)
            RunWin();
    }

    protected override void OnLateFrame()
    {
        if (circle_pos != N)
            return;
        complete_pattern = true;
        for (int k = 0; k < N; k++)
            circleArray[k]!.Get<scr_zi_circle>().pattern_completed = true;
        // The pointer can rest on the last dot for many frames with circle_pos at N; the flag
        // makes them count as one try.
        if (!addedTo_tryCount)
        {
            addedTo_tryCount = true;
            try_count++;
        }
    }

    void Draw()
    {
        if (HitUnderPointer() is not { } hit)
            return;
        // A dot stays selected until the release, so it can't take two places in one drawing.
        if (hit.Node.Tag == Tags.Dot && circle_pos < N && hit.Node.Get<scr_zi_circle>() is { selected: false } dot)
        {
            // A drawing that begins without a press (a finger held while the board reopened) still starts a new
            // reveal, or the next panel would spend its reopening on this one.
            if (circle_pos == 0)
                reveal_done = false;
            dot.selected = true;
            dot.passed_position = circle_pos;
            dot.pattern_completed = false;
            circleArray[circle_pos++] = hit.Node;
        }
        // A hit on something other than a dot moves the ball too; it stops once the last dot is
        // taken.
        if (circle_pos < N)
            progBall.Position = new(hit.Point.X, hit.Point.Y, 0);
    }

    void Judge()
    {
        if (N is < 2 or > 4)
            return;
        // A win keeps the slots and circle_pos, so the lines of the right drawing stay on the
        // board.
        if (IsRight())
        {
            win = true;
            return;
        }
        // An unfinished drawing ends here too, and costs no try because tries are counted only at
        // circle_pos N.
        circle_pos = 0;
        for (int k = 0; k < N; k++)
            circleArray[k] = null;
        addedTo_tryCount = false;
    }

    bool IsRight()
    {
        for (int k = 0; k < N; k++)
        {
            // An empty slot fails the test, so an unfinished drawing is never right.
            if (circleArray[k] is not { } dot || dot.Get<scr_zi_circle>().pattern_position != k)
                return false;
        }
        return true;
    }

    void Lose()
    {
        Log.Info("LOST!");
        var door = Scene.Tagged(Tags.Lock);
        door.Get<Animator>().Play(LockArt.EndShake);
        Scene.Tagged(Tags.Dash).Get<SpriteRenderer>().Enabled = true;
        roundedSquare.Active = roundSquare_text.Active = bg.Active = lost_button.Active = true;
        lost_done = true;
    }

    void RunWin()
    {
        if (reveal_done)
            win_timer += Time.Delta;
        if (win_timer > PanelAt)
            roundedSquare.Active = true;
        // The shackle's 0.45 s motion starts past 2 s, so it is over when the doors open past 2.6
        // s.
        if (win_timer > UnlockAt && !win_done)
        {
            win_done = true;
            Log.Info("WINNNN!!!!");
            var door = Scene.Tagged(Tags.Lock);
            door.Get<Animator>().Play(LockArt.LockMove);
            door.Child(LockArt.UnlockIcon).Active = true;
        }
        if (win_timer > OpenAt)
        {
            confetti1.Active = shockwave.Active = win_button.Active = true;
            if (!door_ani_done)
            {
                door_ani_done = true;
                doorL.Get<Animator>().Play(LockArt.DoorLWin);
                doorR.Get<Animator>().Play(LockArt.DoorRWin);
            }
        }
    }
}
