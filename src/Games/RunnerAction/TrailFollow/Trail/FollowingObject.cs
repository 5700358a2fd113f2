namespace PocketArcade.RunnerAction.TrailFollow;

/// <summary>A follower that walks its leader's track, as far behind as the leader says.</summary>
public sealed class FollowingObject : Behaviour
{
    public FollowedObject? target;

    /// <summary>Units a second.</summary>
    public float maxSpeed = 2;

    /// <summary>Degrees a second.</summary>
    public float maxAngleSpeed = 180;

    protected override void OnFrame() => target?.MoveFollower(Node, maxSpeed, maxAngleSpeed);
}
