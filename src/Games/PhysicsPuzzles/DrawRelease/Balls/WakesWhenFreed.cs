namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// Keeps a held body from staying asleep once it is freed, by its gravity coming on or its locks opening: the solver
/// can put a body that has been still to sleep in the very step that frees it. For a moment after, a frame in which it
/// has not moved at all wakes it again.
/// </summary>
public sealed class WakesWhenFreed : Behaviour
{
    const float WatchSeconds = 0.5f;

    Body body = null!;
    (float Gravity, Locks Locks) held;
    Vector3 last;
    float watched = -1;

    protected override void OnStart()
    {
        body = Get<Body>();
        held = (body.GravityScale, body.Locks);
        last = Node.Position;
    }

    protected override void OnFrame()
    {
        if (watched < 0 && (body.GravityScale, body.Locks) != held)
            watched = 0;
        if (watched >= 0 && watched <= WatchSeconds && !body.IsKinematic)
        {
            watched += Time.Delta;
            if (Node.Position == last && body.Velocity == Vector3.Zero)
                Wake();
        }
        last = Node.Position;
    }

    // Two writes that cancel out still reach the solver, which wakes the body as it takes them.
    void Wake()
    {
        body.IsKinematic = true;
        body.IsKinematic = false;
    }
}
