namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// The walker's collapse: its model, held stiff while it walks, falls as a ragdoll off the walker, and every coin of the
/// stack turns solid and is thrown. The limbs are the figure's, held and let go by its <see cref="RagdollRig"/>.
/// </summary>
public sealed class scr_xo_ragdoll : Behaviour
{
    public List<Collider> allColliders = [];
    public List<Body> allRbs = [];

    /// <summary>Set by the walker's sensor.</summary>
    public bool ragdoll;

    public bool ragdoll_done;
    public bool phase1_done;

    scr_xo_coins coins = null!;
    RagdollRig limbs = null!;

    protected override void OnStart()
    {
        coins = Get<scr_xo_coins>();
        limbs = Node.Child(WalkerParts.Model).Child(WalkerParts.Outlined).Get<RagdollRig>();
        allColliders = [.. limbs.Colliders];
        allRbs = [.. limbs.Bodies];
        DontRagdoll();
    }

    protected override void OnFrame()
    {
        if (ragdoll && !ragdoll_done)
        {
            DoRagdoll();
            ragdoll_done = true;
        }
        if (ragdoll_done && !phase1_done)
        {
            foreach (var plate in coins.platesArray)
                foreach (var coin in plate.Child(WalkerParts.Rest).Children)
                    coin.Get<scr_xo_restCoins>().unparent = true;
            phase1_done = true;
        }
    }

    public void DontRagdoll() => limbs.Hold();

    public void DoRagdoll()
    {
        coins.ragdolled = true;
        var holder = Node.Child(WalkerParts.ModelHolder);
        var model = holder.Child(WalkerParts.ModelName);
        model.Child(WalkerParts.Outlined).Get<ModelOutline>().Enabled = false;
        holder.Get<Animator>().Enabled = false;

        // The person leaves its holder without the breathing's slight squash: kept, it would make every limb's world
        // scale change as it turned, and with it the limb's shape, made again in each step.
        holder.LocalScale = Vector3.One;
        model.Get<Animator>().Enabled = false;
        Get<CapsuleCollider>().Enabled = false;
        model.SetParent(null);
        limbs.GoLimp();
        foreach (var plate in coins.platesArray)
        {
            var top = plate.Child(WalkerParts.TopCoin);
            Free(top);
            top.Get<scr_xo_topCoin>().unparent = true;
            foreach (var coin in top.Child("rest").Children)
                Free(coin);
        }
    }

    static void Free(Node coin)
    {
        coin.Get<BoxCollider>().Enabled = true;
        coin.Get<Body>().IsKinematic = false;
    }
}
