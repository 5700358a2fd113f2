namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>A ring round the table that bursts outwards once the round is won, each at its own pace.</summary>
public sealed class scr_vy_redring : Behaviour
{
    public float scale_val;

    scr_global_con_redcircle con = null!;

    protected override void OnStart()
    {
        scale_val = Random.Range(0.05f, 0.3f) + 0.05f;
        con = Scene.Tagged(Tags.Controller).Get<scr_global_con_redcircle>();
    }

    protected override void OnFrame()
    {
        if (con.timer_done)
            Node.LocalScale += new Vector3(scale_val, 0, scale_val);
    }
}
