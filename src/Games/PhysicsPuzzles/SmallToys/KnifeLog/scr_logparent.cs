namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>The log's holder, which spins about its own up at a hundred degrees a second.</summary>
public sealed class scr_logparent : Behaviour
{
    public const float DegreesPerSecond = -100;

    protected override void OnFrame() => Node.Rotate(0, DegreesPerSecond * Time.Delta, 0);
}
