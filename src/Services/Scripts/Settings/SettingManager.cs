namespace PocketArcade.Services;

/// <summary>The settings screen: language, data privacy, and the version line that hides the door to the debug window.</summary>
public sealed class SettingManager : BaseManager
{
    const float DoubleTapSeconds = 0.3f;
    const float LandscapeMatch = 0.69f;

    public required Node content;
    public required Button bClose, bCloseBlackBG, bDataPrivacy;
    public required Node panelBts;
    public required Button bLang;
    public required SpriteRenderer langFlag;
    public required Node langsContent;
    public required List<LangSelector> langSelectors;
    public required Label tVersion;
    public required Button bVersion;
    public required SettingsDebugWindow debugWindow;

    float _versionLastClick;

    protected override int StepOrder => StartOrder.Screens;

    /// <summary>Opens the screen, with the language list closed.</summary>
    public void Show()
    {
        langsContent.Active = false;
        content.Active = true;
    }

    public void UpdateCanvasScaler()
    {
        var ratio = Screen.Size / SettingsScreen.DesignSize;
        float match = MatchFor(Screen.Size);
        content.Scaled(MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match));
    }

    /// <summary>Builds the language list, if there is more than one language to choose from.</summary>
    public void InitLangs()
    {
        var languages = qzManager.i18nManager.i18NResourcesManager.i18ns.Keys;
        if (languages.Count < 2)
            return;
        bLang.Node.Active = true;
        var first = langSelectors[0];
        foreach (string lang in languages)
        {
            var item = lang == LanguageCodes.English
                ? first
                : Scene.Copy(first.Node, parent: first.Node.Parent).Get<LangSelector>();
            item.Init(lang, RefreshLanguage);
        }
        bLang.Clicked += () => langsContent.Active = true;
        RefreshLanguage();
    }

    protected override void OnCreate()
    {
        UpdateCanvasScaler();
        qzManager.settingManager = this;
        bLang.Node.Active = false;
        tVersion.Text = VersionLine(qzManager.abTestingManager.GetPlayerSample());
        bVersion.Clicked += OnVersionTapped;
    }

    protected override void OnStart()
    {
        InitLangs();
        panelBts.Active = bLang.Node.Active;
        bClose.Clicked += Close;
        bCloseBlackBG.Clicked += Close;
        bDataPrivacy.Clicked += qzManager.adsManager.DisplayGDPR;
        debugWindow.Init();
    }

    /// <summary>How far the screen follows the view's height in place of its width, 0..1.</summary>
    static float MatchFor(Vector2 view) => view.X > view.Y ? LandscapeMatch : 0;

    /// <summary>The app's and the services' versions, and the player's sample when there is one.</summary>
    string VersionLine(string sample) =>
        $"v{Config.AppVersion}  sdk{QZConfig.VERSION}{(sample == "" ? "" : $" ({sample})")}";

    void RefreshLanguage()
    {
        langFlag.Sprite = qzManager.i18nManager.GetCurrentSprite();
        langsContent.Active = false;
    }

    void Close() => content.Active = false;

    void OnVersionTapped()
    {
        if (Time.Unscaled - _versionLastClick < DoubleTapSeconds)
            debugWindow.Node.Active = true;
        _versionLastClick = Time.Unscaled;
    }
}
