/*
 * Builds a bar that waits out of view at zero opacity, with clips that slide it up and back down.
 * Build makes the parts first, then hands their renderers, colliders and spare sprites to one
 * GiftBarLookManager, so the claim and get buttons must exist before that component is created.
 * The bar is scaled by 6 and AddPart undoes this for its children, so sizes inside a part are
 * scene units, while places on the bar count in sixes.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Builds the bar that offers a broken gift. <see cref="GiftBarLookManager"/> puts its parts in their places.</summary>
static class GiftBar
{
    /// <summary>The look manager's places are in units of this length, and its collider sizes in those of the buttons.</summary>
    const float Unit = 6, ButtonUnit = 0.5f;
    const float Y = -5.42f, Offset = -7;
    /// <summary>
    /// In scene units, so Build divides it by Unit before the bar's own scale multiplies it back.
    /// </summary>
    const float BackY = 0.25f;
    /// <summary>
    /// The bottom of the stack: panel +0, rays +1, gifts and GET +2, its word +3, plate +4,
    /// pictures +5, claim +6, finger +10. A caption made by WithCaption lies one above its sprite.
    /// </summary>
    const int Order = Orders.GiftBar;

    static readonly Vector2 BackSize = new(7.7f, 7);

    public static Node Build()
    {
        // Parked must follow At, because it adds the offset to the place already set: y goes from
        // -5.42 to -12.42. The slide clips take the same Offset, and SlideIn's rise of 7 brings
        // the bar back to Y.
        var bar = new Node("giftBottomBar").Tagged(Tags.GiftBar).At(0, Y, Depths.GiftBar).Scaled(Unit, Unit).Parked(Offset);
        bar.AddAnimator(PopUpParts.SlideIn("GiftBottomBarUp", Offset), PopUpParts.SlideOut("GiftBottomBarDown", Offset));
        var back = AddPart(bar, "back").At(0, BackY / Unit).Shielding(BackSize);
        var (claim, get) = (AddClaimButton(bar), AddGetButton(bar));
        AddPart(bar, "showFX").At(0, 0.46f, -0.7f)
            .AddEffect(Effects.Stars([.. Palette.Accents]) with { Burst = 24, Speed = (4, 9) });
        // The second At replaces the place that AddFinger worked out from the tip, so this point
        // is the middle of the hand: 0.29 * 6 = 1.74 right of the bar's centre.
        bar.AddFinger("finger", Vector2.Zero, Order + 10, PopUpParts.TapTwice("giftRV_finger")).At(0.29f, 0.01f).Scaled(1 / Unit);

        return bar.With(new GiftBarLookManager
        {
            oldMeshRenderer = back.AddMesh(HudArt.Slab(BackSize.X, BackSize.Y), Palette.Violet.Darker(0.45f)),
            newBackground = back.Add("panel").Add(new SpriteRenderer { Sprite = null, Size = BackSize * 1.09f, Order = Order }),
            newBackgroundSprite =
                Sprites.Panel(BackSize.X * HudArt.PerUnit, BackSize.Y * HudArt.PerUnit, Palette.Violet.Darker(0.35f)),
            sunRay = bar.Add(PopUpParts.Rays("sunRay", 6.6f / Unit, Color.White.WithAlpha(0.55f), Order + 1)),
            sunRay2 = bar.Add(PopUpParts.Rays("sunRay2", 5.4f / Unit, Palette.Pink, Order + 1, secondsPerTurn: 19)),
            rVGift = AddPart(bar, "RV_gift").AddSprite(GiftArt.Card(Palette.Gold, Palette.Coral), 3, order: Order + 2),
            newRVGift = GiftArt.Card(Palette.Pink, Palette.Gold),
            regularGift = AddPart(bar, "regularGift").AddSprite(GiftArt.Icon, 1, order: Order + 2),
            insideRVGift = AddPicture(bar, "RVpic_giftInside_CLAIM", width: 1.2f),
            insideRegularGift = AddPicture(bar, "RVpic_giftInside_GET", width: 0.9f),
            insideRegularGiftBackground = AddPart(bar, "plate").AddSprite(GiftArt.Plate, 1.15f, order: Order + 4).Node,
            rVButton = claim,
            rVButtonCollider = claim.Get<BoxCollider>(),
            noThanksButton = get.Get<SpriteRenderer>(),
            noThanksButtonCollider = get.Get<BoxCollider>(),
            newNoThanksButton = HudArt.Face(1.9f, 0.9f, Palette.Sky),
        });
    }

    /// <summary>
    /// The bar's scale cancels the division, so one unit inside the part measures `unit` in the
    /// scene.
    /// </summary>
    static Node AddPart(Node bar, string name, float unit = 1) => bar.Add(name).Scaled(unit / Unit, unit / Unit);

    static Node AddPicture(Node bar, string name, float width) => AddPart(bar, name)
        .AddSprite(GiftArt.Icon, width, order: Order + 5).Node
        .WithCaption(new(0, -0.28f * width), size: 0.36f * width, maxWidth: 1.1f * width);

    // Its collider reaches up over the card, so that a tap on the prize claims it too.
    static Node AddClaimButton(Node bar)
    {
        var button = new scr_qo_RVbutton { RV_placement_type = 3, newClaimButton = Face(Palette.Pink) };
        var claim = bar.Add(PopUpParts.Offer("RV_claim_btn", Face(Palette.Coral), 3.6f / ButtonUnit, Order + 6, button));
        // A button unit is half a scene unit, so the face of 3.6 / 0.5 = 7.2 shows 3.6 wide and
        // the collider's centre rises by 3.6 * 0.5 = 1.8.
        claim.Scaled(ButtonUnit / Unit, ButtonUnit / Unit).Get<BoxCollider>().Center = new(0, 3.6f, 0);
        return claim.With(new scr_qo_giftRVClaim());

        static Sprite Face(Color color) => OfferArt.Button(500, 160, color, "CLAIM");
    }

    // It is built in view, for the A/B variant that switches its animator off.
    static Node AddGetButton(Node bar)
    {
        var get = AddPart(bar, "RV_get_btn", ButtonUnit).Tappable(Vector2.One).With(new scr_qo_giftGetBtn());
        get.AddSprite(HudArt.Face(1.9f, 0.9f, Palette.Leaf), 1.9f / ButtonUnit, order: Order + 2);
        get.Add("caption").At(-0.1f, 0.07f).AddLabel("GET", 0.42f / ButtonUnit, order: Order + 3);
        // "away" keeps the button at zero opacity from the start. Setting "show" fades it in, and
        // clearing it plays "hide".
        return get.With(new Animator(
            Clip.Hold("show", 0.3f).When("show").Fade([0, 1]),
            Clip.Hold("hide", 0.2f).When("show", false).Fade([1, 0]),
            Clip.Hold("away", 0).Fade([0]))
        { Intro = "away" });
    }
}
