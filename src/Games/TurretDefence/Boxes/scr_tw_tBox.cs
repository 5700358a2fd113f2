namespace PocketArcade.TurretDefence;

/// <summary>A box that sells one type of turret. It pops in a moment after it is placed.</summary>
public sealed class scr_tw_tBox : Behaviour
{
    public const int TypeCount = 8;

    public required int tbox_turret_type;
    public Node tBoxModel = null!;
    public float ani_delay, ani_timer;
    public bool ani_timer_start, ani_done;

    protected override void OnCreate() => tBoxModel = Node.Child("tBox_model");

    protected override void OnFrame()
    {
        if (!ani_timer_start || ani_done)
            return;
        ani_timer += Time.Delta;
        if (ani_timer > ani_delay)
            ani_done = tBoxModel.Get<Animator>().Enabled = true;
    }
}
