using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace PocketArcade.Services;

/// <summary>Reads a <see cref="QZConfig"/> from a JSON file whose members are the configuration's own names.</summary>
public static class SettingsFile
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter<QZLogCategories>() },
    };

    /// <summary>Far more than any settings file holds.</summary>
    const long MostBytes = 1 << 20;

    /// <summary>The deepest nesting that the reader takes.</summary>
    const int Deepest = 64;

    /// <exception cref="SettingsException">
    /// The file is missing, is not a regular file, is too long or nested too deeply, is not JSON, or has a member of the
    /// wrong type or out of its range.
    /// </exception>
    public static QZConfig Read(string path)
    {
        try
        {
            string text = PlainFile.ReadText(path, MostBytes);
            if (IsNestedTooDeeply(text))
                throw new SettingsException(path, $"it is nested too deeply (more than {Deepest} levels).");
            using var document = JsonDocument.Parse(text);
            return Convert(document.RootElement, path);
        }
        catch (JsonException exception)
        {
            throw new SettingsException(path, $"it is not valid JSON (line {exception.LineNumber + 1}).");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SettingsException(path, exception.Message);
        }
    }

    // The reader stops at the same depth, but says only that the text is not valid JSON.
    static bool IsNestedTooDeeply(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), new JsonReaderOptions { MaxDepth = int.MaxValue });
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray && reader.CurrentDepth >= Deepest)
                return true;
        }
        return false;
    }

    static QZConfig Convert(JsonElement root, string path)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new SettingsException(path, "it must hold one JSON object.");
        try
        {
            var config = root.Deserialize<QZConfig>(Options)!;
            return Mistake(config) is { } mistake ? throw new SettingsException(path, mistake) : config;
        }
        catch (JsonException exception)
        {
            throw new SettingsException(path, $"the member \"{exception.Path?.TrimStart('$', '.')}\" has the wrong type.");
        }
    }

    static string? Mistake(QZConfig config)
    {
        if (!float.IsFinite(config.InterstitialInterval) || config.InterstitialInterval < 0)
            return $"the member \"{nameof(config.InterstitialInterval)}\" must be a number of seconds, 0 or more.";
        if (config.ABSamples.Any(sample => sample is null))
            return $"the member \"{nameof(config.ABSamples)}\" must hold only strings.";
        if (!AnalyticsJson.CanRename<SessionData>(nameof(SessionData.attribution), config.AttributionMember))
            return $"the member \"{nameof(config.AttributionMember)}\" repeats a name of the session record.";
        if (!AnalyticsJson.CanRename<AttributionData>(nameof(AttributionData.clicked_attribution_link), config.ClickedLinkMember))
            return $"the member \"{nameof(config.ClickedLinkMember)}\" repeats a name of the attribution record.";
        return null;
    }
}
