namespace PocketArcade.RunnerAction.Toys;

/// <summary>A little runner that always runs ahead; W, S, A and D set its heading to north, south, west and east.</summary>
public sealed class scr_kob_miniPlayer : Behaviour
{
    public float force_mag;

    Body rb = null!;

    protected override void OnStart() => rb = Get<Body>();

    protected override void OnFrame()
    {
        rb.Velocity = Node.Forward * force_mag;

        // Tested in this order, so that of several keys held the last listed wins.
        if (Input.KeyHeld(Key.W))
            Face(0);
        if (Input.KeyHeld(Key.S))
            Face(180);
        if (Input.KeyHeld(Key.A))
            Face(-90);
        if (Input.KeyHeld(Key.D))
            Face(90);
    }

    void Face(float heading) => Node.Rotation = Node.LocalRotation = Quaternion.Euler(0, heading, 0);
}
