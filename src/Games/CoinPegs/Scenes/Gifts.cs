namespace PocketArcade.CoinPegs;

/// <summary>
/// Builders of gifts with what they hold. Each returns a loose object for a board's pieces, which contains the pieces given to
/// it.
/// A gift's number must be the only one of its value in the whole game: ten times its level, plus 0 to 9.
/// </summary>
public static class Gifts
{
    /// <summary>The length of a gift's side.</summary>
    public const float Size = GiftArt.BoxSize;

    const int Order = Orders.PegLabel;

    /// <summary>
    /// A gift that upgrades pegs, bouncers, cannons or brick bars, whichever its <see cref="GiftType"/> is for.
    /// </summary>
    public static Node Upgrading(int number, Vector2 at, int hitPoints, int type, params Node[] pieces)
    {
        var row = GiftType.Of(type);
        var group = new Node("giftAndPieces");
        Node[] targets = [.. pieces.Select(piece => group.Add(piece).AllBelow<scr_qo_canon>().FirstOrDefault()?.Node ?? piece)];
        Node[] whirls = [.. pieces.Select(piece => group.Add(Whirl(piece)))];

        var gift = Box(number, at, hitPoints, GiftPictures.Of(row.Claim, targets), GiftPictures.Of(row.Get, targets));
        (gift.spr_claimPicHighGoal, gift.FX_whirls) = (GiftPictures.Of(row.HighClaim, targets), whirls);
        group.Add(gift.Node).Add(new scr_qo_gift_increaseBar { type = type, increasingBars = targets, FX_whirls = whirls });
        return group;
    }

    /// <summary>A gift that puts a piece on the board for a video, or pays money for nothing.</summary>
    public static Node PieceOrMoney(int number, Vector2 at, int hitPoints, Node claimed, int money) =>
        Revealing(Box(number, at, hitPoints, GiftPictures.Of(claimed), GiftPictures.Money(money)), money, claimed);

    /// <summary>
    /// A gift that puts one piece on the board for a video, or another, and perhaps some small change, for nothing.
    /// </summary>
    public static Node EitherPiece(
        int number, Vector2 at, int hitPoints, Node claimed, Node free, bool withChange = false) => Revealing(
        Box(number, at, hitPoints, GiftPictures.Of(claimed), GiftPictures.Of(free)),
        withChange ? scr_qo_gift_SpawnSomething.EitherItemAndChange : scr_qo_gift_SpawnSomething.EitherItem,
        claimed,
        free);

    /// <summary>A gift that holds a piece either way, and for a video a tenth of the level's goal as well.</summary>
    public static Node PieceAndScore(int number, Vector2 at, int hitPoints, Node piece) => Revealing(
        Box(number, at, hitPoints, GiftPictures.ShareOfGoal, GiftPictures.Of(piece)), scr_qo_gift_SpawnSomething.ItemAndScore,
        piece);

    /// <summary>Adds the hint for a player's first gift to what one of the builders has made.</summary>
    public static Node WithHint(this Node group)
    {
        var hint = group.AllBelow<scr_qo_gift>().First().Node.Child("gift_pivot/gift_model/ribbons").Add("hint").At(0, 0.8f, -1);
        hint.With(new scr_qo_giftTut(), new Animator(Clips.Hover(0.1f))).AddLabel("Break me!", 0.3f, Palette.Gold, order: Order);
        return group;
    }

    static Node Revealing(scr_qo_gift gift, int code, Node claimed, Node? free = null)
    {
        var group = new Node("giftAndPieces");
        group.Add(claimed.Hidden());
        if (free is not null)
            group.Add(free.Hidden());
        gift.FX_whirls = [group.Add(Whirl(claimed))];
        group.Add(gift.Node).Add(new scr_qo_gift_SpawnSomething
        {
            getMoneyOfferAmount = code,
            spawningItem = claimed,
            spawningItemGET = free,
        });
        return group;
    }

