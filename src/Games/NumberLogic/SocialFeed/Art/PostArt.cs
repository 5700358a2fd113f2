/*
 * Five square scenes and four small icons are built here as vector drawings, which the feed uses
 * as sprites. Each scene method hands its background colours and a drawing action to Frame, which
 * supplies the card, the clipping and the white border. Coordinates run from 0 to 512 in the
 * scenes, with y growing downward, and later shapes cover earlier ones, so the order of the calls
 * is part of each picture.
 */
namespace PocketArcade.NumberLogic.SocialFeed;

/// <summary>The posts' pictures, drawn in code: a bay, mountains, a town at night, a cake and a pond.</summary>
static class PostArt
{
    const float S = 512;
    const float Corner = 56;

    /// <summary>
    /// The index is the post's number, counted from the top of the feed: scr_yub_posts gives post i
    /// the picture at i. Its default of five posts needs at least five entries here, or its loop
    /// would run past the end.
    /// </summary>
    public static readonly Sprite[] Pictures = [Bay(), Peaks(), Town(), Cake(), Pond()];

    /// <summary>The location pin beside the place's name.</summary>
    public static readonly Drawing Pin = new(100, 120, pen => pen
        .Toy(Shape.Svg("M50 112 C50 112 14 70 14 46 A36 36 0 1 1 86 46 C86 70 50 112 50 112Z"), Palette.Coral)
        .Fill(Shape.Circle(50, 46, 14), Palette.Cream));

    public static readonly Drawing Up = new(100, 100, pen => pen.Toy(Shape.Svg("M50 16 L 88 62 L 64 62 L 64 86 L 36 86 L 36 62 L 12 62Z"), Palette.Leaf));

    /// <summary>
    /// This is Up mirrored top to bottom: each y is 100 minus its partner there, so the tip at 16
    /// becomes 84.
    /// </summary>
    public static readonly Drawing Down = new(100, 100, pen => pen.Toy(Shape.Svg("M50 84 L 88 38 L 64 38 L 64 14 L 36 14 L 36 38 L 12 38Z"), Palette.Coral));

    /// <summary>
    /// The lines come first, so that the three dots cover their ends.
    /// </summary>
    public static readonly Drawing Share = new(100, 100, pen => pen
        .Stroke(Shape.Svg("M30 50 L 70 26 M30 50 L 70 74"), Palette.Ink, 10)
        .Toy(Shape.Circle(30, 50, 15), Palette.Sky)
        .Toy(Shape.Circle(70, 26, 15), Palette.Sky)
        .Toy(Shape.Circle(70, 74, 15), Palette.Sky));

    /// <summary>
    /// The card keeps 8 units clear on each side, running from 8 to 504. The scene is drawn inside
    /// the card's shape, so its parts may run past the edges, as the mountains do at -20 and 560.
    /// The border comes last, to cover the cut edge of the scene.
    /// </summary>
    static Drawing Frame(Color top, Color bottom, Action<Pen> scene) => new(S, S, pen =>
    {
        var card = Shape.Rect(8, 8, S - 16, S - 16, Corner);
        pen.Shadow(card, 10).Fill(card, top, bottom).Inside(card, () => scene(pen)).Stroke(card, Color.White, 12);
    });

    /// <summary>
    /// The palm's leaves start at (118, 250), the middle of the trunk's top, so the two must move
    /// together.
    /// </summary>
    static Drawing Bay() => Frame(Palette.Sky.Lighter(0.3f), Palette.Cream, pen => pen
        .Fill(Shape.Circle(360, 150, 62), Palette.Gold.Lighter(0.2f))
        .Fill(Shape.Rect(0, 300, S, 90), Palette.Sky, Palette.Sky.Darker(0.15f))
        .Stroke(Shape.Svg("M40 330 Q70 310 100 330 T160 330 M260 350 Q290 330 320 350 T380 350"), Color.White, 8)
        .Fill(Shape.Oval(256, 480, 340, 110), Palette.Gold.Lighter(0.45f))
        .Toy(Shape.Rect(110, 250, 16, 160, 8), Palette.Coral.Darker(0.2f))
        .Toy(Shape.Svg("M118 250 Q60 230 40 270 Q90 240 118 258 Q150 220 200 240 Q150 240 118 250Z"), Palette.Leaf));

