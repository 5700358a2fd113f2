/*
 * Shows one language as a flag and a name, and makes it the current language when clicked.
 * SettingManager calls Init on each button with its own refresh as the callback; until then a
 * click does nothing.
 */
namespace PocketArcade.Services;

/// <summary>One flag button of the language list.</summary>
public sealed class LangSelector : Behaviour
{
    const string OwnNameKey = "Own name";

    public required Button bLang;
    public required SpriteRenderer icon;
    public required Label caption;

    string? _lang;
    Action? chosen;

    public void Init(string lang, Action? onChoose)
    {
        (_lang, chosen) = (lang, onChoose);
        var tables = QZManager.Of(Game).i18nManager.i18NResourcesManager;
        icon.Sprite = tables.GetSprite(lang);
        // Falls back to the bare code, such as "FR", when the table or its own-name entry is
        // missing.
        caption.Text = tables.GetStrings(lang)?.GetValueOrDefault(OwnNameKey) ?? lang;
    }

    protected override void OnCreate() => bLang.Clicked += Choose;

    void Choose()
    {
        if (_lang is null)
            return;
        // The language is set before the callback, which redraws the flag of the current language.
        QZManager.Of(Game).i18nManager.SetLanguage(_lang);
        chosen?.Invoke();
    }
}
