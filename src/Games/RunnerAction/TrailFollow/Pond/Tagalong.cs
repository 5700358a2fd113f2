namespace PocketArcade.RunnerAction.TrailFollow;

/// <summary>The straggler at the end of the line, which walks the track of a leader of the second class.</summary>
public sealed class Tagalong : Behaviour
{
    public required followed_object Leader { get; init; }

    public float MaxSpeed { get; init; } = 2;

    public float MaxAngleSpeed { get; init; } = 180;

    protected override void OnFrame() => Leader.MoveFollower(Node, MaxSpeed, MaxAngleSpeed);
}
