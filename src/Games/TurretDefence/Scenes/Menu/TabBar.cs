/*
 * Lays out the controls that stay on screen while the upgrades and bows tabs change places, and
 * wires the two tab buttons. The constructor builds everything on the shared canvas, in an order
 * that decides what the dimmer covers. Bind runs later, once both tabs and the backdrop exist, and
 * hands their nodes to a scr_tw_MainStuff on con, whose handlers then answer the presses. Gems and
 * Bubble are exposed for the upgrade controller's view.
 */
namespace PocketArcade.TurretDefence;

/// <summary>
/// What stays in place on both tabs: the gem counter, the titles and the gear above, the two tab buttons below.
/// </summary>
sealed class TabBar
{
    const float TopRow = 885, BottomRow = -872;

    static readonly Vector2 TabSize = new(510, 140);
    static readonly Vector2 NeedSize = new(140, 60);

    readonly Animator upgradesTitle, bowsTitle;
    readonly Button upgradesButton, bowsButton;
    readonly Node dimmer, bowIcon, bowLock, finger;

    public TabBar(Node canvas)
    {
        Gems = canvas.AddCounter("gemCounter", new(-365, TopRow), MenuArt.BlueGem, width: 270).Bobbing();
        upgradesTitle = AddTitle(canvas, "txt_upgrade", "UPGRADES");
        bowsTitle = AddTitle(canvas, "txt_bows", "BOWS");
        // Both titles occupy the same spot, so one must start clear or the two words would
        // overlap.
        bowsTitle.Node.Opacity = 0;
        canvas.AddButton(UpgradeScene.SettingsButton, new(460, TopRow), 112, Palette.Violet, Icons.Gear);

        canvas.Add("tabBar").At(0, BottomRow - 4).AddSprite(Sprites.Square, new Vector2(Screen.Width, 180), Palette.Ink);
        upgradesButton = AddTab(canvas, "UI_main_btn", "Upgrades", side: 1, Palette.Gold);
        upgradesButton.Node.Add("icon").At(-165, 6).AddSprite(Icons.Arrow, 92);
        // The dimmer goes between the two tab buttons: it darkens the upgrades tab and what came
        // before, while the bows tab, added next, stays bright.
        dimmer = canvas.AddDimmer("blurLock");
        bowsButton = AddTab(canvas, "UI_bow_btn", "Bows", side: -1, Palette.Violet);
        bowIcon = bowsButton.Node.Add("obj_bow_icon").At(-120, 6).AddSprite(BowPictures.Of(1), 116).Node;
        // The lock takes the same place as the bow icon. Both go to scr_tw_MainStuff in Bind, so
        // keep their positions equal.
        bowLock = bowsButton.Node.Add("obj_bow_locked").At(-120, 6).AddSprite(Icons.Lock, 92).Node;
        AddNeed(bowLock);
        Bubble = AddBubble(bowsButton.Node);

        // At the foot of the view the hand has to come from above.
        finger = canvas.AddFinger("img_bowFinger", bowsButton.Node, offset: 160).Turned(130).Hidden();
    }

    public Label Gems { get; }
    public Node Bubble { get; }

    public void Bind(Node con, UpgradesTab upgrades, BowsTab bows, MenuBackdrop backdrop)
    {
        var tabs = con.Add(new scr_tw_MainStuff
        {
            UI_menu_main = upgrades.Root,
            UI_menu_bows = bows.Root,
            UI_main_btn = upgradesButton.Node,
            UI_bow_btn = bowsButton.Node,
            animator_bowMenuBtns = bows.List,
            txt_bows = bowsTitle,
            txt_upgrade = upgradesTitle,
            BG_SunRay_Arrows_main = backdrop.UpgradesSky,
            BG_SunRay_Arrows_bow = backdrop.BowsSky,
            obj_bow_icon = bowIcon,
            obj_bow_locked = bowLock,
            img_bowFinger = finger,
            blurLock = dimmer,
        });
        bowsButton.Clicked += tabs.onClickBowBtn;
        // Handlers run in the order they are added, so this one comes before the bow handler
        // below. That one looks up scr_tw_bowMenu only when pressed, so the component need not be
        // on con yet when Bind runs.
        upgradesButton.Clicked += tabs.onClickMainBtn;

        // The upgrades tab sells bow 1's fire rate, so that bow returns to the tower.
        upgradesButton.Clicked += () => con.Get<scr_tw_bowMenu>().OnBowPicPressedOnUnlock(1);
    }

    static Animator AddTitle(Node canvas, string name, string text) =>
        canvas.Add(name).At(0, TopRow).AddLabel(text, 66).Node.AddAnimator(MenuClips.Title);

    static Button AddTab(Node canvas, string name, string caption, int side, Color tint)
    {
        // The face is drawn white so that the renderer's tint alone gives the tab its colour.
        var face = Sprites.Button(TabSize.X, TabSize.Y, Color.White);
        // With side 1 the tab spans x 7 to 517 (262 ± 255), and with side -1 the mirror of that,
        // which leaves a gap of 14 between the two.
        var button = canvas.AddSocketedButton(name, new(side * 262, BottomRow), TabSize, face);
        button.Get<SpriteRenderer>().Color = tint;
        button.Node.Add("caption").At(45, 6).AddLabel(caption, 60);
        return button;
    }

    // The locked tab cannot be pressed, so it says what opens it.
    static void AddNeed(Node bowLock)
    {
        var chip = bowLock.Add("need").At(8, -34).AddSprite(Sprites.Rounded(NeedSize.X, NeedSize.Y), color: Palette.Ink).Node;
        chip.Add("gem").At(-NeedSize.X / 2 + 28, 0).AddSprite(MenuArt.BlueGem, 44);
        // The number comes from the constant in scr_tw_MainStuff, so the chip follows when that
        // constant changes.
        chip.Add("gems").At(22, 3).AddLabel($"{scr_tw_MainStuff.GemsToRevealBows}", 38, maxWidth: NeedSize.X - 60);
    }

    static Node AddBubble(Node tab)
    {
        var bubble = tab.Add("noti_bubble").At(222, 56).Hidden().AddSprite(Sprites.Button(76, 76, Palette.Coral)).Node;
        bubble.Add("mark").At(0, 3).AddLabel("!", 48);
        return bubble.AddPopIn(Clips.Pulse(peak: 1.18f)).Node;
    }
}
