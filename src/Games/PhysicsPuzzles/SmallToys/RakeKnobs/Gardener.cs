namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>
/// Keeps the dragged gardener inside the garden and within sight, and walks his legs while he moves. He turns to the way
/// that he walks, pushing or pulling the rake, and when left standing a moment he turns round to face the player.
/// </summary>
public sealed class Gardener : Behaviour
{
    const string WalkState = "walk";

    // Less than this in a frame is standing still.
    const float LeastStep = 0.001f;

    /// <summary>Screen pixels that his middle keeps from the edges of the view, so that a finger can always take him again.</summary>
    const float ViewMargin = 90;

    const float MiddleHeight = 1;
    const int Halvings = 12;

    // The camera looks along +z, so a figure turned half round faces it.
    const float FacingViewer = 180;
    const float TurnDegreesPerSecond = 600, RestBeforeFacing = 0.5f;

    public required Vector2 Low, High;
    public required Animator Legs;

    Vector3 last;
    Vector3 home;
    float heading = FacingViewer, resting;

    protected override void OnStart()
    {
        home = last = Node.Position;
        Legs.Node.LocalRotation = Quaternion.Euler(0, heading, 0);
    }

    protected override void OnFrame()
    {
        var at = Node.Position;
        Node.Position = WithinView(new(Math.Clamp(at.X, Low.X, High.X), 0, Math.Clamp(at.Z, Low.Y, High.Y)));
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

    // Near the camera the view is narrower than the garden: a drag that ends past its edge, or outside the window, would
    // leave him where no finger can take him, with knobs still in the bed. He stops on the way back to where he began.
    Vector3 WithinView(Vector3 at)
    {
        if (Scene.FindCamera() is not { } camera || InSight(camera, at))
            return at;
        float inside = 0, outside = 1;
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (inside + outside) / 2;
            if (InSight(camera, Maths.Lerp(home, at, middle)))
                inside = middle;
            else
                outside = middle;
        }
        return Maths.Lerp(home, at, inside);
    }

    static bool InSight(Camera camera, Vector3 at)
    {
        var point = camera.ToScreen(at + Vector3.Up * MiddleHeight);
        return point.Z > 0 && point.X is >= ViewMargin and <= Screen.Width - ViewMargin
            && point.Y is >= ViewMargin and <= Screen.Height - ViewMargin;
    }
}
