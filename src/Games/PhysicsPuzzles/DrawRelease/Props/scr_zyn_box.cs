namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>A box held in place until the drawing is done; then it falls in the plane, or a bed slides only up and down.</summary>
public sealed class scr_zyn_box : Behaviour
{
    public scr_jy2_con? con;
    public bool bed;

    Body body = null!;

    protected override void OnStart()
    {
        con = Scene.Tagged(Tags.Controller).Get<scr_jy2_con>();
        body = Get<Body>();
        body.Locks = Constraints.ToLocks(Constraints.FreezeAll);
    }

    protected override void OnFrame()
    {
        if (con!.first_drawing_done)
            body.Locks = Constraints.ToLocks(bed ? Constraints.UpAndDown : Constraints.InPlane);
    }
}
