/*
 * Builds the bows tab in its constructor, then Bind creates the components that run it and
 * connects the buttons to them. The parts stay in fields between the two steps, because the
 * components take them as arrays and references. Tables come in different numberings, so check how
 * each is filled before indexing it: ByBow tables start with an empty entry 0, while others start
 * at the first bow or the first card bow.
 */
namespace PocketArcade.TurretDefence;

/// <summary>
/// The bows tab: the info panel, eight tiles, the chest and the card shop. It makes the components that run them.
/// </summary>
sealed class BowsTab
{
    /// <summary>
    /// Both bottom panels share this height. The chest's spans X -513 to 77 and the shop's 103 to
    /// 513, so their outer edges are symmetrical with a gap of 26.
    /// </summary>
    const float ShopRow = -658;

    readonly BowInfoPanel info;
    readonly BowTile[] tiles;
    readonly Button chest, buyCards;
    readonly Label chestText, greenGems;
    readonly Node flights;

    public BowsTab(Node canvas)
    {
        Root = canvas.Add("UI_menu_bows").AddAnimator(MenuClips.BowsTab).Node;
        info = new(Root);
        List = Root.Add("bowList").At(0, -205).AddAnimator(MenuClips.BowList);
        // Entry 0 is null, so tiles[bow] works directly, but any loop over the tiles must skip the
        // first.
        tiles = BowCatalogue.ByBow(bow => new BowTile(List.Node, bow));
        (chest, chestText) = AddChest();
        (buyCards, greenGems) = AddCardShop();
        flights = Root.Add("cardsPlaced");
    }

    public Node Root { get; }
    public Animator List { get; }

    /// <summary>
    /// Begins at the tile of bow FirstCardBow, whereas BowCatalogue.CardBows begins at bow 2. The
    /// menu's card tables pair the two by position, so both must start at the same bow: index 0 is
    /// then the Fan Bow's tile with its 4 cards and price of 40.
    /// </summary>
    IEnumerable<BowTile> CardTiles => tiles.Skip(scr_tw_bowMenu.FirstCardBow);

    /// <summary>Puts the bow list, the card buyer and the chest on the controller object.</summary>
    public void Bind(Node con, MenuBackdrop backdrop)
    {
        // The menu comes first because the card buyer keeps a reference to it and copies its
        // colour table. Call Bind once: a second call would add the components, fingers and click
        // handlers again.
        var menu = con.Add(NewMenu(backdrop));
        con.With(NewCardBuyer(menu), NewChest());
        // Has to follow the component makers, which add cards and fingers to the tab; brought
        // forward earlier, the flying cards and gems would be covered by them.
        flights.BringToFront();
        info.Next.Clicked += menu.btn_next_bow;
        info.Previous.Clicked += menu.btn_prev_bow;
        foreach (var tile in tiles.Skip(1))
        {
            // All tiles share these two handlers; the bow's number is in button_N on the component
            // beside each button.
            tile.Buy.Clicked += menu.OnFireRateButtonPressed;
            tile.Picture.Clicked += menu.OnBowPicPressed;
        }
    }

    /// <summary>
    /// Three numberings meet here. Tables made with ByBow are indexed by bow number, those from
    /// CardBows and CardTiles by card bow from 0, and clickOutline_ofType by bow number minus 1.
    /// The _ofType ending does not tell them apart, as the info tables have it too and are indexed
    /// by bow number. BowKind.All counts from 0, hence bow - 1.
    /// </summary>
    scr_tw_bowMenu NewMenu(MenuBackdrop backdrop) => new()
    {
        num_fireRate = BowCatalogue.ByBow(_ => 1f),
        upgradeTimes_fireRate = BowCatalogue.ByBow(_ => scr_tw_bowMenu.FirstCounter),
        cost_fireRate = BowCatalogue.ByBow(_ => scr_tw_bowMenu.FirstPrice),
        obj_txt_fireRate = BowCatalogue.ByBow(bow => tiles[bow].Level),
        obj_txt_cost_fireRate = BowCatalogue.ByBow(bow => tiles[bow].Price),
        obj_fireRate_btn = BowCatalogue.ByBow(bow => tiles[bow].Buy.Node),
        showTurret = backdrop.Bows,
        img_upgradeFinger = Root.AddFinger("img_upgradeFinger", tiles[1].Buy.Node, offset: 80),

        maxCards_ofType = [.. BowCatalogue.CardBows.Select(bow => bow.Cards)],
        unlockCost_ofType = [.. BowCatalogue.CardBows.Select(bow => bow.UnlockPrice)],
        cardProgBar_ofType = [.. CardTiles.Select(tile => tile.CardBar)],
        img_progBar_ofType = [.. CardTiles.Select(tile => tile.CardFill)],
        txt_cardCount_ofType = [.. CardTiles.Select(tile => tile.CardCount)],
        upgradeBtn_ofType = [.. CardTiles.Select(tile => tile.BuyGroup)],
        obj_cardLock_ofType = [.. CardTiles.Select(tile => tile.Lock)],
        obj_fireRateTxt_ofType = [.. CardTiles.Select(tile => tile.LevelGroup)],

        info_turret_name_ofType = BowCatalogue.ByBow(bow => BowCatalogue.Of(bow).Name),
        info_goldCost_ofType = BowCatalogue.ByBow(bow => $"{BowKind.All[bow - 1].Price}"),
        info_range_ofType = BowCatalogue.ByBow(bow => $"{BowKind.All[bow - 1].Range}"),
        info_damage_ofType = BowCatalogue.ByBow(bow => $"{BowKind.All[bow - 1].Damage}"),
        info_description_ofType = BowCatalogue.ByBow(bow => BowCatalogue.Of(bow).Description),
        info_color_ofType = BowCatalogue.ByBow(BowModels.ColorOf),
        clickOutline_ofType = [.. tiles.Skip(1).Select(tile => tile.Outline)],
        obj_info_turretName = info.Name,
        obj_info_goldCost = info.GoldCost,
        obj_info_range = info.Range,
        obj_info_damage = info.Damage,
        obj_info_description = info.Description,
        objs_info_toColor = info.Tinted,
        group_info_lock = info.Lock,
        info_sunRay = backdrop.UnlockRays,
        info_BAR = info.Bar,
    };

