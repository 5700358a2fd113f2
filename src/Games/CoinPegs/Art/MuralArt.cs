/*
 * Paints large, flat backdrops on a shared canvas of 480 by 670. Each picture is a chain of fills
 * and strokes that runs from back to front, so the order of the calls decides what covers what.
 * Paired features are drawn once on the left and passed through a helper that adds their mirror
 * image about the middle.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The pictures painted behind the set pieces. Each covers the board, at a hundred pixels to the unit.</summary>
public static class MuralArt
{
    const float Width = 480, Height = 670, Middle = Width / 2;

    public static readonly Drawing Clown = new(Width, Height, pen => pen
        .Fill(Both(Shape.Circle(62, 190, 48) + Shape.Circle(50, 262, 38) + Shape.Circle(112, 138, 42)), Palette.Coral)
        .Fill(Shape.Oval(Middle, 375, 205, 255), Palette.Cream)
        .Fill(Shape.Svg("M180 130 L 240 45 L 300 130 Q240 112 180 130Z") + Shape.Circle(Middle, 42, 15), Palette.Mint)
        .Fill(Both(Shape.Star(130, 270, 78, 42, points: 4)), Palette.Sky)
        .Fill(Shape.Circle(Middle, 400, 52), Palette.Coral)
        .Stroke(Shape.Arc(Middle, 385, 185, 30, 120), Palette.Pink, 84));

    /// <summary>
    /// The smaller star shares the larger one's centre and number of points, so the pink shows as
    /// an even border round the gold.
    /// </summary>
    public static readonly Drawing Pinball = new(Width, Height, pen =>
    {
        pen.Fill(Shape.Star(200, 290, 175, 120, points: 12), Palette.Pink)
            .Fill(Shape.Star(200, 290, 120, 80, points: 12), Palette.Gold)
            .Stroke(Shape.Arc(Middle, 240, 195, 195, 160), Palette.Sky, 26);
        // Draws four chevrons, at y = 300, 355, 410 and 465. Their tips are 20 above their ends,
        // so they point up the board.
        for (int y = 300; y < 500; y += 55)
            pen.Stroke(Shape.Svg($"M413 {y + 20} L 433 {y} L 453 {y + 20}"), Palette.Gold, 13);
    });

    /// <summary>
    /// Subtracted shapes are real holes that show what lies behind. The door's corner radius of 55
    /// is half its width, which rounds its top into an arch, and it runs on to y = 690, below the
    /// wall's foot at 620, so that its lower corners never show. The window is cut before
    /// mirroring, so both towers get one.
    /// </summary>
    public static readonly Drawing Castle = new(Width, Height, pen => pen
        .Fill(Shape.Circle(390, 85, 42) - Shape.Circle(372, 74, 38), Palette.Gold)
        .Fill(Shape.Svg("M115 620 V355 L 240 270 L 365 355 V620Z") - Shape.Rect(185, 490, 110, 200, 55), Palette.Slate)
        .Fill(Both(Shape.Svg("M20 620 V265 H42 V290 H57 V265 H79 V290 H94 V265 H115 V620Z")
            - Shape.Rect(54, 320, 28, 50, 14)), Palette.Cream)
        .Stroke(Shape.Svg("M240 270 V140"), Palette.Cream, 8)
        .Fill(Shape.Svg("M244 140 L 320 165 L 244 192Z"), Palette.Coral));

    /// <summary>
    /// The lava starts on the cone's own top edge, and its outer points, (148, 428) and (332, 428),
    /// lie on the slopes. Move the cone's sides and these must move with them.
    /// </summary>
    public static readonly Drawing Volcano = new(Width, Height, pen => pen
        .Fill(Shape.Circle(150, 150, 62) + Shape.Circle(Middle, 110, 78) + Shape.Circle(330, 150, 62)
            + Shape.Oval(Middle, 180, 110, 45), Palette.Cream)
        .Fill(Shape.Svg("M205 370 L 165 240 L 215 275 L 240 205 L 265 275 L 315 240 L 275 370Z"), Palette.Gold)
        .Fill(Shape.Svg("M180 370 H300 L 440 625 H40Z"), Palette.Coral, Palette.Violet)
        .Fill(Shape.Svg("M180 370 H300 L 332 428 Q305 470 288 425 Q262 500 238 430 Q205 480 192 425 Q170 455 148 428Z"),
            Palette.Gold));

    public static readonly Drawing Heart = new(Width, Height, pen => pen
        .Fill(Shape.Svg(
        "M240 580 C120 480 40 400 45 295 C50 175 205 165 240 275 C275 165 430 175 435 295 C440 400 360 480 240 580Z"),
            Palette.Pink));

    public static readonly Drawing Crown = new(Width, Height, pen => pen
        .Fill(Shape.Star(Middle, 300, 215, 130, points: 14), Palette.Pink.WithAlpha(0.45f))
        .Fill(Shape.Svg("M125 530 L 100 290 L 180 380 L 240 235 L 300 380 L 380 290 L 355 530Z").Grown(12), Palette.Gold)
        .Fill(Shape.Rect(105, 470, 270, 70, 20), Palette.Coral));

    /// <summary>
    /// Expects a shape on the left half: a circle centred at x = 62 gains a twin at 418.
    /// </summary>
    static Shape Both(Shape left) => left + left.Mirrored(Middle);
}
