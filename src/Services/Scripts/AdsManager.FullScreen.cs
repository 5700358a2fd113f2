namespace PocketArcade.Services;

// Interstitials, rewarded ads, and the pause that they share.
public sealed partial class AdsManager
{
    const float RetrySeconds = 2;

    /// <summary>The cooldown length chosen in the debug window; none while negative.</summary>
    public float delayInterstitialOverride = -1;

    public BooleanOverride rewardedResetDelayOverride;

    bool _isEnableInterstitial, _isEnableRewarded;
    bool _interstitialVisible, _rewardedVisible;
    bool _canDisplayInterstitial;
    bool _finishRewarded;
    bool interstitialUnderWay;
    Action? _aInterstitial;
    Action<bool>? _aRewarded;

    // Null while no ad has paused the game.
    float? _onDisplayTimeScale;

    /// <summary>The seconds of cooldown left before an interstitial may show.</summary>
    public float delayInterstitial { get; private set; }

    public bool IsInterstitialOrRewardedVisible() => _interstitialVisible || _rewardedVisible;

    public bool IsInterstitial(bool ignoreDelay = false) => _canDisplayInterstitial && IsInterstitialAdReady(ignoreDelay);

    public bool IsInterstitialAdReady(bool ignoreDelay = false) =>
        _isEnableInterstitial && (delayInterstitial <= 0 || ignoreDelay) && sdk.Interstitial.IsReady(GetInterstitialKey());

    public bool IsRewardedAdReady() => _isEnableRewarded && sdk.Rewarded.IsReady(GetRewardedKey());

    [Obsolete($"Use {nameof(IsRewardedAdReady)}.")]
    public bool IsRewardBasedVideo() => IsRewardedAdReady();

    public float GetInterstitialDelay() =>
        delayInterstitialOverride >= 0 ? delayInterstitialOverride : Config.InterstitialInterval;

    public void ResetInterstitialDelay() => delayInterstitial = GetInterstitialDelay();

    public void LoadInterstitial() => sdk.Interstitial.Load(GetInterstitialKey());

    public void LoadRewardedAd() => sdk.Rewarded.Load(GetRewardedKey());

    /// <summary>
    /// Tries to show an interstitial, and runs the action once: when the ad has closed, or now if none shows.
    /// The first call of a launch only arms interstitials.
    /// </summary>
    /// <param name="delay">The seconds for which the overlay shows first; negative for no overlay.</param>
    /// <param name="force">Ignores the cooldown.</param>
    public bool ShowInterstitial(Action? action = null, float delay = 0, bool force = false)
    {
        if (!IsInterstitial(force) || interstitialUnderWay)
        {
            _canDisplayInterstitial = true;
            action?.Invoke();
            return false;
        }
        iInterstitial.Node.Active = delay >= 0;
        (_aInterstitial, interstitialUnderWay) = (action, true);
        if (delay > 0)
            Run(RealTime.After(delay, _ShowInterstitial));
        else
            _ShowInterstitial();
        return true;
    }

    /// <summary>
    /// Tries to show a rewarded ad, and tells the action once whether the reward was earned: now, if none shows.
    /// </summary>
    public bool ShowRewarded(Action<bool>? action)
    {
        if (!IsRewardedAdReady())
        {
            action?.Invoke(false);
            return false;
        }
        (_aRewarded, _finishRewarded) = (action, false);
        sdk.Rewarded.Show(GetRewardedKey());
        return true;
    }

    protected override void OnFrame()
    {
        if (delayInterstitial > 0)
            delayInterstitial -= Clock.FrameSeconds;
    }

    void _ShowInterstitial() => sdk.Interstitial.Show(GetInterstitialKey());

    void SetUpInterstitials()
    {
        if (GetInterstitialKey() == "")
            return;
        _isEnableInterstitial = true;
        ResetInterstitialDelay();
        var ads = sdk.Interstitial;
        ads.ShowFailed += EndInterstitial;
        ads.Shown += OnInterstitialShown;
        ads.Closed += OnInterstitialClosed;
        KeepLoaded(ads, LoadInterstitial, Analytics.InterstitialClick, Analytics.AddInterstitialAdData);
    }

    void OnInterstitialShown()
    {
        _interstitialVisible = true;
        Pause();
        Analytics.InterstitialShow();
        qzManager.dataManager.IncrementInterstitialsNb();
    }

    void OnInterstitialClosed()
    {
        _interstitialVisible = false;
        Resume();
        EndInterstitial();
        ResetInterstitialDelay();
    }

    void EndInterstitial()
    {
        LoadInterstitial();
        iInterstitial.Node.Active = interstitialUnderWay = false;
        (var action, _aInterstitial) = (_aInterstitial, null);
        CallBack("interstitial", action);
    }

    void SetUpRewarded()
    {
        if (GetRewardedKey() == "")
            return;
        _isEnableRewarded = true;
        var ads = sdk.Rewarded;
        ads.ShowFailed += () => EndRewarded(earned: false);
        ads.Shown += OnRewardedShown;
        ads.RewardEarned += () => _finishRewarded = true;
        ads.Closed += OnRewardedClosed;
        KeepLoaded(ads, LoadRewardedAd, Analytics.RewardedClick, Analytics.AddRewardedAdData);
    }

    /// <summary>What both full-screen formats do: retry a failed load, count clicks and revenue, and load a first ad.</summary>
    void KeepLoaded(IFullScreenAds ads, Action load, Action clicked, Action<AdData> paid)
    {
        ads.LoadFailed += () => Run(RealTime.After(RetrySeconds, load));
        ads.Clicked += clicked;
        ads.RevenuePaid += ad => paid(RevenueOf(ad));
        load();
    }

    void OnRewardedShown()
    {
        _rewardedVisible = true;
        Pause();
        Analytics.RewardedShow();
        qzManager.dataManager.IncrementRewardedsNb();
    }

    void OnRewardedClosed()
    {
        _rewardedVisible = false;
        Resume();
        EndRewarded(_finishRewarded);
        if (rewardedResetDelayOverride.Over(Config.rewardedResetDelay))
            ResetInterstitialDelay();
    }

    void EndRewarded(bool earned)
    {
        LoadRewardedAd();
        (var action, _aRewarded) = (_aRewarded, null);
        CallBack("rewarded", () => action?.Invoke(earned));
    }

    void CallBack(string format, Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            DebugLogError($"Error during {format} end callback: {exception.Message}");
        }
    }

    void Pause()
    {
        if (Config.PauseGameDuringAd && _onDisplayTimeScale is null)
            (_onDisplayTimeScale, Time.Scale) = (Time.Scale, 0);
    }

    void Resume()
    {
        if (_onDisplayTimeScale is { } scale && !IsInterstitialOrRewardedVisible())
            (Time.Scale, _onDisplayTimeScale) = (scale, null);
    }
}
