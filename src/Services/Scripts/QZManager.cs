namespace PocketArcade.Services;

/// <summary>The services hub: one for each running game, kept across scene loads. Games report their plays to it.</summary>
public sealed class QZManager : BaseManager
{
    const int LaunchMilestone = 20;

#if DEBUG
    const bool IsDebugBuild = true;
#else
    const bool IsDebugBuild = false;
#endif

    public required QZConfig qzConfig;

    /// <summary>Whether a reported play is running.</summary>
    public bool HasGameStarted { get; private set; }

    public int currentLevel { get; private set; }

    // Each manager fills in its own member when it is created.
    public ABTestingManager abTestingManager { get; internal set; } = null!;
    public AdsManager adsManager { get; internal set; } = null!;
    public AnalyticsManager analyticsManager { get; internal set; } = null!;
    public SocialSdkManager socialSdkManager { get; internal set; } = null!;
    public I18nManager i18nManager { get; internal set; } = null!;
    public MmpManager mmpManager { get; internal set; } = null!;
    public RequestManager requestManager { get; internal set; } = null!;
    public SettingManager settingManager { get; internal set; } = null!;
    public QZDataManager dataManager { get; internal set; } = null!;

    protected override int StepOrder => StartOrder.Hub;

    /// <summary>The hub of a game. It exists before any scene's code runs.</summary>
    public static QZManager Of(Game game) => Find(game) ?? throw new MissingPartException("The game has no services hub.");

    public static QZManager? Find(Game game) => game.Shared<Slot>().instance;

    public int GetPlayerLaunchCount() => dataManager.GetPlayerLaunchCount();

    public bool IsFirstTimeAppLaunched() => GetPlayerLaunchCount() == 1;

    public bool IsTestBuild() => qzConfig.DeveloperBuild || IsDebugBuild;

    /// <summary>Reports that a play starts. It is ignored while another is running.</summary>
    public void OnGameStarted(int level)
    {
        if (HasGameStarted)
            return;
        HasGameStarted = true;
        analyticsManager.OnGameStarted(level);
        dataManager.IncrementPlayerGameCount();
        currentLevel = level;
    }

    /// <summary>Reports that the running play was won or lost, with any data for its record. Ignored when none runs.</summary>
    public void OnGameFinished(bool levelComplete, object? data = null)
    {
        if (!HasGameStarted)
            return;
        string text = data is null ? GameData.NoData : AnalyticsJson.OfGameData(data);
        HasGameStarted = false;
        analyticsManager.OnGameFinished(levelComplete, text);
        dataManager.IncrementLevelPlayed(currentLevel, levelComplete);
    }

    [Obsolete("Pass a data object, or nothing, in place of the score.")]
    public void OnGameFinished(bool levelComplete, float score) => OnGameFinished(levelComplete, new { score });

    protected override void OnCreate()
    {
        if (Find(Game) is not null)
        {
            // Hidden first, so that its managers are never created and cannot take the place of the real ones.
            Node.Active = false;
            Node.Destroy();
            return;
        }
        Game.Shared<Slot>().instance = this;
        Node.Kept = true;
        if (!IsTestBuild())
            (qzConfig.activeLogs, qzConfig.ABDebugLog) = (QZLogCategories.None, false);
        Log.Info("[Corvel] QZManager : Initialize !");
        foreach (string member in qzConfig.UnknownMembers.Keys)
            QZConfig.LogWarning(Log, $"[Settings] unknown member \"{member}\"");
    }

    protected override void OnStart()
    {
        dataManager.IncrementPlayerLaunchCount();
        if (GetPlayerLaunchCount() == LaunchMilestone)
            mmpManager.OnMmpsInit += SendLaunchMilestone;
    }

    void SendLaunchMilestone()
    {
        mmpManager.OnMmpsInit -= SendLaunchMilestone;
        mmpManager.SendEvent($"{LaunchMilestone}_game_launch");
    }

    /// <summary>Where a game keeps its hub: each game its own, since the engine holds no static state.</summary>
    sealed class Slot
    {
        public QZManager? instance;
    }
}
