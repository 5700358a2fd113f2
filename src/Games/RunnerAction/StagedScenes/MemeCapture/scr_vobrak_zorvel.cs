namespace PocketArcade.RunnerAction.StagedScenes.MemeCapture;

/// <summary>The figure let out by a crash: it leaves a blue dash behind and rises up its own axis ever faster.</summary>
public sealed class scr_vobrak_zorvel : Behaviour
{
    const float StartSpeed = 150, SpeedGain = 7;
    const float DashLift = 1;
    static readonly Vector3 DashTurn = new(-90, 270, -90);

    public Body rb = null!;

    /// <summary>In units a step's share of a second; it grows by 7 each step.</summary>
    public float speed;

    public required Template blueDash;

    protected override void OnStart()
    {
        rb = Get<Body>();
        speed = StartSpeed;
        Spawn(blueDash, Node.Position + Vector3.Up * DashLift, Quaternion.Euler(DashTurn));
    }

    protected override void OnPhysicsStep()
    {
        rb.Velocity = Node.Up * (speed * Time.PhysicsStep);
        speed += SpeedGain;
    }
}
