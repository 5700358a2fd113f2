/*
 * Ties the banner, the two full-screen formats and the consent screen together behind one SDK
 * interface. Requests answer through Later, so a caller never gets its callback inside its own
 * call. The formats read the failure switches here when their deferred steps run, and report back
 * through Note and Record.
 */
namespace PocketArcade.Services;

/// <summary>An ad-mediation SDK that draws house ads of our own, and fails on request from its debugger screen.</summary>
public sealed class AdMediationStandIn : StandIn, IAdMediationSdk, IAdvertisingIdSource
{
    const string Network = "house";

    public required BannerStandIn banner;
    public required FullScreenStandIn interstitial, rewarded;
    public required ConsentScreen consent;
    public required Node debugger;

    readonly Dictionary<string, string> options = [];

    public event Action<AdSdkConfiguration>? Ready;
    public event Action<AdImpression>? ImpressionRecorded;

    public string UserId { get; set; } = "";
    public bool Verbose { get; set; }
    public bool IsReachable => Config.AdsReachable;
    public IBannerAds Banner => banner;
    public IFullScreenAds Interstitial => interstitial;
    public IFullScreenAds Rewarded => rewarded;

    /// <summary>While set, loaded ads are lost and every load fails.</summary>
    public bool FailsLoads
    {
        get;
        set
        {
            // Set before the ads expire, because the reloads that Expire starts read this switch.
            field = value;
            if (!value)
                return;
            // Expire drops a loaded unit and requests it again; that load finds the switch still
            // on and raises LoadFailed, which is how the game learns of the loss. A format with
            // nothing loaded stays silent.
            interstitial.Expire();
            rewarded.Expire();
        }
    }

    public bool FailsShows { get; set; }
    public bool FailsConsent { get; set; }

    /// <summary>What happened last, for the debugger screen.</summary>
    public string LastEvent { get; private set; } = "Not started";

    public void SetOption(string name, string value) => options[name] = value;

    public void Start() => Later(() =>
    {
        Note("Started");
        Ready?.Invoke(new(Config.CountryCode, Config.InGdprRegion));
    });

    /// <summary>
    /// Passes null once the consent screen is answered, or a message if it could not be shown.
    /// FailsConsent counts as it stands when the deferred step runs, not at the call.
    /// </summary>
    public void AskForConsent(Action<string?> done) => Later(() =>
    {
        Note(FailsConsent ? "Consent failed" : "Consent asked");
        if (FailsConsent)
            done("The consent screen could not be shown.");
        else
            consent.Open(() => done(null));
    });

    public void ShowDebugger() => Later(() => debugger.Active = true);

    public void RequestAdvertisingId(Action<string?> answer) => Later(() => answer(Config.AdvertisingId));

    internal AdImpression Record(string adUnit, string placement, string format, HouseAd ad, double revenue)
    {
        var impression = new AdImpression(adUnit, placement, Network, $"{Network}_{format.ToLowerInvariant()}", ad.Id, revenue);
        // Raised before the format's own RevenuePaid, which Pay invokes only after this method
        // returns.
        ImpressionRecorded?.Invoke(impression);
        return impression;
    }

    internal void Note(string what)
    {
        LastEvent = what;
        if (Verbose && options.GetValueOrDefault("disable_all_logs") != "true")
            Log.Info($"[Ad stand-in] {what}");
    }
}
