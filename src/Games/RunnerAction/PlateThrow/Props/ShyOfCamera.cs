namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>
/// Shrinks a tall thing away as the camera comes over it, so that a parasol, a gate or a boat folds out of sight at the
/// foot of the view instead of looming through the lens. It is whole again well before it is within the waitress's
/// reach, so a thing that she can bump into is always its full size when she does.
/// </summary>
public sealed class ShyOfCamera : Behaviour
{
    // How far ahead of the camera, along the pier, the thing has vanished, and where it starts to shrink.
    const float Gone = 4.5f, Whole = 9;

    Node camera = null!;
    Vector3 scale;

    protected override void OnStart() => (camera, scale) = (Scene.Tagged(SharedTags.Camera), Node.LocalScale);

    protected override void OnLateFrame()
    {
        float share = Maths.Clamp01((Node.Position.Z - camera.Position.Z - Gone) / (Whole - Gone));
        Node.LocalScale = scale * Ease.InOutSine.At(share);
    }
}
