namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>
/// Keeps an offcut out of sight when it is too thin to read as a block, as after a near-perfect stop: it still
/// falls, but a flat sliver and its shadow tumbling down look like a fault, not a cut.
/// </summary>
public sealed class HidesSlivers : Behaviour
{
    const float Thinnest = 0.04f;

    protected override void OnStart()
    {
        if (Node.LocalScale.X >= Thinnest)
            return;
        foreach (var renderer in Node.AllBelow<MeshRenderer>())
            renderer.Enabled = false;
    }
}
