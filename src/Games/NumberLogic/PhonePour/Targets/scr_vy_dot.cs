namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>
/// A target dot: white while bare, green while a phone lies on it. It takes one off the controller's count the
/// first frame that it is bare and gives it back when covered, so the count is 0 exactly when every dot is covered.
/// </summary>
public sealed class scr_vy_dot : Behaviour
{
    public required Color mat_white, mat_green;
    public int trigger_count;
    public bool added, subed;
    public bool color_on;

    MeshRenderer rend = null!;
    scr_global_con_redcircle con = null!;

    protected override int StepOrder => Orders.Targets;

    protected override void OnStart()
    {
        rend = Get<MeshRenderer>();
        con = Scene.Tagged(Tags.Controller).Get<scr_global_con_redcircle>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Item)
            trigger_count++;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Item)
            trigger_count--;
    }

    protected override void OnFrame()
    {
        if (trigger_count != 0 && !subed)
        {
            con.touching_dot_count++;
            added = false;
            subed = true;
        }
        if (trigger_count == 0 && !added)
        {
            con.touching_dot_count--;
            added = true;
            subed = false;
        }
        color_on = trigger_count != 0;
        if (con.timer_done || con.red_touched)
            rend.Enabled = false;
        else
            rend.Materials[0] = color_on ? mat_green : mat_white;
    }
}
