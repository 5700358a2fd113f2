namespace PocketArcade.CoinPegs;

/// <summary>Decides when an interstitial is due, and times how long the player has been idle. The host shows the ad.</summary>
public sealed class scr_qo_AdsCon : Behaviour
{
    /// <summary>The seconds of play before an interstitial is due.</summary>
    public const float Interval = 60;

    const float LongestWait = 90;
    const int IncrementSteps = 5;
    const float IncrementDelay = 1, IncrementSeconds = 0.25f;

    public float interAd_timer = Interval + 1;
    public bool start_showing_ads;
    public bool show_a_inter_ad;

    /// <summary>Set by the coin when it pays while an interstitial is due.</summary>
    public bool trigger_the_inter_ad;
    public float ad_launch_timer, idleAd_launch_timer;
    public bool ad_loaded;
    public TimeSpan elapsed_idleTime;

    scr_qo_globalCon con = null!;
    scr_qo_giftManager? gifts;
    scr_dropCoinButton coinBtn = null!;
    Label? t1, t2, t3, t4;
    float startTime;

    /// <summary>For the host to call as an interstitial opens. The game has nothing to do then: the host pauses it.</summary>
    public void onInterOpened() { }

    /// <summary>For the host to call as an interstitial closes.</summary>
    public void onInterClosed() { }

    /// <summary>Counts the value of new coins up by five, after a second.</summary>
    public void StartIncrementAfterDelay() => After(IncrementDelay, () => Run(IncrementNum()));

    protected override void OnStart()
    {
        (con, gifts, coinBtn) = (Scene.Controller, Node.Find<scr_qo_giftManager>(), Scene.DropButton);
        (start_showing_ads, interAd_timer, startTime) = (true, Interval, Time.Unscaled);
        Scene.FindTagged("coinNum_conf")?.Active = false;
        (t1, t2, t3, t4) = (TestLabel("dt1"), TestLabel("dt2"), TestLabel("dt3"), TestLabel("dt4"));
    }

    protected override void OnFrame()
    {
        ShowClocks();
        interAd_timer = MathF.Min(interAd_timer, LongestWait) - Time.Delta;
        show_a_inter_ad = interAd_timer < 0 && !con.GoalReached && gifts is not { giftsBroken_by_lastCoin: > 0 };
        ad_loaded |= interAd_timer > 1;

        if (Input.PointerPressed || !coinBtn.coinButtonActive)
            (startTime, idleAd_launch_timer) = (Time.Unscaled, 0);
        if (coinBtn.coinButtonActive)
            elapsed_idleTime = TimeSpan.FromSeconds(Time.Unscaled - startTime);
    }

    // Only a scene for testing has these.
    Label? TestLabel(string tag) => Scene.FindTagged(tag)?.Get<Label>();

    void ShowClocks()
    {
        t1?.Show($"{interAd_timer}");
        t2?.Show($"{ad_launch_timer}");
        t3?.Show($"{elapsed_idleTime.TotalSeconds}");
        t4?.Show($"{idleAd_launch_timer}");
    }

    IEnumerable<Wait> IncrementNum()
    {
        for (int step = 0; step < IncrementSteps; step++)
        {
            Store.SetInt(CoinKeys.StartingCoin, ++con.num_startingCoin);
            yield return Wait.Seconds(IncrementSeconds);
        }
    }
}
