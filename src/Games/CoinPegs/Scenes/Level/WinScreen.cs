/*
 * Builds three separate groups for a won level: a banner in canvas units, and a bottom tray and a
 * big peg in world units. Each is returned hidden and without a parent, so the caller must attach
 * it and show it. Where the old and new art differ, parts for both are built at once and handed to
 * a look component that holds the references. The code there refers to these exact nodes, so a
 * part that is replaced here must be passed on too.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Builds what a level shows once it is won. The level controller brings each part in at its moment.</summary>
static class WinScreen
{
    /// <summary>
    /// Layers from back to front: rays at Order, stars one above, the peg from PegOrder, its text
    /// and twinkle at OverPegOrder, then the tray, which covers them all.
    /// </summary>
    const int Order = Orders.Win, PegOrder = Order + 2, OverPegOrder = Order + 5, TrayOrder = Order + 10;
    const float Depth = -6;

    /// <summary>Where the board's pegs are drawn at the end of their flight.</summary>
    static readonly Vector2 MergePoint = new(0, -0.52f);

    /// <summary>The title and the medal, for a canvas.</summary>
    public static Node Banner()
    {
        var banner = new Node("win_UI").Hidden();
        var title = AddTitle(banner);
        var medal = AddMedal(banner);
        // Both components point into the same tree: the first takes the labels to write, the
        // second the old and new parts. The stars, captions and level badges are created while
        // these initializers run.
        return banner.With(
            new scr_qo_UIsetter
            {
                txt_levelcompleted = title.NewText,
                txt_levelN = title.OldText,
                txt_medalMoney = medal.Money,
                txt_currentLevel = AddLevelBadge(medal.Root, x: -350, Palette.Leaf, Icons.Tick),
                txt_nextLevel = AddLevelBadge(medal.Root, x: 350, Palette.Sky, Icons.Play),
            },
            new WinUITypeManager_ZV
            {
                oldTitleModel = title.OldRibbon,
                oldTitleText = title.OldText.Node,
                oldStarLeft = title.Root.Add("starLeft").At(-400, 0).AddSprite(Icons.Star, 130).Node,
                oldStarRight = title.Root.Add("starRight").At(400, 0).AddSprite(Icons.Star, 130).Node,
                oldLeafImage = medal.Laurel,
                oldMedalModel = medal.OldMedal,
                oldMedalText = medal.Root.Add("oldCaption").At(0, 56).AddLabel("SCORE", 40).Node,
                newTitleModel = title.NewRibbon,
                newTitleText = title.NewText.Node,
                newMedalModel = medal.NewMedal,
                newMedalText = medal.Root.Add("newCaption").At(0, -72).AddLabel("earned", 32, Palette.Cream).Node,
            });
    }

    /// <summary>
    /// Stacks both looks of the title in one place, each with its own ribbon and label. The new
    /// text is held to 730 wide, while the old one has no limit.
    /// </summary>
    static (Node Root, Node OldRibbon, Label OldText, Node NewRibbon, Label NewText) AddTitle(Node banner)
    {
        var title = banner.Add("title").At(0, 745).AddPopIn().Node;
        var oldRibbon = title.Add("oldTitle").AddSprite(Sprites.Button(640, 160, Palette.Violet)).Node;
        var oldText = title.Add("oldTitleText").At(0, 6).AddLabel("", 96);
        var newRibbon = title.Add("newTitle").At(0, -24).AddSprite(WinArt.Ribbon).Node;
        var newText = title.Add("newTitleText").At(0, 6).AddLabel("", 84, maxWidth: 730);
        return (title, oldRibbon, oldText, newRibbon, newText);
    }

    /// <summary>
    /// Both medals share the one money label, so the amount is written once whichever look is
    /// shown.
    /// </summary>
    static (Node Root, Node Laurel, Node OldMedal, Node NewMedal, Label Money) AddMedal(Node banner)
    {
        var medal = banner.Add("medal").At(0, 440).AddPopIn(Clips.Pulse(peak: 1.03f)).Node;
        var laurel = medal.Add("laurel").AddSprite(WinArt.Laurel, 470).Node;
        var oldMedal = medal.Add("oldMedal").AddSprite(WinArt.OldMedal, 380).Node;
        var newMedal = medal.Add("newMedal").At(0, -24).AddSprite(WinArt.Medal, 370).Node;
        var money = medal.Add("money").At(0, -16).AddLabel("", 76, maxWidth: 250);
        return (medal, laurel, oldMedal, newMedal, money);
    }

    /// <summary>The tray that rises from the foot of the view, with a pun and the continue button.</summary>
    public static Node BottomBar()
    {
        const float Rise = 4;
        var bar = new Node("winBottomBar").At(0, -5.2f, Depth).Hidden();
        // The movement is an offset from the resting place: the tray starts at -5.2 - 4 = -9.2 and
        // eases up to -5.2.
        bar.Add(new Animator(Clip.Once("rise", 0.5f).MoveY(Curve.Eased(-Rise, 0, Ease.OutCubic))) { Intro = "rise" });
        // A collider with no picture, set behind the button in depth and larger than it, so the
        // tray has a touch area of its own.
        bar.Add("shield").At(0, 0, 0.7f).Add(new BoxCollider { Size = new(8, 3.6f, 0.1f), IsTrigger = true });
        bar.Add("oldTray").At(0, 0, 0.6f).AddSprite(WinArt.Tray, 8.2f, Palette.Violet.Darker(0.5f), TrayOrder);
        // Has the old tray's size but lies one order above it, so showing it covers the old tray,
        // which needs no hiding.
        var tray = bar.Add("tray").At(0, 0, 0.5f).Hidden().AddSprite(WinArt.Tray, 8.2f, Palette.Violet, TrayOrder + 1).Node;
        var pun = bar.Add("endingText").At(0, 0.95f).With(new scr_qo_textWinBottomBar())
            .AddLabel("", 0.8f, Palette.Gold, maxWidth: 6.4f, order: TrayOrder + 2);
        pun.Heavy = false;
        var button = new ContinueButton("continue", "Continue", new(4.2f, 1.25f), Palette.Leaf, TrayOrder + 2);
        bar.Add(button.Node).At(0, -0.5f).Add(new scr_qo_levelContinueBtn());

        // The look manager writes fixed local heights, which would shift parts laid out by other
        // numbers. An anchor takes up the difference: for a part at 0.95 and a written height of
        // 0.2, the anchor goes to 0.75, and 0.75 + 0.2 is 0.95 again. The part must already have a
        // parent.
        Rebase(pun.Node, WinBarLookManager_ZV.EndingTextY);
        Rebase(button.Caption.Node, WinBarLookManager_ZV.ContinueTextY);
        Rebase(button.Sprite.Node, WinBarLookManager_ZV.ContinueSpritePosition.Y);
        button.Collider.Center = button.Face.Node.LocalPosition = WinBarLookManager_ZV.ContinueColliderCenter;
        // Moves the button back by the centre just set, so the collider stays where the button was
        // placed. With a centre 0.3 up, the node drops from -0.5 to -0.8 and the collider is at
        // -0.5 again. This must follow the line that sets the centre.
        button.Node.LocalPosition -= button.Collider.Center;
        return bar.With(new WinBarLookManager_ZV
        {
            newBackground = tray,
            endingText = pun,
            continueText = button.Caption,
            newColor = Color.White,
            continueCollider = button.Collider,
            continueSprite = button.Sprite,
        });
    }

    /// <summary>The big peg that the board's pegs fly into.</summary>
    public static Node SuperPeg()
    {
        var group = new Node("superPeg").At(MergePoint, Depth).Hidden().AddPopIn().Node;
        var rays = group.Add("sunRay").At(0, 0, 1.5f).With(new Animator(WinArt.SlowSpin))
            .AddSprite(Sprites.Rays, 6.4f, order: Order);
        group.Add("win_text").Tagged(Tags.WinText).At(0, -1.8f)
            .AddLabel("Your pegs, merged!", 0.5f, order: OverPegOrder).Node.AddPopIn();

        // The with expression changes the rate on a copy, leaving the effect's other settings as
        // they came.
        var twinkle = Effects.Twinkle(new(2, 1.6f), Color.White, Palette.Gold) with { Rate = 24 };
        var peg = new ShowPeg("mockFinalPeg", PegOrder);
        // Takes the peg's meshes and sprites alike, so either look can be shown. One effect plays
        // in front of the peg and the other behind it, by their orders.
        group.Add(peg.Node).Scaled(3.8f).Add(new scr_qo_mockFinalPeg
        {
            colliderMesh = peg.BarMesh,
            baseMesh = peg.BaseMesh,
            pegSprite = peg.BarSprite,
            newArtPegBase = peg.BaseSprite,
            sunRay = rays,
            newArtSunRay = WinArt.Sunburst,
            fx = group.Add("fx").Scaled(2).AddEffect(twinkle, OverPegOrder).Node,
            fx2 = group.Add("fx2").Scaled(2.4f).AddEffect(Effects.Stars(Palette.Gold, Palette.Cream), Order + 1).Node,
        });
        return group;
    }

    /// <summary>
    /// Returns the number's label for the caller to fill. The mark hangs over the corner: its
    /// centre at 62 plus half its width, 38, reaches 100, while the badge ends at 85.
    /// </summary>
    static Label AddLevelBadge(Node medal, float x, Color color, Sprite mark)
    {
        var badge = medal.Add("levelBadge").At(x, 0).AddSprite(Sprites.Button(170, 170, color)).Node;
        badge.Add("mark").At(62, -66).AddSprite(mark, 76);
        return badge.Add("number").At(0, 8).AddLabel("", 88, maxWidth: 130);
    }

    /// <summary>Gives a part the local height that its look manager will write, without moving it.</summary>
    static void Rebase(Node part, float localY) =>
        part.SetParent(part.Parent!.Add("anchor").At(0, part.LocalPosition.Y - localY));
}
