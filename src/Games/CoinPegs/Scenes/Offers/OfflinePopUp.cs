namespace PocketArcade.CoinPegs;

/// <summary>Builds the notice that an offer has no video to show.</summary>
static class OfflinePopUp
{
    const float Width = 5.6f;

    /// <summary>A loose notice for the middle of the view.</summary>
    public static Node Build()
    {
        var popUp = new Node("internet").Tagged(Tags.OfflinePopUp).At(0, 0, Depths.Notice).Faded();
        popUp.AddSprite(OfferArt.NoInternet, Width, order: Orders.Notice);
        popUp.WithCaption(new(0.7f, 0.05f), size: 0.44f, maxWidth: 3.3f).AddAnimator(Clip.Once("internet", 2.2f)
            .Scale(Curve.Eased(0.4f, 1, Ease.OutBack, end: 0.14f))
            .Fade(Curve.Keys((0, 0), (0.06f, 1), (0.88f, 1), (1, 0))));
        return popUp.With(new scr_qo_internet { spr_SorryNoAds = OfferArt.NoAds });
    }
}
