/*
 * Turns the controller's touching_dots into a fill and sets timer_done there, which the other
 * components read as the win.
 */
namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The ring timer: it fills while every target is covered, drains while not, and wins when full.</summary>
public sealed class scr_vy_timer : Behaviour
{
    /// <summary>
    /// Steps are per frame, not per second: from empty, about 199 covered frames pass Full, and
    /// draining is twice as fast.
    /// </summary>
    const float Gain = 0.005f, Drain = 0.01f, Full = 0.99f, FadeStep = 0.03f;

    public required SpriteRenderer timer_img;
    public bool timer_done;
    public float alpha = 0.6f;

    scr_global_con_redcircle con = null!;

    protected override int StepOrder => Orders.Timer;

    protected override void OnStart() => con = Scene.Tagged(Tags.Controller).Get<scr_global_con_redcircle>();

    protected override void OnFrame()
    {
        if (timer_done)
            return;
        // A spill freezes the fill at or below Full, so the round can no longer be won.
        if (con.red_touched)
        {
            timer_img.Color = Color.White.WithAlpha(alpha);
            alpha -= FadeStep;
        }
        else
            timer_img.Fill += con.touching_dots ? Gain : -Drain;
        if (timer_img.Fill > Full)
        {
            timer_img.Fill = 1;
            timer_done = true;
            con.timer_done = true;
        }
    }
}
