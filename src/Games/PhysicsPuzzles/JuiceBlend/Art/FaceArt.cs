/*
 * Draws the faces on one shared canvas of 340 by 150: Face paints the cheeks and then runs the
 * caller's pen steps. The faces thus share a size and a centre at x 170, so one can replace
 * another, or be stamped by OnPanel at full size on a panel.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The faces of the blender and its friends.</summary>
static class FaceArt
{
    static readonly Memo<Drawing> Made = new();

    public static readonly Drawing Calm = Face(pen =>
    {
        // The highlight sits 6 left of and 10 above the centre in both eyes. It is not mirrored,
        // so the light seems to come from one side.
        foreach (int x in (int[])[115, 225])
            pen.Fill(Shape.Oval(x, 58, 19, 24), Palette.Ink).Fill(Shape.Circle(x - 6, 48, 7), Color.White);
        pen.Stroke(Shape.Svg("M142 98 Q170 126 198 98"), Palette.Ink, 10);
    });

    public static readonly Drawing Happy = Face(pen =>
    {
        // The mouth serves as both outline and clip: the tongue's centre, at y 138, lies below the
        // mouth's lower edge, so only the top of the circle shows.
        var mouth = Shape.Svg("M132 82 H208 Q206 134 170 134 Q134 134 132 82Z");
        pen.Stroke(Shape.Svg("M92 64 Q115 26 138 64 M202 64 Q225 26 248 64"), Palette.Ink, 12)
            .Outlined(mouth, Palette.Ink, 3).Inside(mouth, () => pen.Fill(Shape.Circle(170, 138, 28), Palette.Coral));
    });

    public static readonly Drawing Sad = Face(pen => pen
        .Stroke(Shape.Svg("M92 62 Q118 72 138 48 M202 48 Q222 72 248 62 M138 122 Q170 88 202 122"), Palette.Ink, 11)
        .Outlined(Shape.Svg("M246 78 Q270 116 246 118 Q224 116 246 78Z"), Palette.Sky, 3));

    public static readonly Drawing Dazed = Face(pen => pen
        .Stroke(Shape.Svg("M97 38 L 133 74 M133 38 L 97 74 M207 38 L 243 74 M243 38 L 207 74"), Palette.Ink, 11)
        .Stroke(Shape.Svg("M130 114 Q143 96 157 112 T184 112 T210 110"), Palette.Ink, 9));

    /// <summary>A face on a panel, which covers whichever face was there before.</summary>
    public static Drawing OnPanel(Drawing face) => Made.Get(face, () => new(360, 170, pen => pen
        .Outlined(Shape.Rect(8, 8, 344, 154, 60), Palette.Cream, 6)
        .Stamp(face, 180, 85, 340)));

    static Drawing Face(Action<Pen> features) => new(340, 150, pen =>
    {
        foreach (int x in (int[])[66, 274])
            pen.Fill(Shape.Oval(x, 98, 24, 15), Palette.Pink.WithAlpha(0.7f));
        // Runs after the cheeks, so that the features cover them.
        features(pen);
    });
}
