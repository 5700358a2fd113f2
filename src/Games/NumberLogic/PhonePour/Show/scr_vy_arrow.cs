namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The arrow over the dots: it fades once they are covered and comes back when they are not.</summary>
public sealed class scr_vy_arrow : Behaviour
{
    const float Step = 0.03f, LossStep = 0.01f, Most = 0.7f;

    public float alpha = 0.7f;

    SpriteRenderer rend = null!;
    scr_global_con_redcircle con = null!;

    protected override void OnStart()
    {
        rend = Get<SpriteRenderer>();
        con = Scene.Tagged(Tags.Controller).Get<scr_global_con_redcircle>();
    }

    protected override void OnFrame()
    {
        rend.Color = Color.White.WithAlpha(alpha);
        if (alpha < 0)
            alpha = 0;
        if (alpha > Most - 0.01f)
            alpha = Most;
        if (con.timer_done)
            alpha -= Step;
        else if (con.red_touched)
            alpha -= LossStep;
        else
            alpha += con.touching_dots ? -Step : Step;
    }
}
