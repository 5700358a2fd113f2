namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>A turntable that spins at a steady 100° a second.</summary>
public sealed class scr_stage : Behaviour
{
    const float DegreesPerSecond = 100;

    protected override void OnFrame() => Node.Rotate(0, -DegreesPerSecond * Time.Delta, 0);
}
