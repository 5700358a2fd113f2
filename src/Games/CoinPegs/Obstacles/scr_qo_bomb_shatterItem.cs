namespace PocketArcade.CoinPegs;

/// <summary>Swaps an item of the board for its flying pieces when the bomb on the same object is spent.</summary>
public sealed class scr_qo_bomb_shatterItem : Behaviour
{
    public required Node itemToShatter_mesh;
    public required Node itemToShatter_meshParts;

    scr_qo_bomb bomb = null!;

    protected override void OnCreate()
    {
        bomb = Get<scr_qo_bomb>();
        itemToShatter_meshParts.Active = false;
        if (bomb.bomb_exploded)
            RemoveBoth();
    }

    protected override void OnFrame()
    {
        if (!bomb.bomb_exploded)
            return;
        itemToShatter_meshParts.Active = true;
        RemoveBoth();
    }

    // Hidden first, so that a bomb spent in an earlier visit is neither drawn nor stepped before the frame ends.
    void RemoveBoth()
    {
        itemToShatter_mesh.Active = false;
        Node.Hidden().Destroy();
    }
}
