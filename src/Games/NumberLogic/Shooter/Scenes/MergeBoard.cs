namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The menu's fifteen slots, three under the cannon and twelve in a tray, and the items that go in them.</summary>
static class MergeBoard
{
    public const float Pitch = 1.8f;
    public const float BottomPlaceY = 0.95f;

    const float SlotScale = 1.7f;
    const int TrayColumns = 4;
    const float TrayPitch = 2.2f;
    const float TrayY = -3.65f;
    const int CarriedOrder = 500;

    /// <summary>The slots, in the order of <see cref="Progress.PlaceKeys"/>.</summary>
    public static Slot[] AddSlots(Scene scene)
    {
        var board = scene.Add("board");
        AddCard(board, new(0, BottomPlaceY + Pitch), new(220, 580), Palette.Gold);
        AddCard(board, new(0, TrayY + 0.25f), new(960, 680), Palette.Cream);
        AddLesson(board.Add(LessonName).At(0, TrayY + 3.1f));
        for (int place = 1; place < Progress.GunPlaces; place++)
            board.Add("times").At(0, BottomPlaceY + (place - 0.5f) * Pitch).AddSprite(GunArt.Times, 0.56f, order: 5);
        return [.. Progress.PlaceKeys.Select((key, place) => AddSlot(board, key, PositionOf(place)))];
    }

    public static Node NewItem()
    {
        var item = new Node("Item");
        var picture = AddPicture(item, order: 2);
        picture.Node.Add(new Animator(Clips.Bob("land", 1.18f), Clips.Wiggle(Item.RefuseState, 16)) { Intro = "land" });
        return item.With(new Item { visualRenderer = picture, refusal_fx = Refusal });
    }

    public static Node NewDummy()
    {
        var dummy = new Node("ItemDummy");
        dummy.Add("shadow").At(0, -0.15f).AddSprite(Sprites.Glow, 1.9f, Palette.Ink.WithAlpha(0.4f), CarriedOrder - 1);
        return dummy.With(new ItemInfo { visualRenderer = AddPicture(dummy, CarriedOrder) });
    }

    /// <summary>The lesson over the tray, which bobs again whenever a drop is refused.</summary>
    public const string LessonName = "how", RemindState = "remind";

    // A coral cross that pops up on the corner of the item that refused, leaving its number in sight, and soon fades.
    static readonly Template Refusal = () =>
    {
        var mark = new Node("refusal").With(new Expiry { Seconds = 0.9f, FadeSeconds = 0.3f });
        var badge = mark.Add("badge").At(0.62f, 0.58f);
        badge.AddSprite(Sprites.Disc, 0.62f, Palette.Coral, CarriedOrder + 2).Node.AddPopIn();
        badge.Add("cross").AddSprite(Icons.Cross, 0.38f, order: CarriedOrder + 3);
        return mark;
    };

    // Two equal numbers make the next: shown with the tiles themselves, over the tray where merging happens.
    static void AddLesson(Node lesson)
    {
        const float tile = 0.58f, step = 1;
        float x = -3.9f;
        foreach (var (id, sign) in ((int, string)[])[(0, "+"), (0, "="), (1, "")])
        {
            lesson.Add("tile").At(x, 0).AddSprite(NumberArt.Tiles[id], tile, order: 3);
            if (sign != "")
                lesson.Add("sign").At(x + step / 2, 0.02f).AddText(sign, 0.46f);
            x += step;
        }
        lesson.Add("words").At(1.35f, 0).AddText("Only equal numbers merge!", 0.4f);
        lesson.AddAnimator(Clips.Bob(RemindState, 1.12f));
    }

    static SpriteRenderer AddPicture(Node item, int order) =>
        item.Add("picture").AddSprite(NumberArt.Tiles[0], 0.96f, order: order);

    static Vector2 PositionOf(int place)
    {
        if (place < Progress.GunPlaces)
            return new(0, BottomPlaceY + place * Pitch);
        var (row, column) = Math.DivRem(place - Progress.GunPlaces, TrayColumns);
        return new((column - 1.5f) * TrayPitch, TrayY + (1 - row) * Pitch);
    }

    static Slot AddSlot(Node board, string name, Vector2 at)
    {
        var slot = board.Add(name).At(at).Scaled(SlotScale).With(new BoxCollider2D { Size = new(1.25f, 1.04f) });
        slot.AddSprite(Sprites.Rounded(100, 100, 22), 0.94f, Palette.Violet.Darker().WithAlpha(0.22f));
        return slot.Add(new Slot { spawn_fx = ShooterEffects.NewGun });
    }

    static void AddCard(Node board, Vector2 at, Vector2 pixels, Color color)
    {
        var card = Sprites.Panel(pixels.X, pixels.Y, color);
        board.Add("card").At(at, 2).AddSprite(card, card.Size / MenuScene.PixelsPerUnit, order: -2);
    }
}
