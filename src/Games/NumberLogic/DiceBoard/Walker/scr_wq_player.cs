/*
 * Takes the controller's dice number when Space is released, then moves the walker round by
 * turning its own node. OnFrame works in stages: rotate_start arms it, delay_timer holds it back,
 * SetOff starts the walk and sends the balls away, and Arrive puts the counters back.
 * movement_done then blocks further rolls until it is cleared from outside this class.
 */
namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The walker in the middle of the ring: after a roll it waits a moment, then turns 30° a pip in eight frames.</summary>
public sealed class scr_wq_player : Behaviour
{
    public const string Speed = "spd";

    public float y_target_angle = 30;
    public int slow_speed = 8;
    public float delay_time = 0.8f;
    public float delay_timer;
    public bool movement_done;
    public required Node charr;
    public required Node b1, b2, b3, b4, b5, b6;

    bool rotate_start;
    int rot_timer;
    int dice;
    bool ani_done;

    Node[] Balls => [b1, b2, b3, b4, b5, b6];

    protected override void OnFrame()
    {
        var con = Scene.Tagged(Tags.Controller).Get<scr_wq_con>();
        bool waiting = con.a_waiting || con.s_waiting || con.d_waiting;
        if (!con.win && Input.KeyReleased(Key.Space) && !movement_done && !waiting)
        {
            rotate_start = true;
            dice = con.dice_num;
        }
        if (!rotate_start)
            return;
        delay_timer += Time.Delta;
        if (delay_timer <= delay_time)
            return;
        // ani_done lets SetOff run only on the first frame past the delay; otherwise the
        // animations would be asked for again on each turning frame.
        if (!ani_done)
            SetOff();
        rot_timer++;
        // The turn is shared out over frames, not time: a 3 gives 30 * 3 / 8 = 11.25° a frame, and
        // eight frames make 90°.
        Node.Rotate(0, y_target_angle * dice / slow_speed, 0);
        if (rot_timer >= slow_speed)
            Arrive();
    }

    void SetOff()
    {
        var (state, speed) = dice switch
        {
            1 => ("m_walk", 1f),
            2 => ("m_walk", 2f),
            3 or 4 => ("m_run", 1f),
            _ => ("m_run", 2f),
        };
        Move(state, speed);
        foreach (var ball in Balls)
            ball.Get<Animator>().Play("ball_outro");
        ani_done = true;
    }

    void Arrive()
    {
        rotate_start = false;
        rot_timer = 0;
        delay_timer = 0;
        movement_done = true;
        Move("m_idle_A", 4);
        foreach (var ball in Balls)
            ball.Get<Animator>().Play("ball_intro");
        ani_done = false;
    }

    void Move(string state, float speed)
    {
        var animator = charr.Get<Animator>();
        animator.Play(state);
        animator.SetFloat(Speed, speed);
    }
}
