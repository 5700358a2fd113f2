/*
 * Builds a deck that waits 8 units below its place and comes into view while its animator's "up"
 * is set. Build adds two mirrored kick buttons, the counter, the refill offer and a finger that
 * can point at either a button or the offer. The parts that change with the art are then handed to
 * scr_qo_groupFlappy, and the sparkles to scr_qo_flappyOFF_AB. The deck is not scaled, so the
 * places and sizes here are scene units.
 */
namespace PocketArcade.CoinPegs;

/// <summary>
/// Builds the deck that shows during a drop: a kick button either side of the holder, the count and the refill offer.
/// </summary>
static class KickDeck
{
    const float Offset = -8;
    const float ButtonX = 2.75f, ButtonY = Layout.HolderY + 0.02f;
    const int Order = Orders.Hud + 10;

    static readonly Vector2 ButtonSize = new(1.85f, 1.15f);
    static readonly Vector2 CounterSize = new(2.45f, 0.82f);
    /// <summary>
    /// Straight below the left button, as it shares that button's x.
    /// </summary>
    static readonly Vector2 OfferAt = new(-ButtonX, -2.85f);

    static readonly Template RefillEffect =
        Effects.Once(1.4f, Effects.Stars(Palette.Sky, Color.White) with { Flat = false }, Effects.Ripple(Palette.Sky));

    // It fades before it leaves, so that its colliders never sweep across the buttons below it.
    static readonly Clip Up = Clip.Hold("up", 0.2f).When("up").MoveY(Curve.Eased(-Offset - 0.3f, -Offset, Ease.OutBack))
        .Fade([0, 1]);

    /// <summary>
    /// Over the first 99% of 0.12 s the deck only sinks from 8 to 7.8 while it fades; the drop to
    /// 0, its parked place, falls in the last 1%.
    /// </summary>
    static readonly Clip Down = Clip.Hold("down", 0.12f).When("up", false)
        .MoveY(Curve.Keys((0, -Offset), (0.99f, -Offset - 0.2f), (1, 0))).Fade([1, 0]);

    public static Node Build()
    {
        var deck = new Node("groupFlappy").At(0, 0, Depths.KickDeck).Parked(Offset).With(new Animator(Up, Down));
        AddButton(deck, "leftFlappy_button", side: -1);
        AddButton(deck, "rightFlappy_button", side: 1);
        var newPlate = AddCounter(deck);
        // The number is a child of the deck, not of the counter, so the counter's blink clip does
        // not move or tint it. It lies right of the word KICKS, which sits at -0.45.
        var count = deck.Add("count").Tagged(Tags.KickCounter).At(0.66f, Layout.ButtonY + 0.13f, -0.3f)
            .AddLabel("", 0.54f, Palette.Gold, maxWidth: 0.85f, order: Order + 2);
        count.Heavy = false;

        var offer = deck.Add(
            PopUpParts.Offer("RV_flappy_claim", OfferFace(Palette.Coral), ButtonSize.X, Order, new() { RV_placement_type = 2 }));
        // The offer carries two components: the RVbutton passed to Offer, and this one, which
        // gives the reward. The second face has its own number, because the words belong to the
        // sprite.
        offer.At(OfferAt).Add(new scr_qo_RVflappyClaim
        {
            spr_plus30 = OfferFace(Palette.Pink, scr_qo_RVflappyClaim.GenerousRefill),
            fx = RefillEffect,
        });
        // The way from the right button to the offer. The finger is placed at the button, so its
        // second clip shifts it by this amount: x by -2.75 - 2.75 = -5.5. The tip keeps the same
        // small distance from the target's middle in both clips.
        var toOffer = OfferAt - new Vector2(ButtonX, ButtonY);
        deck.AddFinger("finger", new(ButtonX + 0.35f, ButtonY - 0.2f), Order + 3,
            PopUpParts.TapTwice("flappy_finger_jumpBtn", seconds: 0.9f),
            PopUpParts.TapTwice("flappy_finger_claim").MoveX([toOffer.X]).MoveY([toOffer.Y]));

        return deck.With(AddTrimmings(deck), new scr_qo_groupFlappy
        {
            newArtDeck = newPlate,
            counterText = count,
            flappyRVButton = offer.Get<SpriteRenderer>(),
            newArtFlappyRVButton = OfferFace(Palette.Pink),
        });
    }

