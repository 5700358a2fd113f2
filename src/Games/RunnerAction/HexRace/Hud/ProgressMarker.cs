namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Slides a racer's face along the track at the top of the view as the racer nears the goal.</summary>
public sealed class ProgressMarker : Behaviour
{
    float startDistance;

    public required Node Racer { get; init; }
    public required Node Goal { get; init; }

    /// <summary>The track's length in pixels.</summary>
    public required float Length { get; init; }

    float Distance => Vector3.Distance(Racer.Position, Goal.Position);

    protected override void OnStart() => startDistance = Distance;

    protected override void OnLateFrame() =>
        Node.LocalPosition = Node.LocalPosition.WithX((Maths.InverseLerp(startDistance, 0, Distance) - 0.5f) * Length);
}
