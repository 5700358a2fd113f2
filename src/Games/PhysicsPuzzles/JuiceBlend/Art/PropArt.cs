/*
 * Draws the objects that stand among the fruit. Those with one look are static fields; those that
 * vary by colour or size are methods that go through the Made memo with these as the key. Shapes
 * that should share one outline are added together before they are drawn, and details that might
 * spill over an edge are clipped with Inside.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>What stands in the jar.</summary>
static class PropArt
{
    static readonly Memo<Drawing> Made = new();
    static readonly Color Sugar = Color.Hex(0xFDF4FF);

    public static readonly Drawing SugarCube = new(70, 70, pen => pen
        .Toy(Shape.Rect(5, 5, 60, 60, 12), Sugar)
        .Fill(Shape.Circle(24, 38, 3) + Shape.Circle(44, 28, 3) + Shape.Circle(42, 47, 3), Palette.Slate.WithAlpha(0.6f)));

    public static readonly Drawing Candy = new(150, 150, pen =>
    {
        pen.Toy(Shape.Rect(6, 6, 138, 138, 24), Sugar, 5);
        // Fills a grid of three by three, with the column from i % 3 and the row from i / 3. Berry
        // 5 lands at (114, 71), turned by 350 degrees; the varying turns keep the berries from
        // looking alike.
        for (int i = 0; i < 9; i++)
            pen.Stamp(FruitArt.Blueberry, 36 + i % 3 * 39, 33 + i / 3 * 38, 40, i * 70);
        // Must follow the berries: the pale film over them makes them look set inside the candy.
        pen.Fill(Shape.Rect(10, 10, 130, 130, 22), Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0.1f));
    });

    public static readonly Drawing Brick = new(56, 44, pen => pen.Toy(Shape.Rect(3, 4, 50, 36, 6), Color.Hex(0xE07A45), 3.5f));

    /// <summary>
    /// The order hides the joints: the cap covers the fuse's lower end, and the ball then covers
    /// the foot of the cap.
    /// </summary>
    public static readonly Drawing Bomb = new(130, 150, pen => pen
        .Stroke(Shape.Svg("M72 36 Q78 12 102 18"), Palette.Ink, 12).Stroke(Shape.Svg("M72 36 Q78 12 102 18"), Palette.Cream, 5)
        .Outlined(Shape.Rect(54, 28, 30, 24, 6).Turned(12, 69, 40), Palette.Slate)
        .Toy(Shape.Circle(65, 90, 46), Color.Hex(0x4A4270))
        .Fill(Shape.Svg("M36 78 L 60 88 Q52 104 40 96Z") + Shape.Svg("M94 78 L 70 88 Q78 104 90 96Z"), Palette.Gold)
        .Stroke(Shape.Svg("M54 116 Q65 106 76 116"), Palette.Gold, 5));

    public static readonly Drawing Spark = new(90, 90, pen => pen
        .Toy(Shape.Star(45, 45, 38, 22, 8).Grown(2), Palette.Gold, 3)
        .Fill(Shape.Circle(45, 43, 13), Color.White));

    public static readonly Drawing Frog = new(190, 170, pen =>
    {
        // The body and both eye bulges are one shape, so no outline crosses the head.
        pen.Toy(Shape.Oval(95, 98, 82, 64) + Shape.Circle(50, 42, 30) + Shape.Circle(140, 42, 30), Palette.Leaf, 5);
        foreach (int x in (int[])[50, 140])
            pen.Fill(Shape.Circle(x, 42, 20), Color.White).Fill(Shape.Circle(x, 36, 10), Palette.Ink);
        // The mouth also clips the tongue, which reaches down to y 158 while the mouth ends at
        // 137.
        var mouth = Shape.Oval(95, 104, 54, 33);
        pen.Fill(mouth, Palette.Ink).Inside(mouth, () => pen.Fill(Shape.Oval(95, 134, 34, 24), Palette.Pink));
    });

    /// <summary>A top hat with its mouth up.</summary>
    public static Drawing Hat(Color band) => Made.Get(band, () => new(120, 100, pen => pen
        .Toy(Shape.Svg("M28 24 H92 L 88 88 H32Z").Grown(5), Color.Hex(0x51468C))
        .Fill(Shape.Rect(24, 34, 72, 20), band)
        .Outlined(Shape.Oval(60, 22, 54, 15), Color.Hex(0x6B5FB0))
        .Fill(Shape.Oval(60, 21, 34, 8), Palette.Ink)));

    public static Drawing Multiplier(bool red, float width) => Made.Get((red, width), () => new(width, 94, pen => pen
        .Toy(Shape.Rect(5, 5, width - 10, 84, 20), red ? FruitArt.Red : FruitArt.Blue)
        .Dashed(Shape.Rect(12, 12, width - 24, 64, 14), Color.White.WithAlpha(0.8f), 4, 0.1f, 9)));

    /// <summary>A striped drinking straw.</summary>
    public static Drawing Straw(float length, Color color) => Made.Get((MathF.Round(length), color), () => new(length + 26, 28, pen =>
    {
        var straw = Shape.Rect(4, 5, length + 18, 18, 9);
        pen.Outlined(straw, Color.White, 3.5f).Inside(straw, () =>
        {
            // Slanted stripes 18 wide repeat every 36, so colour and white take equal shares. A
            // length of 100 gives stripes at x 6, 42, 78 and 114, and Inside cuts off what passes
            // the straw's end.
            for (float x = 6; x < length + 26; x += 36)
                pen.Fill(Shape.Polygon(new(x + 10, 0), new(x + 28, 0), new(x + 14, 28), new(x - 4, 28)), color);
        });
    }));

    public static Drawing Gumdrop(Color color) =>
        Made.Get(color, () => new(44, 44, pen => pen.Toy(Shape.Circle(22, 22, 17), color, 3.5f)));

    /// <summary>
    /// The handle and the head turn about the same point, (60, 58), so they stay joined; changing
    /// one pivot alone would pull them apart.
    /// </summary>
    public static Drawing Button(Color color) => Made.Get(color, () => new(120, 120, pen => pen
        .Toy(Shape.Circle(60, 60, 52), color, 5)
        .Outlined(Shape.Rect(54, 44, 13, 48, 5).Turned(35, 60, 58), Palette.Cream, 3)
        .Outlined(Shape.Rect(36, 26, 48, 24, 6).Turned(35, 60, 58), Color.White, 3)));

    /// <summary>A slice of citrus, which turns as a wheel.</summary>
    public static Drawing Slice(Color color) => Made.Get(color, () => new(170, 170, pen =>
    {
        pen.Outlined(Shape.Circle(85, 85, 78), color.Darker(0.08f), 5).Fill(Shape.Circle(85, 85, 68), Palette.Cream);
        // Only the upward wedge is written out. Turning it about the centre in steps of 45
        // degrees, from 0 to 315, gives all eight segments.
        for (int i = 0; i < 8; i++)
            pen.Fill(Shape.Svg("M85 70 L 69 30 Q85 25 101 30Z").Grown(4).Turned(i * 45, 85, 85), color);
    }));
}
