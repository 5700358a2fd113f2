/*
 * In the new art, stops drawing the meshes below this node and then shows the new funnel;
 * otherwise changes nothing.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Dresses the funnel in the new art.</summary>
public sealed class FunnelMeshManager_ZV : Behaviour
{
    public required Node newArtFunnelMesh;

    public void Init()
    {
        if (!Game.NewArt)
            return;
        OldArt.DisableMeshOfChildren(Node);
        newArtFunnelMesh.Active = true;
    }

    protected override void OnStart() => Init();
}
