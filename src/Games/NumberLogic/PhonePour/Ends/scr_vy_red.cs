/*
 * Reports a spill to the controller on contact, then pulses its own colour until a win hides it.
 */
namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The red zone: a phone that touches it loses the round, and it pulses until the reload.</summary>
public sealed class scr_vy_red : Behaviour
{
    const float Step = 0.018f, Dim = 0.4f, Bright = 0.8f;

    public bool red_touched;
    public float alpha = 0.4f;
    public bool alpha_inc;

    MeshRenderer rend = null!;
    scr_global_con_redcircle con = null!;

    protected override void OnStart()
    {
        rend = Get<MeshRenderer>();
        con = Scene.Tagged(Tags.Controller).Get<scr_global_con_redcircle>();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != Tags.Item)
            return;
        // The controller's flag ends the round for the other components; the field below only
        // starts the pulse.
        con.red_touched = true;
        red_touched = true;
    }

    protected override void OnFrame()
    {
        rend.Color = new Color(1, 0, 0).WithAlpha(alpha);
        if (con.timer_done)
        {
            rend.Enabled = false;
            return;
        }
        if (!red_touched)
            return;
        alpha += alpha_inc ? Step : -Step;
        // From 0.4 the first step gives 0.382, below Dim, so alpha turns upwards; past 0.8 the
        // same assignment yields false and it falls again.
        if (alpha > Bright || alpha < Dim)
            alpha_inc = alpha < Dim;
    }
}
