namespace PocketArcade.RunnerAction.HexRace;

/// <summary>What outlives a race for the steering hint: whether the player has touched the screen yet.</summary>
public sealed class SteeringLearned
{
    public bool Steered { get; set; }
}
