/*
 * Builds a button in one call to Add, which hangs a trigger box, an old and a new look, a price
 * backing and a free offer on one tagged node. The scr_buyPegButton comes last, because its fields
 * are filled by finding parts of the finished looks by name. Left and right buttons take the same
 * path and differ in tag, side, tilt, peg type and price.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Builds a button that sells pegs. It shows a peg, leaning the way its pegs do, and the price.</summary>
static class BuyButtonTemplate
{
    /// <summary>
    /// Distance of a button's middle from x = 0; ButtonHints aims its hands by it too. With a Width
    /// of 2.25 the inner edge lies at 1.445, which leaves 0.095 to the drop button's edge at 1.35.
    /// </summary>
    public const float X = 2.57f;

    const float Width = 2.25f, Height = 1.25f;
    const float PictureX = -0.54f, PriceX = 0.47f, PriceWidth = 0.95f, PriceSize = 0.42f;
    const float Tilt = 25;

    static readonly Template FreePegEffect =
        Effects.Once(1, Effects.Stars(Palette.Gold, Color.White) with { Flat = false }, Effects.Ripple(Palette.Gold));

    public static Node Add(Scene scene, bool onTheLeft, int price, ButtonHints hints)
    {
        var (tag, x, tilt) = onTheLeft ? (Tags.LeftBuyButton, -X, -Tilt) : (Tags.RightBuyButton, X, Tilt);
        var button = scene.Add("buyButton").Tagged(tag).At(x, Layout.ButtonY, Layout.ButtonZ);
        button.Add(new BoxCollider { Size = new(Width, Height, 0.2f), IsTrigger = true });
        var (oldLook, newLook) = (AddOldLook(button, tilt), AddNewLook(button, tilt));
        var priceTag = button.Add("moneyBar").At(PriceX, 0.03f, -0.3f);
        priceTag.AddSprite(Sprites.Rounded(140, 76), PriceWidth + 0.08f, Palette.Ink.WithAlpha(0.35f), Orders.Hud + 1);
        // The tutorial level gets the offer's node as well, but without its scr_qo_pegRVBtn.
        AddFreeOffer(button, isOffered: scene.Index != scr_qo_globalCon.TutorialLevel);

        return button.With(new scr_buyPegButton
        {
            thisIsleftButton = onTheLeft,
            spawning_peg_type = onTheLeft ? scr_jb_peg.FallingType : scr_jb_peg.RisingType,
            num_pegCost = price,
            peg_prefab = PegTemplates.Movable,
            FX_spawn = FreePegEffect,
            oldArtBuyPegButton = oldLook,
            colorRec = oldLook.Child("colorRec"),
            col_dark = HudArt.Unlit,
            newArtBuyPegButton = newLook,
            newColorRec = newLook.Child("face").Get<SpriteRenderer>(),
            newArtPegBase = newLook.Child("base").Get<SpriteRenderer>(),
            newArtPegCostTxt = newLook.Child("price").Get<Label>(),
            spr_buyPeg_active = HudArt.Face(Width, Height, Palette.Gold),
            spr_buyPeg_inactive = HudArt.Face(Width, Height, Palette.Slate),
            moneyBar = priceTag,
            spr_ColorRecIcon = button.Add("icon").At(0.96f, 0.46f, -0.4f).AddSprite(Icons.Coin, 0.38f, order: Orders.Hud + 4),
            tut2 = hints.BuyLeft,
            tut2point1 = hints.PlaceLeft,
            tut3 = hints.BuyRight,
            tut3point1 = hints.PlaceRight,
        });
    }

    /// <summary>
    /// Add looks up "face", "base" and "price" by these names, so a rename has to be made in both
    /// places. The price label starts empty, as the price goes to the script as a number.
    /// </summary>
    static Node AddNewLook(Node button, float tilt)
    {
        var look = button.Add("NewBuyPegButton").With(new Animator(Clips.Press("newArt_pegBuyBtn_bob")));
        look.Add("face").AddSprite(HudArt.Face(Width, Height, Palette.Gold), Width, order: Orders.Hud);
        look.Add("base").At(PictureX, 0.05f).AddSprite(PegArt.Socket, 0.78f, order: Orders.Hud + 1);
        look.Add("Peg_sprite").At(PictureX, 0.05f).Turned(tilt).AddSprite(PegArt.Bar, 0.9f, PegColors.Bars[0], Orders.Hud + 2);
        look.Add("peg_number").At(PictureX, 0.05f).Turned(tilt).AddLabel("+1", 0.3f, order: Orders.Hud + 3);
        look.Add("price").At(PriceX, 0.04f).AddLabel("", PriceSize, maxWidth: PriceWidth, order: Orders.Hud + 3);
        return look;
    }

    /// <summary>
    /// Three slabs form a stepped rim: ink 2.25 wide at the back, cream 2.15, gold 1.99 in front,
    /// so 0.05 of ink and 0.08 of cream show at the sides. The cream slab and the cost label hang
    /// on the button itself, so hiding the returned node does not hide them.
    /// </summary>
    static Node AddOldLook(Node button, float tilt)
    {
        button.AddMesh(HudArt.Slab(Width - 0.1f, Height - 0.1f), Palette.Cream);
        button.Add("$_peg_cost").At(PriceX, 0.03f, -0.4f).AddLabel("", PriceSize, maxWidth: PriceWidth, order: Orders.Hud + 3);

        var look = button.Add("OldBuyPegButton");
        look.Add("outline").At(0, 0, 0.1f).AddMesh(HudArt.Slab(Width, Height), Palette.Ink);
        look.Add("colorRec").At(0, 0, -0.1f).AddMesh(HudArt.Slab(Width - 0.26f, Height - 0.26f), Palette.Gold);
        var peg = look.Add("peg").At(PictureX, 0, -0.3f).Turned(tilt);
        peg.AddMesh(PegArt.BarModel, PegColors.Bars[0]);
        peg.Add("number").At(0, 0, -0.2f).AddLabel("+1", 0.28f, order: Orders.Hud + 3);
        return look;
    }

    // It covers the picture of the peg, and leaves the price in view.
    static void AddFreeOffer(Node button, bool isOffered)
    {
        // At 0.98 wide it ends at x = -0.05, just short of the price column, which starts at 0.47
        // - 0.475 = -0.005.
        var offer = button.Add("RV_free").At(PictureX, 0.05f, -0.7f);
        offer.Opacity = 0;
        offer.AddSprite(Sprites.Button(140, 140, Palette.Pink), 0.98f, order: Orders.Hud + 5);
        offer.Add("video").At(0, 0.17f).AddSprite(Icons.Video, 0.46f, order: Orders.Hud + 6);
        offer.Add("caption").At(0, -0.18f).AddLabel("FREE", 0.25f, order: Orders.Hud + 6);
        offer.With(new Animator(), new OfferLook { ShownWhen = "appear" });
        // Disabled at first, to match the opacity of 0: an unseen offer would otherwise catch taps
        // meant for the buy button.
        offer.With(new BoxCollider { Size = new(1, 1, 0.2f), IsTrigger = true, Enabled = false }, new scr_qo_RVbutton());
        if (isOffered)
            offer.Add(new scr_qo_pegRVBtn());
    }
}
