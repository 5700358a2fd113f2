namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>A thrown tool: one push forward as it starts, and gone once no camera sees it.</summary>
public sealed class scr_tool : Behaviour
{
    const float Throw = 1000;

    public required Body rb;

    protected override void OnStart() => rb.AddForce(Vector3.Forward * Throw * Time.Delta * 60);

    protected override void OnBecameInvisible() => Node.Destroy();
}
