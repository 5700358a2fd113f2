/*
 * Each Of method picks a drawing by the kind of contents and captions most of them with numbers
 * read from the piece or the upgrade. For a piece, the first component below it that has a picture
 * decides, and GiftArt.Icon stands in when none has. An upgrade that falls to the last case reads
 * pieces[0], so it needs at least one piece, and that one must have a scr_jb_peg.
 */
namespace PocketArcade.CoinPegs;

/// <summary>
/// The pictures of what a gift holds.
/// Each is made from the contents themselves, so that it cannot promise something else.
/// </summary>
public static class GiftPictures
{
    static readonly Drawing Stud = Picture(pen => pen.Toy(Shape.Circle(50, 40, 31), Palette.Violet.Lighter(0.1f)));
    static readonly Drawing Star = Picture(pen => pen.Toy(Shape.Star(50, 41, 34, 27, points: 10).Grown(1.5f), Palette.Gold));
    static readonly Drawing Bar = Picture(pen => pen.Toy(Shape.Rect(10, 24, 80, 34, 17).Turned(-20, 50, 41), Palette.Sky));
    static readonly Drawing Rocket = Picture(pen => pen.Stamp(ObstacleArt.Rocket, 50, 42, 58, degrees: 35));

    static readonly Drawing Bouncer = Picture(pen => pen
        .Toy(Shape.Circle(50, 40, 33), Palette.Coral).Stamp(ObstacleArt.BouncerCap, 50, 40, 64));

    static readonly Drawing Cannon = Picture(pen => pen
        .Stamp(ObstacleArt.CannonBarrel, 52, 37, 48, degrees: 55).Stamp(ObstacleArt.CannonWheel, 42, 54, 30));

    static readonly Drawing Bricks = Picture(pen =>
    {
        // Places three bricks, at x 20, 50 and 80.
        for (int x = 20; x <= 80; x += 30)
            pen.Stamp(ObstacleArt.Brick(Palette.Gold), x, 42, 33);
    });

    /// <summary>
    /// The larger middle coin comes last, so it overlaps the other two.
    /// </summary>
    static readonly Drawing Coins = Picture(pen => pen
        .Stamp(Icons.Coin, 30, 46, 44).Stamp(Icons.Coin, 70, 46, 44).Stamp(Icons.Coin, 50, 34, 54));

    static readonly Drawing Goal = Picture(pen => pen.Stamp(Icons.Star, 50, 38, 76));

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Goal: Captioned reads
    /// the picture's size at once and would fail on null.
    /// </summary>
    public static Sprite ShareOfGoal { get; } = Captioned.Of(Goal, $"+{100 / scr_qo_gift_SpawnSomething.GoalDivisor}%");

    public static Sprite Money(int amount) => Captioned.Of(Coins, $"{amount}$");

    /// <summary>A piece of the board.</summary>
    public static Sprite Of(Node piece) => piece.AllBelow<Behaviour>().Select(part => part switch
    {
        scr_jb_peg peg => Peg(peg, peg.PegTwoPower),
        scr_qo_bouncer bouncer => Captioned.Of(Bouncer, $"+{bouncer.peg_starting_number}"),
        scr_qo_canon cannon => Captioned.Of(Cannon, $"+{cannon.canon_num}"),
        scr_qo_brickBar bar => Captioned.Of(Bricks, $"{(bar.this_is_plusBar ? "+" : "x")}{bar.brickBar_num}"),
        scr_qo_rocketTrigger => Rocket,
        scr_qo_moneyBomb => Coins,
        _ => (Sprite?)null,
    }).FirstOrDefault(picture => picture is not null) ?? GiftArt.Icon;

    /// <summary>An upgrade of these pieces. For pegs it shows what the first of them becomes.</summary>
    public static Sprite Of(Upgrade upgrade, Node[] pieces) => upgrade.Kind switch
    {
        UpgradeKind.Nothing => GiftArt.Icon,
        UpgradeKind.MakeMultiplier => Multiplier(upgrade.Amount),
        UpgradeKind.AddToBouncer => Captioned.Of(Bouncer, $"+{upgrade.Amount}"),
        UpgradeKind.AddToCannon => Captioned.Of(Cannon, $"+{upgrade.Amount}"),
        UpgradeKind.AddToBar => Captioned.Of(Bricks, $"+{upgrade.Amount}"),
        UpgradeKind.MultiplyBar => Captioned.Of(Bricks, $"x{upgrade.Amount}"),
        _ => Peg(pieces[0].Get<scr_jb_peg>(), upgrade.PowerAfter(pieces[0].Get<scr_jb_peg>().PegTwoPower)),
    };

    /// <summary>
    /// The power is an exponent: 3 reads "+8" on a peg and "X8" on a multiplier. The multiplier
    /// test comes first, so such a peg shows the star whether it is stationary or not.
    /// </summary>
    static Captioned Peg(scr_jb_peg peg, int power) =>
        peg.thisIsMultiPegOrOther ? Multiplier(power) : Captioned.Of(peg.thisIsStationaryPeg ? Stud : Bar, $"+{1 << power}");

    /// <summary>
    /// MakeMultiplier passes its Amount here as an exponent too, so 2 shows "X4", while the
    /// bouncer, cannon and bar upgrades print Amount as it is.
    /// </summary>
    static Captioned Multiplier(int power) => Captioned.Of(Star, $"X{1 << power}");

    static Drawing Picture(Action<Pen> draw) => new(100, 100, draw);
}
