/*
 * Collects plays, events, ad earnings and frame rates into one SessionData, and posts it inside
 * AppData. OnStart builds _appData and opens the first session, so recording must come after it;
 * game and ad code then adds to Session, while OnFrame sorts the frames' real time into three
 * tallies. OnPause(true) and OnQuit both go through EndSession, which fills in the totals, sends
 * the JSON through the RequestManager and clears the session. A resume, or the next thing
 * recorded, opens a new one.
 */
namespace PocketArcade.Services;

/// <summary>Keeps one session for each stay in the foreground, and posts it when the window is minimised or closed.</summary>
public sealed class AnalyticsManager : BaseManager
{
    const int TIME_LOAD_NB = 10;
    const int FirstCustomEvent = 0;
    const int LastCustomEvent = 63;
    const int MillisecondsPerSecond = 1000;
    const string SessionPath = "analytics/session";

    AppData _appData = null!;
    /// <summary>
    /// The open play, or null between plays and after a session ends. It is the same object as the
    /// last entry in the session's games, so writing to it changes the posted record.
    /// </summary>
    GameData? _gameD;
    /// <summary>
    /// The game time at which the latest play started, not a duration; GetPlaytime turns it into
    /// milliseconds.
    /// </summary>
    float _gamePlaytime;
    float _sessionPlaytime;

    // Never reset: each session reports the whole run so far.
    FrameTally loading, withAds, withoutAds;
    double lastFrameAt;

    // The first frame after a pause lasts the whole time away, which belongs to no bucket.
    bool frameSpansPause;

    protected override int StepOrder => StartOrder.Foundations;

    /// <summary>
    /// Built at first use, which fixes the two configured member names for this manager's lifetime.
    /// </summary>
    AnalyticsJson Json => field ??= new(Config);

    /// <summary>The open session. Recording something while none is open opens one.</summary>
    SessionData Session => _appData.session ?? StartSession();

    public void OnGameStarted(int level)
    {
        // Closes a play that never finished, and must run before _gamePlaytime moves on. That play
        // keeps its START status and its count in nb_start.
        _gameD?.playtime = GetPlaytime(_gamePlaytime);
        _gameD = new() { level = level };
        _gamePlaytime = Time.Now;
        Session.games.Add(_gameD);
        Session.nb_start++;
        DebugSession();
    }

    public void OnGameFinished(bool win, string data)
    {
        // With no open play there is nothing to close, so a repeated finish cannot lower nb_start
        // twice. A play cut off by EndSession also stops here.
        if (_gameD is null)
            return;
        (_gameD.data, _gameD.playtime, _gameD.status) = (data, GetPlaytime(_gamePlaytime), win ? "WIN" : "LOSE");
        _gameD = null;
        Session.nb_start--;
        if (win)
            Session.nb_win++;
        else
            Session.nb_lose++;
        DebugSession();
    }

    public void AddEvent(string key, int amount)
    {
        // A key not yet present counts as 0: two calls with 1 and 3 leave 4.
        Session.events[key] = Session.events.GetValueOrDefault(key) + amount;
        DebugSession();
    }

    public void AddCustomEvent(int key, int amount)
    {
        // Both bounds are included: 63 is recorded as custom_event_63, while 64 is only logged as
        // an error.
        if (key is >= FirstCustomEvent and <= LastCustomEvent)
            AddEvent($"custom_event_{key}", amount);
        else
            Log.Error("[Analytics Manager] The custom event ID  you are trying to send is out of bounds. "
                + $"Please have it between {FirstCustomEvent} and {LastCustomEvent} included");
    }

    public void InterstitialShow() => AddEvent("interstitial_show", 1);

    public void InterstitialClick() => AddEvent("interstitial_click", 1);

    public void RewardedShow() => AddEvent("rewarded_show", 1);

    public void RewardedClick() => AddEvent("rewarded_click", 1);

    public void BannerShow() => AddEvent("banner_show", 1);

    public void BannerClick() => AddEvent("banner_click", 1);

    public void InappAdShow() => AddEvent("inapp_show", 1);

    public void InappAdClick() => AddEvent("inapp_click", 1);

    public void AddInterstitialAdData(AdData ad) => Session.ads_interstitial.Add(ad);

    public void AddRewardedAdData(AdData ad) => Session.ads_rewarded.Add(ad);

    public void AddBannerAdData(AdData ad) => Session.ads_banner.Add(ad);

    public void AddInappAdAdData(AdData ad) => Session.ads_inapp.Add(ad);

    public string GetAppJson() => Json.Compact(_appData);

    public string GetSessionJson() => Json.Indented(Session);

