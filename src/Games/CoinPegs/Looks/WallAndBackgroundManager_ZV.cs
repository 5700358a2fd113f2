/*
 * In the new art, stops drawing the old meshes and then shows the new background; in the old art,
 * Init returns at once.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Dresses the board's walls and background in the new art.</summary>
public sealed class WallAndBackgroundManager_ZV : Behaviour
{
    public required Node newBackground;
    public required MeshRenderer[] otherOldMeshRenderers;

    public void Init()
    {
        if (!Game.NewArt)
            return;
        OldArt.DisableMeshOfChildren(Node);
        DisableOtherOldMeshRenderers();
        EnableNewBackground();
    }

    /// <summary>
    /// DisableMeshOfChildren passes over this node's own mesh and whatever lies outside it, so such
    /// meshes must be listed in otherOldMeshRenderers.
    /// </summary>
    public void DisableOtherOldMeshRenderers()
    {
        foreach (var mesh in otherOldMeshRenderers)
            mesh.Enabled = false;
    }

    public void EnableNewBackground() => newBackground.Active = true;

    protected override void OnStart() => Init();
}
