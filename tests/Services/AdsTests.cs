using System.Reflection;
using PocketArcade.Services;

namespace PocketArcade.Tests.ServiceRules;

public sealed class AdsTests
{
    [Fact]
    public void ARewardedAdPausesTheGameAndPaysOnlyWhenWatchedToTheEnd()
    {
        using var rig = new Rig();
        var results = new List<bool>();
        rig.Game.Time.Scale = 0.5f;

        Assert.True(rig.Ads.ShowRewarded(results.Add));
        Assert.False(rig.Ads.IsInterstitialOrRewardedVisible());
        rig.Player.Frames();
        Assert.Equal(0, rig.Game.Time.Scale);
        rig.Tap("bAdClose");
        Assert.Equal([false], results);

        rig.Player.Frames();
        rig.Ads.ShowRewarded(results.Add);
        Assert.False(rig.Ads.ShowRewarded(null));
        rig.WatchAd();
        Assert.Equal([false, true], results);
        Assert.Equal(0.5f, rig.Game.Time.Scale);
        Assert.Equal(["2_rewardeds_watched"], rig.Attribution.Events);

        rig.Ads.ShowRewarded(null);
        rig.WatchAd();
        Assert.Equal(2, results.Count);
        Assert.Empty(rig.Game.Log.Problems);
    }

    [Fact]
    public void TheFirstInterstitialCallOnlyArmsAndLaterOnesWaitForTheCooldown()
    {
        var settings = Rig.WithAds();
        settings.InterstitialInterval = 20;
        using var rig = new Rig(settings);
        int calls = 0;
        rig.Game.Time.Scale = 0;

        Assert.False(rig.Ads.ShowInterstitial(() => calls++, force: true));
        rig.Player.Wait(19.8f);
        Assert.False(rig.Ads.ShowInterstitial(() => calls++));
        rig.Player.Wait(0.3f);
        Assert.True(rig.Ads.ShowInterstitial(() => calls += 10, delay: 1.5f));
        Assert.False(rig.Ads.ShowInterstitial(() => calls++));
        rig.Player.Wait(1.4f);
        Assert.True(rig.Ads.iInterstitial.Node.Active && !rig.Ads.IsInterstitialOrRewardedVisible());

        rig.Ads.delayInterstitialOverride = 5;
        rig.WatchAd();
        Assert.Equal(13, calls);
        Assert.False(rig.Ads.iInterstitial.Node.Active);
        Assert.Equal(5, rig.Ads.delayInterstitial, 0.1f);
    }

    [Theory]
    [InlineData(false, BooleanOverride.NoOverride, false)]
    [InlineData(false, BooleanOverride.True, true)]
    [InlineData(true, BooleanOverride.NoOverride, true)]
    [InlineData(true, BooleanOverride.False, false)]
    public void ARewardedAdMayRestartTheCooldownEvenIfItsCallbackThrows(bool configured, BooleanOverride choice, bool restarts)
    {
        using var rig = new Rig(Rig.WithAds());
        (rig.Hub.qzConfig.rewardedResetDelay, rig.Ads.rewardedResetDelayOverride) = (configured, choice);
        rig.Ads.delayInterstitialOverride = 9;

        rig.Ads.ShowRewarded(_ => throw new InvalidOperationException("oops"));
        rig.WatchAd();

        Assert.Equal(restarts, rig.Ads.delayInterstitial > 0);
        Assert.Contains("[Corvel - Ads] Error during rewarded end callback: oops", rig.LogText);
    }

    [Fact]
    public void AFailedShowCallsBackClearsTheOverlayAndReloads()
    {
        using var rig = new Rig(Rig.WithAds());
        var calls = new List<string>();
        rig.AdSdk.FailsShows = true;
        rig.Ads.ShowInterstitial();

        rig.Ads.ShowInterstitial(() => calls.Add("interstitial"));
        rig.Ads.ShowRewarded(earned => calls.Add($"rewarded {earned}"));
        rig.Player.Frames(3);

        Assert.Equal(["interstitial", "rewarded False"], calls);
        Assert.Empty(rig.Game.Scene.Renderers);
        Assert.True(rig.Ads.IsInterstitial() && rig.Ads.IsRewardedAdReady());
        Assert.Equal(1, rig.Game.Time.Scale);
    }

