/*
 * Builds the upgrades tab and exposes its controls. The constructor adds the pieces in drawing
 * order: the map, the upper cards and the play button lie under the dimmer, while the lower cards
 * and the hints lie above it. AddCard makes the four cards from one pattern, and each comes back
 * as a Card with its root, value label and buy button. UpgradeScene passes these to the controller
 * through its view, then calls Bind to send the presses the other way.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The upgrades tab: the stage map, four upgrade cards, the play button and the first-purchase hints.</summary>
sealed class UpgradesTab
{
    /// <summary>
    /// Cards are 494 wide and 284 high, so these centres leave a gap of 30 between the columns and
    /// 31 between the rows.
    /// </summary>
    const float Column = 262, UpperRow = -30, LowerRow = -345;

    // A value swells by a third when it changes, and must still stay between the medal and the card's edge.
    const float ValueWidth = 205;

    static readonly Vector2 CardSize = new(494, 284);

    public UpgradesTab(Node canvas)
    {
        Root = canvas.Add("UI_menu_main").AddAnimator(MenuClips.UpgradesTab).Node;
        Map = new(Root, new(0, 722));
        FireRate = AddCard("fireRate", "Fire Rate", MenuArt.Bolt, Palette.Violet, new(-Column, UpperRow));
        Damage = AddCard("arrowDamage", "Arrow Damage", MenuArt.Dart, Palette.Sky, new(Column, UpperRow));
        // Shares the place of the Damage card and starts hidden. Both roots go to the controller,
        // and BuildReduced turns the Damage card off.
        LockedDamage = AddLockedCard(new(Column, UpperRow));
        (Play, PlayLevel) = AddPlayButton();

        // The two cards that the first hint is about stay bright above the dimmer.
        Dimmer = Root.AddDimmer("blueLock_initial");
        Health = AddCard("baseHealth", "Base Health", Icons.Heart, Palette.Pink, new(-Column, LowerRow));
        Gold = AddCard("goldProdPerSec", "Gold Mining", Icons.Coin, Palette.Mint, new(Column, LowerRow));
        // The arrow bobs in the gap between the cards: clear of the locked card's words above, and onto its own title.
        Arrow = Root.Add("obj_tutArrowUpgrade").At(Column, LowerRow + 165).Turned(180).AddSprite(Icons.Arrow, 90).Node;
        Arrow.AddAnimator(Clips.Hover(20, seconds: 0.9f));
        // AddFinger reads the button's position once, so the card must exist by now, and a card
        // moved later leaves its finger behind.
        Finger = Root.AddFinger("obj_tutFingerUpgrade", Gold.Buy.Node, offset: 40);
        FireRateFinger = Root.AddFinger("obj_tutFingerFRUpgrade", FireRate.Buy.Node, offset: 40).Hidden();
    }

    public Node Root { get; }
    public StageMap Map { get; }
    public Card FireRate { get; }
    public Card Health { get; }
    public Card Damage { get; }
    public Card Gold { get; }
    public Node LockedDamage { get; }
    public Button Play { get; }
    public Label PlayLevel { get; }
    public Node Dimmer { get; }
    public Node Arrow { get; }
    public Node Finger { get; }
    public Node FireRateFinger { get; }

    /// <summary>
    /// Call this once per controller: a second call would add the handlers again, and one press
    /// would then buy twice.
    /// </summary>
    public void Bind(UpgradeController con)
    {
        FireRate.Buy.Clicked += con.onFireRateButtonPressed;
        Health.Buy.Clicked += con.onBaseHealthButtonPressed;
        Damage.Buy.Clicked += con.onArrowDamageButtonPressed;
        Gold.Buy.Clicked += con.onGoldProdPerSecButtonPressed;
        Play.Clicked += con.onUpgradePlayButtonPressed;
    }

    Card AddCard(string upgrade, string title, Sprite icon, Color accent, Vector2 at)
    {
        // Node names are built from the upgrade's key: "fireRate" gives group_fireRate,
        // obj_txt_fireRate and obj_fireRate_btn. A new key renames all three.
        var card = Root.AddPanel("group_" + upgrade, CardSize).At(at);
        card.Add("title").At(0, 100).AddText(title, 46).Heavy = true;
        card.Add("medal").At(-146, -28).AddSprite(Sprites.Button(164, 172, accent))
            .Node.Add("icon").At(0, 6).AddSprite(icon, 112);
        var value = card.Add("obj_txt_" + upgrade).At(86, 32).AddLabel("", 60, accent.Darker(0.4f), maxWidth: ValueWidth).Bobbing();
        value.Outline = Color.Clear;
        return new(card, value, card.AddPriceButton($"obj_{upgrade}_btn", new(86, -64), new(280, 100)));
    }

    Node AddLockedCard(Vector2 at)
    {
        var card = Root.AddPanel("group_lockedArrowDamage", CardSize, Palette.Slate.Lighter(0.4f)).At(at).Hidden();
        card.Add("title").At(0, 100).AddText("Arrow Damage", 46).Heavy = true;
        card.Add("lock").At(-140, -24).AddSprite(Icons.Lock, 140);
        // The level is read from the controller's constant, so the words follow the rule when it
        // changes.
        card.Add("when").At(80, -24).AddText($"Unlocks at\nLevel {scr_tw_globalConUpgrade.ArrowDamageBattle}", 44);
        return card;
    }

    (Button, Label) AddPlayButton()
    {
        Clip[] clips = [Clips.Pulse(peak: 1.03f), Clips.Press(MenuStates.PlayPressed)];
        var size = new Vector2(640, 200);
        var button =
            Root.AddSocketedButton("playButton", new(0, -640), size, Sprites.Button(size.X, size.Y, Palette.Coral), clips);
        button.Node.Add("icon").At(-215, 8).AddSprite(Icons.Play, 120);
        button.Node.Add("caption").At(50, 32).AddLabel("BATTLE!", 84);
        return (button, button.Node.Add("obj_txtPlayLevel").At(50, -42).AddLabel("", 42, Palette.Gold.Lighter(0.4f)));
    }

    public sealed record Card(Node Root, Label Value, Button Buy)
    {
        /// <summary>
        /// Looks the label up by child name at each read, so the name must stay the one that
        /// AddPriceButton gives it.
        /// </summary>
        public Label Price => Buy.Node.Child(MenuControls.PriceLabel).Get<Label>();
    }
}