    /// <summary>
    /// Passes Card as a method, not as a finished node. The three numbered cards are plain nodes
    /// without pictures that mark places and tilts, and endPositions is indexed by bow number.
    /// </summary>
    scr_tw_bowCardSpawner NewCardBuyer(scr_tw_bowMenu menu) => new()
    {
        info_color_ofType = menu.info_color_ofType,
        prefab_card = Card,
        cardsPlaced = flights,
        card1 = Root.Add("card1").At(-250, -220).Turned(12),
        card2 = Root.Add("card2").At(0, -190),
        card3 = Root.Add("card3").At(250, -220).Turned(-12),
        endPositions = BowCatalogue.ByBow(bow => tiles[bow].Picture.Node),
        bowMenuScript = menu,
        buyBowCards_Button = buyCards,
        obj_buyBowCards = buyCards.Node,
        greenBtn_finger = Root.AddFinger("greenBtn_finger", buyCards.Node, offset: -150).Turned(-100).Hidden(),
        spr_greenButton_active = MenuArt.CardPriceLit,
        spr_greenButton_inactive = MenuArt.CardPriceDimmed,
    };

    /// <summary>
    /// The gem sprite is a hidden node under flights, so gems made beside it share that layer. The
    /// counter's position is found through a sibling of its label named "icon", which AddCounter
    /// must keep providing.
    /// </summary>
    scr_tw_upgradeScreen_chests NewChest() => new()
    {
        chestButton = chest,
        tmp_chestText = chestText,
        tmp_greenGemCount = greenGems,
        gemSpritePrefab = flights.Add("gemSprite").Hidden().AddSprite(MenuArt.GreenGem, 90).Node,
        chestPosition = chest.Node,
        gemCounterPosition = greenGems.Node.Parent!.Child("icon"),
        chestFinger = Root.AddFinger("chestFinger", chest.Node, offset: 10).Turned(135).Hidden(),
        spr_chest_bnw = MenuArt.EmptyChest,
    };

    (Button, Label) AddChest()
    {
        var panel = Root.AddPanel("chestPanel", new(590, 224)).At(-218, ShopRow);
        var node = panel.Add("chestButton").At(-180, 6).AddSprite(MenuArt.FullChest, 210).Node;
        node.AddAnimator(MenuClips.Chest);
        // The button's size is set by hand, a little wider than the 210-pixel chest, and does not
        // follow the picture.
        return (node.Add(new Button { Size = new(220, 200) }),
            panel.Add("obj_chestText").At(105, 6).AddText("", 36, maxWidth: 360));
    }

    (Button, Label) AddCardShop()
    {
        var panel = Root.AddPanel("cardShop", new(410, 224)).At(308, ShopRow);
        var counter = panel.AddCounter("obj_greenGemCount", new(10, 62), MenuArt.GreenGem).Bobbing();
        // Scales the label's parent, so the icon and the number shrink together.
        counter.Node.Parent!.Scaled(0.82f);
        var button = panel.AddSocketedButton(
            "obj_buyBowCards", new(0, -38), new(380, 112), MenuArt.CardPriceDimmed, Clips.Press(MenuStates.Pressed));
        button.Node.Add("caption").At(-72, 5).AddLabel("3 Cards", 46);
        button.Node.Add("gem").At(56, 5).AddSprite(MenuArt.GreenGem, 58);
        button.Node.Add("price").At(122, 5).AddLabel($"{scr_tw_bowCardSpawner.UsualPrice}", 50);
        return (button, counter);
    }

    /// <summary>
    /// Makes a new card with no parent at each call, so the caller has to place it. The Intro name
    /// must be that of the pop-in clip given to the animator.
    /// </summary>
    static Node Card()
    {
        var card = new Node("card").AddSprite(MenuArt.CardBack, 250).Node;
        card.Add("card_mid").At(0, 4).AddSprite(Sprites.Rounded(188, 262, 18));
        card.Add("card_bow").AddSprite(BowPictures.Of(1), 190);
        return card.Add(new Animator(Clips.PopIn(seconds: 0.22f)) { Intro = Clips.PopInName }).Node;
    }
}
