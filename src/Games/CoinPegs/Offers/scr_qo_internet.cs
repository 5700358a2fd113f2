namespace PocketArcade.CoinPegs;

/// <summary>The pop-up that says why an offer has no video to show.</summary>
public sealed class scr_qo_internet : Behaviour
{
    public required Sprite spr_SorryNoAds;
    public Sprite spr_noInternet = null!;

    public void Show(Sprite reason)
    {
        Get<SpriteRenderer>().Sprite = reason;
        Node.Animate("internet");
    }

    protected override void OnStart()
    {
        var picture = Get<SpriteRenderer>();
        (picture.Enabled, spr_noInternet) = (true, picture.Sprite!);
    }
}
