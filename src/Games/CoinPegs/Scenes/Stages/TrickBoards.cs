/*
 * Holds a table of five boards and the methods that build their pieces. Each entry sets the pipe's
 * position, the prices and the money, and hands over its builder as a delegate, so the table
 * itself creates no nodes and every call to a builder makes an array afresh. A builder lists
 * single obstacles directly and spreads in the arrays that the pattern helpers return. Gifts and
 * bombs take the pieces or wall ends they act on as arguments.
 */
using static PocketArcade.CoinPegs.Obstacles;
using static PocketArcade.CoinPegs.Patterns;
using static PocketArcade.CoinPegs.PegTemplates;

namespace PocketArcade.CoinPegs;

/// <summary>Levels 11 to 15, which bring in bombs, rockets and hats.</summary>
static class TrickBoards
{
    /// <summary>
    /// In each entry the two prices match and the money is twice one price, as in 25, 25 and 50.
    /// The builders place pieces by plain numbers, so moving one means checking its neighbours: the
    /// castle's two bomb walls meet at (0, 2.7), just under the stud at (0, 2.8). Pair passes -1
    /// and then 1, which puts the castle's cannons at x -1.85 with heading 82 and x 1.85 with
    /// heading 98. Line divides by count - 1, so it needs at least two studs.
    /// </summary>
    public static readonly Board[] All =
    [
        new() { PipeX = -0.6f, LeftPrice = 25, RightPrice = 25, Money = 50, Pieces = Vault },
        new() { PipeX = 1.2f, LeftPrice = 30, RightPrice = 30, Money = 60, Pieces = LiftOff },
        new() { PipeX = -1.5f, LeftPrice = 32, RightPrice = 32, Money = 64, Pieces = HatTrick },
        new() { PipeX = 0.5f, LeftPrice = 50, RightPrice = 50, Money = 100, Pieces = Minefield },
        new() { PipeX = 0.15f, LeftPrice = 38, RightPrice = 38, Money = 76, Pieces = Castle },
    ];

    // The bomb blows the roof off the vault.
    static Node[] Vault() =>
    [
        Bombs.Shattering(number: 1, at: new(-1.6f, 2.4f), wallFrom: new(0, 1.7f), wallTo: new(2.38f, 2.6f)),
        Rail(new(0, 1.5f), new(0, -0.3f)),
        Gifts.PieceOrMoney(110, new(1.2f, 0.95f), hitPoints: 60, Multiplier(1.2f, 0.95f, power: 1), money: 200),
        TimesBar(new(1.25f, -0.1f), factor: 3, bricks: 8),
        RoundWall(-1.6f, 0.2f),
    ];

    // The rocket gives the coin a second fall.
    static Node[] LiftOff() =>
    [
        Rocket(new(-1.2f, 0.9f), heading: 74, range: 3.6f),
        TimesBar(new(0.2f, 3.3f), factor: 3, bricks: 4, tilt: 25),
        Gifts.Upgrading(
            120, new(0.1f, 0.3f), hitPoints: 60, type: 14, Line(new(-1.7f, 4.5f), new(-1.7f, 2.5f), count: 3, power: 3)),
        LockedBars.At(new(1.4f, -0.5f), tilt: 12),
    ];

    // The only way into the chute is through the hat.
    static Node[] HatTrick() =>
    [
        Hats(entrance: new(-0.3f, 0.5f), exit: new(1.8f, 4.4f)),
        .. Pair(side => Fixed(-0.3f + side * 0.65f, 1.5f, power: 2)),
        Rail(new(1.15f, 5.4f), new(1.15f, 0.4f)),
        PlusBar(new(1.8f, 2.6f), amount: 15, bricks: 4),
        Gifts.Upgrading(130, new(0.2f, 3.6f), hitPoints: 80, type: 6, TimesBar(new(1.8f, 1), factor: 3, bricks: 4)),
    ];

    // Each bomb takes away the saw that guards a bar.
    static Node[] Minefield() =>
    [
        Bombs.Removing(number: 2, at: new(-1.6f, 3.4f), Saw(-1.45f, 0.9f)),
        Bombs.Removing(number: 3, at: new(1.65f, 3.4f), Saw(1.45f, 0.9f)),
        .. Line(new(-0.5f, 2.2f), new(0.55f, 2.2f), count: 2, power: 2),
        .. Pair(side => TimesBar(new(side * 1.5f, -0.1f), factor: 3, tilt: side * 15)),
        Gifts.EitherPiece(140, new(0, 0.7f), hitPoints: 120,
            claimed: Multiplier(0, 0.7f, power: 2), free: Fixed(0, 0.7f, power: 4)),
    ];

    // Two towers with a cannon in each, and a keep whose roof the bombs bring down.
    static Node[] Castle() =>
    [
        Mural(MuralArt.Castle),
        .. Pair(side => Rail(new(side * 1.25f, 1.7f), new(side * 1.25f, -0.6f))),
        Bombs.Shattering(number: 4, at: new(-1.6f, 3.5f), wallFrom: new(-1.25f, 1.85f), wallTo: new(0, 2.7f)),
        Bombs.Shattering(number: 5, at: new(1.6f, 3.5f), wallFrom: new(0, 2.7f), wallTo: new(1.25f, 1.85f)),
        Fixed(0, 2.8f, power: 2),
        Gifts.Upgrading(150, new(0, 1.2f), hitPoints: 80, type: 18,
            Pair(side => Cannon(new(side * 1.85f, 0.9f), heading: 90 + side * 8, amount: 25))),
        TimesBar(new(0, -0.2f), factor: 3, bricks: 8),
    ];
}
