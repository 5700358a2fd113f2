namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The green tick in the middle of the ring timer, which fades in after the win.</summary>
public sealed class scr_vy_tick : Behaviour
{
    static readonly Color Green = new(0, 0.74f, 0.02f);

    public float alpha;

    SpriteRenderer img = null!;
    scr_global_con_redcircle con = null!;

    protected override void OnStart()
    {
        img = Get<SpriteRenderer>();
        con = Scene.Tagged(Tags.Controller).Get<scr_global_con_redcircle>();
    }

    protected override void OnFrame()
    {
        img.Color = Green.WithAlpha(alpha);
        alpha = Maths.Clamp01(alpha > 0.99f ? 1 : alpha);
        if (con.timer_done)
            alpha += 0.05f;
    }
}
