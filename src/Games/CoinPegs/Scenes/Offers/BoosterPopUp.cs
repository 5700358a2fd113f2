/*
 * Builds the booster's whole tree under one scene node and returns the component that runs it. Add
 * makes the meter, the card and the card's parts, then hands their nodes to scr_qo_booster; Wire
 * follows with the buttons' components, which need that finished booster. Some parts are found
 * again by child name, and animations are known by clip name, so a rename here must be matched
 * wherever the name is used. Positions on the card are measured from its centre, and its pieces
 * are layered by small steps above Order.
 */
namespace PocketArcade.CoinPegs;

/// <summary>
/// Builds the booster: a card that shows the coin and the piggy bank as they are, and sells their next upgrade.
/// </summary>
static class BoosterPopUp
{
    /// <summary>
    /// Y is the card's resting height, and Offset is how far from it the card waits and slides.
    /// </summary>
    const float Y = 0.95f, Offset = -13;
    /// <summary>
    /// The coin's column stands at -StageX and the piggy bank's at StageX, so pictures, values and
    /// bursts line up.
    /// </summary>
    const float StageX = 1.45f, StageY = 1.05f;
    const float BarWidth = 4.2f, BarHeight = 0.5f;
    const int Order = Orders.Booster;
    const float CloseDrop = 1.15f;

    /// <summary>
    /// Sizes are in world units; multiply by HudArt.PerUnit where a picture needs pixels.
    /// </summary>
    static readonly Vector2 CardSize = new(6.4f, 7.9f);
    static readonly Vector2 ButtonSize = new(4.4f, 1.3f);

    public static scr_qo_booster Add(Scene scene)
    {
        var root = scene.Add("group_booster");
        var meter = new BoosterMeter(root);
        var card = AddCard(root);
        var money = AddMoneyPlate(card);
        var (bar, nextMultiplier) = AddUpgradeBar(card);
        var buy = AddBuyButton(card);
        // The money value and the price are looked up by the child names that AddMoneyPlate and
        // AddBuyButton give them. The veil, mocks, values, offer and close button are created as
        // this initializer runs.
        var booster = root.Add(new scr_qo_booster
        {
            coinProgBar = meter.Fill,
            coinBtnProgBar_outer = meter.Frame,
            spr_coinBtnProgBar_outer_full = BoosterArt.FullMeterFrame,
            coinBtn_filler = meter.Filler,
            coinBtnGlow = meter.Glow,
            coinArrow = meter.Arrow,
            darkBG = AddVeil(root),
            popUpPanel = card,
            newPipeMock = AddMock(card, "pipe", new(-StageX, StageY + 0.85f), BoosterArt.Pipe, 1.35f),
            newCoinMock = AddMock(card, "coin", new(-StageX, StageY - 0.05f), Icons.Coin, 0.95f),
            piggyMock = AddMock(card, "piggy", new(StageX, StageY + 0.35f), PiggyArt.Picture, 2.05f),
            coinValueMock =
                AddValue(card, -StageX, "Booster_mockCoinVal_intro", "Booster_mockCoin_outro", "Booster_mockCoin_blink"),
            piggyXnMock = AddValue(card, StageX, "booster_piggyXn_intro", "booster_piggyXn_outro", "booster_piggyXn_blink"),
            totalMoneyAreaMock = money,
            totalMoneyValueMock = money.Child("value"),
            upgradeProgBar = bar,
            piggyIconMulti = nextMultiplier,
            upgradeBtn = buy,
            upgradeCost = buy.Child("price"),
            RV = AddOffer(card),
            closeBtn = AddCloseButton(card),
        });
        // Comes last because the button components take the booster itself and read nodes from its
        // fields.
        Wire(booster, card);
        return booster;
    }

    static void Wire(scr_qo_booster booster, Node card)
    {
        // Kept in a variable because the video offer's component below needs this one. The
        // inactive face has the same size as the green one, so a swap keeps the button's shape.
        var upgrade = booster.upgradeBtn.Add(new scr_qo_boosterUpgradeBtn
        {
            booster = booster,
            spr_inactive = HudArt.Face(ButtonSize.X, ButtonSize.Y, Palette.Slate),
            BoosterRV = booster.RV,
            closeBtn = booster.closeBtn,
            cross = booster.closeBtn.Child("cross"),
            finger = card.AddFinger("finger", new(1.95f, -3.3f), Order + 9,
                Clip.Loop("booster_fingerUI", 0.9f).Scale([1.15f, 0.9f, 1.15f]).Fade([1]),
                Clip.Hold("booster_fingerUI_start", 0).Fade([0])),
            FX_coin = AddBurst(card, -StageX, Palette.Gold),
            FX_piggy = AddBurst(card, StageX, Palette.Pink),
        });
        booster.RV.Add(new scr_qo_RVbooster { upgradeBtn = upgrade });
        booster.closeBtn.Add(new scr_qo_boosterCrossBtn { booster = booster });
    }

