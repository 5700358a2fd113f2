namespace PocketArcade.Services;

/// <summary>Where the install came from, as posted with each session.</summary>
public sealed class AttributionData
{
    public bool is_init;
    public string? advertising_id;
    public string? ad_network;
    public string? campaign_id;
    public string? campaign_name;
    public string? site_id;
    public string? referrer;
    public string? deferred_deeplink_url;
    public bool clicked_attribution_link;
    public bool is_first_session;
}
