namespace PocketArcade.CoinPegs;

/// <summary>Removes an item of the board, and the bomb, when the bomb on the same object is spent.</summary>
public sealed class scr_qo_bomb_destroyItem : Behaviour
{
    public required Node itemToDestroy;
    public required Node fx_destroy;

    scr_qo_bomb bomb = null!;

    protected override void OnStart()
    {
        bomb = Get<scr_qo_bomb>();
        fx_destroy.Active = false;
        if (bomb.bomb_exploded)
            RemoveBoth();
    }

    protected override void OnFrame()
    {
        if (!bomb.bomb_exploded)
            return;
        fx_destroy.Active = true;
        RemoveBoth();
    }

    // Hidden first, so that a bomb spent in an earlier visit is neither drawn nor stepped before the frame ends.
    void RemoveBoth()
    {
        itemToDestroy.Hidden().Destroy();
        Node.Hidden().Destroy();
    }
}
