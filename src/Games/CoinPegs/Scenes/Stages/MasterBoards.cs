using static PocketArcade.CoinPegs.Obstacles;
using static PocketArcade.CoinPegs.Patterns;
using static PocketArcade.CoinPegs.PegTemplates;

namespace PocketArcade.CoinPegs;

/// <summary>Levels 21 to 25 and the endless scene, whose goals need one multiplier chained to another.</summary>
static class MasterBoards
{
    public static readonly Board[] All =
    [
        new() { PipeX = -0.4f, LeftPrice = 150, RightPrice = 150, Money = 300, Pieces = Slalom },
        new() { PipeX = -1.55f, LeftPrice = 200, RightPrice = 200, Money = 400, Pieces = Diamond },
        new() { PipeX = 0, LeftPrice = 230, RightPrice = 230, Money = 460, Pieces = Juggler },
        new() { PipeX = 1.15f, LeftPrice = 380, RightPrice = 380, Money = 760, Pieces = Heart },
        new() { PipeX = 0.1f, LeftPrice = 700, RightPrice = 700, Money = 1400, Pieces = Crown },
        new() { PipeX = 0.1f, LeftPrice = 5, RightPrice = 5, Money = 20, Pieces = Playground },
    ];

    // Gates on alternate sides, each with a saw for a miss.
    static Node[] Slalom() =>
    [
        PlusBar(new(1.1f, 3.4f), amount: 20, tilt: 20), Saw(-1.7f, 3.4f),
        Gifts.Upgrading(210, new(1.55f, 4.5f), hitPoints: 80, type: 6, TimesBar(new(-1.1f, 1.7f), factor: 3, tilt: -20)),
        Saw(1.7f, 1.7f),
        TimesBar(new(1.1f, 0), factor: 5, tilt: 20), Saw(-1.7f, 0),
    ];

    // Four facets of brick round a bouncer: the coin breaks in at the top and out at the bottom.
    static Node[] Diamond() =>
    [
        .. Pair(side => PlusBar(new(0.3f + side * 0.65f, 2.2f), amount: 20, bricks: 6, tilt: side * -48)),
        Bouncer(new(0.3f, 1.5f), step: 8),
        Gifts.Upgrading(220, new(1.55f, 3.9f), hitPoints: 100, type: 6,
            Pair(side => TimesBar(new(0.3f + side * 0.65f, 0.8f), factor: 4, bricks: 6, tilt: side * 48))),
        LockedBars.At(new(0, -0.9f)),
    ];

    // Each hat throws the coin to the other side, where a bar waits above the next catch.
    static Node[] Juggler() =>
    [
        Hats(entrance: new(-1.15f, 0.1f), exit: new(1.85f, 4.5f)),
        Hats(entrance: new(1.15f, 0.1f), exit: new(-1.85f, 4.5f), Palette.Mint),
        Bouncer(new(0.05f, 1.7f), step: 10),
        Gifts.Upgrading(230, new(0, -0.5f), hitPoints: 300, type: 27,
            Pair(side => TimesBar(new(side * 1.85f, 2.8f), factor: 4, bricks: 4, tilt: side * 12))),
    ];

    // A heart of studs, and a rocket that shoots through it like an arrow.
    static Node[] Heart() =>
    [
        Mural(MuralArt.Heart),
        Gifts.Upgrading(240, new(-1.55f, 4.2f), hitPoints: 100, type: 15,
            [Fixed(0, 2.3f, power: 2), .. Pair(side => Fixed(side * 0.7f, 3.1f, power: 2))]),
        .. Pair(side => Fixed(side * 1.5f, 2.5f, power: 2)),
        .. Pair(side => Fixed(side * 1.35f, 1.5f, power: 2)),
        .. Pair(side => Fixed(side * 0.72f, 0.7f, power: 2)),
        TimesBar(new(0, 1.4f), factor: 6, bricks: 4),
        TimesBar(new(0, -0.2f), factor: 5, bricks: 3),
        Rocket(new(-1.8f, -0.3f), heading: 46, range: 2.2f),
    ];

    // A jewel on each point, a band of bricks under them, and a cannon on either side to try again.
    static Node[] Crown() =>
    [
        Mural(MuralArt.Crown),
        Multiplier(0, 3, power: 1),
        .. Pair(side => Fixed(side * 1.35f, 2.5f, power: 4)),
        .. Pair(side => Rail(new(side * 1.3f, 2.2f), new(side * 1.1f, 0.3f))),
        Gifts.Upgrading(250, new(-1.55f, 4.2f), hitPoints: 400, type: 29,
            Pair(side => Cannon(new(side * 1.9f, -0.4f), heading: 90, amount: 50))),
        Bouncer(new(0, 1.6f), step: 10),
        TimesBar(new(0, 0.4f), factor: 12, bricks: 7),
        Bombs.Removing(number: 7, at: new(1.7f, 4.2f), Saw(0, -0.6f)),
    ];

    // Open in the middle, for the many pegs of a long game.
    static Node[] Playground() =>
    [
        Gifts.Upgrading(260, new(-1.55f, 4.3f), hitPoints: 200, type: 4, Pair(side => Bouncer(new(side * 1.65f, 2.6f), step: 5))),
        .. Pair(side => Multiplier(side * 1.7f, 1, power: 1)),
        Gifts.Upgrading(261, new(1.55f, 4.3f), hitPoints: 2000, type: 7, Cannon(new(-1.8f, -0.4f), heading: 70, amount: 25)),
        Rocket(new(1.8f, -0.4f), heading: 105, range: 4.6f),
        TimesBar(new(0, -0.9f), factor: 3, bricks: 6),
    ];
}
