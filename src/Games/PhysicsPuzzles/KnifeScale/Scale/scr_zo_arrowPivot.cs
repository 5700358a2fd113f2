namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>
/// The needle of the scale's dial: upright at no mass, level at 1335, and past it beyond. It wakes only a moment after the
/// first press, and then eases towards the mass.
/// </summary>
public sealed class scr_zo_arrowPivot : Behaviour
{
    public const float TiltX = 25.8f, TiltY = -35.9f;

    public scr_zo_con con = null!;
    public float rot;
    public float div_val = 15;
    public float rot_smooth = 90;
    public float rot_speed = 0.01f;
    public float new_rot = 66.7f;
    public float rot_delay = 0.3f;
    public float rot_delay_timer;
    public bool change_rot;
    public float old_rot = 66.7f;
    public float late_timer, rot_bfo_1sec, rot_bfo_2sec, rot_bfo_3sec;

    /// <summary>The needle's angle for a mass: 90 at none, 0 at 1335.</summary>
    public static float AngleFor(float mass) => mass / -1335 * 90 + 90;

    protected override void OnStart() => con = Scene.Tagged(Stage.ControllerTag).Get<scr_zo_con>();

    protected override void OnFrame()
    {
        Node.EulerAngles = new(TiltX, TiltY, rot_smooth);
        rot = AngleFor(con.mass);
        if (Input.ButtonPressed(Input.Fire1))
            change_rot = true;
        if (change_rot)
            rot_delay_timer += Time.Delta;
        if (rot_delay_timer > rot_delay)
            rot_smooth = ScaleEasing.Angle(Node.EulerAngles.Z, rot, Time.Delta * rot_speed);
    }
}
