using static PocketArcade.CoinPegs.Obstacles;
using static PocketArcade.CoinPegs.Patterns;
using static PocketArcade.CoinPegs.PegTemplates;

namespace PocketArcade.CoinPegs;

/// <summary>Levels 11 to 15, which bring in bombs, rockets and hats.</summary>
static class TrickBoards
{
    public static readonly Board[] All =
    [
        new() { PipeX = -0.6f, LeftPrice = 25, RightPrice = 25, Money = 50, Pieces = Vault },
        new() { PipeX = 1.2f, LeftPrice = 30, RightPrice = 30, Money = 60, Pieces = LiftOff },
        new() { PipeX = -1.5f, LeftPrice = 32, RightPrice = 32, Money = 64, Pieces = HatTrick },
        new() { PipeX = 0.5f, LeftPrice = 35, RightPrice = 35, Money = 70, Pieces = Minefield },
        new() { PipeX = 0.15f, LeftPrice = 38, RightPrice = 38, Money = 76, Pieces = Castle },
    ];

    // The bomb blows the roof off the vault.
    static Node[] Vault()
    {
        var studs = Line(new(0.75f, 0.9f), new(1.7f, 1.2f), count: 2, power: 2);
        return
        [
            Bombs.Shattering(number: 1, at: new(-1.6f, 2.4f), wallFrom: new(0, 1.7f), wallTo: new(2.38f, 2.6f)),
            Rail(new(0, 1.5f), new(0, -0.3f)), .. studs, TimesBar(new(1.25f, -0.1f), factor: 4, bricks: 8),
        ];
    }

    // The rocket gives the coin a second fall.
    static Node[] LiftOff()
    {
        var stars = Line(new(-1.7f, 4.5f), new(-1.7f, 2.5f), count: 3, power: 3);
        return [Rocket(new(-1.3f, 0.2f), heading: 76, range: 4.2f), .. stars, TimesBar(new(0.1f, 3.9f), factor: 2, bricks: 4, tilt: 25), RoundWall(1.7f, -0.2f)];
    }

    // The only way into the chute is through the hat.
    static Node[] HatTrick()
    {
        var prize = PlusBar(new(1.8f, 2.6f), amount: 15, bricks: 4);
        return
        [
            Hats(entrance: new(-0.3f, 0.5f), exit: new(1.8f, 4.4f)), Rail(new(1.15f, 5.4f), new(1.15f, 0.4f)),
            prize, TimesBar(new(1.8f, 1), factor: 3, bricks: 4), Fixed(-1.2f, -0.3f, power: 2),
        ];
    }

    // Each bomb takes away the saw that guards a bar.
    static Node[] Minefield()
    {
        var studs = Line(new(-0.5f, 2.2f), new(0.55f, 2.2f), count: 2, power: 2);
        return
        [
            Bombs.Removing(number: 2, at: new(-1.6f, 3.4f), Saw(-1.45f, 0.9f)), Bombs.Removing(number: 3, at: new(1.65f, 3.4f), Saw(1.45f, 0.9f)),
            .. studs, .. Pair(side => TimesBar(new(side * 1.5f, -0.1f), factor: 3, tilt: side * 15)),
        ];
    }

    // Two towers with a cannon in each, and a keep whose roof the bombs bring down.
    static Node[] Castle()
    {
        var cannons = Pair(side => Cannon(new(side * 1.85f, 0.9f), heading: 90 + side * 8, amount: 25));
        return
        [
            .. cannons, .. Pair(side => Rail(new(side * 1.25f, 1.7f), new(side * 1.25f, -0.6f))),
            Bombs.Shattering(number: 4, at: new(-1.6f, 3.5f), wallFrom: new(-1.25f, 1.85f), wallTo: new(0, 2.7f)),
            Bombs.Shattering(number: 5, at: new(1.6f, 3.5f), wallFrom: new(0, 2.7f), wallTo: new(1.25f, 1.85f)),
            Fixed(0, 2.8f, power: 2), TimesBar(new(0, -0.2f), factor: 2, bricks: 8), Mural(MuralArt.Castle),
        ];
    }
}
