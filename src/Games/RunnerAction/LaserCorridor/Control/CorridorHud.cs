namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>Fills the bar at the top as the player nears the way out.</summary>
public sealed class CorridorHud : Behaviour
{
    public required Node Player { get; init; }
    public required SpriteRenderer Progress { get; init; }

    protected override void OnLateFrame() => Progress.Fill = Maths.Clamp01(Player.Position.Z / Corridor.GoalZ);
}
