using PocketArcade.CoinPegs;
using PocketArcade.Services;

namespace PocketArcade.App;

/// <summary>Serves the coin-and-peg game's rewarded offers and interstitials with the services' ads.</summary>
public sealed class AdsBridge : Behaviour
{
    /// <summary>The offers whose tap has had its ad. A button stays tapped for a moment after the ad has closed.</summary>
    readonly HashSet<scr_qo_RVbutton> served = [];

    AdsManager ads = null!;
    scr_qo_AdsCon? pacing;
    bool adUnderWay;

    /// <summary>Joins a scene that has just been built, if it has anything to offer.</summary>
    public static void Connect(Scene scene)
    {
        if (scene.Find<scr_qo_internet>() is not null)
            scene.Add("adsBridge").Add(new AdsBridge());
    }

    protected override void OnStart() => (ads, pacing) = (QZManager.Of(Game).adsManager, Scene.Find<scr_qo_AdsCon>());

    // Late, so that a tap is answered in its own frame, and a payout that wins the level is known to have done so.
    protected override void OnLateFrame()
    {
        Game.Shared<Connection>().IsReachable = ads.sdk.IsReachable;
        foreach (var offer in Scene.All<scr_qo_RVbutton>())
            Serve(offer);
        if (!adUnderWay && pacing is { trigger_the_inter_ad: true, show_a_inter_ad: true })
            ShowInterstitial(pacing);
    }

    void Serve(scr_qo_RVbutton offer)
    {
        if (!offer.RV_button_clicked)
            served.Remove(offer);
        if (adUnderWay || served.Contains(offer))
            return;
        offer.is_RV_ad_available = ads.IsRewardedAdReady();
        if (!offer.RV_button_clicked || !offer.is_RV_ad_available)
            return;
        served.Add(offer);
        adUnderWay = true;
        ShowRewarded(offer);
    }

    // Apart from Serve, which runs for each offer on every frame, so that only a served offer makes a callback.
    void ShowRewarded(scr_qo_RVbutton offer) => ads.ShowRewarded(earned =>
    {
        offer.GRANT_REWARD |= earned;
        adUnderWay = false;
    });

    // Whether or not the services have an ad, the countdown begins again.
    void ShowInterstitial(scr_qo_AdsCon due)
    {
        (due.trigger_the_inter_ad, due.interAd_timer) = (false, scr_qo_AdsCon.Interval);
        adUnderWay = ads.ShowInterstitial(Closed);
        if (adUnderWay)
            due.onInterOpened();

        void Closed()
        {
            if (adUnderWay)
                due.onInterClosed();
            adUnderWay = false;
        }
    }
}
