/*
 * Turns the analytics records into JSON text. The constructor builds two option sets that share
 * one resolver, whose modifier renames one member of SessionData and one of AttributionData as the
 * settings say; OfGameData uses Plain and so skips the renaming.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace PocketArcade.Services;

/// <summary>Writes the analytics records, with the two member names that the settings choose.</summary>
sealed class AnalyticsJson
{
    /// <summary>
    /// The records hold public fields, which the serializer leaves out unless IncludeFields is set.
    /// </summary>
    static readonly JsonSerializerOptions Plain =
        new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly JsonSerializerOptions compact;
    readonly JsonSerializerOptions indented;

    public AnalyticsJson(QZConfig config)
    {
        // The modifier runs when a type's contract is first built, and the options then cache it,
        // so later changes to the settings do not reach this instance.
        var members = new DefaultJsonTypeInfoResolver().WithAddedModifier(record =>
        {
            Rename<SessionData>(record, nameof(SessionData.attribution), config.AttributionMember);
            Rename<AttributionData>(record, nameof(AttributionData.clicked_attribution_link), config.ClickedLinkMember);
        });
        compact = new(Plain) { TypeInfoResolver = members };
        indented = new(compact) { WriteIndented = true };
    }

    public static string OfGameData(object data) => JsonSerializer.Serialize(data, Plain);

    /// <summary>Whether a record's member can take a name without colliding with another.</summary>
    public static bool CanRename<T>(string member, string name) => name == member || typeof(T).GetField(name) is null;

    public string Compact<T>(T record) => JsonSerializer.Serialize(record, compact);

    public string Indented<T>(T record) => JsonSerializer.Serialize(record, indented);

    static void Rename<T>(JsonTypeInfo record, string member, string name)
    {
        // The modifier sees each serialized type, so others must pass untouched. Single throws if
        // the member is absent.
        if (record.Type == typeof(T))
            record.Properties.Single(property => property.Name == member).Name = name;
    }
}
