namespace PocketArcade.Services;

/// <summary>Chooses the first language from the system's, and keeps every translated text in the saved one.</summary>
public sealed class I18nManager : BaseManager
{
    public required I18nResourcesManager i18NResourcesManager;

    readonly List<I18nElement> _elements = [];

    /// <summary>Raised after a change of language, with every text already changed.</summary>
    public event Action? onChange;

    protected override int StepOrder => StartOrder.Language;

    string SavedLanguage => qzManager.dataManager.GetLanguage();

    /// <summary>The saved language if it has a table, else English.</summary>
    public string GetLanguage() => i18NResourcesManager.GetStrings(SavedLanguage) is null ? LanguageCodes.English : SavedLanguage;

    public void SetLanguage(string lang)
    {
        qzManager.dataManager.SetLanguage(lang);
        foreach (var element in _elements)
            element.UpdateText();
        onChange?.Invoke();
    }

    public string GetString(string key, Node? debugObject = null) =>
        i18NResourcesManager.GetString(key, SavedLanguage, debugObject) is { Length: > 0 } text ? text : key;

    public Sprite? GetCurrentSprite() => GetLangSprite(GetLanguage());

    public Sprite? GetLangSprite(string lang) => i18NResourcesManager.GetSprite(lang);

    public void AddElement(I18nElement element) => _elements.Add(element);

    public void DelElement(I18nElement element) => _elements.Remove(element);

    protected override void OnCreate()
    {
        qzManager.i18nManager = this;
        if (!qzManager.dataManager.HasLanguage())
            SetLanguage(LanguageCodes.Of(Game.Host.Language));
    }
}
