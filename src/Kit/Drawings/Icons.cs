/*
 * Holds shared pictures as recipes, not pixels: a field stores a delegate, which runs only when
 * its Drawing is rasterised or stamped into another. All but Hand go through Icon, which fixes a
 * 100 by 100 canvas, and the white ones of a single shape through Glyph. Gem takes a colour, so
 * its drawings are kept in Made instead of a field.
 */
namespace PocketArcade.Kit;

/// <summary>Finished little pictures that mean the same in every game.</summary>
public static class Icons
{
    /// <summary>A pointing hand. The fingertip is at <see cref="HandTip"/>.</summary>
    public static readonly Drawing Hand = new(160, 200, pen =>
    {
        // Joined into one shape so that the outline runs round the whole hand, not each finger.
        // The first rectangle sets HandTip: its top middle is (61, 10) and the canvas middle (80,
        // 100), so -19/160 and 90/160.
        var hand = Shape.Rect(46, 10, 30, 110, 15) + Shape.Rect(72, 62, 27, 60, 13) + Shape.Rect(95, 70, 26, 56, 13)
            + Shape.Rect(117, 80, 25, 56, 12) + Shape.Rect(46, 96, 96, 68, 30) + Shape.Svg("M24 106 L 60 144").Thick(29);
        pen.Shadow(hand, 5).Stroke(hand, Palette.Ink, 10).Fill(hand, Color.White, Color.Hex(0xE4DEFA))
            .Stroke(Shape.Svg("M75 70 V94 M98 76 V97 M120 86 V102"), Palette.Ink, 4)
            .Toy(Shape.Rect(56, 158, 78, 28, 11), Palette.Sky, 5);
    });

    /// <summary>Where the fingertip is from the middle of <see cref="Hand"/>, in widths, y up.</summary>
    public static readonly Vector2 HandTip = new(-0.12f, 0.56f);

    /// <summary>An arrow that points up.</summary>
    public static readonly Drawing Arrow =
        Icon(pen => pen.Toy(Shape.Svg("M50 12 L 84 50 H63 V88 H37 V50 H16Z").Grown(5), Palette.Gold));

    public static readonly Drawing Coin = Icon(pen => pen
        .Toy(Shape.Circle(50, 50, 44), Palette.Gold)
        .Stroke(Shape.Circle(50, 47, 30), Palette.Gold.Darker(0.16f), 4)
        .Fill(Shape.Star(50, 48, 17, 8).Grown(3), Palette.Gold.Darker(0.2f)));

    public static readonly Drawing Star = Icon(pen => pen.Toy(Shape.Star(50, 53, 38, 19).Grown(7), Palette.Gold));

    public static readonly Drawing Heart = Icon(pen =>
        pen.Toy(Shape.Svg("M50 88 C-10 48 12 -2 50 28 C88 -2 110 48 50 88Z").Grown(2), Palette.Coral));

    public static readonly Drawing Crown = Icon(pen => pen
        .Toy(Shape.Svg("M18 78 L 12 30 L 34 50 L 50 18 L 66 50 L 88 30 L 82 78Z").Grown(5), Palette.Gold)
        .Outlined(Shape.Circle(50, 62, 6), Palette.Coral, 2));

    /// <summary>
    /// The body goes on after the shackle to hide its open ends, which reach below y 44.
    /// </summary>
    public static readonly Drawing Lock = Icon(pen => pen
        .Outlined(Shape.Svg("M34 50 V32 A16 16 0 0 1 66 32 V50").Thick(11), Palette.Cream)
        .Toy(Shape.Rect(18, 44, 64, 48, 12), Palette.Gold)
        .Fill(Shape.Circle(50, 62, 7) + Shape.Rect(47, 62, 6, 16, 3), Palette.Ink));

    /// <summary>
    /// Four bars through the middle, 45 degrees apart, make eight teeth. The hole is cut last,
    /// since each bar would fill it again.
    /// </summary>
    public static readonly Drawing Gear = Glyph(() => Enumerable.Range(0, 4)
        .Select(i => Shape.Rect(41, 9, 18, 82, 6).Turned(i * 45, 50, 50))
        .Aggregate(Shape.Circle(50, 50, 31), (all, tooth) => all + tooth) - Shape.Circle(50, 50, 15));

    public static readonly Drawing Cross =
        Glyph(() => Shape.Svg("M26 26 L 74 74").Thick(20) + Shape.Svg("M74 26 L 26 74").Thick(20));
    public static readonly Drawing Tick = Glyph(() => Shape.Svg("M20 54 L 41 74 L 80 28").Thick(20));
    public static readonly Drawing Play = Glyph(() => Shape.Svg("M32 22 L 78 50 L 32 78Z").Grown(8));
    /// <summary>
    /// The arc runs clockwise from 25 to 300 degrees, and the arrowhead covers its upper right end.
    /// </summary>
    public static readonly Drawing Retry =
        Glyph(() => Shape.Arc(48, 54, 28, 25, 275).Thick(15) + Shape.Svg("M68 12 L 86 44 L 50 45Z").Grown(3));

    /// <summary>The badge of a reward that costs watching a video.</summary>
    public static readonly Drawing Video = Icon(pen => pen
        .Outlined(Shape.Rect(8, 20, 84, 60, 16), Color.White, 5)
        .Fill(Shape.Svg("M42 38 L 62 50 L 42 62Z").Grown(4), Palette.Violet));

    /// <summary>
    /// Static fields are set in textual order, so a field above that called Gem would find this
    /// null.
    /// </summary>
    static readonly Memo<Drawing> Made = new();

    /// <summary>
    /// The facets overlap, so their order matters; the lower middle one is the base colour showing
    /// through.
    /// </summary>
    public static Drawing Gem(Color color) => Made.Get(color, () => Icon(pen => pen
        .Outlined(Shape.Svg("M28 16 H72 L 92 40 L 50 90 L 8 40Z"), color)
        .Fill(Shape.Svg("M28 16 H72 L 92 40 H8Z"), color.Lighter(0.35f))
        .Fill(Shape.Svg("M50 16 L 68 40 H32Z"), color.Lighter(0.7f))
        .Fill(Shape.Svg("M68 40 H92 L 50 90Z"), color.Darker(0.2f))
        .Fill(Shape.Svg("M8 40 H32 L 50 90Z"), color.Lighter(0.15f))));

    static Drawing Icon(Action<Pen> draw) => new(100, 100, draw);

    /// <summary>
    /// The fill hides the inner half of the 10-wide stroke, so 5 units of ink must fit around the
    /// shape.
    /// </summary>
    static Drawing Glyph(Func<Shape> shape) => Icon(pen => pen.Outlined(shape(), Color.White, 5));
}
