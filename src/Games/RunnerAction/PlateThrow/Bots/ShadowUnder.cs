namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Keeps a bot's shadow on the deck under its torso, which a ragdoll flings about.</summary>
public sealed class ShadowUnder : Behaviour
{
    public required Node Torso { get; init; }

    float floor;

    protected override void OnStart() => floor = Node.Position.Y;

    protected override void OnLateFrame() => Node.Position = Torso.Position.WithY(floor);
}