    static Node Whirl(Node piece)
    {
        var drawnAt = piece.Find<scr_jb_peg>() is null ? piece.Position : Layout.Drawn(piece.Position);
        return new Node("whirl").At(drawnAt.XY, 1.5f).Hidden().AddPopIn(Clips.Spin(secondsPerTurn: 3)).Node
            .AddSprite(Sprites.DashedRing, 1.2f, Palette.Gold, Orders.PegBase).Node;
    }

    static scr_qo_gift Box(int number, Vector2 at, int hitPoints, Sprite claimPicture, Sprite getPicture)
    {
        var gift = new Node("gift").Tagged(Tags.Gift).At(at, Obstacles.SolidZ);
        gift.Add(new BoxCollider2D { Size = new(Size), Bounce = 0.5f });
        var pivot = AddModel(gift);
        var rays = gift.Add("sunRays_initial").At(0, 0, 0.5f).AddSprite(Sprites.Rays, 2.6f, Palette.Gold, Orders.PegBase).Node;
        rays.Add(new Animator(Clip.Hold("shine", 3).TurnZ(Curve.Linear(0, -90)).Scale([0, 1, 1, 1, 0])) { Intro = "shine" });

        var rings = Effects.Ripple(Palette.Gold) with { Burst = 0, Rate = 3 };
        return gift.Add(new scr_qo_gift
        {
            gift_save_numeral = number,
            num_gift = hitPoints,
            pinkBox = pivot.Child("gift_model/pinkBox"),
            spr_claimPic = claimPicture,
            spr_claimPicHighGoal = claimPicture,
            spr_getPic = getPicture,
            FX_giftHit = gift.Add("FX_giftHit").At(0, 0, -1.5f).AddEffect(Effects.Sparks(Palette.Pink, Color.White)).Node,
            FX_brokenVibratingRings = AddEffect(gift, rings, Orders.PegBase),
            FX_giftUnwrap = AddEffect(gift, Effects.Chips(Palette.Gold, Palette.Cream)),
            FX_RingsEnd = AddEffect(gift, Effects.Ripple(Color.White)),
            FX_unwrapEnd = AddEffect(gift, Effects.Stars([.. Palette.Accents]) with { Burst = 26 }),
        });
    }

    // The box has its number on all four sides, and shows them as it twirls.
    static Node AddModel(Node gift)
    {
        var pivot = gift.Add("gift_pivot");
        var model = pivot.Add("gift_model");
        model.Add("pinkBox").With(Outlined(GiftArt.Box, Palette.Pink), new scr_qo_giftPinkBox())
            .AddAnimator(Clip.Once("pinkBoxBlink", 0.9f).Tint(Color.White, [0, 1, 0, 1, 0, 1, 0]));
        model.Add("ribbons").Add(Outlined(GiftArt.Ribbons, Palette.Gold));
        for (int face = 1; face <= 4; face++)
        {
            var turn = Quaternion.Euler(0, 90 * (face - 1), 0);
            var number = pivot.Add($"txt_gift_val{face}").At(turn * new Vector3(0, -0.07f, -Size / 2 - 0.04f));
            number.LocalRotation = turn;
            number.AddLabel("", 0.3f, maxWidth: Size - 0.08f, order: Order);
        }

        Obstacles.KeepClear(pivot, new(Size));
        pivot.Child("keepClear").At(0, 0, -Obstacles.SolidZ);
        pivot.AddPopIn(
            Clip.Loop("idle", 3).On("gift_model").TurnZ(Curve.Keys((0.8f, 0), (0.85f, 5), (0.9f, -5), (0.95f, 3), (1, 0))),
            Clip.Once("gift_broken", 0.7f).TurnY(Curve.Eased(0, 360, Ease.OutCubic)).Scale([1, 1.25f, 1]));
        return pivot;
    }

    static MeshRenderer Outlined(Mesh mesh, Color color) =>
        new() { Mesh = mesh, Color = color, Gloss = 0.8f, OutlineWidth = 4, OutlineColor = Palette.Ink };

    /// <summary>An effect that plays when it is shown.</summary>
    static Node AddEffect(Node gift, ParticleStyle style, int order = Effects.Order) =>
        gift.Add("effect").At(0, 0, order < 0 ? 0.5f : -1.5f).Hidden().With(new Particles { Style = style, Order = order });
}
