namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>A turntable that shows a prize: it starts fast and slows by half a degree a second each frame, to about 15.</summary>
public sealed class scr_display_stage : Behaviour
{
    const float Slowest = 15, SlowingPerFrame = 0.5f;

    public float rot_value = 150;

    protected override void OnFrame()
    {
        rot_value = rot_value < Slowest ? Slowest : rot_value - SlowingPerFrame;
        Node.Rotate(0, -rot_value * Time.Delta, 0);
    }
}
