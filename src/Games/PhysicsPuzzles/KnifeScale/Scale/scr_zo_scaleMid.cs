namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>The scale's beam, which tilts towards the side of the mass and eases there on every axis at once.</summary>
public sealed class scr_zo_scaleMid : Behaviour
{
    public scr_zo_con con = null!;
    public float rot_x, rot_y, rot_z;
    public float div_val = 15;
    public float rot_xsmooth = 22.396f, rot_ysmooth = 6.999f, rot_zsmooth = 2.631f;
    public float rot_speed = 0.1f;
    public float new_rot = 66.7f;
    public float rot_delay = 0.5f;
    public float rot_delay_timer;
    public bool change_rot;
    public float old_rot = 66.7f;

    /// <summary>The beam's angles for a mass: tipped towards the far pan at none, the other way past 1335.</summary>
    public static Vector3 AnglesFor(float mass) =>
        new(mass / -1335 * 22.4f + 22.4f, mass / -1335 * 7 + 7, mass / 1335 * 4.2f + 2.631f);

    protected override void OnStart() => con = Scene.Tagged(Stage.ControllerTag).Get<scr_zo_con>();

    protected override void OnFrame()
    {
        Node.EulerAngles = new(rot_xsmooth, rot_ysmooth, rot_zsmooth);
        var target = AnglesFor(con.mass);
        (rot_x, rot_y, rot_z) = (target.X, target.Y, target.Z);
        var current = Node.EulerAngles;
        float t = Time.Delta * rot_speed;
        rot_xsmooth = ScaleEasing.Angle(current.X, rot_x, t);
        rot_ysmooth = ScaleEasing.Angle(current.Y, rot_y, t);
        rot_zsmooth = ScaleEasing.Angle(current.Z, rot_z, t);
    }
}
