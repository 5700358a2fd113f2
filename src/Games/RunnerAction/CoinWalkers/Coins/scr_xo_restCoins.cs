namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>A lower coin of a plate, hidden as its plate is handed over, and thrown loose when the walker collapses.</summary>
public sealed class scr_xo_restCoins : Behaviour
{
    /// <summary>Set when the walker collapses.</summary>
    public bool unparent;

    public float timer;
    public bool force_added;
    public float force = 2.5f;
    public Vector3 scale;

    protected override void OnStart() => scale = CoinScatter.LooseScale;

    protected override void OnFrame()
    {
        if (unparent && !force_added)
            force_added = CoinScatter.Step(Node, Game, ref timer, force, scale);
        else if (unparent)
            timer += Time.Delta;
    }
}
