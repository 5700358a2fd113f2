namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>A coin of a plate that flies off on its own when its walker collapses.</summary>
public abstract class LooseCoin : Behaviour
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
