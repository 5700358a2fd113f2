using static PocketArcade.CoinPegs.Obstacles;
using static PocketArcade.CoinPegs.Patterns;
using static PocketArcade.CoinPegs.PegTemplates;

namespace PocketArcade.CoinPegs;

/// <summary>Levels 2 to 5, which bring in studs, multipliers and bouncers.</summary>
static class StudBoards
{
    public static readonly Board[] All =
    [
        new() { PipeX = 1.4f, LeftPrice = 4, RightPrice = 4, Money = 8, Pieces = Pyramid },
        new() { PipeX = -1.4f, LeftPrice = 10, RightPrice = 10, Money = 20, Pieces = LuckyStar },
        new() { PipeX = 0, LeftPrice = 12, RightPrice = 12, Money = 24, Pieces = Bumpers },
        new() { PipeX = 0, LeftPrice = 15, RightPrice = 15, Money = 30, Pieces = Clown },
    ];

    // The coin falls past the pyramid until a peg sends it left.
    static Node[] Pyramid()
    {
        var studs = Line(new(-1.6f, 0.2f), new(0.4f, 0.2f), count: 3, power: 1);
        return [Fixed(-0.6f, 2, power: 2), .. Line(new(-1.1f, 1.1f), new(-0.1f, 1.1f), count: 2, power: 1), .. studs];
    }

    // Whatever the coin has gathered is doubled, so the star is best hit last.
    static Node[] LuckyStar()
    {
        var bowl = Arc(new(0.45f, 1.1f), radius: 1.3f, from: 200, to: 340, count: 4, power: 2);
        return [Multiplier(0.45f, 1.1f, power: 1), .. bowl];
    }

    // A coin that gets between a bouncer and the wall rattles there.
    static Node[] Bumpers()
    {
        Node[] bouncers = [.. Pair(side => Bouncer(new(side * 1.5f, 2.2f), step: 4)), .. Pair(side => Bouncer(new(side * 0.85f, 0.3f), step: 4))];
        return [.. bouncers];
    }

    // Bouncers for eyes, a multiplier for a nose, and a smile of studs.
    static Node[] Clown()
    {
        var smile = Arc(new(0, 1.55f), radius: 1.85f, from: 210, to: 330, count: 5, power: 2);
        return
        [
            .. Pair(side => Rail(new(side * 0.75f, 3.95f), new(side * 1.6f, 3.6f))),
            .. Pair(side => Bouncer(new(side * 1.1f, 2.7f), step: 4)),
            Multiplier(0.03f, 1.4f, power: 1), .. smile, Mural(MuralArt.Clown),
        ];
    }
}
