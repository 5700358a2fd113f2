/*
 * Builds the settings dialog, with its language row, privacy button and version line, and the
 * language list that opens over it. Build returns a SettingManager that is not yet on any node:
 * HubTemplate adds it to the hub, so it stays outside its own hidden canvas. Building this screen
 * also builds the debug window, as a separate canvas on the hub.
 */
namespace PocketArcade.Services;

/// <summary>Builds the settings screen and its language list.</summary>
static class SettingsScreen
{
    /// <summary>The view that the screen is laid out for.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    // The width of the card's rows: the language row, the privacy button and the version line.
    const float RowWidth = 720;

    /// <summary>
    /// The rows fill the height of 760: the language row spans 20 to 240, the privacy button -180
    /// to -30 and the version line -330 to -220, with the card's lower edge at -380.
    /// </summary>
    static readonly Vector2 CardSize = new(860, 760);
    static readonly Vector2 ListSize = new(920, 800);

    public static SettingManager Build(Node hub)
    {
        var content = hub.AddScreen("SettingsScreen", Layer.Settings);
        var card = content.AddDialog("settings", "Settings", CardSize, Palette.Violet);
        card.DialogTitle.Node.Translated();
        var row = AddLanguageRow(card);
        var language = AddFlagButton(row, "bLang", new(215, 0), new(230, 170));
        var privacy = card.AddButton("bDataPrivacy", new(0, -105), new Vector2(RowWidth, 150), Palette.Sky, "Data privacy");
        privacy.Caption.Node.Translated();
        // Button and label share this node, so the version text itself can be pressed.
        var version = card.Add("bVersion").At(0, -275).Add(new Button { Size = new(RowWidth, 110) });
        var (list, firstItem) = AddLanguageList(content);
        return new()
        {
            content = content,
            bClose = card.AddCloseButton("bClose", CardSize),
            bCloseBlackBG = card.AddBackgroundButton("bCloseBlackBG"),
            bDataPrivacy = privacy,
            panelBts = row,
            bLang = language.Button,
            langFlag = language.Flag,
            langsContent = list,
            langSelectors = [firstItem],
            tVersion =
                version.Node.Add(new Label { Size = 38, Color = Palette.Slate.Darker(0.3f), Heavy = false, MaxWidth = RowWidth }),
            bVersion = version,
            debugWindow = DebugScreen.Build(hub),
        };
    }

    static Node AddLanguageRow(Node card)
    {
        var row = card.Add("panelBts").At(0, 130);
        row.AddSprite(Sprites.Rounded(RowWidth, 220, 48), color: Palette.Violet.WithAlpha(0.14f));
        // The text may run from -315 to 75 on one line; the flag button begins at 215 - 115 = 100.
        var caption = row.Add("caption").At(-315, 0).Translated().AddText("Language", 66, 390, TextAlign.Left);
        (caption.Heavy, caption.Wraps) = (true, false);
        return row;
    }

    static (Node List, LangSelector FirstItem) AddLanguageList(Node content)
    {
        var card = content.AddInnerDialog("langsContent", "Language", ListSize, Palette.Sky);
        card.DialogTitle.Node.Translated();
        var list = card.Dialog.Hidden();
        // Closing is wired here, through the captured dialog node; the button is not passed on to
        // SettingManager.
        card.AddBackgroundButton("bCloseLangs").Clicked += () => list.Active = false;
        // Three columns of 280 take 840 of the list's 920, and two rows of 300 take 600 of its
        // 800.
        var grid = card.Add("flags").At(0, -5).With(new ChildGrid { Cell = new(280, 300), Columns = 3, MostRows = 2 });
        var (button, flag) = AddFlagButton(grid, "LangSelector", default, new(250, 186));
        var caption = button.Node.Add("name").At(0, -128).AddText("", 42);
        return (list, button.Node.Add(new LangSelector { bLang = button, icon = flag, caption = caption }));
    }

    static (Button Button, SpriteRenderer Flag) AddFlagButton(Node parent, string name, Vector2 at, Vector2 size)
    {
        var button = parent.AddButton(name, at, size, Color.White, "");
        var flag = button.Node.Child("face").Add("flag").At(0, 8)
            .AddSprite(Flags.ByLanguage[LanguageCodes.English], size.X * 0.72f);
        return (button, flag);
    }
}
