namespace PocketArcade.CoinPegs;

/// <summary>Lifts a renderer into a named sorting layer, such as the one in front of the coin and its trail.</summary>
public sealed class scr_qo_infrontCoin : Behaviour
{
    public const string FrontLayer = "InFrontOfCoin";
    const int FrontLayerOrder = 200;

    public required Renderer MyRenderer;
    public string sortingLayerName = "";
    public int orderInLayer;

    public void SetSortingLayer()
    {
        if (sortingLayerName != "")
            MyRenderer.Order = (sortingLayerName == FrontLayer ? FrontLayerOrder : 0) + orderInLayer;
    }

    protected override void OnStart() => SetSortingLayer();
}
