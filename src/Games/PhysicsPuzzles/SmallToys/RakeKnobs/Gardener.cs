namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>Keeps the dragged gardener inside the garden, and walks his legs while he moves.</summary>
public sealed class Gardener : Behaviour
{
    const string WalkState = "walk";

    // Less than this in a frame is standing still.
    const float LeastStep = 0.001f;

    public required Vector2 Low, High;
    public required Animator Legs;

    Vector3 last;

    protected override void OnStart() => last = Node.Position;

    protected override void OnFrame()
    {
        var at = Node.Position;
        Node.Position = new(Math.Clamp(at.X, Low.X, High.X), 0, Math.Clamp(at.Z, Low.Y, High.Y));
        Legs.Play(Vector3.Distance(Node.Position, last) > LeastStep ? WalkState : FigureClips.Idle);
        last = Node.Position;
    }
}