    /// <summary>
    /// Each snow cap shares its mountain's peak point and follows its slopes, so moving a peak
    /// means moving its cap. The grass is drawn after the mountains, to hide their bases, and
    /// before the trees, which stand on it.
    /// </summary>
    static Drawing Peaks() => Frame(Palette.Violet.Lighter(0.45f), Palette.Mint.Lighter(0.4f), pen => pen
        .Toy(Shape.Polygon(new(-20, 420), new(170, 130), new(360, 420)), Palette.Violet)
        .Fill(Shape.Polygon(new(170, 130), new(215, 200), new(190, 190), new(170, 215), new(148, 192), new(125, 200)), Color.White)
        .Toy(Shape.Polygon(new(180, 440), new(380, 170), new(560, 440)), Palette.Violet.Lighter(0.2f))
        .Fill(Shape.Polygon(new(380, 170), new(425, 232), new(400, 222), new(380, 245), new(358, 225), new(335, 232)), Color.White)
        .Fill(Shape.Rect(0, 400, S, 120), Palette.Leaf, Palette.Leaf.Darker(0.2f))
        .Toy(Shape.Polygon(new(80, 420), new(110, 330), new(140, 420)), Palette.Leaf.Darker(0.3f))
        .Toy(Shape.Polygon(new(400, 430), new(430, 320), new(460, 430)), Palette.Leaf.Darker(0.3f)));

    static Drawing Town() => Frame(Palette.Ink.Lighter(0.25f), Palette.Violet, pen =>
    {
        // The second circle, close to the sky's colour, covers part of the first and leaves a
        // crescent moon.
        pen.Fill(Shape.Circle(390, 110, 48), Palette.Cream).Fill(Shape.Circle(410, 96, 44), Palette.Ink.Lighter(0.3f));
        foreach (var (x, w, h, color) in (ReadOnlySpan<(float, float, float, Color)>)
                 [(20, 110, 250, Palette.Coral), (140, 120, 320, Palette.Sky), (270, 100, 210, Palette.Pink), (380, 120, 280, Palette.Mint)])
        {
            // Each house is 20 units taller than it needs to be, which puts its rounded lower
            // corners below the picture. Windows start 30 under the roof and repeat every 60 while
            // y is below 472: a height of 250 puts the roof at 262 and gives rows at 292, 352 and
            // 412. Both columns sit 22 in from their side.
            pen.Toy(Shape.Rect(x, S - h, w, h + 20, 12), color.Darker(0.1f));
            for (float y = S - h + 30; y < S - 40; y += 60)
                pen.Fill(Shape.Rect(x + 22, y, 24, 30, 5), Palette.Gold).Fill(Shape.Rect(x + w - 46, y, 24, 30, 5), Palette.Gold);
        }
    });

    /// <summary>
    /// The icing's wave runs from x 136 to 376, exactly the width of the upper tier, and each T
    /// mirrors the bend before it, so the line dips and rises in turn.
    /// </summary>
    static Drawing Cake() => Frame(Palette.Pink.Lighter(0.5f), Palette.Cream, pen => pen
        .Fill(Shape.Oval(256, 440, 200, 40), Color.White)
        .Toy(Shape.Rect(106, 300, 300, 140, 30), Palette.Pink)
        .Toy(Shape.Rect(136, 200, 240, 110, 26), Palette.Cream)
        .Stroke(Shape.Svg("M136 232 Q166 262 196 232 T256 232 T316 232 T376 232"), Palette.Pink, 14)
        .Toy(Shape.Rect(244, 120, 24, 80, 10), Palette.Sky)
        .Toy(Shape.Svg("M256 70 Q282 104 256 120 Q230 104 256 70Z"), Palette.Gold)
        .Toy(Shape.Circle(190, 370, 16), Palette.Coral).Toy(Shape.Circle(256, 380, 16), Palette.Gold).Toy(Shape.Circle(322, 370, 16), Palette.Mint));

    /// <summary>
    /// Each lily pad is a circle less a wedge whose tip is the circle's centre and whose far side
    /// lies beyond the rim, so the notch cuts right through the edge.
    /// </summary>
    static Drawing Pond() => Frame(Palette.Mint.Lighter(0.5f), Palette.Leaf.Lighter(0.3f), pen => pen
        .Toy(Shape.Oval(256, 320, 220, 130), Palette.Sky)
        .Stroke(Shape.Oval(256, 320, 150, 80), Color.White.WithAlpha(0.5f), 6)
        .Toy(Shape.Circle(170, 300, 40) - Shape.Polygon(new(170, 300), new(215, 285), new(215, 310)), Palette.Leaf)
        .Toy(Shape.Circle(330, 350, 34) - Shape.Polygon(new(330, 350), new(370, 330), new(372, 356)), Palette.Leaf)
        .Toy(Shape.Star(300, 280, 30, 14, 6), Palette.Pink)
        .Fill(Shape.Circle(300, 280, 9), Palette.Gold)
        .Toy(Shape.Rect(60, 90, 12, 150, 6), Palette.Leaf.Darker(0.3f))
        .Toy(Shape.Oval(66, 90, 14, 36), Palette.Coral.Darker(0.3f)));
}
