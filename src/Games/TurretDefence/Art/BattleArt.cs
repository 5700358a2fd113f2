/*
 * Holds the drawings, particle effects and soft shadows of the battle. Most are static fields,
 * made once and shared, while shadows depend on a footprint and are made on request and remembered
 * by size. The break, upgrade and gem effects are one-shot templates, and the fire is a bare style
 * for a steady stream.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The battle's sprites and effects.</summary>
public static class BattleArt
{
    const float ShadowPixelsPerUnit = 100;
    const float ShadowBlur = 9;

    /// <summary>
    /// Keyed by footprint size, so asking twice for the same size gives the drawing already made.
    /// </summary>
    static readonly Memo<Drawing> Made = new();

    public static readonly Drawing Emblem = new(100, 100, pen => pen
        .Toy(Shape.Svg("M50 7 Q70 17 88 15 C90 55 80 80 50 94 C20 80 10 55 12 15 Q30 17 50 7Z"), Palette.Sky)
        .Stroke(Shape.Svg("M25 52 L 50 68 L 75 52"), Palette.Cream, 2)
        .Outlined(Shape.Svg("M25 52 Q50 24 75 52").Thick(6), Palette.Gold, 2)
        .Outlined(Shape.Rect(47, 32, 6, 46, 3) + Shape.Svg("M50 19 L 59 34 H41Z"), Palette.Cream, 2));

    public static readonly Drawing BlueGem = Icons.Gem(Palette.Sky);

    public static readonly Drawing Dot = new(40, 40, pen => pen.Outlined(Shape.Circle(20, 20, 13), Color.White, 5));

    /// <summary>
    /// The crack is stroked after the heart is stamped, so it lies on top.
    /// </summary>
    public static readonly Drawing BrokenHeart = new(100, 100, pen => pen
        .Stamp(Icons.Heart, 50, 50, 100)
        .Stroke(Shape.Svg("M50 26 L 41 43 L 57 53 L 46 68 L 50 88"), Palette.Ink, 6));

    public static readonly Drawing UpArrow = new(100, 100, pen =>
        pen.Toy(Shape.Svg("M50 14 L 82 50 H63 V86 H37 V50 H18Z").Grown(5), Palette.Leaf, 6));

    /// <summary>
    /// The dash and gap fit the ring: its circumference is 2 * pi * 146, about 917.3, and 32 pairs
    /// of 14 + 14.66 make 917.1, so the dashes close without a visible seam. A new radius needs a
    /// new gap. The stroke, 7 wide, ends at 149.5, just inside the drawing.
    /// </summary>
    public static readonly Drawing Zone = new(300, 300, pen => pen
        .Fill(Shape.Circle(150, 150, 146), Color.White.WithAlpha(0.2f))
        .Dashed(Shape.Circle(150, 150, 146), Color.White, 7, 14, 14.66f));

    /// <summary>A patch of shade that fades out towards the edges of a footprint given in world units.</summary>
    public static Drawing SoftShadow(Vector2 size) => Made.Get(size, () =>
    {
        // A footprint of 2 by 1 becomes 200 by 100 pixels. Less 18 on every side, the shape is 164
        // by 64 with a corner radius of 50 - 18 = 32, so its short ends are half circles.
        var pixels = size * ShadowPixelsPerUnit;
        // Leaves twice the blur as a margin for the fade, so the shade is not cut off at the
        // drawing's edge. Both sides of the footprint must exceed 0.36 units, or the margins leave
        // no shape between them.
        const float inset = ShadowBlur * 2;
        return new Drawing(pixels.X, pixels.Y, pen => pen.Blur(
            Shape.Rect(inset, inset, pixels.X - inset * 2, pixels.Y - inset * 2, MathF.Min(pixels.X, pixels.Y) / 2 - inset),
            Color.White, ShadowBlur));
    });

    public static readonly Template BlockBreak =
        Effects.Once(1, Effects.Puff(Palette.Cream, BoardArt.Sand),
            Effects.Chips(BoardArt.Sand, BoardArt.Clay) with { Spread = 180 });

    /// <summary>
    /// Shorter than BlockBreak, with chips alone and a burst of 5.
    /// </summary>
    public static readonly Template WallBreak = Effects.Once(0.7f, Effects.Chips(BoardArt.Clay) with { Burst = 5, Spread = 180 });

    public static readonly Template Upgrade =
        Effects.Once(0.7f, Effects.Stars(Palette.Gold, Color.White), Effects.Ripple(Color.White));

    public static readonly Template GemBurst = Effects.Once(1, Effects.Sparks(Palette.Sky, Color.White));

    /// <summary>
    /// Burst is 0 and Rate is 34, so particles come in a continuous flow rather than in one puff.
    /// It is not wrapped in Effects.Once like the others, so whatever uses it decides how long it
    /// burns.
    /// </summary>
    public static readonly ParticleStyle Fire = Effects.Puff(Palette.Coral, Palette.Gold, Color.Hex(0xFF9330), Palette.Ink) with
    {
        Burst = 0,
        Rate = 34,
        Spread = 25,
        Gravity = -5,
        Area = new(1.5f, 0.2f, 0.6f),
    };
}