    /// <summary>
    /// Starts faded out. The intro fades the node from 0 to 1, on top of the veil's own alpha of
    /// 0.85, so the scene is never blacked out fully.
    /// </summary>
    static Node AddVeil(Node root) => root.Add(PopUpParts.Veil("darkBG", Order, alpha: 0.85f))
        .At(0, Layout.ViewCenterY, Depths.Booster).Faded()
        .With(new Animator(
        Clip.Hold("darkBooster_intro", 0.25f).Fade([0, 1]), Clips.FadeOut("darkBooster_outro", seconds: 0.28f)));

    static Node AddCard(Node root)
    {
        // Parking and both slides must use the same Offset, or the card would jump when a slide
        // starts or after it ends.
        var card = root.Add("popUpPanel").At(0, Y, Depths.Booster - 0.3f).Parked(Offset);
        card.AddAnimator(PopUpParts.SlideIn("Booster_panel_intro", Offset), PopUpParts.SlideOut("Booster_panel_outro", Offset));
        var panel = Sprites.Panel(CardSize.X * HudArt.PerUnit, CardSize.Y * HudArt.PerUnit, Palette.Cream);
        // The width comes from the finished picture rather than from CardSize, which keeps the
        // scale at PerUnit pixels to a unit whatever size the panel came out.
        card.AddSprite(panel, panel.Size.X / HudArt.PerUnit, order: Order + 1);

        var ribbon = card.Add("ribbon").At(0, CardSize.Y / 2)
            .AddSprite(HudArt.Face(4.6f, 1.1f, Palette.Violet), 4.6f, order: Order + 3).Node;
        ribbon.Add("title").At(0, 0.05f).AddLabel("BOOSTER", 0.6f, order: Order + 4);
        AddStage(card, -StageX, "Each coin", Palette.Sky);
        AddStage(card, StageX, "Each payout", Palette.Violet);
        return card;
    }

    static void AddStage(Node card, float x, string caption, Color color)
    {
        var stage = card.Add("stage").At(x, StageY - 0.2f).AddSprite(BoosterArt.Stage(color), 2.7f, order: Order + 2).Node;
        stage.Add("caption").At(0, -1.3f).AddLabel(caption, 0.3f, order: Order + 4);
    }

    /// <summary>
    /// Pipe, coin, piggy bank and money plate answer to the same two clip names, each on its own
    /// animator.
    /// </summary>
    static Node AddMock(Node card, string name, Vector2 at, Sprite picture, float width) =>
        card.Add(name).At(at).With(new Animator(ComeAndGo("Booster_mockPipe_intro", "Booster_mockPipe_outro")))
            .AddSprite(picture, width, order: Order + 4).Node;

    /// <summary>
    /// Unlike the mocks, each value has its own clip names. The blink swells the figure to 1.6
    /// times its size with a gold tint that is gone by the end.
    /// </summary>
    static Node AddValue(Node card, float x, string intro, string outro, string blink) => card.Add("value").At(x, StageY - 0.9f)
        .With(new Animator([.. ComeAndGo(intro, outro), Clips.Bob(blink, peak: 1.6f).Tint(Palette.Gold, [1, 1, 0])]))
        .AddLabel("", 0.66f, maxWidth: 2.3f, order: Order + 5).Node;

    static Node AddMoneyPlate(Node card)
    {
        // AddMock takes no colour, so the plate is tinted afterwards. Its value has a second
        // animator, and can come and go apart from the plate.
        var plate = AddMock(card, "money", new(0, 2.92f), Sprites.Rounded(400, 96), 2.85f);
        plate.Get<SpriteRenderer>().Color = Palette.Ink;
        plate.Add("coin").At(-1.15f, 0).AddSprite(Icons.Coin, 0.74f, order: Order + 5);
        plate.Add("value").At(0.25f, 0)
            .With(new Animator(ComeAndGo("booster_totalMoneyVal_intro", "booster_totalMoneyVal_outro")))
            .AddLabel("", 0.48f, Palette.Gold, maxWidth: 1.9f, order: Order + 5);
        return plate;
    }

