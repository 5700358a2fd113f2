namespace PocketArcade.CoinPegs;

/// <summary>Dims the offer of a free peg as a drop begins, and lights it again when the drop ends.</summary>
public sealed class scr_qo_pegRVBtn : Behaviour
{
    scr_dropCoinButton coinBtn = null!;
    bool? lit;

    protected override void OnStart() => coinBtn = Scene.DropButton;

    protected override void OnFrame()
    {
        bool betweenDrops = coinBtn.coinButtonActive;
        if (lit == betweenDrops)
            return;
        lit = Get<BoxCollider>().Enabled = betweenDrops;
        Get<Animator>().SetBool("noAds", !betweenDrops);
    }
}
