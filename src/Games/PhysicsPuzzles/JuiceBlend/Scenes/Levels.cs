/*
 * Holds the game's levels as a fixed table that is built once, when the class is first used.
 * Pouring rows give limited red and blue stocks; matching rows give a model and a red share, over
 * a constant stock of 99 of each fruit; answer rows give three numbers and a list of points, with
 * no jar to furnish. The jar lambdas do not run while the table is made: a row stores its own, and
 * Build hands it to BlenderScene.Build with the scene and the caption. Calls in a lambda chain
 * because each returns the jar.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>
/// The levels in order. A strawberry is worth 5, a blueberry 20, and a pouring level needs more than 1080.
/// The juice rises one unit for every 138: it stands at −4 for 300, at −2 for 580 and at 0 for 860.
/// </summary>
public static class Levels
{
    /// <summary>
    /// Places are columns, not units: Layout.Spot puts columns 0.5 and 10.5 at x −4.4 and 4.4, just
    /// inside the jar's half width of 4.45, so straws from there start at the wall. Chute(1, 3,
    /// 4.5f) slopes from column 0.5 to 2.5, falls 0.6 to 3.9 and has a backstop at 3.5, so fruit
    /// drops down column 3 onto whatever stands lower there. The first row's stocks are worth 60 ×
    /// 5 + 45 × 20 = 1200, enough alone; the third's come to 390, so its fittings must supply the
    /// rest. Keep red shares between 0.31 and 0.69.
    /// </summary>
    public static IReadOnlyList<Level> All { get; } =
    [
        new PourLevel("Hold a dot to pour. Fill to the star!", 60, 45, jar => jar
            .Hint(3).Gumdrops(1.9f, 9.5f, 3.6f, rows: 4).Funnel(-3)),
        new PourLevel("Sugar multiplies fruit of its own colour", 60, 40, jar => jar
            .Hint(3).Chute(1, 3, 4.5f).Chute(10, 8, 4.5f).Red(3, 2.5f, 3).Blue(8, 2.5f, 2).Slice(3.4f, -1).Slice(7.6f, -1)),
        new PourLevel("Fruit is short. Pick your pipes!", 30, 12, jar => jar
            .Red(2, 3, 5).Blue(9, 3, 2).Straw(0.5f, 0.4f, 4, -0.8f)
            .Straw(10.5f, 0.4f, 7, -0.8f).Gumdrops(4.1f, 7, -2.2f, rows: 2)),
        new PourLevel("Follow the straws", 30, 12, jar => jar
            .Chute(1, 2, 4.3f).Chute(3, 4, 4.3f).Red(2, 2.4f, 2).Red(4, 2.4f, 5)
            .Chute(10, 8, 4.5f).Blue(8, 2.4f, 2).Blue(10, 2.4f, 3).Slice(4.5f, -1.2f).Slice(8.5f, -2)),
        new MatchLevel("Mix both fruits to match the lolly", MatchModel.Lolly, 0.5f, jar =>
            jar.Slice(2.5f, -0.4f).Slice(8.5f, -0.4f)),
        new PourLevel("Keep the fruit off the bombs", 30, 12, jar => jar
            .Red(1, 3.4f, 5).Bomb(1, 0.4f).Red(4, 3.4f, 5).Blue(7, 3.4f, 3).Bomb(7, 0.4f).Blue(9, 3.4f, 2)
            .Straw(2.5f, 2, 2.5f, -0.6f).Straw(8, 2, 8, -0.6f).Sugar(4.3f, 0)
            .Sugar(9.3f, -0.8f).Gumdrops(1.9f, 9.5f, -2.4f, rows: 2)),
        new AnswerLevel("Tap your guess", [21, 60, 120], 60, [new(1.8f, 0), new(2.3f, 6)]),
        new PourLevel("Juice melts sugar. Use the low one first!", 24, 12, jar => jar
            .Red(3, 3.2f, 5).Blue(8, -2.2f, 3).Gumdrops(1.9f, 4.8f, 0.4f, rows: 3)
            .Straw(7.4f, 3.8f, 7.4f, -1).Straw(8.6f, 3.8f, 8.6f, -1)),
        new PourLevel("Two small sugars beat a big one", 12, 12, jar => jar
            .Red(2, 4.1f, 3).Red(2, 2.3f, 4, wide: 2).Red(5, 3.4f, 5).Blue(7, 3.4f, 2).Chute(10, 9, 3).Funnel(-2.2f)),
        new MatchLevel("This plum is mostly strawberry", MatchModel.Plum, 0.66f, jar => jar
            .Red(2, 3, 3).Gumdrops(7.9f, 9.5f, 0.6f, rows: 2)),
        new PourLevel("Juice puts out bombs", 26, 12, jar => jar
            .Red(3, 3.2f, 5).Slice(2.5f, -0.6f).Blue(8, 3.2f, 3).Bomb(8, -2.4f).Bomb(10, 0.4f)
            .Straw(6.5f, 1, 6.5f, -3.4f).Gumdrops(1.9f, 5, -2.6f, rows: 2)),
        new PourLevel("In one hat, out of its twin", 30, 12, jar => jar
            .Hats(2, 4, 8, 3.6f).Red(8, 1.9f, 5).Hats(10, 4, 4, 3.6f).Blue(4, 1.9f, 2).Gumdrops(2.6f, 9, -1.4f, rows: 3)),
        new AnswerLevel("A wide bowl holds more than it seems", [30, 54, 99], 99,
            [new(1.8f, 0), new(3.4f, 1.2f), new(4.2f, 3), new(4.3f, 5)]),
        new PourLevel("Melt the candy to free its berries", 30, 5, jar => jar
            .Red(2, 3.2f, 2).Red(4, 3.2f, 5).Candy(8.3f, -1.2f).Candy(1.9f, 0.2f)
            .Chute(10, 6, 4.2f).Gumdrops(2.6f, 9, -3, rows: 2)),
        new PourLevel("Tap the hammer to break the bricks", 30, 12, jar => jar
            .Bricks(1, 5, 4.5f, 5.5f, -1.2f).Hint(5.5f, -1.2f).Red(2, 2.4f, 5).Blue(9, 3.2f, 2).Slice(2.5f, -1.8f).Slice(8.5f, -1.8f)),
        new MatchLevel("The eagle likes blueberries", MatchModel.Eagle, 0.34f, jar => jar
            .Blue(9, 3.6f, 2).Bomb(1, 0.2f).Red(3, 0, 2).Slice(2.4f, -3.3f).Slice(8.6f, -3.3f)),
        new PourLevel("Drop the spark on the melon", 20, 12, jar => jar
            .Bricks(4, 7, 3.4f, 8.4f, 0.4f).Melon(5.4f, 0.2f, sparkY: 3.6f).Red(1, 3.2f, 5).Blue(10, 3.2f, 2)
            .Straw(0.5f, -0.8f, 3, -1.7f).Straw(10.5f, -0.8f, 8, -1.7f).Gumdrops(4.1f, 7, -2.4f, rows: 2)),
        new AnswerLevel("Remember the frog's share", [48, 78, 135], 78, [new(2.2f, 0), new(2.2f, 5.4f)]) { Eaten = 30 },
        new PourLevel("Cross over to the other side", 30, 12, jar => jar
            .Chute(4, 7, 4.7f).Red(7, 2.3f, 5).Red(1, 3.2f, 2).Chute(10, 9, 2.2f)
            .Blue(9, 0.4f, 2).Slice(3.4f, 0).Slice(6.4f, -2.6f)),
        new PourLevel("Break only one wall", 30, 12, jar => jar
            .Bricks(1, 4, 4.5f, 3.2f, -2.8f).Red(4, 2.1f, 5).Bomb(1, 2.2f).Bomb(2, 0.6f).Straw(3, 1, 3, -0.6f)
            .Bricks(10, 6, 4.5f, 7.8f, -2.8f).Blue(9, 2.3f, 2)),
        new MatchLevel("Mind the bombs while you mix", MatchModel.Lolly, 0.62f, jar => jar
            .Bomb(1, 2).Red(3, 3.6f, 5).Bomb(10, 2).Bomb(8, 0.2f).Gumdrops(2.6f, 9, -3, rows: 2)),
        new PourLevel("Hats melt too", 15, 10, jar => jar
            .Red(3, 3.4f, 2).Hats(3, -2.2f, 9, 4.2f).Red(9, 2.4f, 5, wide: 2).Blue(6, 3.4f, 3)
            .Straw(2.2f, 1.2f, 2.55f, -1.5f).Straw(3.8f, 1.2f, 3.45f, -1.5f).Slice(8.5f, -0.8f).Slice(6.4f, -3)),
        new PourLevel("Five berries are enough", 10, 5, jar => jar
            .Blue(7, 4.3f, 2).Blue(7, 2.1f, 2, wide: 2).Blue(7, -0.3f, 3, wide: 2)
            .Blue(10, 3.4f, 3).Red(2, 3.4f, 2).Bomb(4, 0.6f).Slice(2.4f, -1.6f)),
        new AnswerLevel("Narrow at the foot, wide at the lip", [45, 90, 150], 45, [new(0.7f, 0), new(4.2f, 5.6f)]),
        new PourLevel("Take the long way down", 14, 12, jar => jar
            .Chute(1, 3, 4.7f).Red(3, 2.9f, 2).Chute(2, 5, 1.1f).Red(5, -0.8f, 5).Chute(7, 9, 4.7f).Blue(9, 2.7f, 2)
            .Sugar(9.3f, -1.6f)),
        new PourLevel("Which bomb can you drown?", 26, 13, jar => jar
            .Red(2, 3.6f, 5).Bomb(2, -0.6f).Red(5, 3.6f, 3).Bomb(7, 1).Blue(7, 3.6f, 4).Blue(9, 2.6f, 3).Bomb(9, -3.8f)
            .Straw(3.6f, 2, 3.6f, -1.6f).Straw(6.1f, 2, 6.1f, -1.6f).Straw(8, 1.4f, 8, -4).Gumdrops(1.9f, 6.2f, -3, rows: 2)),
        new MatchLevel("Big sugars fill the jar fast", MatchModel.Plum, 0.36f, jar => jar
            .Red(2, 3.6f, 5, wide: 3).Blue(9, 3.6f, 3, wide: 3).Straw(0.5f, 0.6f, 3, -0.4f).Straw(10.5f, 0.6f, 8, -0.4f)),
        new PourLevel("Melt the sugar under the spark", 20, 10, jar => jar
            .Red(1, 3.4f, 5).Red(3, 3.4f, 3).MelonUnderSugar(5.4f, -2.8f, sugarY: 0)
            .Hats(7, 3, 9, 4.2f).Blue(9, 2.5f, 2).Straw(0.5f, -0.6f, 3.4f, -1.8f).Straw(10.5f, -0.6f, 7.6f, -1.8f)),
        new AnswerLevel("Count the waist as well", [39, 75, 126], 75,
            [new(2.8f, 0), new(2.8f, 1.2f), new(1.2f, 2.8f), new(3, 5), new(3, 6.4f)]),
        new PourLevel("One candy melts the next", 20, 5, jar => jar
            .Hats(4, 3.8f, 2, 4.2f).Red(2, 2.5f, 5).Red(5, 2.4f, 2).Candy(3.7f, -1.5f).Candy(6.3f, -0.3f).Candy(8.8f, 0.8f)
            .Gumdrops(5.6f, 9.5f, -2.6f, rows: 2).Slice(7.4f, 3.2f)),
        new PourLevel("Pass it on from hat to hat", 10, 12, jar => jar
            .Hats(1, 4.2f, 5, 4.3f).Red(5, 2.8f, 3).Hats(5, 1, 8, 1.6f).Red(8, -0.1f, 5, wide: 2)
            .Hats(3, 3, 2, 0.6f).Bomb(2, -1.6f).Blue(10, 3.4f, 2).Straw(3.6f, -0.4f, 3.6f, -3)
            .Gumdrops(5.4f, 9.5f, -2.8f, rows: 2)),
        new MatchLevel("The hats swap sides", MatchModel.Eagle, 0.55f, jar => jar
            .Hats(1, 4.2f, 9, 1.2f).Red(9, -0.4f, 3).Hats(10, 4.2f, 2, 1.2f).Blue(2, -0.4f, 2).Bomb(4, -0.6f).Bomb(7, -0.6f)),
        new AnswerLevel("A hungry frog and a round pot", [66, 108, 165], 165,
            [new(2, 0), new(3.8f, 1.4f), new(4.1f, 3.2f), new(3, 5), new(3.2f, 5.8f)]) { Eaten = 60 },
        new PourLevel("The grand blend: use everything", 13, 5, jar => jar
            .Bricks(1, 5, 4.6f, 7.4f, 3.2f).Red(1, 3.2f, 2).Red(1.4f, 0.7f, 3, wide: 2).Melon(3.6f, -0.6f, sparkY: 4.4f)
            .Blue(10, 3.6f, 3).Bomb(10, -2.2f).Candy(7, 0.4f).Straw(9, -0.6f, 9, -3.2f).Gumdrops(1.9f, 7.6f, -2.8f, rows: 2)),
    ];
}
