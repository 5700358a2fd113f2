namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>Puts up the loss over the fallen player, for the seconds before the level starts again.</summary>
public sealed class CorridorVerdict : Behaviour
{
    public required LeftJoystickPlayerController Player { get; init; }
    public required Node Loss { get; init; }

    protected override void OnFrame() => Loss.Active |= Player.dead;
}
