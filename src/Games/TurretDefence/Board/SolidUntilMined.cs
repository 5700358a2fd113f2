namespace PocketArcade.TurretDefence;

/// <summary>Holds gems and fallen enemies off a block for as long as its body stands.</summary>
public sealed class SolidUntilMined : Behaviour
{
    public required MeshRenderer BlockBody { get; init; }

    protected override void OnFrame() => Node.Active = BlockBody.Enabled;
}
