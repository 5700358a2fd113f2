/*
 * Plays the bill's drop clip while the controller reports a loss.
 */
namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The bill that drops in when a phone spills.</summary>
public sealed class scr_vy_pay : Behaviour
{
    public const string Drop = "anim_pay";

    Animator animator = null!;
    scr_global_con_redcircle con = null!;

    protected override void OnStart()
    {
        animator = Get<Animator>();
        con = Scene.Tagged(Tags.Controller).Get<scr_global_con_redcircle>();
    }

    protected override void OnFrame()
    {
        // Testing timer_done keeps the bill away when a phone spills only after the win.
        if (con.red_touched && !con.timer_done)
            animator.Play(Drop);
    }
}
