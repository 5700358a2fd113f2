namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The dispenser's head: it comes down while pouring and after the end, and goes back up when let go.</summary>
public sealed class scr_vy_pump : Behaviour
{
    public Vector3 up_pos, down_pos;
    public float move_speed = 5;

    scr_global_con_redcircle con = null!;

    protected override void OnStart()
    {
        up_pos = new(5.3f, 5.98f, 7.85f);
        down_pos = new(5.3f, 2.7f, 7.85f);
        con = Scene.Tagged(Tags.Controller).Get<scr_global_con_redcircle>();
    }

    // A step of world units a frame, not scaled by time: at the usual speed it reaches either end at once.
    protected override void OnFrame()
    {
        var target = con.timer_done || con.red_touched || con.spawner_on ? down_pos : up_pos;
        Node.Position = Maths.MoveTowards(Node.Position, target, move_speed);
    }
}
