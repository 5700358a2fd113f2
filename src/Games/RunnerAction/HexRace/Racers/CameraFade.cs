namespace PocketArcade.RunnerAction.HexRace;

/// <summary>
/// On a bot's model: fades it out as it comes up close to the camera, as a bot that leaps from behind the player does,
/// where it would otherwise fill the view.
/// </summary>
public sealed class CameraFade : Behaviour
{
    const float ClearDistance = 9.5f, GoneDistance = 5.5f;

    MeshRenderer[] parts = [];
    float shown = 1;

    protected override void OnStart() => parts = [.. Node.AllBelow<MeshRenderer>()];

    protected override void OnLateFrame()
    {
        float alpha = Maths.InverseLerp(GoneDistance, ClearDistance, Vector3.Distance(Scene.Camera.Node.Position, Node.Position));
        if (alpha == shown)
            return;
        shown = alpha;
        foreach (var part in parts)
            part.Color = part.Color.WithAlpha(alpha);
    }
}