    static (Node Fill, Node NextMultiplier) AddUpgradeBar(Node card)
    {
        var track = card.Add("upgradeBar").At(-0.5f, -1.5f);
        track.AddSprite(Sprites.Rounded(BarWidth * HudArt.PerUnit, BarHeight * HudArt.PerUnit), BarWidth, Palette.Ink, Order + 2);
        var inside = new Vector2(BarWidth - 0.14f, BarHeight - 0.14f);
        // The bar is made narrower by the factor FullUpgradeBar, so that scaling its parent by
        // that factor fills the track. If the factor were 2, the 4.06 inside would give a bar of
        // 2.03.
        var unscaled = inside with { X = inside.X / scr_qo_booster.FullUpgradeBar };
        // The pivot sits on the track's left inner edge and the bar is shifted by half its own
        // width, so a change of X scale grows it to the right only.
        var fill = track.Add("upgradeProgBar").At(-inside.X / 2, 0);
        fill.Add("bar").At(unscaled.X / 2, 0).AddSprite(Sprites.Bar(320, 50, Palette.Pink), unscaled, order: Order + 3);

        // The track is set 0.5 to the left to make room here: the icon lands at x 1.85 on the
        // card, and its figure, centred at 2.45 and at most 0.9 wide, ends at 2.9, inside the
        // card's edge at 3.2.
        var piggy = track.Add("piggyIcon").At(BarWidth / 2 + 0.25f, 0.05f)
            .AddSprite(PiggyArt.Picture, 1.05f, order: Order + 4).Node;
        return (fill, piggy.Add("piggyIconMulti").At(0.6f, -0.2f).AddLabel("", 0.44f, Palette.Gold, 0.9f, Order + 5).Node);
    }

    static Node AddBuyButton(Node card)
    {
        var button = card.Add("upgradeBtn").At(0, -2.85f, -0.2f).Tappable(ButtonSize)
            .With(new Animator(Clips.Press("Booster_upgradeBtn_bob")));
        button.AddSprite(HudArt.Face(ButtonSize.X, ButtonSize.Y, Palette.Leaf), ButtonSize, order: Order + 3);
        button.Add("caption").At(-0.8f, 0.05f).AddLabel("UPGRADE", 0.44f, order: Order + 5);
        button.Add("tag").At(1.2f, 0.05f).AddSprite(Sprites.Rounded(210, 96), 1.5f, Palette.Ink.WithAlpha(0.45f), Order + 4);
        button.Add("price").At(1.2f, 0.05f).AddLabel("", 0.46f, Palette.Gold, maxWidth: 1.3f, order: Order + 5);
        return button;
    }

    static Node AddOffer(Node card)
    {
        var face = OfferArt.Button(616, 170, Palette.Pink, "FREE BOOST");
        // A child of the card, so it slides with it, though it hangs below: the card ends at -3.95
        // and the offer is centred at -4.7.
        var offer = card.Add(
            PopUpParts.Offer("RV_booster", face, ButtonSize.X, Order + 3, new() { RV_placement_type = 6 }, "show"));
        // The coin figure follows the CoinGain constant, but the piggy bank's +1 is plain text and
        // must be edited by hand.
        offer.At(0, -4.7f, -0.2f).Add("note").At(0, -0.85f)
            .AddLabel($"Coin +{scr_qo_RVbooster.CoinGain}$ and piggy +1", 0.32f, Palette.Cream, order: Order + 4);
        return offer;
    }

    // Beside the title rather than on the card's corner, which lies over the settings corner's mute button.
    static Node AddCloseButton(Node card)
    {
        // Lands at (3, 2.8) on the card. The touch area of 1.1 is a little larger than the
        // picture.
        var button = card.Add("closeBtn").At(CardSize.X / 2 - 0.2f, CardSize.Y / 2 - CloseDrop, -0.2f).Tappable(new(1.1f));
        button.AddSprite(Sprites.Button(140, 140, Palette.Coral), 1, order: Order + 3);
        button.AddAnimator(
            Clips.Press("booster_crossClicked"), Clips.Bob("booster_closeStart", peak: 1.1f),
            Clips.Pulse("booster_closeActive", peak: 1.14f));
        // The cross has its own animator, so it can wiggle or blink while the button pulses. Wire
        // finds it by this name.
        button.Add("cross").At(0, 0.04f).AddSprite(Icons.Cross, 0.62f, order: Order + 4).Node.AddAnimator(
            Clips.Wiggle("booster_crossStart"), Clip.Loop("booster_crossBlink", 1.1f).Tint(Palette.Gold, [0, 1, 0]));
        return button;
    }

    /// <summary>
    /// Order + 8 puts the stars over the pictures and values, and just under the pointing finger at
    /// Order + 9.
    /// </summary>
    static Node AddBurst(Node card, float x, Color color) =>
        card.Add("burst").At(x, StageY).Scaled(1.4f).AddEffect(Effects.Stars(color, Color.White), Order + 8).Node;

    /// <summary>
    /// Builds new clips on each call, so callers can name them as they need. The intro's easing
    /// overshoots full size before it settles.
    /// </summary>
    static Clip[] ComeAndGo(string intro, string outro) =>
    [
        Clip.Once(intro, 0.6f).Scale(Curve.Eased(0, 1, Ease.OutBack, start: 0.4f)),
        Clip.Once(outro, 0.3f).Scale([1, 0.6f]),
    ];
}
