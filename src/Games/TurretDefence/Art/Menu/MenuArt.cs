/*
 * Holds the upgrade screen's pictures, each a fixed size and a function that paints it in its own
 * pixel coordinates, with y growing downwards. What is painted later covers what came before, so
 * the order of calls is the order of layers. White pictures are meant to take a tint where they
 * are shown. GreenGem stands above the chests because the full one stamps it.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The pictures of the upgrade screen.</summary>
public static class MenuArt
{
    public static readonly Color Night = Color.Hex(0x40367A);

    public static readonly Drawing BlueGem = Icons.Gem(Palette.Sky);
    public static readonly Drawing GreenGem = Icons.Gem(Palette.Leaf);

    /// <summary>
    /// The lit and dimmed versions of a button have the same size, so one can replace the other
    /// without moving the price on it.
    /// </summary>
    public static readonly Drawing PriceLit = Sprites.Button(280, 100, Palette.Leaf);
    public static readonly Drawing PriceDimmed = Sprites.Button(280, 100, Palette.Slate);
    public static readonly Drawing CardPriceLit = Sprites.Button(340, 112, Palette.Gold);
    public static readonly Drawing CardPriceDimmed = Sprites.Button(340, 112, Palette.Slate);

    public static readonly Drawing FullChest = Chest(Color.Hex(0xC9783C), Palette.Gold, full: true);
    public static readonly Drawing EmptyChest = Chest(Color.Hex(0x9A97AB), Color.Hex(0xD5D3E0), full: false);

    public static readonly Drawing Bolt = new(100, 100, pen =>
        pen.Toy(Shape.Svg("M60 8 L 22 56 H46 L 38 92 L 78 42 H54Z").Grown(3), Palette.Gold));

    public static readonly Drawing Dart = new(100, 100, pen => pen
        .Outlined(Shape.Svg("M22 78 L 68 32").Thick(9), Palette.Cream)
        .Outlined(Shape.Svg("M8 76 L 24 60 L 40 60 L 40 76 L 24 92 L 24 76Z"), Palette.Coral)
        .Toy(Shape.Svg("M88 12 L 80 52 L 48 20Z").Grown(3), Color.Hex(0xDDE3F5)));

    public static readonly Drawing Target = new(100, 100, pen => pen
        .Outlined(Shape.Circle(50, 50, 43), Palette.Coral)
        .Fill(Shape.Circle(50, 50, 29), Palette.Cream)
        .Fill(Shape.Circle(50, 50, 15), Palette.Coral));

    public static readonly Drawing Chevron = new(100, 100, pen =>
        pen.Fill(Shape.Svg("M14 66 L 50 34 L 86 66").Thick(22), Color.White));

    /// <summary>
    /// The margin of 4 pixels on each side leaves room for the line, which would otherwise be cut
    /// off at the drawing's edge.
    /// </summary>
    public static readonly Drawing TileOutline = new(260, 316, pen =>
        pen.Outlined(Shape.Rect(4, 4, 252, 308, 44), Color.White, 3));

    public static readonly Drawing CardBack = new(220, 290, pen =>
        pen.Shadow(Shape.Rect(14, 12, 192, 258, 26), 5).Outlined(Shape.Rect(14, 12, 192, 258, 26), Palette.Cream, 5));

    /// <summary>Far hills with pines, white at the skyline, to be tinted.</summary>
    public static readonly Drawing Hills = new(1080, 420, pen =>
    {
        // Painted from far to near: the skyline, the pines, then the near hill. The near hill has
        // to come last, as it hides the feet of the pines, which are placed slightly below its
        // edge.
        pen.Fill(Shape.Svg("M0 130 Q140 10 320 110 T660 90 T1080 100 V420 H0Z"), Color.White, new Color(0.86f, 0.9f, 0.92f));
        var near = new Color(0.72f, 0.82f, 0.8f);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(70, 232), (150, 214),
            (250, 226), (830, 212), (930, 190), (1010, 204)])
            pen.Fill(Shape.Svg("M0 -105 L 26 -52 H14 L 38 0 H-38 L -14 -52 H-26Z").Grown(5).Moved(x, y), near * 0.82f);
        pen.Fill(Shape.Svg("M0 240 Q160 170 400 240 T800 215 T1080 215 V420 H0Z"), near, near * 0.9f);
    });

    /// <summary>
    /// Repeats the colour that the near hill of Hills reaches at its foot (near * 0.9), so that
    /// ground in this colour joins hills shown with the same tint. A change to one needs the same
    /// change in the other.
    /// </summary>
    public static Color GrassTint(Color tint) => tint * new Color(0.72f, 0.82f, 0.8f) * 0.9f;

    static Drawing Chest(Color wood, Color trim, bool full) => new(220, 200, pen =>
    {
        // Negative is up. The closed lid's lower edge is at y = 108, and lifting it by 26 puts it
        // at 82, which opens a gap above the box.
        float lift = full ? -26 : 0;
        var lid = Shape.Svg("M24 108 V88 Q24 44 68 44 H152 Q196 44 196 88 V108Z").Moved(0, lift);
        var box = Shape.Rect(26, 106, 168, 78, 14);
        // Two strips over the full height, cut to the lid and later to the box by &. Using the
        // same strips for both keeps the bands in line when the lid is raised.
        var bands = Shape.Rect(48, 0, 22, 200) + Shape.Rect(150, 0, 22, 200);
        pen.Shadow(box, 4).Toy(lid, wood, 5).Outlined(bands & lid, trim, 2);
        if (full)
        {
            // The dark inside starts at 82, where the raised lid ends, and runs to 112, below the
            // box's top edge at 106, so no gap shows. The gems follow before the box is painted,
            // so its front covers their lower parts.
            pen.Fill(Shape.Rect(28, 82, 164, 30), Palette.Ink);
            pen.Stamp(GreenGem, 62, 92, 62, -20).Stamp(GreenGem, 158, 92, 62, 22).Stamp(GreenGem, 110, 84, 76);
        }
        pen.Toy(box, wood, 5).Outlined(bands & box, trim, 2)
            .Toy(Shape.Rect(20, 102, 180, 20, 8), trim)
            .Toy(Shape.Rect(90, 108, 40, 46, 12), trim)
            .Fill(Shape.Circle(110, 126, 6) + Shape.Rect(107, 126, 6, 15, 3), Palette.Ink);
    });
}
