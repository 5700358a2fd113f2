/*
 * Draws flags on a 150 by 100 canvas, looked up by upper-case language code. Each painter goes
 * through Flag, which clips it to a rounded cloth and then outlines that, so stripes may run past
 * the edges. Rows and Columns cover the cloth, so they must come before any cross, circle or
 * shield.
 */
namespace PocketArcade.Services;

/// <summary>The flag of each language.</summary>
static class Flags
{
    const float Width = 150;
    const float Height = 100;

    static readonly Color Red = Color.Hex(0xE63B44);
    static readonly Color Blue = Color.Hex(0x2A4FB5);
    static readonly Color Green = Color.Hex(0x1E9150);

    public static IReadOnlyDictionary<string, Drawing> ByLanguage { get; } = new Dictionary<string, Drawing>
    {
        ["EN"] = Flag(British),
        ["FR"] = Flag(pen => Columns(pen, Blue, Color.White, Red)),
        ["DE"] = Flag(pen => Rows(pen, Color.Hex(0x24202E), Red, Palette.Gold)),
        ["ES"] = Flag(Spanish),
        ["PT"] = Flag(Portuguese),
        ["RU"] = Flag(pen => Rows(pen, Color.White, Blue, Red)),
    };

    static Drawing Flag(Action<Pen> draw) => new(Width, Height, pen =>
    {
        // Inset by half the outline's width of 4, so that the stroke ends at the drawing's edge.
        var cloth = Shape.Rect(2, 2, Width - 4, Height - 4, 14);
        pen.Inside(cloth, () => draw(pen)).Stroke(cloth, Palette.Ink, 4);
    });

    // Each stripe runs on under the next, so that no seam shows between them.
    static void Rows(Pen pen, params Color[] stripes)
    {
        for (int i = 0; i < stripes.Length; i++)
            pen.Fill(Shape.Rect(0, Height * i / stripes.Length, Width, Height), stripes[i]);
    }

    static void Columns(Pen pen, params Color[] stripes)
    {
        for (int i = 0; i < stripes.Length; i++)
            pen.Fill(Shape.Rect(Width * i / stripes.Length, 0, Width, Height), stripes[i]);
    }

    static void British(Pen pen)
    {
        var saltire = Shape.Svg("M0 0 L 150 100 M150 0 L 0 100");
        var cross = Shape.Svg("M75 0 V100 M0 50 H150");
        Rows(pen, Blue);
        // White goes under a narrower red: the cross keeps (32 - 18) / 2 = 7 of it on each side.
        pen.Stroke(saltire, Color.White, 20).Stroke(saltire, Red, 7).Stroke(cross, Color.White, 32).Stroke(cross, Red, 18);
    }

    static void Spanish(Pen pen)
    {
        Rows(pen, Red, Palette.Gold, Palette.Gold, Red);
        Shield(pen, 46, 52);
        pen.Fill(Shape.Svg("M37 38 L 36 30 L 42 34 L 46 28 L 50 34 L 56 30 L 55 38Z"), Red);
    }

    static void Portuguese(Pen pen)
    {
        // Two of five columns are green, so red starts at 150 * 2 / 5 = 60, where the circle and
        // shield are centred.
        Columns(pen, Green, Green, Red, Red, Red);
        pen.Fill(Shape.Circle(60, 50, 24), Palette.Gold);
        Shield(pen, 60, 50);
    }

    static void Shield(Pen pen, float x, float y)
    {
        var shield = Shape.Svg("M-10 -11 H10 V3 A10 10 0 0 1 -10 3Z").Moved(x, y);
        // The red fill comes after the stroke and covers its inner half, which leaves a thin white
        // edge.
        pen.Stroke(shield, Color.White, 4).Fill(shield, Red).Fill(shield.Scaled(0.5f, x, y), Color.White);
    }
}
