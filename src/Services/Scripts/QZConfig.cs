using System.Text.Json;
using System.Text.Json.Serialization;

namespace PocketArcade.Services;

/// <summary>The services' settings. Each field is a member of the settings file; docs/services.md describes them.</summary>
public sealed class QZConfig
{
    public const string VERSION = "2.9.1";

    public string gameQzId = "";
    public string AppVersion = "1.0";
    public string AppId = "games.pocketarcade";
    public string InstallerName = "";
    public bool DeveloperBuild;
    public QZLogCategories activeLogs;
    public bool SHOW_DEBUG;

    public uint ABVersion = 1;
    public string ABForcedSample = "";
    public string[] ABSamples = [];
    public bool ABDebugLog = true;

    public bool UseBanners = true;
    [QzBoolShow(nameof(UseBanners), true)] public bool TransparentBannerBackground;
    [QzBoolShow(nameof(UseBanners), true)] public string AndroidBanner = "";
    public string AndroidInterstitial = "";
    public string AndroidRewarded = "";
    public float InterstitialInterval = 20;
    public bool rewardedResetDelay;
    public bool PauseGameDuringAd = true;

    public string SocialAppId = "";
    public bool MmpAttribution = true;
    [QzBoolShow(nameof(MmpAttribution), true)] public string AttributionKey = "";

    public string URL_PROD = "";
    public string URL_DEV = "";
    public bool DEV_MODE;
    public string DATA_PRIVACY_URL = "";

    // Names in the posted JSON that are agreed with whoever receives it.
    public string AttributionMember = nameof(SessionData.attribution);
    public string ClickedLinkMember = nameof(AttributionData.clicked_attribution_link);
    public string MmpName = "StandInAttribution";
    public string MediationName = "StandInMediation";

    // What the stand-in SDKs report.
    public bool AdsReachable = true;
    public string CountryCode = "FR";
    public bool InGdprRegion = true;
    public string AdvertisingId = "";
    public Dictionary<string, string> DeepLink = [];

    /// <summary>The members of the settings file that are none of the above.</summary>
    [JsonExtensionData, QzReadOnly] public Dictionary<string, JsonElement> UnknownMembers { get; set; } = [];

    /// <summary>For a run with no file: rewarded offers work, nothing shows unasked, nothing leaves the machine.</summary>
    public static QZConfig Offline() => new() { UseBanners = false, AndroidRewarded = "rewarded", SocialAppId = "offline" };

    public static void LogWarning(Log log, string msg) => log.Warning($"[Corvel][CONFIG]{msg}");
}