    /// <summary>
    /// The printed number comes from the claim component's own constants, so a change there changes
    /// the face too.
    /// </summary>
    static Sprite OfferFace(Color color, int kicks = scr_qo_RVflappyClaim.Refill) =>
        OfferArt.Button(260, 112, color, $"+{kicks}");

    /// <summary>
    /// A side of -1 is left and 1 is right. The sign mirrors the layout: the arrow goes to the
    /// outer end, at 0.52, and leans the other way, while the word goes towards the middle of the
    /// board.
    /// </summary>
    static void AddButton(Node deck, string name, int side)
    {
        var button = deck.Add(name).At(side * ButtonX, ButtonY).Tappable(ButtonSize).With(new Animator(Clips.Press("press")));
        // Smaller than the outline by 0.2 each way and in front of it, which leaves a rim of 0.1.
        button.Add("colorRec").At(0, 0, -0.1f).AddMesh(HudArt.Slab(ButtonSize.X - 0.2f, ButtonSize.Y - 0.2f), Palette.Sky);
        button.Add("arrow").At(side * 0.52f, 0.05f, -0.3f).Turned(-side * 30).AddSprite(Icons.Arrow, 0.58f, order: Order + 1);
        button.Add("caption").At(-side * 0.27f, 0.04f, -0.3f).AddLabel("KICK", 0.34f, order: Order + 1);
        button.Add(new scr_qo_flappyBtn
        {
            thisIsLeftButton = side < 0,
            oldOutline = button.Add("outline").AddMesh(HudArt.Slab(ButtonSize.X, ButtonSize.Y), Palette.Ink).Node,
            newArtButton = button.Add("face")
                .AddSprite(HudArt.Face(ButtonSize.X, ButtonSize.Y, Palette.Sky), ButtonSize.X, order: Order),
        });
    }

    /// <summary>Covers the drop button's caption, which is of no use during a drop. Returns the new art's plate.</summary>
    static Node AddCounter(Node deck)
    {
        var counter = deck.Add("UI_flappies_COUNTER").At(0, Layout.ButtonY + 0.13f).With(new scr_qo_flappiesCounter());
        var plate = Sprites.Rounded(CounterSize.X * HudArt.PerUnit, CounterSize.Y * HudArt.PerUnit, radius: 34);
        counter.AddSprite(plate, CounterSize, Palette.Ink, Order);
        counter.Add("caption").At(-0.45f, 0, -0.3f).AddLabel("KICKS", 0.38f, order: Order + 2);
        counter.AddAnimator(Clips.Bob("RV_flappy_UIcounterBlink").Tint(Palette.Sky, [0, 1, 0]));
        // The same rounded sprite drawn 0.1 smaller, so 0.05 of the dark plate shows round it. It
        // starts hidden, and Build passes it on as newArtDeck.
        return counter.Add("newArtDeck").Hidden()
            .AddSprite(plate, CounterSize - new Vector2(0.1f), Palette.Sky.Darker(0.45f), Order + 1).Node;
    }

    // Four sparkles under each button.
    static scr_qo_flappyOFF_AB AddTrimmings(Node deck)
    {
        return new()
        {
            a = Add(-1, 0), b = Add(-1, 1), c = Add(-1, 2), d = Add(-1, 3),
            e = Add(1, 0), f = Add(1, 1), g = Add(1, 2), h = Add(1, 3),
        };

        // Places 0 to 3 stand at -0.54, -0.18, 0.18 and 0.54 from the button's middle.
        Node Add(int side, int place) => deck.Add("sparkle").At(side * ButtonX + (place - 1.5f) * 0.36f, ButtonY - 0.43f, -0.3f)
            .AddSprite(Sprites.Sparkle, 0.17f, order: Order + 1).Node;
    }
}
