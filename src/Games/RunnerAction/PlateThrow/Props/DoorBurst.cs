namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Sends a door leaf flying as soon as it comes loose, so that it does not lie in the doorway.</summary>
public sealed class DoorBurst : Behaviour
{
    const float TumbleSpeed = 6;
    const float ShakeSeconds = 0.3f, ShakeSpeed = 14, ShakeAmount = 0.2f;

    public required Vector3 Velocity { get; init; }

    protected override void OnFrame()
    {
        var body = Get<Body>();
        if (body.Locks != Locks.None)
            return;
        (body.Velocity, body.AngularVelocity) = (Velocity, new(TumbleSpeed, Velocity.X, 0));
        Scene.Camera.Shake(ShakeSeconds, ShakeSpeed, new(ShakeAmount));
        Enabled = false;
    }
}
