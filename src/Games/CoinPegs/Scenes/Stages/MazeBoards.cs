using static PocketArcade.CoinPegs.Obstacles;
using static PocketArcade.CoinPegs.Patterns;
using static PocketArcade.CoinPegs.PegTemplates;

namespace PocketArcade.CoinPegs;

/// <summary>Levels 16 to 20, in which the coin must be led from one kind of obstacle to another.</summary>
static class MazeBoards
{
    public static readonly Board[] All =
    [
        new() { PipeX = -1.3f, LeftPrice = 40, RightPrice = 40, Money = 80, Pieces = Hourglass },
        new() { PipeX = 1.5f, LeftPrice = 45, RightPrice = 45, Money = 90, Pieces = Wheel },
        new() { PipeX = -0.9f, LeftPrice = 50, RightPrice = 50, Money = 100, Pieces = TwoRooms },
        new() { PipeX = 0, LeftPrice = 55, RightPrice = 55, Money = 110, Pieces = Crossfire },
        new() { PipeX = 1.3f, LeftPrice = 130, RightPrice = 130, Money = 260, Pieces = Volcano },
    ];

    // Gather above the waist, then steer past the saw to a bar below it.
    static Node[] Hourglass() =>
    [
        .. Pair(side => Rail(new(side * 2.35f, 3.4f), new(side * 0.5f, 2.2f), new(side * 1.8f, 1.3f))),
        Gifts.Upgrading(160, new(1.55f, 4.3f), hitPoints: 60, type: 15, Pair(side => Fixed(side * 0.55f, 3.8f, power: 3))),
        Saw(0, -0.5f),
        .. Pair(side => TimesBar(new(side * 1.55f, -0.3f), factor: 4, tilt: side * 18)),
    ];

    // The hub pays, if the coin can be threaded through the rim.
    static Node[] Wheel() =>
    [
        Multiplier(-0.35f, 1.3f, power: 1),
        Gifts.Upgrading(170, new(-1.55f, 4), hitPoints: 80, type: 26,
            Arc(new(-0.35f, 1.3f), radius: 1.4f, from: 0, to: 315, count: 8, power: 1)),
        LockedBars.At(new(0, -0.95f)),
    ];

    // The hat is the door between a room that adds and a room that multiplies.
    static Node[] TwoRooms() =>
    [
        Rail(new(0, 5.4f), new(0, -0.4f)),
        Hats(entrance: new(-1.75f, 0.1f), exit: new(0.7f, 4.6f), Palette.Mint),
        Gifts.Upgrading(180, new(1.55f, 3.9f), hitPoints: 150, type: 24, Bouncer(new(-1.6f, 2.4f), step: 6)),
        .. Line(new(1.7f, 2.6f), new(0.8f, 1.5f), count: 2, power: 2),
        TimesBar(new(1.7f, 0), factor: 4, tilt: 10),
    ];

    // Either rocket flies over the saw to the bar on the far side.
    static Node[] Crossfire() =>
    [
        .. Pair(side => Rocket(new(side * 1.6f, 0), heading: 90 + side * 38, range: 4.4f)),
        .. Pair(side => PlusBar(new(side * 1.7f, 4.1f), amount: 25, bricks: 4, tilt: side * -40)),
        .. Pair(side => TimesBar(new(side * 1.85f, 2), factor: 2, bricks: 4, tilt: side * 25)),
        Saw(0, 0.5f),
        Gifts.PieceAndScore(190, new(0, -0.6f), hitPoints: 100, TimesBar(new(0, -0.9f), factor: 2)),
    ];

    // The bomb unplugs the crater, where a cannon erupts into a cloud of bricks.
    static Node[] Volcano() =>
    [
        Mural(MuralArt.Volcano),
        .. Pair(side => Rail(new(side * 0.6f, 1.7f), new(side * 1.7f, -0.3f))),
        Bombs.Shattering(number: 6, at: new(-1.65f, 1.9f), wallFrom: new(-0.65f, 1.8f), wallTo: new(0.65f, 2)),
        Gifts.Upgrading(200, new(-1.55f, 3.4f), hitPoints: 100, type: 28, Cannon(new(0, 0.6f), heading: 90, amount: 60)),
        TimesBar(new(-0.1f, 4.3f), factor: 3, tilt: 6),
        TimesBar(new(0, -0.8f), factor: 4, bricks: 6),
        Saw(1.75f, 1.5f),
    ];
}
