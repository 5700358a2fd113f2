namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>The balloon that a falling person holds: it floats away once the drawing is done.</summary>
public sealed class Balloon : Behaviour
{
    const float RiseSpeed = 2.2f, Sway = 0.4f, SwaySpeed = 3, GoneAbove = 8;

    scr_jy_con con = null!;
    float risen;

    protected override void OnStart() => con = Scene.Tagged(Tags.Controller).Get<scr_jy_con>();

    protected override void OnFrame()
    {
        if (!con.first_drawing_done)
            return;
        risen += Time.Delta;
        Node.Position += new Vector3(MathF.Sin(risen * SwaySpeed) * Sway * Time.Delta, RiseSpeed * Time.Delta, 0);
        if (Node.Position.Y > GoneAbove)
            Node.Destroy();
    }
}
