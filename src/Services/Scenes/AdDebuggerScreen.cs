/*
 * Lays out a hidden dialog with a show button for each of four ad formats, three check boxes for
 * forced failures and a dark readout. Build makes the nodes and hands the controls to an
 * AdDebugger through its fields; no click is handled here. Positions are measured from the card's
 * centre, with y upwards.
 */
namespace PocketArcade.Services;

/// <summary>Builds the ad stand-in's debugger screen.</summary>
static class AdDebuggerScreen
{
    const float Left = -385;

    static readonly Vector2 CardSize = new(920, 1400);

    public static Node Build(Node sdk)
    {
        var screen = sdk.AddScreen("AdDebugger", Layer.AdDebugger);
        var card = screen.AddInnerDialog("debugger", "Ad Debugger", CardSize, Palette.Gold);
        AddHeading(card, "Show", 555);
        AddHeading(card, "Make fail", 130);
        // The panel is 790 wide, so its left edge is at -395; the status text starts at -355 and
        // may be 710 wide, which leaves 40 on either side.
        var readout = card.Add("readout").At(0, -500).AddSprite(Sprites.Rounded(790, 240, 36), color: Palette.Ink).Node;
        return screen.With(new AdDebugger
        {
            bBanner = AddFormat(card, "Banner", new(-200, 435)),
            bInterstitial = AddFormat(card, "Interstitial", new(200, 435)),
            bRewarded = AddFormat(card, "Rewarded", new(-200, 285)),
            bConsent = AddFormat(card, "Consent", new(200, 285)),
            bFailLoads = AddCheckBox(card, "bFailLoads", "Loading an ad", 20),
            bFailShows = AddCheckBox(card, "bFailShows", "Showing an ad", -115),
            bFailConsent = AddCheckBox(card, "bFailConsent", "Asking for consent", -250),
            status = readout.Add("status").At(-355, 0)
                .Add(new Label { Size = 42, Color = Palette.Mint, Heavy = false, Align = TextAlign.Left, MaxWidth = 710 }),
            bClose = card.AddCloseButton("bCloseDebugger", CardSize),
        });
    }

    static void AddHeading(Node card, string text, float y) =>
        card.Add("heading").At(Left, y).AddText(text, 52, align: TextAlign.Left).Heavy = true;

    static Button AddFormat(Node card, string format, Vector2 at) =>
        card.AddButton($"bShow{format}", at, new Vector2(385, 130), Palette.Sky, format);

    static Button AddCheckBox(Node card, string name, string caption, float y)
    {
        card.Add("failure").At(Left + 140, y).AddText(caption, 50, align: TextAlign.Left);
        // The box spans -391 to -275 (centre -333, width 116), 30 short of the caption's start at
        // -245.
        var box = card.AddButton(name, new(Left + 52, y), 116, Color.White, Icons.Tick);
        // This relies on the child names that AddButton gives.
        box.Node.Child("face/icon").Get<SpriteRenderer>().Color = Palette.Coral;
        return box;
    }
}
