namespace PocketArcade.RunnerAction.StagedScenes.MemeCapture;

/// <summary>
/// A scooter that drives backwards along its own forward axis. On a bollard it throws its rider off, lets the flying
/// figure out from under it, leaves a ring where it struck, and is gone with the bollard.
/// </summary>
public sealed class scr_vobrak_mf : Behaviour
{
    public const string KnobTag = "knob";
    public const string RiderName = "char_man";

    const int LeastSpeed = 100, SpeedDraws = 100;
    const float FigureDrop = 0.5f;
    const float FigureTurn = 90;
    static readonly Vector3 RingTurn = new(90, 90, 90);

    public Body rb = null!;

    /// <summary>Drawn at the start: 100 to 199, in units a step's share of a second.</summary>
    public float speed;

    public required Template zorvel;
    public required Template redRing;

    // The first bollard ends the ride. Another met in the same step finds the rider already gone.
    bool crashed;

    protected override void OnStart()
    {
        rb = Get<Body>();
        speed = LeastSpeed + Random.Range(0, SpeedDraws);
    }

    protected override void OnPhysicsStep() => rb.Velocity = -Node.Forward * (speed * Time.PhysicsStep);

    protected override void OnContactEnter(Contact contact)
    {
        if (crashed || contact.Tag != KnobTag)
            return;
        crashed = true;
        var rider = Node.Child(RiderName);
        rider.Get<scr_vobrak_charman>().bot_hit = true;
        rider.SetParent(null);

        // The figure's turn is built from the parts of the scooter's quaternion, read as if they were degrees.
        var q = Node.Rotation;
        Spawn(zorvel, Node.Position - Vector3.Up * FigureDrop, Quaternion.Euler(q.X, q.Y - FigureTurn, q.Z));
        Spawn(redRing, contact.Node.Position, Quaternion.Euler(RingTurn));
        Node.Destroy();
        contact.Node.Destroy();
    }
}
