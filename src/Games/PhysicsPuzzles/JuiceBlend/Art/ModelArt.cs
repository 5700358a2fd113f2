/*
 * Draws a dart in fixed colours and three figures in a colour the caller gives. Lolly, Plum and
 * Eagle go through the Made memo with that colour as the key, and tint only the body; sticks,
 * leaves, feet and faces keep their own colours.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The things whose colour is to be matched.</summary>
static class ModelArt
{
    static readonly Memo<Drawing> Made = new();
    static readonly Color Wood = Color.Hex(0xF0C08A);

    /// <summary>
    /// The tip points down. The barrel comes last because it covers both joints, the flight's at y
    /// 64 and the needle's at y 104.
    /// </summary>
    public static readonly Drawing Dart = new(70, 150, pen => pen
        .Outlined(Shape.Svg("M35 146 L 29 104 H41Z"), Color.White, 3)
        .Toy(Shape.Svg("M35 64 L 8 34 V8 L 35 26 L 62 8 V34Z"), Palette.Gold)
        .Toy(Shape.Rect(25, 44, 20, 66, 10), Palette.Mint));

    /// <summary>
    /// Adding the two rectangles makes one shape, so the outline runs round the whole bar with no
    /// seam where they overlap.
    /// </summary>
    public static Drawing Lolly(Color color) => Made.Get(color, () => new(300, 320, pen => pen
        .Toy(Shape.Rect(130, 220, 40, 92, 20), Wood, 5)
        .Toy(Shape.Rect(62, 10, 176, 170, 86) + Shape.Rect(62, 110, 176, 134, 22), color, 6)
        .Stamp(FaceArt.Calm, 150, 150, 190)));

    public static Drawing Plum(Color color) => Made.Get(color, () => new(300, 320, pen => pen
        .Toy(Shape.Svg("M160 96 Q176 30 246 44 Q232 104 160 96Z"), Palette.Leaf, 5)
        .Toy(Shape.Oval(120, 196, 98, 112) + Shape.Oval(180, 196, 98, 112), color, 6)
        .Stamp(FaceArt.Calm, 150, 204, 230)));

    public static Drawing Eagle(Color color) => Made.Get(color, () => new(420, 320, pen =>
    {
        // One wing is written out and mirrored about x 210, the middle of the canvas. Both are
        // drawn before the body, which hides their roots.
        var wing = Shape.Svg("M170 140 Q90 110 14 50 Q8 104 44 124 Q22 152 70 168 Q62 198 110 200 Q126 232 170 214Z");
        pen.Toy(wing, color, 6).Toy(wing.Mirrored(210), color, 6)
            .Toy(Shape.Rect(166, 270, 36, 40, 12), Palette.Gold).Toy(Shape.Rect(218, 270, 36, 40, 12), Palette.Gold)
            .Toy(Shape.Oval(210, 194, 76, 96), color, 6)
            .Outlined(
            Shape.Svg("M146 90 Q146 20 210 20 Q274 20 274 90 L 276 152 L 242 136 L 210 162 L 178 136 L 144 152Z"), Color.White, 6)
            .Fill(Shape.Circle(182, 78, 10) + Shape.Circle(238, 78, 10), Palette.Ink)
            .Stroke(Shape.Svg("M166 56 L 196 66 M254 56 L 224 66"), Palette.Ink, 7)
            .Toy(Shape.Svg("M188 98 Q210 76 232 98 Q224 124 210 134 Q196 124 188 98Z"), Palette.Gold);
    }));
}
