/*
 * Gives each number from 1 to 9 its look. The two tables are lists counted from 0, so a value v is
 * found at v - 1 in both, and DrawTile joins the two entries into one tile. A new number needs a
 * higher Highest, a colour and a stroke together.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The guns' numbers, 1 to 9: a colour, a digit and a tile for each.</summary>
static class NumberArt
{
    public const int Highest = 9;

    static readonly Color[] Colors =
    [
        Palette.Sky, Palette.Leaf, Palette.Pink, Palette.Violet, Palette.Coral,
        Palette.Mint, Palette.Gold, Color.Hex(0x3D6BF0), Color.Hex(0xD63A8F),
    ];

    static readonly string[] Strokes =
    [
        "M39 36 L 52 27 V67 M39 67 H64",
        "M37 34 C45 22 66 26 62 41 C60 49 46 58 38 67 H64",
        "M38 31 C52 21 72 36 49 46 C74 48 62 76 37 64",
        "M57 68 V27 L 35 57 H66",
        "M62 27 H41 L 39 46 C70 34 70 78 37 64",
        "M60 29 C44 22 37 36 37 52 C37 73 63 72 63 55 C63 40 42 40 37 53",
        "M37 27 H63 L 45 68",
        "M50 46 C31 42 37 26 50 26 C63 26 69 42 50 46 C29 51 35 68 50 68 C65 68 71 51 50 46",
        "M40 65 C56 72 63 58 63 42 C63 21 37 22 37 39 C37 54 58 54 63 41",
    ];

    /// <summary>
    /// The range starts at 1, so the tile of value v is Tiles[v - 1].
    /// </summary>
    public static readonly IReadOnlyList<Drawing> Tiles = [.. Enumerable.Range(1, Highest).Select(DrawTile)];

    /// <summary>A tile snapped in two.</summary>
    public static readonly Drawing Broken = new(140, 120, pen =>
    {
        var tile = Shape.Rect(26, 16, 88, 88, 18);
        // One zigzag makes both halves, by intersection and by subtraction, so their broken edges
        // match before they are turned apart.
        var left = Shape.Svg("M0 0 H76 L 60 38 L 80 58 L 62 80 L 72 120 H0Z");
        pen.Toy((tile & left).Turned(-12, 66, 104).Moved(-4, -4), Palette.Sky, 3.5f)
            .Toy((tile - left).Turned(12, 66, 104).Moved(4, -4), Palette.Sky, 3.5f);
    });

    /// <summary>
    /// Takes 1 to 9 only: 0 or 10 falls outside the array and throws.
    /// </summary>
    public static Color ColorOf(int value) => Colors[value - 1];

    static Drawing DrawTile(int value) => new(100, 100, pen =>
    {
        var digit = Shape.Svg(Strokes[value - 1]);
        // The digit is stroked twice, and the white of 10.5 over the ink of 18 leaves a rim of
        // 3.75 on each side.
        pen.Toy(Shape.Rect(4, 4, 92, 92, 20), ColorOf(value), 3.5f)
            .Stroke(digit, Palette.Ink, 18).Stroke(digit, Color.White, 10.5f);
    });
}
