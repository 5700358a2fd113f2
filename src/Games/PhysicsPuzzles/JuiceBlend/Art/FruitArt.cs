/*
 * Draws the fruit and holds the reds and blues of the game, with separate shades for fruit and
 * juice. Strawberry, Blueberry and Clementine share a canvas of 100 by 100, so they can be swapped
 * at one scale; Melon is larger and wears a face. Mix runs from blue juice at 0 to red juice at 1.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The fruit.</summary>
static class FruitArt
{
    public static readonly Color Red = Color.Hex(0xFF4D62);
    public static readonly Color Blue = Color.Hex(0x4C7DFF);
    public static readonly Color RedJuice = Color.Hex(0xFF4F78);
    public static readonly Color BlueJuice = Color.Hex(0x5C7CFF);
    public static readonly Color Orange = Color.Hex(0xFF9F2E);

    public static readonly Drawing Strawberry = new(100, 100, pen =>
    {
        pen.Toy(Shape.Svg("M50 94 C20 86 4 52 11 34 C18 14 82 14 89 34 C96 52 80 86 50 94Z"), Red, 5);
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(30, 50), (50, 54), (70, 50), (40, 71), (60, 71)])
            pen.Fill(Shape.Oval(x, y, 3, 4.5f), Palette.Cream);
        // The leaves come last because they overlap the fruit's top edge.
        pen.Outlined(Shape.Svg("M50 6 L 59 15 L 76 14 L 66 27 L 56 27 L 50 37 L 44 27 L 34 27 L 24 14 L 41 15Z"), Palette.Leaf, 3);
    });

    public static readonly Drawing Blueberry = new(100, 100, pen => pen
        .Toy(Shape.Circle(50, 50, 44), Blue, 4.5f)
        .Fill(Shape.Star(58, 36, 16, 8).Grown(2), Blue.Darker(0.55f)));

    public static readonly Drawing Clementine = new(100, 100, pen => pen
        .Toy(Shape.Circle(50, 50, 45), Orange)
        .Outlined(Shape.Svg("M48 32 Q54 10 76 20 Q68 38 48 32Z"), Palette.Leaf, 2.5f));

    public static readonly Drawing Melon = new(170, 170, pen =>
    {
        var rind = Shape.Circle(85, 88, 74);
        // Inside clips the stripes to the rind, since they run from y 10 to 166 and the circle
        // only from 14 to 162.
        pen.Toy(rind, Palette.Leaf, 5).Inside(rind, () => pen.Stroke(
            Shape.Svg("M70 10 Q-10 88 70 166 M100 10 Q180 88 100 166 M85 10 V50 M85 136 V166"), Palette.Leaf.Darker(0.35f), 12));
        // Stamped outside the clip and after the stripes, so that none crosses the face.
        pen.Stamp(FaceArt.Calm, 85, 92, 150);
    });

    public static Drawing Berry(bool red) => red ? Strawberry : Blueberry;

    /// <summary>The juice with this share of red in it.</summary>
    public static Color Mix(float redShare) => Maths.Lerp(BlueJuice, RedJuice, redShare);
}
