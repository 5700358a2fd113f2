namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A hint that fades away at the first touch.</summary>
public sealed class FirstTouchHint : Behaviour
{
    const float FadeSeconds = 0.2f;

    protected override void OnFrame()
    {
        if (!Input.PointerPressed)
            return;
        Node.FadeTo(0, FadeSeconds).Then(() => Node.Destroy());
        Enabled = false;
    }
}
