namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>An effect ball, which shrinks and then holds a small size.</summary>
public sealed class scr_qj_eBall : Behaviour
{
    const float SmallestScale = 0.1f;
    const float RestScale = 0.15f;
    const float ShrinkPerFrame = 0.005f;

    float scale = 0.3f;
    bool scale_down = true;

    protected override void OnFrame()
    {
        scale_down &= scale > SmallestScale;
        scale = scale_down ? scale - ShrinkPerFrame : RestScale;
        Node.Scaled(scale);
    }
}
