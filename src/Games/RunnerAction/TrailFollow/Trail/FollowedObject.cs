namespace PocketArcade.RunnerAction.TrailFollow;

/// <summary>A leader that records where it has been, so that a <see cref="FollowingObject"/> walks the same track a set number of moving frames behind.</summary>
public sealed class FollowedObject : Behaviour
{
    /// <summary>Where the leader was, and how it was turned, in one frame in which it moved.</summary>
    public readonly record struct FrameRecord(Vector3 position, Quaternion rotation) : ITrailFrame;

    /// <summary>The recorded frames, newest first; at most <see cref="frameDelay"/> + 2 of them.</summary>
    public readonly List<FrameRecord> formerPositions = [];

    /// <summary>How many recorded frames a follower stays behind.</summary>
    public int frameDelay = 30;

    /// <summary>A follower this close to its goal stands still.</summary>
    public float minimumDistance = 1;

    /// <summary>The position in the last frame. It starts at the origin, so a leader placed elsewhere records its first frame.</summary>
    public Vector3 formerPosition;

    protected override void OnFrame() => formerPosition = TrailSteps.Record(
        formerPositions, new FrameRecord(Node.Position, Node.Rotation), Node.Position, formerPosition, frameDelay);

    /// <summary>Moves and turns a follower one frame's step toward the frame recorded <see cref="frameDelay"/> moves ago.</summary>
    public void MoveFollower(Node target, float maxSpeed, float maxAngleSpeed) =>
        TrailSteps.Lead(formerPositions, frameDelay, minimumDistance, target, maxSpeed * Time.Delta, maxAngleSpeed * Time.Delta);
}
