namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>The far pan, which rises as the mass grows.</summary>
public sealed class scr_zo_scaleOther : Behaviour
{
    public const float X = 1.67f, Z = 3.31f;

    public scr_zo_con con = null!;
    public float h_smooth = -1.59f;
    public float h;
    public float h_speed = 0.5f;
    public float vel = 1;

    /// <summary>The pan's height for a mass.</summary>
    public static float HeightFor(float mass) => mass / 1350 * 0.5f - 1.59f;

    protected override void OnStart() => con = Scene.Tagged(Stage.ControllerTag).Get<scr_zo_con>();

    protected override void OnFrame()
    {
        Node.Position = new(X, h_smooth, Z);
        h = HeightFor(con.mass);
        h_smooth = ScaleEasing.Height(h_smooth, Node.Position.Y, h);
    }
}
