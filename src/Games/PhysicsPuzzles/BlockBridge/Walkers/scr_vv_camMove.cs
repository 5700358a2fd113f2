namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>Keeps the place of the last piece laid, where the camera is to look.</summary>
public sealed class scr_vv_camMove : Behaviour
{
    public Vector3 target_pos;

    protected override void OnFrame()
    {
        if (scr_vv_movingCube.LastCube(Game) is { } last)
            target_pos = last.Node.Position;
    }
}
