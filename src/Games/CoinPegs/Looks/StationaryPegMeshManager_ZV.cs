namespace PocketArcade.CoinPegs;

/// <summary>In the new art, swaps a fixed peg's marker and base meshes for a sprite.</summary>
public sealed class StationaryPegMeshManager_ZV : Behaviour
{
    public required Node stationarySprite;

    protected override void OnStart()
    {
        var marker = Node.Child("peg_marker").Get<MeshRenderer>();
        var pegBase = marker.Node.Child("peg").Get<MeshRenderer>();
        if (!Game.NewArt || !(marker.Enabled || pegBase.Enabled))
            return;
        marker.Enabled = pegBase.Enabled = false;
        stationarySprite.Active = true;
        stationarySprite.Position = pegBase.Node.Position;
    }
}
