namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>The line before the way out: the celebration shows when the player crosses it alive.</summary>
public sealed class ExitLine : Behaviour
{
    public required Node Celebration { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == SharedTags.Player && !other.Node.Get<LeftJoystickPlayerController>().dead)
            Celebration.Active = true;
    }
}
