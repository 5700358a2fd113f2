/*
 * Carries one ad's earnings into the session's ad lists; the public field names become the JSON
 * member names.
 */
namespace PocketArcade.Services;

/// <summary>What one ad earned, as posted.</summary>
public sealed class AdData
{
    public float revenue;
    public string? country_code;
    public string? currency;
    public string? network_name;
    public string? ad_unit_id;
    public string? network_placement;
    public string? placement;
    public string? creative_id;
}
