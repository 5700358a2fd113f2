/*
 * In the new art, hides the mesh found from this node and spawns a sprite in its place. Both
 * checks for a missing part come before the mesh is hidden, so a wall without a template or a mesh
 * keeps its old look and only logs a message.
 */
namespace PocketArcade.CoinPegs;

/// <summary>In the new art, swaps the mesh of a round wall for a sprite.</summary>
public sealed class PegToRoundWallMeshManager_ZV : Behaviour
{
    public static readonly Vector3 SpritePosition = new(0, -0.531f, 0);
    public static readonly Vector3 SpriteScale = new(0.3758292f, 0.3758292f, 38.24134f);

    public Template? stationarySpritePrefab;
    public Node? stationarySprite;
    public MeshRenderer? pegMesh;

    protected override void OnStart()
    {
        if (!Game.NewArt)
            return;
        if (stationarySpritePrefab is null)
        {
            Log.Info("stationarySpritePrefab is null");
            return;
        }
        pegMesh = Node.Find<MeshRenderer>();
        if (pegMesh is null)
        {
            Log.Info("pegMesh is null");
            return;
        }
        pegMesh.Enabled = false;
        // The sprite becomes a child of the wall, so the position and scale set next are relative
        // to the wall.
        stationarySprite = Spawn(stationarySpritePrefab, parent: Node);
        (stationarySprite.LocalPosition, stationarySprite.LocalScale) = (SpritePosition, SpriteScale);
    }
}
