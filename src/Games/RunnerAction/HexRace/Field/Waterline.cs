namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Keeps a tile's beach at the water's surface, however high the tile has risen.</summary>
public sealed class Waterline : Behaviour
{
    public required float Height { get; init; }

    protected override void OnStart() => Node.Position = Node.Position.WithY(Height);
}
