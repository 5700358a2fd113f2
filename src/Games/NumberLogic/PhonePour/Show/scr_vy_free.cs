/*
 * Colours the prize's label from the controller's flags in each frame, testing the win first so
 * that a later spill cannot fade it.
 */
namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The prize's label: white while the dots are bare, green while covered, and it jumps at the win.</summary>
public sealed class scr_vy_free : Behaviour
{
    public const string Jump = "anim_free";
    const float FadeStep = 0.03f;
    static readonly Color Green = new(0, 1, 0);

    public float alpha = 0.8f;

    Label label = null!;
    Animator animator = null!;
    scr_global_con_redcircle con = null!;

    protected override void OnStart()
    {
        label = Get<Label>();
        animator = Get<Animator>();
        con = Scene.Tagged(Tags.Controller).Get<scr_global_con_redcircle>();
    }

    protected override void OnFrame()
    {
        // Clamped before use because the loss branch keeps subtracting: from 0.8, the 27th step
        // gives about -0.01, which the next frame brings back to 0.
        alpha = Maths.Clamp01(alpha);
        if (con.timer_done)
        {
            label.Color = Green;
            animator.Play(Jump);
        }
        else if (con.red_touched)
        {
            label.Color = Color.White.WithAlpha(alpha);
            alpha -= FadeStep;
        }
        else
            label.Color = (con.touching_dots ? Green : Color.White).WithAlpha(alpha);
    }
}
