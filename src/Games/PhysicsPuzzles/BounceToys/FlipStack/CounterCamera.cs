namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>
/// Slides the camera along the counter after the gold piece, keeping the view's slant, and rises after it when a run of
/// taps sends it high.
/// </summary>
public sealed class CounterCamera : Behaviour
{
    const float FollowSeconds = 0.5f;

    // A hop of its own stays below this, and the camera keeps its height through it.
    const float HopHeight = 1.5f;

    public required Node piece;

    float height, behind;
    Vector3 velocity;

    protected override void OnStart() => (height, behind) = (Node.Position.Y, Node.Position.Z - piece.Position.Z);

    protected override void OnLateFrame()
    {
        var at = piece.DrawnPosition;
        var goal = new Vector3(Node.Position.X, height + MathF.Max(0, at.Y - HopHeight), at.Z + behind);
        Node.Position = Maths.SmoothFollow(Node.Position, goal, ref velocity, FollowSeconds, Time.Delta);
    }
}
