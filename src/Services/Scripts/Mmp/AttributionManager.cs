/*
 * Connects the attribution SDK once and gathers what it reports about the install. Init runs from
 * MmpManager or from a resume, whichever comes first. Until then handle is null, and events and
 * consent are dropped. The deep link's callback fills Record in place, so a reader that comes
 * earlier sees the defaults.
 */
namespace PocketArcade.Services;

/// <summary>Starts the install-attribution SDK, and fills the attribution record that every session carries.</summary>
public sealed class AttributionManager : MmpBaseManager
{
    public required IAttributionSdk sdk;

    IAttributionSdk? handle;

    public AttributionData Record { get; } = new();

    protected override int StepOrder => StartOrder.Screens;

    public override void Init()
    {
        // Every resume calls Init again. A second pass would subscribe RecordImpression twice and
        // report each impression double.
        if (handle is not null)
            return;
        handle = sdk;
        handle.Connect(Config.AttributionKey, qzManager.dataManager.GetDeviceId());
        handle.RequestDeepLink(OnDeepLink);
        qzManager.adsManager.sdk.ImpressionRecorded += handle.RecordImpression;
    }

    public override void SendEvent(string eventName) => handle?.SendEvent(eventName);

    public override void SetConsent(bool consent) => handle?.SetOptedIn(consent);

    protected override void OnPause(bool paused)
    {
        if (!paused)
            Init();
    }

    void OnDeepLink(IReadOnlyDictionary<string, string> link)
    {
        Record.is_init = true;
        Copy("advertising_id", ref Record.advertising_id);
        Copy("ad_network", ref Record.ad_network);
        Copy("campaign_id", ref Record.campaign_id);
        Copy("campaign_name", ref Record.campaign_name);
        Copy("site_id", ref Record.site_id);
        Copy("referrer", ref Record.referrer);
        Copy("deferred_deeplink_url", ref Record.deferred_deeplink_url);
        CopyFlag(Config.ClickedLinkMember, ref Record.clicked_attribution_link);
        CopyFlag("is_first_session", ref Record.is_first_session);

        // A key that the link lacks keeps the member's earlier value, so a sparse link erases
        // nothing.
        void Copy(string key, ref string? member) => member = link.GetValueOrDefault(key) ?? member;

        // "True" sets the flag and "no" clears it, while an absent key leaves it as it was.
        void CopyFlag(string key, ref bool flag) =>
            flag = link.GetValueOrDefault(key)?.Equals("true", StringComparison.OrdinalIgnoreCase) ?? flag;
    }
}
