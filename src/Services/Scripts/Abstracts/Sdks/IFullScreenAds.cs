namespace PocketArcade.Services;

/// <summary>One full-screen ad format. A show ends either in <see cref="ShowFailed"/> or in <see cref="Closed"/>.</summary>
public interface IFullScreenAds
{
    event Action LoadFailed;
    event Action ShowFailed;
    event Action Shown;
    event Action Clicked;
    event Action<AdImpression> RevenuePaid;

    /// <summary>Raised before <see cref="Closed"/> when a rewarded ad was watched to its end.</summary>
    event Action RewardEarned;
    event Action Closed;

    void Load(string adUnit);

    bool IsReady(string adUnit);

    void Show(string adUnit);
}
