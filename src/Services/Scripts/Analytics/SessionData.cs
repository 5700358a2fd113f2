namespace PocketArcade.Services;

/// <summary>One stay in the foreground, as posted. The fields are the JSON members, in order.</summary>
public sealed class SessionData
{
    public string key = Guid.NewGuid().ToString();
    public bool is_first;
    public bool is_consent_flow_shown;
    public int consent_flow_status;

    /// <summary>Plays started, less plays finished.</summary>
    public int nb_start;
    public int nb_win;
    public int nb_lose;

    /// <summary>Milliseconds of game time. The other times are real seconds, of the whole run so far.</summary>
    public int playtime;
    public int time_load;
    public int time_no_ads;
    public int time_ads;
    public int fps;
    public int fps_no_ads;
    public int fps_ads;

    public string? app_tracking_status;
    public string? push_notif_status;
    public required AttributionData attribution;
    public required string bundleID;
    public required string mmp;
    public required string mediation;
    public required string installerName;
    public string subplatform = "Google";
    public Dictionary<string, int> events = [];
    public List<GameData> games = [];
    public List<object> inApps = [];
    public List<AdData> ads_interstitial = [];
    public List<AdData> ads_rewarded = [];
    public List<AdData> ads_banner = [];
    public List<AdData> ads_inapp = [];
}
