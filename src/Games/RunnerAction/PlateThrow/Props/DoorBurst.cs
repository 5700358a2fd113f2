namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Sends a door leaf flying as soon as it comes loose, so that it does not lie in the doorway.</summary>
public sealed class DoorBurst : Behaviour
{
    public required Vector3 Velocity { get; init; }

    protected override void OnFrame()
    {
        var body = Get<Body>();
        if (body.Locks != Locks.None)
            return;
        (body.Velocity, body.AngularVelocity) = (Velocity, new(6, Velocity.X, 0));
        Scene.Camera.Shake(0.3f, 14, new(0.2f));
        Enabled = false;
    }
}
