namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>
/// A dark rounded panel that eases in behind the match readout once it shows, so that the figures read cleanly over
/// whatever fruit or prop lies under them.
/// </summary>
public sealed class ReadoutPanel : Behaviour
{
    const float FadeSeconds = 0.25f;

    public required Label Readout { get; init; }

    protected override void OnLateFrame()
    {
        float target = Readout.Text.Length > 0 ? 1 : 0;
        Node.Opacity = Maths.MoveTowards(Node.Opacity, target, Time.Delta / FadeSeconds);
        Node.LocalScale = Vector3.One * (0.85f + 0.15f * Ease.OutBack.At(Node.Opacity));
    }
}
