/*
 * Brings up the ad SDK and runs the banner, its backdrop and the consent screen. OnCreate
 * registers the manager and calls StartSdk if an ad key is set; the rest of the setup waits for
 * the SDK's Ready event, where OnSdkReady stores the configuration, starts the mmpManager and sets
 * up the formats. Banner events then flow to the AnalyticsManager, with earnings turned into
 * AdData by RevenueOf. Until Ready fires, _sdkConfiguration is null and HideBanner only warns.
 */
namespace PocketArcade.Services;

/// <summary>Starts the ad-mediation SDK, keeps each ad format loaded, and pauses the game while a full-screen ad shows.</summary>
public sealed partial class AdsManager : BaseManager
{
    const string NotStarted = "[Ads] not init";
    const string BannerPlacement = "MY_BANNER_PLACEMENT";

    public required IAdMediationSdk sdk;

    /// <summary>Covers the game while an interstitial is about to show.</summary>
    public required SpriteRenderer iInterstitial;

    /// <summary>The backdrop behind the banner.</summary>
    public required SpriteRenderer iBanner;

    /// <summary>
    /// Turns true in SetUpBanner, once there is a banner key; HideBanner touches the SDK's banner
    /// only after that.
    /// </summary>
    bool _isEnableBanner;
    AdSdkConfiguration? _sdkConfiguration;

    public BooleanOverride bannerTransparencyOverride
    {
        get;
        set
        {
            field = value;
            SetBannerTransparency();
        }
    }

    protected override int StepOrder => StartOrder.Screens;

    AnalyticsManager Analytics => qzManager.analyticsManager;

    public string GetInterstitialKey() => Config.AndroidInterstitial;

    public string GetRewardedKey() => Config.AndroidRewarded;

    public string GetBannerKey() => Config.AndroidBanner;

    /// <summary>This platform asks for no permission to track, so there is no status to report.</summary>
    public string GetAppTrackingStatus() => "";

    public void HideBanner(bool hide)
    {
        if (!_isEnableBanner)
        {
            QZConfig.LogWarning(Log, NotStarted);
            return;
        }
        sdk.Banner.SetVisible(!hide);
        iBanner.Node.Active = !hide;
    }

    public void SetBannerTransparency() => PaintBackdrop(bannerTransparencyOverride.Over(Config.TransparentBannerBackground));

    /// <summary>Opens the consent screen where the law asks for one. Elsewhere, or on failure, the privacy page.</summary>
    public void DisplayGDPR()
    {
        // The pattern also fails on null, so a call made before the SDK is ready opens the privacy
        // page.
        if (_sdkConfiguration is not { InGdprRegion: true })
        {
            OpenPrivacyPage();
            return;
        }
        sdk.AskForConsent(error =>
        {
            if (error is not null)
                OpenPrivacyPage();
        });
    }

    protected override void OnCreate()
    {
        qzManager.adsManager = this;
        iBanner.Node.Active = iInterstitial.Node.Active = false;
        // One key is enough to start the SDK; it stays off only when all three are empty.
        if (GetInterstitialKey() == "" && GetRewardedKey() == "" && GetBannerKey() == "")
            QZConfig.LogWarning(Log, NotStarted);
        else
            StartSdk();
    }

    void StartSdk()
    {
        bool verbose = Config.activeLogs.HasFlag(QZLogCategories.AdMediation);
        // Subscribed before Start, so that a Ready raised during Start is not missed.
        sdk.Ready += OnSdkReady;
        sdk.UserId = qzManager.dataManager.GetDeviceId();
        sdk.Verbose = verbose;
        // The option's sense is inverted: verbose logging sends "false".
        sdk.SetOption("disable_all_logs", verbose ? "false" : "true");
        sdk.Start();
    }

    void OnSdkReady(AdSdkConfiguration configuration)
    {
        _sdkConfiguration = configuration;
        qzManager.mmpManager.Init();
        if (Config.UseBanners)
            SetUpBanner();
        SetUpInterstitials();
        SetUpRewarded();
    }

    void SetUpBanner()
    {
        // Painted even without a key, but the backdrop then stays hidden, since HideBanner below
        // is not reached.
        PaintBackdrop(Config.TransparentBannerBackground);
        if (GetBannerKey() == "")
            return;
        // Set ahead of HideBanner(false) below, which would otherwise warn and leave the banner
        // unshown.
        _isEnableBanner = true;
        sdk.Banner.Create(GetBannerKey(), BannerPlacement);
        // The click and load handlers bind to the analytics manager here, so it must be registered
        // before Ready. The banner_show event counts loads.
        sdk.Banner.Clicked += Analytics.BannerClick;
        sdk.Banner.Loaded += Analytics.BannerShow;
        sdk.Banner.RevenuePaid += ad => Analytics.AddBannerAdData(RevenueOf(ad));
        HideBanner(false);
    }

    void PaintBackdrop(bool transparent) => iBanner.Color = transparent ? Color.Clear : Color.White;

    void OpenPrivacyPage()
    {
        // An empty address is skipped in silence; one that does not parse is logged.
        if (WebAddress.Parse(Config.DATA_PRIVACY_URL) is { } page)
            Game.Host.OpenUrl(page);
        else if (Config.DATA_PRIVACY_URL != "")
            QZConfig.LogWarning(Log, $"[Ads] {nameof(Config.DATA_PRIVACY_URL)} is not an http or https address");
    }

    AdData RevenueOf(AdImpression ad) => new()
    {
        revenue = (float)ad.Revenue,
        country_code = _sdkConfiguration?.CountryCode,
        network_name = ad.Network,
        ad_unit_id = ad.AdUnit,
        network_placement = ad.NetworkPlacement,
        placement = ad.Placement,
        creative_id = ad.Creative,
    };

    void DebugLogError(string message) => Log.Error($"[Corvel - Ads] {message}");
}
