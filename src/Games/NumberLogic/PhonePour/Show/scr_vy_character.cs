namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The figure at the table: it works faster the longer the pour goes on, cheers a win and sulks at a loss.</summary>
public sealed class scr_vy_character : Behaviour
{
    public const string Won = "win", Lost = "loose", Speed = "animSpeed";
    const float Ramp = 0.07f;

    public float anim_time;

    Animator animator = null!;
    scr_global_con_redcircle con = null!;

    protected override void OnStart()
    {
        animator = Get<Animator>();
        con = Scene.Tagged(Tags.Controller).Get<scr_global_con_redcircle>();
    }

    protected override void OnLateFrame()
    {
        if (con.timer_done)
            animator.Play(Won);
        else if (con.red_touched)
            animator.Play(Lost);
        else
        {
            animator.SetFloat(Speed, anim_time);
            anim_time = Maths.Clamp01(anim_time + (con.spawner_on ? Ramp : -Ramp));
        }
    }
}
