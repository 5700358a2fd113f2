namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>A ring round the table that bursts outwards once the round is won, each at its own pace.</summary>
public sealed class scr_vy_redring : Behaviour
{
    const float FadeFrom = 1.5f;

    public float scale_val;

    scr_global_con_redcircle con = null!;
    MeshRenderer rend = null!;

    protected override void OnStart()
    {
        rend = Get<MeshRenderer>();
        scale_val = Random.Range(0.05f, 0.3f) + 0.05f;
        con = Scene.Tagged(Tags.Controller).Get<scr_global_con_redcircle>();
    }

    protected override void OnFrame()
    {
        if (!con.timer_done)
            return;
        Node.LocalScale += new Vector3(scale_val, 0, scale_val);
        // It thins out as it spreads, so that it never lies across the view as a hard line.
        rend.Color = rend.Color.WithAlpha(MathF.Min(1, FadeFrom / Node.LocalScale.X));
    }
}
