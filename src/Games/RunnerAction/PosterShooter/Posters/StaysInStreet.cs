namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>
/// Shrinks a flying poster away once it crosses the near kerb, so that one fired back at the camera never sails through
/// the lens and over the meter.
/// </summary>
public sealed class StaysInStreet : Behaviour
{
    // Posters fly fast: one starts to go a little before the kerb and is gone within a few frames.
    const float Warning = 1;
    const float ShrinkPerSecond = 20;
    const float Smallest = 0.05f;

    public required float NearKerbZ { get; init; }

    protected override void OnLateFrame()
    {
        if (Node.Position.Z > NearKerbZ + Warning)
            return;
        float scale = Node.LocalScale.X - ShrinkPerSecond * Time.Delta;
        if (scale <= Smallest)
            Node.Destroy();
        else
            Node.LocalScale = Vector3.One * scale;
    }
}
