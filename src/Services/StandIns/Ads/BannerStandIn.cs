/*
 * Shows a strip of house ads that changes while the banner is visible. SetVisible starts or stops
 * a chain of timed Refresh calls, of which the field refresh holds the pending one. Create only
 * stores the names to pay under, so a banner shown without it pays under TestUnit.
 */
namespace PocketArcade.Services;

/// <summary>The stand-in's banner: a strip with a house ad, refreshed now and then for as long as it shows.</summary>
public sealed class BannerStandIn : AdFormatStandIn, IBannerAds
{
    const float RefreshSeconds = 30;

    public required Button strip;
    public required SpriteRenderer face, icon;
    public required Label slogan;

    string adUnit = TestUnit;
    string placement = "";
    Sequence? refresh;

    public event Action? Loaded;

    public bool IsVisible { get; private set; }

    public void Create(string adUnit, string placement) => (this.adUnit, this.placement) = (adUnit, placement);

    public void SetVisible(bool visible)
    {
        // A repeated call must not restart the timer or bring a new ad early.
        if (visible == IsVisible)
            return;
        IsVisible = visible;
        refresh?.Stop();
        if (visible)
            refresh = Later(Refresh);
        else
            strip.Node.Active = false;
    }

    protected override void OnCreate() => strip.Clicked += Click;

    void Refresh()
    {
        // Scheduled first, so a failed load is tried again after 30 seconds and a Loaded listener
        // that hides the banner also stops this next round.
        refresh = Later(Refresh, RefreshSeconds);
        if (Sdk.FailsLoads)
        {
            Raise(null, "failed to load");
            return;
        }
        var ad = NextAd();
        (face.Color, icon.Sprite, slogan.Text) = (ad.Color, ad.Picture, $"{ad.Title}  •  {ad.Slogan}");
        strip.Node.Active = true;
        Raise(Loaded, "loaded");
        Pay(adUnit, placement, ad);
    }
}
