namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Keeps a racer's shadow on whatever lies straight below it, which shows where it would land.</summary>
public sealed class DropShadow : Behaviour
{
    const float Lift = 0.06f;
    const float ShrinkPerUnit = 0.06f;

    public required float WaterHeight { get; init; }

    protected override void OnLateFrame()
    {
        var racer = Node.Parent!.Position;
        float ground = Physics.Raycast(new(racer, Vector3.Down), layerMask: Layers.Mask(HexGrid.GroundLayer))?.Point.Y
            ?? WaterHeight;
        Node.Position = racer.WithY(ground + Lift);
        Node.LocalScale = new(1 / (1 + (racer.Y - ground) * ShrinkPerUnit));
    }
}
