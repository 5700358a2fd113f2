/*
 * Draws the obstacles as layered vector pictures, from back to front, on canvases of their own
 * sizes. Most are fixed drawings, while the hat's crown and the brick take a colour. The hat is
 * split into a back and a front of equal size, so that a coin can be drawn between them and seem
 * to drop in.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The pictures of the board's obstacles. Whatever has a direction points up.</summary>
public static class ObstacleArt
{
    static readonly Color Iron = Color.Hex(0x5A5390);
    static readonly Color Silk = Palette.Violet.Lighter(0.15f);
    static readonly Memo<Drawing> Made = new();

    /// <summary>The lamps and the number plate on a bouncer.</summary>
    public static readonly Drawing BouncerCap = new(100, 100, pen =>
    {
        // The outline's ten points lie round the origin, so each is shifted by 50 to the canvas
        // centre. A lamp reaches 44.6 from there, which clears both the plate's 32 and the canvas
        // edge at 50.
        foreach (var lamp in Outlines.Regular(10, 41))
            pen.Fill(Shape.Circle(50 + lamp.X, 50 + lamp.Y, 3.6f), Palette.Cream);
        pen.Outlined(Shape.Circle(50, 50, 32), Palette.Cream, 2)
            .Fill(Shape.Circle(50, 50, 29), Palette.Gold.Lighter(), Palette.Gold);
    });

    /// <summary>
    /// The arc's radius of 35 is half the 70 between its ends, so the breech is an exact half
    /// circle. The knob is drawn first and tucks under it, and the dark mouth comes last, on top of
    /// the muzzle ring.
    /// </summary>
    public static readonly Drawing CannonBarrel = new(100, 150, pen => pen
        .Toy(Shape.Circle(50, 136, 9), Palette.Gold)
        .Toy(Shape.Svg("M27 24 H73 L 85 96 A35 35 0 0 1 15 96Z"), Palette.Sky)
        .Toy(Shape.Rect(17, 62, 66, 12, 5), Palette.Gold, 3)
        .Toy(Shape.Rect(15, 8, 70, 26, 11), Palette.Gold)
        .Fill(Shape.Oval(50, 17, 23, 5.5f), Palette.Ink));

    public static readonly Drawing CannonWheel = new(100, 100, pen =>
    {
        pen.Toy(Shape.Circle(50, 50, 42), Palette.Coral, 7).Fill(Shape.Circle(50, 50, 28), Palette.Coral.Darker(0.5f));
        // Each stroke crosses the whole wheel, so three of them, at 0, 60 and 120 degrees, make
        // six arms. The hub is drawn afterwards to cover the crossing.
        for (int spoke = 0; spoke < 3; spoke++)
            pen.Stroke(Shape.Svg("M50 22 V78").Turned(spoke * 60, 50, 50), Palette.Coral, 9);
        pen.Outlined(Shape.Circle(50, 50, 10), Palette.Gold);
    });

    /// <summary>
    /// The cap is laid out upright above the centre, then turned 38 degrees about it, which brings
    /// it over the root of the fuse. The body is drawn later and hides the cap's lower end. The
    /// pupils sit 2 units inward of the whites, so the eyes look towards the middle.
    /// </summary>
    public static readonly Drawing Bomb = new(140, 140, pen => pen
        .Outlined(Shape.Svg("M94 38 Q102 18 122 18").Thick(6), Palette.Cream, 3)
        .Toy(Shape.Rect(57, 18, 26, 20, 5).Turned(38, 70, 70), Palette.Gold)
        .Toy(Shape.Circle(70, 70, 42), Iron)
        .Fill(Shape.Oval(56, 72, 9, 11) + Shape.Oval(84, 72, 9, 11), Color.White)
        .Fill(Shape.Circle(58, 74, 5) + Shape.Circle(82, 74, 5), Palette.Ink)
        .Stroke(Shape.Svg("M45 57 L 65 65 M95 57 L 75 65 M63 93 Q70 88 77 93"), Palette.Ink, 5));

    public static readonly Drawing Rocket = new(100, 140, pen =>
    {
        var hull = Shape.Svg("M50 6 C82 34 80 80 68 112 H32 C20 80 18 34 50 6Z");
        var fin = Shape.Svg("M32 72 Q6 92 10 126 L 36 106Z");
        // The fins and the nozzle go first so that the hull covers their inner edges. The red nose
        // is an oval wider than the tip, cut to shape by the hull.
        pen.Toy(fin, Palette.Coral).Toy(fin.Mirrored(50), Palette.Coral).Toy(Shape.Rect(37, 106, 26, 18, 5), Palette.Gold)
            .Toy(hull, Color.White).Inside(hull, () => pen.Outlined(Shape.Oval(50, 10, 44, 28), Palette.Coral, 3))
            .Toy(Shape.Circle(50, 66, 12), Palette.Sky);
    });

    /// <summary>The dark inside of an upturned hat, which the coin passes in front of.</summary>
    public static readonly Drawing HatBack = new(140, 110, pen => pen
        .Toy(Shape.Oval(70, 26, 64, 20), Silk)
        .Fill(Shape.Oval(70, 24, 42, 11), Palette.Ink));

    /// <summary>
    /// The crown of an upturned hat, which hides the coin. Hats that belong together share their band's colour.
    /// </summary>
    public static Drawing HatFront(Color band) => Made.Get(band, () => new(140, 110, pen =>
    {
        var crown = Shape.Svg("M30 40 Q70 54 110 40 L 114 92 Q70 112 26 92Z");
        // The band is wider than the crown and is trimmed by it. The last step stamps the back
        // picture at full size in its own position, but only below y = 35, where its dark opening
        // ends. That puts the front of the brim over the crown without painting the opening again.
        pen.Toy(crown, Silk)
            .Inside(crown, () => pen.Outlined(Shape.Svg("M20 30 H120 V60 Q70 78 20 60Z"), band, 3))
            .Fill(Shape.Star(70, 85, 10, 4.5f).Grown(1), Palette.Gold)
            .Inside(Shape.Rect(0, 35, 140, 40), () => pen.Stamp(HatBack, 70, 55, 140));
    }));

    public static Drawing Brick(Color color) =>
        Made.Get(color, () => new(80, 90, pen => pen.Toy(Shape.Rect(4, 4, 72, 82, 14), color)));

    /// <summary>The dark plate behind an obstacle's number.</summary>
    public static readonly Drawing NumberPad = new(200, 84, pen => pen.Outlined(Shape.Rect(6, 6, 188, 72, 36), Iron, 5));
}
