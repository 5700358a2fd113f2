namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>The dotted line that shows where to draw, until the drawing is done.</summary>
public sealed class scr_zyn_dottedTut : Behaviour
{
    public scr_jy_con? con;

    protected override void OnStart() => con = Scene.Tagged(Tags.Controller).Get<scr_jy_con>();

    protected override void OnFrame()
    {
        if (con!.first_drawing_done)
            Node.Active = false;
    }
}
