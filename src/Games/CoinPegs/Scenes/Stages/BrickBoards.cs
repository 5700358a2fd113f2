using static PocketArcade.CoinPegs.Obstacles;
using static PocketArcade.CoinPegs.Patterns;
using static PocketArcade.CoinPegs.PegTemplates;

namespace PocketArcade.CoinPegs;

/// <summary>Levels 6 to 10, which bring in brick bars, saws, cannons and rails.</summary>
static class BrickBoards
{
    public static readonly Board[] All =
    [
        new() { PipeX = -1.5f, LeftPrice = 15, RightPrice = 15, Money = 30, Pieces = Staircase },
        new() { PipeX = 0, LeftPrice = 18, RightPrice = 18, Money = 36, Pieces = Sawmill },
        new() { PipeX = 1.5f, LeftPrice = 22, RightPrice = 22, Money = 44, Pieces = Cannonade },
        new() { PipeX = -0.9f, LeftPrice = 25, RightPrice = 25, Money = 50, Pieces = Switchback },
        new() { PipeX = 1.1f, LeftPrice = 28, RightPrice = 28, Money = 56, Pieces = Pinball },
    ];

    // Three steps down to the right: add first, then multiply.
    static Node[] Staircase() =>
    [
        PlusBar(new(-0.3f, 2.6f), amount: 5, bricks: 6, tilt: -8),
        PlusBar(new(0.55f, 1.3f), amount: 10, bricks: 6, tilt: -8),
        Gifts.Upgrading(60, new(1.55f, 2.7f), hitPoints: 90, type: 6, TimesBar(new(1.6f, 0), factor: 2, tilt: -8)),
        .. Line(new(-0.85f, 1.5f), new(0.2f, 0.4f), count: 2, power: 1),
        LockedBars.At(new(-0.3f, -0.4f), tilt: -8),
    ];

    // Straight down is certain loss, and either side pays.
    static Node[] Sawmill() =>
    [
        Saw(0, 1.9f), Saw(0, 0.9f), Saw(0, -0.1f),
        .. Pair(side => TimesBar(new(side * 1.6f, 0), factor: 2, tilt: side * 10)),
        Gifts.Upgrading(70, new(-1.55f, 3.6f), hitPoints: 50, type: 14, Pair(side => Fixed(side * 1.65f, 2, power: 3))),
    ];

    // The cannon fires the coin back up, through the bar and into the player's pegs again.
    static Node[] Cannonade() =>
    [
        Gifts.Upgrading(80, new(-1.55f, 2.6f), hitPoints: 70, type: 18, Cannon(new(-1.65f, -0.2f), heading: 62, amount: 20)),
        TimesBar(new(0.3f, 3.3f), factor: 2, tilt: -20),
        .. Line(new(-0.6f, -0.2f), new(0.9f, 1), count: 3, power: 2),
    ];

    // The rails lead past the bars; pegs must throw the coin off them.
    static Node[] Switchback() =>
    [
        Rail(new(-2.35f, 3.3f), new(-0.2f, 2.5f)), Rail(new(2.35f, 1.5f), new(0.2f, 0.7f)),
        .. Line(new(0.6f, 4.3f), new(1.6f, 3.9f), count: 2, power: 3),
        TimesBar(new(1.8f, 2.4f), factor: 2, bricks: 4, tilt: 15),
        Gifts.Upgrading(90, new(-1.55f, 1.8f), hitPoints: 60, type: 27,
            TimesBar(new(-1.8f, 0.3f), factor: 2, bricks: 4, tilt: -15)),
    ];

    // A plunger lane, three bumpers, and two flippers with a bar between them.
    static Node[] Pinball() =>
    [
        Mural(MuralArt.Pinball),
        Gifts.Upgrading(100, new(-1.55f, 4.4f), hitPoints: 50, type: 24,
            Bouncer(new(-1.3f, 2.9f), step: 3), Bouncer(new(0.5f, 2.9f), step: 3), Bouncer(new(-0.4f, 1.7f), step: 3)),
        Rail(new(1.5f, -0.3f), new(1.5f, 2.6f)), Cannon(new(1.95f, -0.3f), heading: 90, amount: 30),
        Rail(new(-2.35f, 0.4f), new(-1.1f, -0.3f)), Rail(new(1.5f, 0.4f), new(0.3f, -0.3f)),
        TimesBar(new(-0.4f, -0.7f), factor: 2),
    ];
}
