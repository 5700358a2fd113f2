namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>
/// Makes each next block, as wide as the last piece and one block further along the bridge, from alternate sides.
/// The first comes from where the spawner stands.
/// </summary>
public sealed class scr_vv_spawnerx : Behaviour
{
    public const float SideX = 2, BlockY = 0.25f, BlockHeight = 0.5f, SlideSpeed = 2.5f;

    public bool spawner_on_left = true;

    /// <summary>The sliding block: a loose tree that is copied, never placed itself.</summary>
    public required Node cubePrefab;

    public void spawnCube()
    {
        var cube = Scene.Copy(cubePrefab);
        var block = cube.Get<scr_vv_movingCube>();
        var last = scr_vv_movingCube.LastCube(Game);
        cube.LocalScale = new(last?.Node.LocalScale.X ?? cubePrefab.LocalScale.X, BlockHeight, 1);
        block.moveSpeed = SlideSpeed;
        if (last is not null && last.Node != Scene.FindTagged(BridgeTags.StartCube))
        {
            Node.Position = new(spawner_on_left ? -SideX : SideX, BlockY, -1);
            spawner_on_left = !spawner_on_left;
            cube.Position = new(Node.Position.X, Node.Position.Y, last.Node.Position.Z - cubePrefab.LocalScale.Z);
        }
        else
        {
            cube.Position = Node.Position;
            spawner_on_left = false;
        }
    }
}
