namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>A hint that shrinks away at the first touch.</summary>
public sealed class FirstTouchHint : Behaviour
{
    protected override void OnFrame()
    {
        if (!Input.PointerPressed)
            return;
        Node.FadeTo(0, 0.2f).Then(() => Node.Destroy());
        Enabled = false;
    }
}