    [Fact]
    public void AFailedLoadIsRetriedEveryTwoSeconds()
    {
        using var rig = new Rig();
        rig.AdSdk.FailsLoads = true;
        rig.Player.Wait(4.5f);
        rig.AdSdk.FailsLoads = false;

        rig.Player.Wait(1);
        Assert.False(rig.Ads.IsRewardedAdReady());
        rig.Player.Wait(1);
        Assert.True(rig.Ads.IsRewardedAdReady());
    }

    [Theory]
    [InlineData("interstitial", "rewarded", "INTERSTITIALS_NB1", "0.008")]
    [InlineData("rewarded", "interstitial", "REWARDEDS_NB1", "0.015")]
    public void EachFullScreenFormatCountsItsOwnShowsClicksAndRevenue(string format, string other, string count, string paid)
    {
        using var rig = new Rig(Rig.WithAds());
        if (format == "interstitial")
            Assert.True(!rig.Ads.ShowInterstitial() && rig.Ads.ShowInterstitial());
        else
            Assert.True(rig.Ads.ShowRewarded(null));

        rig.Player.Wait(0.5f);
        rig.Player.Tap(rig.Game.Scene.Get<AdCard>().bAd);
        rig.WatchAd();

        string json = rig.Hub.analyticsManager.GetAppJson();
        Assert.Contains($$"""
            "events":{"{{format}}_show":1,"{{format}}_click":1}
            """, json);
        Assert.Contains($$"""
            "ads_{{format}}":[{"revenue":{{paid}},
            """, json);
        Assert.Contains($$"""
            "ads_{{other}}":[]
            """, json);
        Assert.Equal(1, rig.Game.Store.GetInt(count));
    }

    [Fact]
    public void OverlappingAdsAndAStrayCloseNeverLeaveTheGameStopped()
    {
        using var rig = new Rig(Rig.WithAds());
        var (interstitial, rewarded) = (rig.AdSdk.interstitial, rig.AdSdk.rewarded);
        rig.Game.Time.Scale = 0.5f;

        Raise(interstitial, nameof(interstitial.Closed));
        Raise(interstitial, nameof(interstitial.Shown));
        Raise(rewarded, nameof(rewarded.Shown));
        Raise(interstitial, nameof(interstitial.Closed));
        Assert.Equal(0, rig.Game.Time.Scale);
        Raise(rewarded, nameof(rewarded.Closed));
        Assert.Equal(0.5f, rig.Game.Time.Scale);

        // The stand-in is too well behaved to do this of its own accord.
        static void Raise(FullScreenStandIn format, string name) => ((Action)typeof(FullScreenStandIn)
            .GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(format)!)();
    }

    [Fact]
    public void TheBannerShowsWithItsBackdropAndCountsItsLoadsAndClicks()
    {
        using var rig = new Rig(new() { AndroidBanner = "banner" });

        rig.Tap("AdBanner");
        rig.Player.Wait(30);
        Assert.Contains("""{"banner_show":2,"banner_click":1}""", rig.Hub.analyticsManager.GetAppJson());
        Assert.Equal(Color.White, rig.Ads.iBanner.Color);

        rig.Ads.bannerTransparencyOverride = BooleanOverride.True;
        Assert.Equal(Color.Clear, rig.Ads.iBanner.Color);
        rig.Ads.HideBanner(true);
        Assert.Empty(rig.Game.Scene.Renderers);
    }

    [Theory]
    [InlineData("reward", true, false, "https://example.org/privacy", false)]
    [InlineData("reward", true, true, "https://example.org/privacy", true)]
    [InlineData("reward", false, false, "https://example.org/privacy", true)]
    [InlineData("", true, false, "https://example.org/privacy", true)]
    [InlineData("", true, false, "file:///bin/sh", false)]
    [InlineData("", true, false, "", false)]
    public void ThePrivacyButtonFallsBackFromTheConsentScreenToAWebPage(string unit, bool gdpr, bool fails, string page, bool opens)
    {
        using var rig = new Rig(new() { AndroidRewarded = unit, InGdprRegion = gdpr, DATA_PRIVACY_URL = page });
        rig.AdSdk.FailsConsent = fails;
        rig.Hub.settingManager.Show();

        rig.Tap("bDataPrivacy");
        rig.Player.Frames();

        Assert.Equal(opens ? [page] : [], rig.OpenedPages);
        Assert.Equal(unit != "" && gdpr && !fails, rig.AdSdk.consent.Node.Active);
    }
}
