namespace PocketArcade.Services;

/// <summary>The banner at the bottom centre of the view.</summary>
public interface IBannerAds
{
    /// <summary>Raised for the first ad and for each refresh.</summary>
    event Action Loaded;
    event Action Clicked;
    event Action<AdImpression> RevenuePaid;

    void Create(string adUnit, string placement);

    void SetVisible(bool visible);
}
