namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A lamp on a pipe that goes out, closing the pipe once, when the jar fills.</summary>
public abstract class CutOffSphere : Behaviour
{
    /// <summary>The child that shows the light.</summary>
    public const string Bulb = "bulb";

    scr_vux2_con con = null!;
    bool done;

    protected override void OnStart() => con = Scene.Controller;

    protected override void OnFrame()
    {
        if (done || con.juice_level <= con.juice_level_max)
            return;
        Get<SphereCollider>().Enabled = Node.Child(Bulb).Get<Renderer>().Enabled = false;
        PipeOf(con.Get<scr_vux2_controls>()).tapped = false;
        done = true;
    }

    protected abstract Pipe PipeOf(scr_vux2_controls controls);
}
