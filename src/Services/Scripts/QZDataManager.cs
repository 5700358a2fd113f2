/*
 * Reads and writes the services' counts, ids and choices through Data, and turns some of the
 * numbers into measurement events. OnCreate registers the manager with the hub and makes sure that
 * a first-run time and a device id are saved. The ad counters save their new count and hand it to
 * CheckMmpEvent, which compares it with a milestone list and a saved mark, so that an event is not
 * repeated at a later launch. Levels take the same path with the level number in place of a count.
 */
namespace PocketArcade.Services;

/// <summary>Owns the services' saved keys, and sends each measurement milestone once.</summary>
public sealed class QZDataManager : BaseManager
{
    const string LaunchCount = "QZ_PLAYER_LAUNCH_COUNT";
    const string GameCount = "QZ_PLAYER_GAME_COUNT";
    const string AdvertisingId = "ADVERTISING_ID";
    const string DeviceId = "DEVICE_ID";
    const string Sample = "QZ_PLAYER_SAMPLE";
    const string HalvaneRevenue = "HALVANE_REVENUE";
    const string Language = "LANGUAGE";
    const string Interstitials = "INTERSTITIALS_NB";
    const string Rewardeds = "REWARDEDS_NB";
    const string Timestamp = "TIMESTAMP";
    const string DebugOpened = "DEBUG_OPENED";
    /// <summary>
    /// Begins the key of each event's mark: "5_level_reached" is marked under
    /// "MMP_EVENT_5_level_reached".
    /// </summary>
    const string EventSent = "MMP_EVENT_";

    static readonly int[] _interstitialsWatchedMilestones = [10, 15, 20];
    static readonly int[] _rewardedsWatchedMilestones = [2, 5, 7];
    static readonly int[] _levelsReachedMilestones = [3, 5, 7, 10, 15, 20, 25, 30, 40, 50, 100, 150, 200, 250, 300, 400, 500];

    /// <summary>The stored names whose values differ from one install to the next, however alike the play.</summary>
    public static IReadOnlyList<string> InstallKeys { get; } =
        [.. new[] { Timestamp, DeviceId, Sample }.Select(ADataManager.GetKey)];

    /// <summary>
    /// Built on the first access and then kept, so the getters and setters here share one instance.
    /// </summary>
    public ADataManager Data => field ??= new(Store);

    protected override int StepOrder => StartOrder.Foundations;

    /// <summary>
    /// Counts in UTC, so a change of time zone does not shift the difference from the saved first
    /// run.
    /// </summary>
    public static int GetTimestamp() => (int)DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    /// <summary>The seconds since the first run.</summary>
    public int GetDiffTimestamp() => GetTimestamp() - Data.GetInt(Timestamp);

    /// <summary>A random name for this install. It says nothing about the machine.</summary>
    public string GetDeviceId() => Data.GetString(DeviceId);

    public int GetPlayerLaunchCount() => Data.GetInt(LaunchCount);

    public void SetPlayerLaunchCount(int count) => Data.SetInt(LaunchCount, count);

    public void IncrementPlayerLaunchCount() => Increment(LaunchCount);

    public int GetPlayerGameCount() => Data.GetInt(GameCount);

    public void SetPlayerGameCount(int count) => Data.SetInt(GameCount, count);

    public void IncrementPlayerGameCount() => Increment(GameCount);

    public string GetAdvertisingId() => Data.GetString(AdvertisingId);

    public void SetAdvertisingId(string id) => Data.SetString(AdvertisingId, id);

    public string GetPlayerSample() => Data.GetString(Sample);

    public void SetPlayerSample(string sample) => Data.SetString(Sample, sample);

    /// <summary>
    /// Tests for the key and not its text, so it can tell a missing sample from one saved as empty.
    /// </summary>
    public bool HasPlayerSample() => Data.HasKey(Sample);

    public void DeletePlayerSample() => Data.DeleteKey(Sample);

    /// <summary>
    /// A null result becomes an empty dictionary, so callers can add to it without a check.
    /// </summary>
    public Dictionary<string, double> GetHalvaneRevenue() =>
        Data.GetObject<Dictionary<string, double>>(HalvaneRevenue, "{}") ?? [];

    public void SetHalvaneRevenue(Dictionary<string, double> revenue) => Data.SetObject(HalvaneRevenue, revenue);

    /// <summary>
    /// Answers English when nothing is saved, so only HasLanguage tells a saved choice from the
    /// default.
    /// </summary>
    public string GetLanguage() => Data.GetString(Language, LanguageCodes.English);

    public void SetLanguage(string lang) => Data.SetString(Language, lang);

    public bool HasLanguage() => Data.HasKey(Language);

    public bool GetDebugWindowOpened() => Data.GetBool(DebugOpened);

    public void SetDebugWindowOpened(bool opened) => Data.SetBool(DebugOpened, opened);

    public int GetInterstitialsNb() => Data.GetInt(Interstitials);

    /// <summary>
    /// The tenth interstitial makes the count 10 and sends "10_interstitials_watched"; the eleventh
    /// matches no milestone and is only counted.
    /// </summary>
    public void IncrementInterstitialsNb() =>
        CheckMmpEvent(Increment(Interstitials), _interstitialsWatchedMilestones, "_interstitials_watched");

    public int GetRewardedsNb() => Data.GetInt(Rewardeds);

    public void IncrementRewardedsNb() => CheckMmpEvent(Increment(Rewardeds), _rewardedsWatchedMilestones, "_rewardeds_watched");

    public void IncrementLevelPlayed(int level, bool win)
    {
        // A lost level sends nothing. The value is the level's own number, so winning level 5 for
        // the first time sends "5_level_reached", however many plays it took.
        if (win)
            CheckMmpEvent(level, _levelsReachedMilestones, "_level_reached");
    }

    public bool IsMmpEventSent(string name) => Data.GetBool(EventSent + name);

    public void SetMmpEventSent(string name, bool value) => Data.SetBool(EventSent + name, value);

    /// <summary>
    /// Sends a milestone the first time it is reached. It is marked as sent even if no SDK was there to take it.
    /// </summary>
    public void CheckMmpEvent(int value, int[] milestones, string endString)
    {
        string name = $"{value}{endString}";
        // The match is exact, not "at least": a win at level 6 does not send the milestone for 5.
        if (!milestones.Contains(value) || IsMmpEventSent(name))
            return;
        qzManager.mmpManager.SendEvent(name);
        SetMmpEventSent(name, true);
    }

    protected override void OnCreate()
    {
        // The hub's OnStart counts the launch through this member, so it has to be set in the
        // create step.
        qzManager.dataManager = this;
        // Written only when absent, because GetDiffTimestamp measures from it and a rewrite would
        // restart that count at zero.
        if (!Data.HasKey(Timestamp))
            Data.SetInt(Timestamp, GetTimestamp());
        // An id is made only when none reads back, so the install keeps its name between launches.
        // The "N" format gives 32 hex digits without dashes.
        if (GetDeviceId() == "")
            Data.SetString(DeviceId, Guid.NewGuid().ToString("N"));
    }

    int Increment(string key)
    {
        // Adding 1L makes the sum a long, so a count at int.MaxValue cannot wrap round to a
        // negative number before it is brought back into range.
        int count = Maths.Saturate(Data.GetInt(key) + 1L);
        Data.SetInt(key, count);
        return count;
    }
}
