namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>Slides the camera along the counter after the gold piece, keeping the view's slant.</summary>
public sealed class CounterCamera : Behaviour
{
    const float FollowSeconds = 0.5f;

    public required Node piece;

    float offset;
    Vector3 velocity;

    protected override void OnStart() => offset = Node.Position.Z - piece.Position.Z;

    protected override void OnLateFrame()
    {
        var goal = Node.Position with { Z = piece.DrawnPosition.Z + offset };
        Node.Position = Maths.SmoothFollow(Node.Position, goal, ref velocity, FollowSeconds, Time.Delta);
    }
}
