/*
 * Draws the blender, the dispenser and their small fittings, each on a canvas of its own size in
 * pixels. Parts with one fixed look are static fields, while those that vary by colour or width
 * are methods that go through the Made memo with those arguments as the key. Within a drawing the
 * order of pen calls matters, because later shapes cover earlier ones.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The blender and the dispenser over it.</summary>
static class BlenderArt
{
    static readonly Memo<Drawing> Made = new();
    static readonly Color Steel = Color.Hex(0xDDE3F5);
    static readonly Color Ice = Color.Hex(0xE3F6FF);

    public static readonly Drawing Jar = new(1080, 1160, pen =>
    {
        // The walls path leaves the bottom open, because the top of Base serves as the jar's
        // floor. The inside path adds the slopes from y 1050 down to 1160, so that the tint
        // reaches that floor.
        var walls = Shape.Svg("M36 28 Q86 60 86 130 V1070 M994 28 V1070");
        var inside = Shape.Svg("M36 28 Q86 60 86 130 V1050 L 420 1160 H660 L 994 1050 V28Z");
        pen.Fill(inside, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.3f))
            .Stroke(Shape.Svg("M136 130 V560 M136 610 V660"), Color.White.WithAlpha(0.45f), 26)
            .Stroke(Shape.Svg("M950 110 V330"), Color.White.WithAlpha(0.35f), 14)
            .Stroke(walls, Palette.Ink, 28).Stroke(walls, Ice, 17);
    });

    public static readonly Drawing Rim = new(1010, 44, pen => pen.Toy(Shape.Rect(6, 8, 998, 28, 14), Ice, 5));

    public static readonly Drawing Handle = new(90, 560, pen =>
    {
        var grip = Shape.Svg("M8 30 Q62 30 62 110 V430 Q62 530 8 530");
        // Ink 40 wide under ice 29 wide on one path leaves a dark edge of 5.5 pixels on each side.
        // The highlight comes last so that it lies on top.
        pen.Stroke(grip, Palette.Ink, 40).Stroke(grip, Ice, 29).Stroke(Shape.Svg("M60 110 V260"), Color.White, 9);
    });

    public static readonly Drawing Blades = new(250, 100, pen =>
    {
        // Only the left blade is written out. Mirroring it about x 125, the middle of the canvas,
        // gives the right one, so the tip at x 10 reappears at 240.
        var blade = Shape.Svg("M125 84 Q50 92 10 16 Q70 56 125 56Z");
        pen.Toy(blade + blade.Mirrored(125), Steel);
    });

    public static readonly Drawing Axle = new(60, 80, pen => pen.Toy(Shape.Rect(12, 6, 36, 68, 16), Palette.Slate));

    /// <summary>
    /// The rectangle overshoots the canvas by a pixel on every side, so that no soft edge shows at
    /// the border.
    /// </summary>
    public static readonly Drawing Juice =
        new(16, 64, pen => pen.Fill(Shape.Rect(-1, -1, 18, 66), Color.White, new(0.88f, 0.82f, 0.96f)));

    /// <summary>
    /// Each T reflects the control point before it, so the one control at y 0 yields crests and
    /// troughs in turn, between y 10 and 30. Eight half-waves end at y 20, the height at which they
    /// began.
    /// </summary>
    public static readonly Drawing Wave = new(890, 50, pen => pen.Fill(
        Shape.Svg("M0 20 Q55 0 111 20 T222 20 T334 20 T445 20 T556 20 T668 20 T779 20 T890 20 V50 H0Z"), Color.White));

    public static readonly Drawing Shard = new(150, 190, pen => pen
        .Fill(Shape.Svg("M20 10 L 140 60 L 60 180Z"), Ice.WithAlpha(0.75f))
        .Stroke(Shape.Svg("M20 10 L 140 60 L 60 180Z"), Palette.Ink, 6)
        .Stroke(Shape.Svg("M44 42 L 64 120"), Color.White, 9));

    public static readonly Drawing Retry = new(120, 120, pen => pen
        .Toy(Shape.Circle(60, 60, 52), Palette.Gold, 5)
        .Stamp(Icons.Retry, 60, 56, 72));

    public static Drawing DottedLine(float width) => Made.Get(width, () => new(width, 24, pen =>
    {
        // The line stops 12 pixels short of both ends to leave room for the ink dashes. Both
        // passes use the same dash pattern, which keeps the white centred on the ink.
        var line = Shape.Svg($"M12 12 H{width - 12}");
        pen.Dashed(line, Palette.Ink.WithAlpha(0.55f), 14, 20, 26).Dashed(line, Color.White, 8, 20, 26);
    }));

    /// <summary>The motor housing. Its top is the jar's sloping floor.</summary>
    public static Drawing Base(Color color) => Made.Get(color, () => new(1000, 400, pen =>
    {
        var collar = Shape.Svg("M26 14 L 380 140 H620 L 974 14 V78 L 660 190 H340 L 26 78Z").Grown(6);
        // Drawn from back to front: the body, grown by 26, reaches down to about y 370 and hides
        // the tops of the feet, which start at 350. The collar then covers the body's upper edge.
        pen.Outlined(Shape.Rect(130, 350, 130, 42, 16), Palette.Ink).Outlined(Shape.Rect(740, 350, 130, 42, 16), Palette.Ink)
            .Toy(Shape.Svg("M80 74 L 370 170 H630 L 920 74 L 900 344 H100Z").Grown(26), color, 6)
            .Toy(collar, Steel, 6)
            .Toy(Shape.Circle(190, 262, 46), Palette.Cream, 5).Stroke(Shape.Svg("M190 258 L 212 234"), Palette.Ink, 10);
        // The lamps' centres fall at x 750, 810 and 870.
        foreach (var (i, lamp) in ((Color[])[Palette.Gold, Palette.Leaf, Palette.Coral]).Index())
            pen.Toy(Shape.Circle(750 + i * 60, 262, 21), lamp);
    }));

    /// <summary>
    /// The canvas is 26 wider than the tube, which leaves 13 on each side, or 5 beside the wider
    /// lip. The tube starts at y -30, so its top edge is cut off and it seems to come from above.
    /// </summary>
    public static Drawing Nozzle(Color color, float width) => Made.Get((color, width), () => new(width + 26, 150, pen => pen
        .Toy(Shape.Rect(13, -30, width, 150, 6), color.Lighter(0.2f))
        .Toy(Shape.Rect(5, 106, width + 16, 38, 12), color)));

    /// <summary>The ring a pipe's lamp sits in; its dark middle shows once the lamp is out.</summary>
    public static readonly Drawing LampSocket = new(62, 62, pen => pen
        .Toy(Shape.Circle(31, 31, 27), Palette.Cream, 5)
        .Fill(Shape.Circle(31, 31, 18), Palette.Ink.Lighter(0.15f)));

    /// <summary>
    /// The lamp's lit bulb, shaded as a glowing ball. Drawn flat: a ball this small in the view looks the same, and a
    /// scene with no mesh in it is spared a whole layer of drawing.
    /// </summary>
    public static readonly Drawing Bulb = new(40, 40, pen => pen
        .Fill(Shape.Circle(20, 20, 18.6f), Color.Hex(0x70FFFF), Color.Hex(0x40F0E2))
        .Blur(Shape.Circle(15, 12.5f, 3.2f), Color.Hex(0xDAFFFF), 1.6f));

    public static Drawing Dot(Color color) => Made.Get(color, () => new(86, 86, pen => pen
        .Toy(Shape.Circle(43, 43, 36), Palette.Cream)
        .Fill(Shape.Svg("M30 33 H56 L 43 52Z").Grown(4), color)));
}
