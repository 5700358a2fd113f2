namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>
/// Puts up the loss over the fallen player, for the seconds before the level starts again, in place of the celebration
/// if a bot caught the player past the line.
/// </summary>
public sealed class CorridorVerdict : Behaviour
{
    public required LeftJoystickPlayerController Player { get; init; }
    public required Node Win { get; init; }
    public required Node Loss { get; init; }

    protected override void OnFrame()
    {
        if (!Player.dead)
            return;
        Win.Active = false;
        Loss.Active = true;
    }
}
