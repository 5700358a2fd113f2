namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>
/// Raises a stone pier out of the water under every other laid piece once it is stopped, so that the bridge stands on
/// something. A block that misses falls, and gets none.
/// </summary>
public sealed class RaisesPier : Behaviour
{
    const float RiseSeconds = 0.35f;

    scr_vv_movingCube block = null!;
    bool done;

    protected override void OnStart() => block = Get<scr_vv_movingCube>();

    protected override void OnFrame()
    {
        if (done || block.moveSpeed != 0)
            return;
        done = true;
        if (Node.Find<Body>() is not null || (int)MathF.Round(MathF.Abs(Node.Position.Z)) % 2 != 0)
            return;
        // Its height reaches from a little under the water to the piece's underside.
        float foot = Node.Position.Y - Node.LocalScale.Y / 2 - BridgeArt.PierHeight;
        var pier = Scene.Add("pier").At(Node.Position with { Y = foot }).Scaled(1, 0.01f, 1);
        pier.AddMesh(BridgeArt.Pier);
        pier.ScaleTo(Vector3.One, RiseSeconds).Eased(Ease.OutBack);
    }
}
