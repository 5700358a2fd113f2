namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Shows the celebration when the player crosses it.</summary>
public sealed class FinishLine : Behaviour
{
    public required Node Celebration { get; init; }

    protected override void OnTriggerEnter(Collider other) => Celebration.Active |= other.Tag == SharedTags.Player;
}