    /// <summary>
    /// Pools frames and seconds before dividing, and leaves loading out: 60 frames in 1 s with ads
    /// and 30 in 2 s without give 90 / 3 = 30, not the mean of 60 and 15.
    /// </summary>
    public float GetFps() => (withAds + withoutAds).Rate;

    public float GetFpsNoAds() => withoutAds.Rate;

    public float GetFpsAds() => withAds.Rate;

    /// <summary>The milliseconds of game time since a moment.</summary>
    public int GetPlaytime(float t) => (int)((Time.Now - t) * MillisecondsPerSecond);

    public string GetMMP() => Config.MmpAttribution ? Config.MmpName.ToUpperInvariant() : "";

    protected override void OnCreate() => qzManager.analyticsManager = this;

    protected override void OnStart()
    {
        // StartSession stores the session in _appData, so this must come first.
        _appData = DescribeApp(qzManager.requestManager);
        StartSession();
    }

    protected override void OnFrame()
    {
        double now = Game.Host.RealSeconds;
        var frame = new FrameTally(1, now - lastFrameAt);
        lastFrameAt = now;
        // lastFrameAt has already moved on, so dropping this frame does not lengthen the next one.
        if (frameSpansPause)
            frameSpansPause = false;
        else if (loading.Frames < TIME_LOAD_NB)
            loading += frame;
        else if (qzManager.adsManager.IsInterstitialOrRewardedVisible())
            withAds += frame;
        else
            withoutAds += frame;
    }

    protected override void OnPause(bool paused)
    {
        if (_appData is null)
            return;
        // Only set here, and cleared by OnFrame: a plain assignment would clear it on resume,
        // before the long frame is seen.
        frameSpansPause |= paused;
        if (paused)
            EndSession();
        else if (_appData.session is null)
            StartSession();
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        EndSession();
        // Comes after EndSession, so that the wait covers the last session's post too.
        qzManager.requestManager.FinishPosts();
    }

    AppData DescribeApp(RequestManager requests) => new()
    {
        device_key = requests.GetDeviceKey(),
        device_platform = requests.GetDevicePlatform(),
        device_advertising_id = requests.GetDeviceAdvertisingId(),
        device_model = Game.Host.DeviceModel,
        device_os_version = Game.Host.OperatingSystem,
        device_memory_size = Hardware.MemoryMegabytes,
        device_processor_count = Environment.ProcessorCount,
        device_processor_frequency = Hardware.ProcessorMegahertz(),
        device_processor_type = Hardware.ProcessorType,
        game_key = requests.GetGameKey(),
        game_version = requests.GetGameVersion(),
        game_ab_testing = requests.GetGameAbTesting(),
    };

    SessionData StartSession()
    {
        _sessionPlaytime = Time.Now;
        return _appData.session = new()
        {
            attribution = qzManager.mmpManager.attributionManager.Record,
            bundleID = Config.AppId,
            mmp = GetMMP(),
            mediation = Config.MediationName.ToUpperInvariant(),
            installerName = Config.InstallerName,
        };
    }

    void EndSession()
    {
        if (_appData?.session is not { } session)
            return;
        var requests = qzManager.requestManager;
        // Read again because the id arrives by callback, perhaps after OnStart described the app.
        _appData.device_advertising_id = requests.GetDeviceAdvertisingId();
        WriteTotals(session);
        if (requests.HasAddress)
            requests.SendPost(requests.GetUrlEmpty(SessionPath), GetAppJson());
        // Logged before the session is cleared: GetSessionJson reads Session, which would
        // otherwise open a new one.
        DebugSession();
        (_appData.session, _gameD) = (null, null);
    }

    /// <summary>
    /// Fills in what is known only at the end. Just the last play can still be open, as
    /// OnGameStarted stamps the time of the one before.
    /// </summary>
    void WriteTotals(SessionData session)
    {
        session.is_first = qzManager.IsFirstTimeAppLaunched();
        session.playtime = GetPlaytime(_sessionPlaytime);
        session.time_load = loading.WholeSeconds;
        (session.time_ads, session.time_no_ads) = (withAds.WholeSeconds, withoutAds.WholeSeconds);
        (session.fps, session.fps_ads, session.fps_no_ads) = ((int)GetFps(), (int)GetFpsAds(), (int)GetFpsNoAds());
        session.app_tracking_status = qzManager.adsManager.GetAppTrackingStatus();
        // A play still running is posted as started, with its time so far.
        if (session.games is [.., { playtime: 0 } running])
            running.playtime = GetPlaytime(_gamePlaytime);
    }

    void DebugSession()
    {
        if (Config.SHOW_DEBUG)
            Log.Info($"DebugSession {GetSessionJson()}");
    }
}
