namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// A walker's collapse played out of sight as the level opens, while the wipe still covers the view: two walkers'
/// capsules that touch set it off, as two walkers do, and a person and a few plates of coins fall onto a shelf of their
/// own, to be taken away a second later. The first real collapse then runs code that has run before, and the frames in
/// which hundreds of coins are thrown do not stall on it.
/// </summary>
public sealed class CollapseRehearsal : Behaviour
{
    /// <summary>The frame in which all of it is taken away, when the coins have landed.</summary>
    public const int GoneFrame = 60;

    // Its own dice, so that the level's throws and draws come out as they would without it.
    const int Seed = 7;

    /// <summary>The person, a walker's model, whose ragdoll is held until it falls.</summary>
    public required Node model;

    /// <summary>The plates, each a top coin over its ring of lower coins.</summary>
    public required Node[] plates;

    /// <summary>Set by either capsule's sensor as they touch.</summary>
    public bool touched;

    bool collapsed;

    readonly Dice dice = new(Seed);
    readonly List<Node> loose = [];
    int frames;

    protected override void OnFrame()
    {
        frames++;
        if (touched && !collapsed)
        {
            Collapse();
            collapsed = true;
        }
        if (frames == GoneFrame)
            TakeAway();
    }

    // As a walker collapses: the person off its holder and limp, and every coin solid and thrown.
    void Collapse()
    {
        model.Get<Animator>().Enabled = false;
        var person = model.Child(WalkerParts.Outlined);
        person.Get<ModelOutline>().Enabled = false;
        model.SetParent(null);
        person.Get<RagdollRig>().GoLimp();
        foreach (var plate in plates)
        {
            var top = plate.Child(WalkerParts.TopCoin);
            Throw(top, top.Get<scr_xo_topCoin>());
            foreach (var coin in top.Child("rest").Children)
                Throw(coin, coin.Get<scr_xo_restCoins>());
        }
    }

    void Throw(Node coin, LooseCoin scatter)
    {
        scr_xo_ragdoll.Free(coin);
        (scatter.unparent, scatter.Dice) = (true, dice);
        loose.Add(coin);
    }

    // The coins and the person have left this node as they fell, so each goes on its own.
    void TakeAway()
    {
        foreach (var coin in loose)
            coin.Destroy();
        model.Destroy();
        Node.Destroy();
    }
}
