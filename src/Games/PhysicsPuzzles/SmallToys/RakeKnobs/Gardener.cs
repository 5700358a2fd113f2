namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// Keeps the dragged gardener inside the garden, and walks his legs while he moves. He turns to the way that he walks,
/// pushing or pulling the rake, and when left standing a moment he turns round to face the player.
/// </summary>
public sealed class Gardener : Behaviour
{
    const string WalkState = "walk";

    // The camera looks along +z, so a figure turned half round faces it.
    const float FacingViewer = 180;
    const float TurnDegreesPerSecond = 600, RestBeforeFacing = 0.5f, LeastStep = 0.001f;

    public required Vector2 Low, High;
    public required Animator Legs;

    Vector3 last;
    float heading = FacingViewer, resting;

    protected override void OnStart()
    {
        last = Node.Position;
        Legs.Node.LocalRotation = Quaternion.Euler(0, heading, 0);
    }

    protected override void OnFrame()
    {
        var at = Node.Position;
        Node.Position = new(Math.Clamp(at.X, Low.X, High.X), 0, Math.Clamp(at.Z, Low.Y, High.Y));
        var step = Node.Position - last;
        bool walking = step.Length() > LeastStep;
        Legs.Play(walking ? WalkState : FigureClips.Idle);
        resting = walking ? 0 : resting + Time.Delta;
        if (walking)
            heading = MathF.Atan2(step.X, step.Z) * 180 / MathF.PI;
        else if (resting > RestBeforeFacing)
            heading = FacingViewer;
        Legs.Node.LocalRotation = Maths.RotateTowards(Legs.Node.LocalRotation, Quaternion.Euler(0, heading, 0), TurnDegreesPerSecond * Time.Delta);
        last = Node.Position;
    }
}
