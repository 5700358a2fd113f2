/*
 * Holds the pictures for a win: a peg and its gloss, ribbon, medals, laurel, sunburst and tray.
 * Each is built by a pen callback that paints from back to front, so the order of the calls
 * decides what covers what. The symmetrical ones shape one side and mirror it about the middle of
 * their width.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The pictures that celebrate a win.</summary>
public static class WinArt
{
    public static readonly Drawing PegBase = new(100, 100, pen => pen.Toy(Shape.Circle(50, 50, 45), Palette.Cream));

    /// <summary>The shine that lies, untinted, over a tinted <see cref="PegArt.Bar"/>.</summary>
    public static readonly Drawing PegGloss = new(100, 46, pen =>
        pen.Fill(Shape.Rect(14, 7, 72, 13, 6.5f), Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.05f)));

    public static readonly Drawing Ribbon = new(1000, 230, pen =>
    {
        var tail = Shape.Svg("M150 70 H14 L 58 138 L 14 208 H190Z");
        var fold = Shape.Svg("M110 160 L 190 208 V160Z");
        // Tails go first, then the darker folds, then the band, which hides the inner ends of
        // both. Mirroring about 500 suits the width of 1000.
        pen.Outlined(tail + tail.Mirrored(500), Palette.Coral.Darker(0.2f), 7)
            .Outlined(fold + fold.Mirrored(500), Palette.Coral.Darker(0.55f), 4)
            .Toy(Shape.Rect(100, 12, 800, 158, 26), Palette.Coral, 7);
    });

    public static readonly Drawing Medal = new(400, 440, pen =>
    {
        var tail = Shape.Svg("M120 270 L 70 410 L 130 392 L 164 430 L 210 290Z");
        // The star covers the upper ends of the tails, so only their lower parts hang out.
        pen.Outlined(tail + tail.Mirrored(200), Palette.Violet, 7)
            .Toy(Shape.Star(200, 185, 164, 144, points: 16).Grown(10), Palette.Gold, 7)
            .Fill(Shape.Circle(200, 180, 122), Palette.Gold.Darker(0.24f), Palette.Gold.Darker(0.1f))
            .Stamp(Icons.Crown, 200, 122, 112);
    });

    public static readonly Drawing OldMedal = new(400, 400, pen => pen
        .Outlined(Shape.Circle(200, 200, 150), Palette.Gold, 7)
        .Stroke(Shape.Circle(200, 200, 124), Palette.Gold.Darker(0.2f), 8));

    public static readonly Drawing Laurel = new(560, 560, pen =>
    {
        for (int leaf = 0; leaf < 7; leaf++)
        {
            // The leaf is tilted about its own centre, then swung round the picture's centre. The
            // swing runs from -14 degrees for leaf 0 to -122 for leaf 6, which leaves the wreath
            // open at the top.
            var right = Shape.Oval(280, 482, 46, 19).Turned(24, 280, 482).Turned(-14 - 18 * leaf, 280, 280);
            pen.Outlined(right + right.Mirrored(280), Palette.Leaf, 5);
        }
    });

    /// <summary>Broader, warmer rays than the kit's, round a glow.</summary>
    public static readonly Drawing Sunburst = new(400, 400, pen => pen
        .Stamp(Sprites.Rays, 200, 200, 400)
        .Radial(Shape.Circle(200, 200, 150), Palette.Gold.Lighter(0.6f), Palette.Gold.WithAlpha(0)));

    /// <summary>How rays turn behind a prize.</summary>
    public static readonly Clip SlowSpin = Clips.Spin(secondsPerTurn: 14);

    /// <summary>A white tray with a rounded top, for the foot of the view.</summary>
    public static readonly Drawing Tray = new(1160, 560, pen =>
    {
        // The tray reaches down to y 710 in a picture 560 high, so its lower corners and bottom
        // outline fall outside the view.
        var tray = Shape.Rect(30, 10, 1100, 700, 90);
        // The off-white copy lies 18 lower and is clipped to the tray, leaving a white band along
        // the top edge.
        pen.Outlined(tray, Color.White, 8).Inside(tray, () => pen.Fill(tray.Moved(0, 18), new Color(0.97f, 0.96f, 0.95f)));
    });
}
