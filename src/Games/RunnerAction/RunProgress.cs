namespace PocketArcade.RunnerAction;

/// <summary>Fills the bar at the top as the runner gets nearer the finish, which lies ahead along z.</summary>
public sealed class RunProgress : Behaviour
{
    public required Node Runner { get; init; }
    public required SpriteRenderer Bar { get; init; }
    public required float FinishZ { get; init; }

    protected override void OnLateFrame() => Bar.Fill = Maths.Clamp01(Runner.Position.Z / FinishZ);
}
