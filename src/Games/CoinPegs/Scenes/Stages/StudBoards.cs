using static PocketArcade.CoinPegs.Obstacles;
using static PocketArcade.CoinPegs.Patterns;
using static PocketArcade.CoinPegs.PegTemplates;

namespace PocketArcade.CoinPegs;

/// <summary>Levels 2 to 5, which bring in studs, multipliers and bouncers.</summary>
static class StudBoards
{
    public static readonly Board[] All =
    [
        new() { PipeX = 1.4f, LeftPrice = 5, RightPrice = 5, Money = 5, Pieces = Pyramid },
        new() { PipeX = -1.4f, LeftPrice = 14, RightPrice = 14, Money = 14, Pieces = LuckyStar },
        new() { PipeX = 0, LeftPrice = 12, RightPrice = 12, Money = 24, Pieces = Bumpers },
        new() { PipeX = -1.2f, LeftPrice = 20, RightPrice = 20, Money = 40, Pieces = Clown },
    ];

    // The coin falls past the pyramid until a peg sends it left.
    static Node[] Pyramid() =>
    [
        Gifts.Upgrading(20, new(-0.6f, 3.1f), hitPoints: 15, type: 14, Fixed(-0.6f, 2, power: 2)),
        .. Line(new(-1.1f, 1.1f), new(-0.1f, 1.1f), count: 2, power: 1),
        .. Line(new(-1.6f, 0.2f), new(0.4f, 0.2f), count: 3, power: 1),
    ];

    // Whatever the coin has gathered is doubled, so the star is best hit last.
    static Node[] LuckyStar() =>
    [
        Multiplier(0.45f, 1.1f, power: 1),
        Gifts.Upgrading(30, new(1.55f, 2.9f), hitPoints: 40, type: 15,
            Arc(new(0.45f, 1.1f), radius: 1.3f, from: 200, to: 340, count: 4, power: 1)),
    ];

    // A coin that gets between a bouncer and the wall rattles there.
    static Node[] Bumpers() =>
    [
        Gifts.Upgrading(40, new(-1.55f, 3.9f), hitPoints: 30, type: 24, Pair(side => Bouncer(new(side * 1.5f, 2.2f), step: 4))),
        Gifts.Upgrading(41, new(1.55f, 3.9f), hitPoints: 60, type: 23, Pair(side => Bouncer(new(side * 0.85f, 0.3f), step: 4))),
    ];

    // Bouncers for eyes, a multiplier for a nose, and a smile of studs.
    static Node[] Clown() =>
    [
        Mural(MuralArt.Clown),
        .. Pair(side => Rail(new(side * 0.75f, 3.95f), new(side * 1.6f, 3.6f))),
        .. Pair(side => Bouncer(new(side * 1.1f, 2.7f), step: 2)),
        Multiplier(0, 1.4f, power: 1),
        Gifts.Upgrading(50, new(1.55f, 4.5f), hitPoints: 50, type: 26,
            Arc(new(0, 1.55f), radius: 1.85f, from: 210, to: 330, count: 5, power: 1)),
    ];
}
