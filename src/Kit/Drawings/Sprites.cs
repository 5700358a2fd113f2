namespace PocketArcade.Kit;

/// <summary>Plain white sprites to tint, and the faces of buttons and panels.</summary>
public static class Sprites
{
    /// <summary>The room that a panel's drawing leaves on each side for its shadow.</summary>
    public const float PanelMargin = 44;

    public static readonly Drawing Square = new(8, 8, pen => pen.Fill(Shape.Rect(-1, -1, 10, 10), Color.White));
    public static readonly Drawing Disc = new(100, 100, pen => pen.Fill(Shape.Circle(50, 50, 49), Color.White));
    public static readonly Drawing Ring = new(100, 100, pen => pen.Stroke(Shape.Circle(50, 50, 44), Color.White, 9));
    public static readonly Drawing DashedRing =
        new(100, 100, pen => pen.Dashed(Shape.Circle(50, 50, 45), Color.White, 6, 9.56f, 14));
    public static readonly Drawing Glow = new(100, 100, pen => pen.Blur(Shape.Circle(50, 50, 24), Color.White, 10));
    public static readonly Drawing Star = new(100, 100, pen => pen.Fill(Shape.Star(50, 53, 42, 20).Grown(6), Color.White));
    public static readonly Drawing Chip = new(100, 100, pen => pen.Fill(Shape.Rect(6, 26, 88, 48, 12), Color.White));

    public static readonly Drawing Sparkle = new(100, 100, pen =>
        pen.Fill(Shape.Svg("M50 1 Q57 43 99 50 Q57 57 50 99 Q43 57 1 50 Q43 43 50 1Z"), Color.White));

    public static readonly Drawing Puff = new(100, 100, pen => pen.Fill(
        Shape.Circle(32, 56, 26) + Shape.Circle(54, 38, 28) + Shape.Circle(72, 58, 23) + Shape.Circle(52, 68, 22),
        Color.White,
        new Color(0.88f, 0.87f, 0.94f)));

    /// <summary>Sun rays that fade outwards, to turn slowly behind a reward.</summary>
    public static readonly Drawing Rays = new(400, 400, pen => pen.Radial(
        Enumerable.Range(0, 12).Select(i => Shape.Svg("M200 200 L 174 0 H226Z").Turned(i * 30, 200, 200))
            .Aggregate((a, b) => a + b),
        Color.White,
        Color.White.WithAlpha(0)));

    static readonly Memo<Drawing> Made = new();

    /// <summary>A white rounded rectangle; a pill when no radius is given.</summary>
    public static Drawing Rounded(float width, float height, float? radius = null) => Made.Get((width, height, radius), () =>
        new(width, height, pen =>
            pen.Fill(Shape.Rect(0, 0, width, height, radius ?? MathF.Min(width, height) / 2), Color.White)));

    /// <summary>A button's face, in pixels. Its caption sits best a little above the middle, clear of the lip.</summary>
    public static Drawing Button(float width, float height, Color color) => Made.Get((width, height, color), () =>
        new(width, height, pen =>
            pen.Toy(Shape.Rect(6, 6, width - 12, height - 12, MathF.Min(height * 0.3f, 48)), color, outline: 5)));

    /// <summary>A glossy pill, for the fill of a bar.</summary>
    public static Drawing Bar(float width, float height, Color color) => Made.Get((width, height, color), () =>
        new(width, height, pen => pen.Toy(Shape.Rect(0, 0, width, height, MathF.Min(width, height) / 2), color, outline: 0)));

    /// <summary>
    /// A rounded card with a soft shadow. The drawing is larger than the card by <see cref="PanelMargin"/> all round.
    /// </summary>
    public static Drawing Panel(float width, float height, Color color) => Made.Get((width, height, color), () =>
        new(width + 2 * PanelMargin, height + 2 * PanelMargin, pen =>
        {
            var card = Shape.Rect(PanelMargin, PanelMargin, width, height, MathF.Min(56, height / 3));
            pen.Shadow(card, 14).Outlined(card, color.Darker(0.14f), 6)
                .Inside(card, () => pen.Fill(card.Moved(0, -14), color.Lighter(0.2f), color));
        }));
}
