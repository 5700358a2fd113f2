namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>
/// The flipping piece. Each press hops it up and forward and starts a half flip about x, counted in frames. The angle
/// applied lags a frame behind the one worked out, so a flip shows 0, 0, 13.5 … 175.5 degrees and rests at 175.5; the
/// next one begins from 180 and snaps back to 0.
/// </summary>
public sealed class scr_yh_piece : Behaviour
{
    public const string PlayerTag = "Player";
    public const float FlipDegrees = 180, FlipStep = 0.075f;

    public Body rb = null!;
    public required float force_up;
    public required float force_for;
    public float fallMultiplier = 2;
    public bool flip;
    public float rot;
    public float t;

    protected override void OnStart() => rb = Get<Body>();

    protected override void OnFrame()
    {
        if (Input.ButtonPressed(Input.Fire1))
        {
            rb.AddImpulse(Vector3.Up * force_up + Vector3.Forward * force_for);
            flip = true;
        }
        if (flip)
            Turn();
    }

    void Turn()
    {
        Node.EulerAngles = new(rot, 0, 0);
        rot = FlipDegrees * Maths.Clamp01(t);
        if (t < 1)
            t += FlipStep;
        else
            (flip, t) = (false, 0);
    }
}
