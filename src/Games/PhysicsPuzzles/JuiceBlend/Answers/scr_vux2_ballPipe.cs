/*
 * Releases the picked answer's balls, then times the ending on delay_timer_end. An Answer sets
 * tapped, balls_to_drop, correct_answer and selected_ans_x; Drop counts the balls down while
 * OnFrame chooses the ending. A right answer waits for its last ball, a wrong one can also run out
 * of time, and both finish in AdvanceWhenDue.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Drops the picked answer's balls in threes, shows the verdict, and moves on whether it was right or wrong.</summary>
public sealed class scr_vux2_ballPipe : Pipe
{
    const int BallsATick = 3;
    const float LongestWrongDrop = 15;
    const float VerdictAt = 1;
    const float SadAt = 2.5f;
    const float AdvanceAt = 6;

    public required Template obj_ball_prefab;
    public required Node red_cross, sad_face, loose_conf, green_tick, happy_face, win_conf;
    public float downward_force;
    public int balls_to_drop, balls_dropped;
    public bool correct_answer;
    public float selected_ans_x;
    public float delay_timer_end, large_answer_over_timer;

    int max_scenes;
    bool advanced;

    protected override Side Side => Side.Big;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var part in (Node[])[red_cross, sad_face, loose_conf, green_tick, happy_face, win_conf])
            part.Active = false;
        max_scenes = con.max_scenes;
    }

    protected override void OnFrame()
    {
        if (tapped && !correct_answer)
            RunWrongAnswer();
        if (balls_to_drop <= 0)
            RunEndClock();
        base.OnFrame();
    }

    protected override void Drop()
    {
        if (balls_to_drop <= 0)
            return;
        Launch(ByCap(y: 0.1f));
        Launch(ByCap(-0.41f, 0.5f, 0.7f));
        Launch(ByCap(0.41f, 1, 0.7f));
        // A count that is not a multiple of three is rounded up: 10 goes to 7, 4, 1 and -2, which
        // launches 12 balls. The guards therefore test for zero or less.
        balls_to_drop -= BallsATick;
        balls_dropped += BallsATick;
    }

    void Launch(Vector3 at) =>
        Spawn(obj_ball_prefab, at).Get<Body>().AddImpulse(Vector3.Down * downward_force * Time.Delta * Clock.FramesPerSecond);

    void RunWrongAnswer()
    {
        large_answer_over_timer += Time.Delta;
        // Holds the verdict back while balls remain, but only up to LongestWrongDrop, so a huge
        // wrong answer is judged with balls still undropped.
        if (balls_to_drop > 0 && large_answer_over_timer <= LongestWrongDrop)
            return;
        delay_timer_end += Time.Delta;
        if (delay_timer_end > VerdictAt)
            MarkAnswer(red_cross);
        if (delay_timer_end > SadAt)
            sad_face.Active = sad_face.Get<SpriteRenderer>().Enabled = loose_conf.Active = true;
        AdvanceWhenDue();
    }

    void RunEndClock()
    {
        delay_timer_end += Time.Delta;
        if (!correct_answer)
            return;
        if (delay_timer_end > VerdictAt)
        {
            MarkAnswer(green_tick);
            win_conf.Active = true;
        }
        AdvanceWhenDue();
    }

    void MarkAnswer(Node mark)
    {
        // Only x comes from the pick. The rest is the red cross's position, for the green tick
        // too, so both marks share one height.
        mark.Position = red_cross.Position.WithX(selected_ans_x);
        mark.Active = true;
    }

    void AdvanceWhenDue()
    {
        // The clock runs on past AdvanceAt, so the flag keeps later frames from advancing progress
        // again.
        if (delay_timer_end <= AdvanceAt || advanced)
            return;
        Progress.Advance(Game, max_scenes, Progress.FirstReplay);
        advanced = true;
    }
}
