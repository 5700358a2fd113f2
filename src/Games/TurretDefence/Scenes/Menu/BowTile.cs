/*
 * Builds one tile of the bow list and sets its first look from the bow's number: bows from
 * FirstCardBow on begin locked, with a lock, a grey picture and a card bar, and the others show a
 * level star. The tile only exposes its parts; BowsTab hands them to the bow menu component and
 * connects the clicks.
 */
namespace PocketArcade.TurretDefence;

/// <summary>One bow in the list: its picture and, under it, a bar of cards or a price button.</summary>
sealed class BowTile
{
    static readonly Vector2 Size = new(240, 296);
    static readonly Vector2 Foot = new(0, -92);

    public BowTile(Node list, int bow)
    {
        bool locked = bow >= scr_tw_bowMenu.FirstCardBow;
        // Bows are numbered from 1 and stand four to a row. Bow 1 gets (-390, 158) and bow 8 gets
        // (390, -158); the integer division picks the row before the multiplication.
        Root = list.Add("bowTile" + bow).At(((bow - 1) % 4 - 1.5f) * 260, (bow - 1) / 4 * -316 + 158);
        Outline = Root.Add("clickOutline").AddSprite(MenuArt.TileOutline, new Vector2(264, 320), Palette.Gold);
        Root.Add("card").AddSprite(Sprites.Rounded(Size.X, Size.Y, 34), color: Palette.Cream);
        // Comes before the lock and level star, which hang on the picture's node and so move and
        // hide with it.
        Picture = AddPicture(bow, locked);

        Lock = Picture.Node.Add("cardLock").At(72, 50).AddSprite(Icons.Lock, 66).Node;
        LevelGroup = Picture.Node.Add("levelGroup").At(76, 54).AddSprite(Icons.Star, 84).Node;
        Level = LevelGroup.Add("level").At(0, -2).AddLabel("", 36, maxWidth: 46).Bobbing();
        (Lock.Active, LevelGroup.Active) = (locked, !locked);

        CardFill = Root.AddBar("cardProgBar", Foot, new(204, 58), BowModels.ColorOf(bow));
        // The bar's own node is the fill's parent. Switching it off hides the fill, icon and count
        // together.
        CardBar = CardFill.Node.Parent!;
        CardBar.Add("icon").At(-84, 2).Turned(12).AddSprite(MenuArt.CardBack, 58)
            .Node.Add("mid").At(0, 1).AddSprite(Sprites.Rounded(36, 52, 6), color: BowModels.ColorOf(bow));
        CardCount = CardBar.Add("count").At(14, 0).AddLabel("", 38, maxWidth: 130).Bobbing();
        CardBar.Active = locked;

        // Stands at Foot like the card bar, so the two take up the same place on the tile.
        Buy = Root.AddPriceButton("Button_turret1", Foot, new(228, 88));
        Buy.Node.Add(new scr_tw_bowMenu_upgradeBtn { button_N = bow });
        BuyGroup.Add("unlockTag").At(0, 58).AddLabel("UNLOCK", 36, Palette.Gold).Node.Active = locked;
    }

    public Node Root { get; }
    public Renderer Outline { get; }
    public Button Picture { get; }
    public Node Lock { get; }
    public Node LevelGroup { get; }
    public Label Level { get; }
    public Node CardBar { get; }
    public SpriteRenderer CardFill { get; }
    public Label CardCount { get; }
    public Button Buy { get; }
    public Node BuyGroup => Buy.Node.Parent!;
    /// <summary>
    /// Looked up by child name on each read, so the price label must keep that name.
    /// </summary>
    public Label Price => Buy.Node.Child(MenuControls.PriceLabel).Get<Label>();

    Button AddPicture(int bow, bool locked)
    {
        var size = new Vector2(220, 180);
        var color = BowModels.ColorOf(bow);
        // The component carries the bow's number, which tells the tiles' pictures apart when they
        // share a click handler.
        var frame = Root.Add("picture" + bow).At(0, 48).With(new scr_tw_bowMenu_bowPicBGclickOutline { button_N = bow });
        frame.AddSprite(Sprites.Rounded(size.X, size.Y, 26), color: color.Lighter(0.62f));
        frame.Add("bowPic").At(-12, -2).AddSprite(BowPictures.Of(bow), 172, locked ? Palette.Slate.Lighter(0.3f) : color)
            .Node.AddAnimator(MenuClips.CardBlink(bow));
        return frame.Add(new Button { Size = size });
    }
}
