namespace PocketArcade.CoinPegs;

/// <summary>Ways of putting the old art away.</summary>
public static class OldArt
{
    /// <summary>Stops drawing every mesh below a node, but not the node's own.</summary>
    public static void DisableMeshOfChildren(Node parent)
    {
        foreach (var mesh in parent.Children.SelectMany(child => child.AllBelow<MeshRenderer>()))
            mesh.Enabled = false;
    }

    public static void SetActive(bool active, params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = active;
    }
}
