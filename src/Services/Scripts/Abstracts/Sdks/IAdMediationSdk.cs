namespace PocketArcade.Services;

/// <summary>What the services ask of an ad-mediation SDK. Every answer comes on a later frame, on the game's thread.</summary>
public interface IAdMediationSdk
{
    event Action<AdSdkConfiguration> Ready;

    /// <summary>Raised for every ad shown, whatever its format.</summary>
    event Action<AdImpression> ImpressionRecorded;

    /// <summary>Whether the ad network can be reached at all.</summary>
    bool IsReachable { get; }

    string UserId { get; set; }
    bool Verbose { get; set; }
    IBannerAds Banner { get; }
    IFullScreenAds Interstitial { get; }
    IFullScreenAds Rewarded { get; }

    void SetOption(string name, string value);

    void Start();

    /// <summary>Shows the consent screen. The callback gets an error's text, or null.</summary>
    void AskForConsent(Action<string?> done);

    void ShowDebugger();
}
