namespace PocketArcade.RunnerAction.Toys;

/// <summary>Bursts into chips of the brick's colour the first time the ball reaches it, as it is knocked out.</summary>
public sealed class BrickBurst : Behaviour
{
    public required Template Burst { get; init; }

    bool burst;

    protected override void OnTriggerEnter(Collider other)
    {
        if (burst)
            return;
        burst = true;
        Spawn(Burst, Node.Position);
    }
}
