namespace PocketArcade.RunnerAction.TrailFollow;

/// <summary>
/// Walks the mother duck toward the point of the meadow under the finger while the finger is down, turning her the
/// way she goes, and keeps her inside the meadow.
/// </summary>
public sealed class LeaderWalker : Behaviour
{
    const float Pace = 3.2f;
    const float TurnSpeed = 540;
    const float Arrived = 0.15f;

    /// <summary>How far from the middle of the meadow she may walk, across and along it.</summary>
    public required Vector2 Bounds { get; init; }

    protected override void OnFrame()
    {
        if (!Input.PointerHeldInScene || Scene.Camera.RayThrough(Input.Pointer).HitPlane(Vector3.Zero, Vector3.Up) is not { } point)
            return;
        var goal = new Vector3(Math.Clamp(point.X, -Bounds.X, Bounds.X), 0, Math.Clamp(point.Z, -Bounds.Y, Bounds.Y));
        var way = goal - Node.Position.WithY(0);
        if (way.Length() < Arrived)
            return;
        Node.Position = Maths.MoveTowards(Node.Position, goal, Pace * Time.Delta);
        Node.Rotation = Maths.RotateTowards(Node.Rotation, Quaternion.Looking(way), TurnSpeed * Time.Delta);
    }
}
