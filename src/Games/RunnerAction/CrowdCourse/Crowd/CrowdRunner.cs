namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>
/// Keeps a runner in its place in the formation: that place goes up the course with the crowd's pace and across it with
/// the steering ball. A runner that has died stops where it was and moves no more.
/// </summary>
public sealed class CrowdRunner : Behaviour
{
    /// <summary>The child that draws its shadow, which goes when it falls.</summary>
    public const string Shadow = "shadow";

    // How hard a runner closes on its place, and its top speed across and along the course.
    const float Pull = 6, FastestAcross = 7, FastestAlong = 7;

    public required Node pace;
    public required Node ball;

    /// <summary>Its place in the formation, in (x, z) from the crowd's middle.</summary>
    public required Vector2 place;

    scr_zik_player player = null!;
    Body body = null!;
    bool stopped;

    protected override void OnStart()
    {
        player = Get<scr_zik_player>();
        body = Get<Body>();
    }

    protected override void OnPhysicsStep()
    {
        if (stopped)
            return;
        if (player.passed)
        {
            Stop();
            return;
        }
        var target = new Vector2(ball.Position.X + place.X, pace.Position.Z + place.Y);
        var gap = (target - Node.Position.XZ) * Pull;
        body.Velocity = new(
            Math.Clamp(gap.X, -FastestAcross, FastestAcross),
            body.Velocity.Y,
            Math.Clamp(gap.Y, -FastestAlong, FastestAlong));
    }

    // Held still where it fell, so that nothing pushes the empty carrier on into a zone or the goal.
    void Stop()
    {
        stopped = true;
        body.Velocity = Vector3.Zero;
        body.IsKinematic = true;
        Node.FindChild(Shadow)?.Active = false;
    }
}
