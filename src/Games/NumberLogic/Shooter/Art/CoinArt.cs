/*
 * Holds the shooter's coin pictures as shared static drawings; the three round faces come from one
 * FaceOf recipe and differ only in colour.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The coins of the columns, and what they break into.</summary>
static class CoinArt
{
    public static readonly Drawing Diamond = Icons.Gem(Palette.Sky);
    public static readonly Drawing Face = FaceOf(Palette.Gold);
    public static readonly Drawing BurstingFace = FaceOf(Palette.Pink);
    public static readonly Drawing BossFace = FaceOf(Palette.Coral);

    public static readonly Drawing Shard =
        new(100, 100, pen => pen.Toy(Shape.Svg("M14 22 Q52 2 88 26 L 54 88Z"), Palette.Gold, 5));
    public static readonly Drawing Mini = new(100, 100, pen => pen.Toy(Shape.Circle(50, 50, 42), Color.White, 7));

    /// <summary>
    /// Painted from back to front: the dashes at 85 sit in the rim left between the 94 and 75
    /// discs. The 71 disc lies 3 lower, so 7 units of the darker disc show above it and 1 below.
    /// </summary>
    static Drawing FaceOf(Color color) => new(200, 200, pen => pen
        .Outlined(Shape.Circle(100, 100, 94), color.Darker(0.12f), 5)
        .Fill(Shape.Circle(100, 100, 94), color.Lighter(0.45f), color.Darker(0.12f))
        .Dashed(Shape.Circle(100, 100, 85), color.Darker(0.25f), 5, 1, 16.8f)
        .Fill(Shape.Circle(100, 100, 75), color.Darker(0.2f))
        .Fill(Shape.Circle(100, 103, 71), color, color.Lighter(0.25f))
        .Stroke(Shape.Arc(100, 103, 60, 205, 50), Color.White.WithAlpha(0.7f), 8));
}
