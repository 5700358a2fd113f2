namespace PocketArcade.Services;

/// <summary>The stand-in's debugger screen: it shows each format, provokes each failure and tells what happened last.</summary>
public sealed class AdDebugger : Behaviour
{
    public required Button bBanner, bInterstitial, bRewarded, bConsent, bClose;
    public required Button bFailLoads, bFailShows, bFailConsent;
    public required Label status;

    AdMediationStandIn sdk = null!;

    protected override void OnCreate()
    {
        sdk = Node.FindAbove<AdMediationStandIn>()!;
        bBanner.Clicked += () => sdk.banner.SetVisible(!sdk.banner.IsVisible);
        // ShowTestAd needs no loaded ad: it falls back to TestUnit, and is refused when FailsLoads
        // or FailsShows is set or the card is open.
        bInterstitial.Clicked += sdk.interstitial.ShowTestAd;
        bRewarded.Clicked += sdk.rewarded.ShowTestAd;
        bConsent.Clicked += () => sdk.AskForConsent(_ => { });
        bFailLoads.Clicked += () => sdk.FailsLoads = !sdk.FailsLoads;
        bFailShows.Clicked += () => sdk.FailsShows = !sdk.FailsShows;
        bFailConsent.Clicked += () => sdk.FailsConsent = !sdk.FailsConsent;
        bClose.Clicked += () => Node.Active = false;
    }

    protected override void OnFrame()
    {
        Tick(bFailLoads, sdk.FailsLoads);
        Tick(bFailShows, sdk.FailsShows);
        Tick(bFailConsent, sdk.FailsConsent);
        status.Show($"Interstitial: {State(sdk.interstitial)}\nRewarded: {State(sdk.rewarded)}\nLast: {sdk.LastEvent}");
    }

    static void Tick(Button box, bool ticked) => box.Node.Child("face/icon").Active = ticked;

    static string State(FullScreenStandIn format) => format.IsLoaded ? "loaded" : "not loaded";
}
