/*
 * Draws the prize wheel, its dimmed and spinning versions, and the pointer. The still and the
 * spinning wheel share Draw, which lays a rim, four coloured quarters, lamps and a hub from back
 * to front, and takes its numbers from Number. The dimmed wheel is the still one stamped under a
 * dark disc.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The prize wheel. From the top, clockwise, its quarters give pegs of 64, 8, 4 and 8.</summary>
public static class WheelArt
{
    // The digits are drawn in a box 16 wide and 28 high.
    const string Four = "M12 28 V0 L 0 19 H17";
    const string Six = "M13 1 Q0 2 0 19 Q0 28 8 28 Q16 28 16 20 Q16 12 8 12 Q2 12 0 18";
    const string Eight = "M8 13 C-1 12 -1 0 8 0 C17 0 17 12 8 13 C-3 14 -3 28 8 28 C19 28 19 14 8 13";

    /// <summary>
    /// Must stay above Wheel: static fields are set in written order, so the table is there however
    /// early a picture is drawn.
    /// </summary>
    static readonly (Color Color, string[] Digits)[] Quarters =
        [(Palette.Gold, [Six, Four]), (Palette.Sky, [Eight]), (Palette.Mint, [Four]), (Palette.Pink, [Eight])];

    static readonly Memo<Drawing> Made = new();

    public static readonly Drawing Wheel = new(240, 240, pen => Draw(pen, turn: 0, numbered: true));

    public static readonly Drawing Unavailable = new(240, 240, pen => pen
        .Stamp(Wheel, 120, 120, 240).Fill(Shape.Circle(120, 120, 118), Palette.Ink.WithAlpha(0.65f)));

    public static readonly Drawing Pointer =
        new(100, 100, pen => pen.Toy(Shape.Svg("M22 16 H78 L 50 84Z").Grown(8), Palette.Coral, 6));

    /// <summary>One of the four pictures of a wheel that turns too fast to read.</summary>
    public static Drawing Spinning(int frame) => Made.Get(frame, () => new(240, 240, pen =>
    {
        // Each frame moves the colours on by one quarter, so frame 4, at 380 degrees, would look
        // like frame 0.
        Draw(pen, turn: 20 + frame * 90, numbered: false);
        for (int streak = 0; streak < 6; streak++)
            pen.Stroke(Shape.Arc(120, 120, 40 + streak * 10, streak * 130 + frame * 90, 110), Color.White.WithAlpha(0.45f), 4);
    }));

    static void Draw(Pen pen, float turn, bool numbered)
    {
        pen.Outlined(Shape.Circle(120, 120, 114), Palette.Cream);
        // The triangle spans the 90 degrees above the centre, and the circle rounds its outer
        // edge.
        var wedge = Shape.Svg("M120 120 L 0 0 H240Z") & Shape.Circle(120, 120, 100);
        foreach (var (index, (color, digits)) in Quarters.Index())
        {
            float angle = turn + 90 * index;
            pen.Outlined(wedge.Turned(angle, 120, 120), color, 2.5f);
            if (numbered)
                pen.Outlined(Number(digits).Turned(angle, 120, 120), Color.White, 3);
        }
        // At radius 108 the lamps sit between the wedges, which end at 100, and the rim at 114.
        // They ignore the turn.
        foreach (var lamp in Outlines.Regular(16, 108))
            pen.Fill(Shape.Circle(120 + lamp.X, 120 + lamp.Y, 3.4f), Palette.Coral);
        pen.Toy(Shape.Circle(120, 120, 17), Palette.Cream, 3);
    }

    static Shape Number(string[] digits)
    {
        const float Pitch = 26, Top = 42;
        // Centres the plus sign and digits near x 120. One digit gives a left of 98 and a digit at
        // 124; two give 85, with digits at 111 and 137.
        float left = 120 - (digits.Length + 1) * Pitch / 2 + 4;
        return digits.Select((digit, place) => Shape.Svg(digit).Thick(7).Moved(left + (place + 1) * Pitch, Top))
            .Aggregate(Shape.Svg("M2 15 H16 M9 8 V22").Thick(6).Moved(left, Top), (all, digit) => all + digit);
    }
}
