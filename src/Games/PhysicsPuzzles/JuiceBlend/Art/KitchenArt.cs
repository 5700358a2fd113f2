/*
 * Draws the wall, shelf, counter and glasses. The four wallpapers differ only in the motif that
 * Wallpaper repeats over a sheet of 1080 by 1920. Counter and Glass are made on demand through
 * Made, keyed by height and by outline; Glass also turns world units with y up into pixels with y
 * down.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The kitchen behind the blender, and the glasses of the answer levels.</summary>
static class KitchenArt
{
    static readonly Memo<Drawing> Made = new();
    static readonly Color Pale = Color.White.WithAlpha(0.17f);
    static readonly Color Wood = Color.Hex(0xE9A765);

    /// <summary>
    /// The motif is given its centre, hence the halves taken off. A tile of 168 by 108 in a cell of
    /// 180 by 120 leaves gaps of 12.
    /// </summary>
    public static readonly Drawing Tiles = Wallpaper((x, y) => Shape.Rect(x - 84, y - 54, 168, 108, 18));
    public static readonly Drawing Spots = Wallpaper((x, y) => Shape.Circle(x, y, 34));
    public static readonly Drawing Diamonds = Wallpaper((x, y) =>
        Shape.Polygon(new(x - 62, y), new(x, y - 76), new(x + 62, y), new(x, y + 76)));
    public static readonly Drawing Stars = Wallpaper((x, y) => Shape.Star(x, y, 30, 15).Grown(5));

    public static readonly Drawing Shelf = new(260, 200, pen => pen
        .Toy(Shape.Rect(30, 70, 84, 100, 20), Palette.Coral).Toy(Shape.Rect(26, 52, 92, 28, 10), Palette.Cream)
        .Stamp(FruitArt.Strawberry, 72, 122, 50)
        .Toy(Shape.Svg("M180 110 Q120 60 146 16 Q186 50 180 110 Q190 40 240 36 Q236 90 180 110Z"), Palette.Leaf)
        .Toy(Shape.Svg("M146 108 H216 L 206 168 H156Z").Grown(3), Palette.Gold)
        .Toy(Shape.Rect(6, 168, 248, 24, 10), Wood));

    public static Drawing Counter(float height) => Made.Get(height, () => new(1100, height, pen =>
    {
        pen.Fill(Shape.Rect(0, 10, 1100, height), Wood.Darker(0.2f), Wood.Darker(0.36f));
        // The seams fall at x 190, 370 and so on to 1090.
        for (int x = 190; x < 1100; x += 180)
            pen.Stroke(Shape.Svg($"M{x} 20 V{height}"), Palette.Ink.WithAlpha(0.12f), 5);
        // Drawn last to cover the seams' upper ends, and 20 wider than the canvas on both sides so
        // that its own ends stay out of sight.
        pen.Toy(Shape.Rect(-20, 5, 1140, 26, 8), Wood, 5);
    }));

    /// <summary>A glass, from its outline in world units. The drawing is centred on the outline's origin.</summary>
    public static Drawing Glass(IReadOnlyList<Vector2> outline, Vector2 size) => Made.Get(outline, () =>
        new(size.X * Pictures.PixelsPerUnit, size.Y * Pictures.PixelsPerUnit, pen =>
        {
            // The walls are drawn a little outside the outline, which is where the fruit stops.
            Vector2[] points =
            [
                .. outline.Select(point => new Vector2(point.X + MathF.CopySign(0.16f, point.X), -point.Y))
                    .Select(point => (size / 2 + point) * Pictures.PixelsPerUnit),
            ];
            // This path stays open, so the outline must start and end at the rim for the mouth to
            // be left unstroked; the polygon closes it for the fill. With a size of 4 by 6, the
            // outline point (1, 2) moves out to x 1.16 and lands near pixel (316, 100).
            var walls = Shape.Svg("M" + string.Join(" L", points.Select(point => $"{(int)point.X} {(int)point.Y}")));
            pen.Fill(Shape.Polygon(points), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.55f))
                .Inside(Shape.Polygon(points), () => pen.Stroke(walls.Moved(50, 0), Color.White.WithAlpha(0.35f), 24))
                .Stroke(walls, Palette.Ink, 30).Stroke(walls, Color.Hex(0xE3F6FF), 18);
        }));

    static Drawing Wallpaper(Func<float, float, Shape> motif) => new(1080, 1920, pen =>
    {
        for (int row = 0; row <= 16; row++)
        {
            // Odd rows shift by 90, half a cell: row 3, column 2 is centred at (450, 360). The
            // outer centres lie on the sheet's edges, so cut motifs fill the border.
            for (int column = 0; column <= 6; column++)
                pen.Fill(motif(column * 180 + row % 2 * 90, row * 120), Pale);
        }
    });
}
