namespace PocketArcade.RunnerAction.TrailFollow;

/// <summary>What both leader classes do: record their track, and walk a follower along it some frames behind.</summary>
static class TrailSteps
{
    const float Moved = 1e-10f;
    const float SameTurn = 0.999999f;

    /// <summary>
    /// Puts a frame at the front of a leader's record if the leader has moved since the last frame, and keeps the record
    /// to <paramref name="frameDelay"/> + 2 frames. Returns the position to compare with next time.
    /// </summary>
    public static Vector3 Record<T>(List<T> record, T frame, Vector3 at, Vector3 formerPosition, int frameDelay)
    {
        if (Vector3.DistanceSquared(at, formerPosition) >= Moved)
        {
            record.Insert(0, frame);
            if (record.Count > frameDelay + 2)
                record.RemoveAt(record.Count - 1);
        }
        return at;
    }

    /// <summary>Walks a follower one frame's step toward the frame recorded <paramref name="frameDelay"/> moves ago, once there is one.</summary>
    public static void Lead<T>(List<T> record, int frameDelay, float minimumDistance, Node follower, float step, float turn)
        where T : ITrailFrame
    {
        if (record.Count <= frameDelay)
            return;
        var frame = record[frameDelay];
        Follow(follower, frame.position, frame.rotation, minimumDistance, step, turn);
    }

    /// <summary>
    /// Moves a follower toward a recorded frame by at most <paramref name="step"/> units and turns it toward the frame's
    /// rotation by at most <paramref name="turn"/> degrees, unless it already stands within <paramref name="minimumDistance"/>.
    /// </summary>
    static void Follow(Node follower, Vector3 goal, Quaternion facing, float minimumDistance, float step, float turn)
    {
        if (Vector3.Distance(follower.Position, goal) < minimumDistance)
            return;
        follower.Position = Maths.MoveTowards(follower.Position, goal, step);

        var from = follower.Rotation;
        float dot = MathF.Abs(Quaternion.Dot(from, facing));
        if (dot > SameTurn)
        {
            follower.Rotation = facing;
            return;
        }
        float angle = 2 * MathF.Acos(dot) * Maths.RadToDeg;
        follower.Rotation = Maths.Slerp(from, facing, MathF.Min(1, turn / angle));
    }
}
