using System.Text.Json;

namespace PocketArcade.Services;

/// <summary>Loads each language's table once, filled up from its base table, and finds its flag.</summary>
public sealed class I18nResourcesManager : BaseManager
{
    public const string FlagFolder = "Sprites/I18n/";

    const string TableFolder = "I18n";
    const string BaseFolder = "I18nBase/";

    /// <summary>The tables by language code. A language exists exactly when it has one.</summary>
    public OrderedDictionary<string, Dictionary<string, string>> i18ns { get; } = [];

    protected override int StepOrder => StartOrder.Foundations;

    public Dictionary<string, string>? GetStrings(string lang) => i18ns.GetValueOrDefault(lang);

    public Sprite? GetSprite(string lang) => AResourcesManager.Load<Sprite>(Game, FlagFolder + lang);

    /// <summary>A key's text in a language, or the key itself.</summary>
    public string GetString(string key, string lang, Node? debugObject = null)
    {
        if (GetStrings(lang) is not { Count: > 0 } table)
            return key;
        if (table.TryGetValue(key, out string? text))
            return text;
        string place = debugObject is null ? "" : $" on {debugObject.Path}";
        string saved = qzManager.dataManager.GetLanguage();
        Log.Error($"[QZManager.i18nManager] Couldn't find the {saved} translation for \"{key}\"{place}");
        return key;
    }

    protected override void OnCreate()
    {
        foreach (var (code, asset) in AResourcesManager.LoadDictionary(Game, TableFolder))
        {
            var table = i18ns[code] = [];
            AddMissing(table, asset);
            if (AResourcesManager.Load<TextAsset>(Game, BaseFolder + code) is { } baseAsset)
                AddMissing(table, baseAsset);
        }
    }

    static void AddMissing(Dictionary<string, string> table, TextAsset asset)
    {
        using var document = JsonDocument.Parse(asset.Text);
        foreach (var entry in document.RootElement.EnumerateObject())
            table.TryAdd(entry.Name, entry.Value.GetString() ?? "");
    }
}
