/*
 * The meshes are built around the box's centre in world units, with the ribbons apart from the
 * box. The pictures have their own coordinates, 100 wide for the icon and 300 for the card, and
 * both stamp the same Bow at different sizes. Card and Bow share one memo, where a pair of colours
 * and a single colour cannot be mistaken for each other.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Gifts as models on the board and as pictures in the gift bar.</summary>
public static class GiftArt
{
    public const float BoxSize = 0.72f;

    /// <summary>
    /// LidY is 0.275, which puts the lid's top at 0.275 + 0.085 = 0.36, half of BoxSize.
    /// </summary>
    const float LidHeight = 0.17f, LidY = (BoxSize - LidHeight) / 2;
    const float RibbonWidth = 0.17f;

    static readonly Memo<Drawing> Made = new();

    /// <summary>
    /// The body is 0.68 high and lowered by 0.02, so its base is at -0.36 and body and lid together
    /// fill BoxSize exactly.
    /// </summary>
    public static readonly Mesh Box = new MeshBuilder()
        .Add(
            Meshes.Box(BoxSize - 0.06f, BoxSize - 0.04f, BoxSize - 0.06f, bevel: 0.06f),
                new(0.92f, 0.86f, 0.92f), new(0, -0.02f, 0))
        .Add(Meshes.Box(BoxSize + 0.02f, LidHeight, BoxSize, bevel: 0.05f), Color.White, new(0, LidY, 0))
        .Build();

    /// <summary>
    /// The band is 0.03 deeper than the lid, so it stands out at front and back instead of sharing
    /// a face with it.
    /// </summary>
    public static readonly Mesh Ribbons = new MeshBuilder()
        .Add(Meshes.Box(RibbonWidth, BoxSize, BoxSize + 0.03f, bevel: 0.02f), Color.White)
        .AddPair(Meshes.Torus(0.085f, 0.085f, sides: 12), Color.White, new(0.15f, 0.45f, 0), new(90, 0, 0), new(1.3f, 1, 0.85f))
        .Add(Meshes.Sphere(0.075f, sides: 10), Color.White, new(0, 0.4f, -0.1f))
        .Build();

    public static readonly Drawing Icon = new(100, 100, pen =>
    {
        pen.Toy(Shape.Rect(18, 46, 64, 48, 8), Palette.Pink).Toy(Shape.Rect(12, 34, 76, 20, 7), Palette.Pink.Lighter(0.15f))
            .Outlined(Shape.Rect(43, 35, 14, 58, 2), Palette.Gold, 2.5f);
        pen.Stamp(Bow(Palette.Gold), 50, 20, 64);
    });

    /// <summary>The backing of the free offer's picture.</summary>
    public static readonly Drawing Plate = new(100, 100, pen => pen.Outlined(Shape.Rect(4, 4, 92, 92, 24), Palette.Cream, 3.5f));

    /// <summary>
    /// A large gift with a window for its contents.
    /// The window's middle is a sixth of the height below the picture's.
    /// </summary>
    public static Drawing Card(Color paper, Color ribbon) => Made.Get((paper, ribbon), () => new(300, 390, pen =>
    {
        // The window's middle is at y 259, 64 below the picture's at 195, so moving it breaks the
        // sixth stated above.
        var (box, window) = (Shape.Rect(24, 140, 252, 238, 30), Shape.Rect(44, 164, 212, 190, 24));
        pen.Shadow(box).Toy(box, paper).Outlined(window, Palette.Cream, 3)
            .Radial(window, Color.White, Palette.Cream.Darker(0.06f))
            .Toy(Shape.Rect(10, 106, 280, 46, 16), paper.Lighter(0.12f))
            .Outlined(Shape.Rect(128, 107, 44, 44, 2), ribbon, 3)
            .Stamp(Bow(ribbon), 150, 72, 170);
    }));

    static Drawing Bow(Color color) => Made.Get(color, () => new(100, 56, pen =>
    {
        var loop = Shape.Svg("M50 44 C36 8 6 0 6 24 C6 44 30 50 50 44Z");
        var fold = Shape.Svg("M44 41 C34 28 24 24 20 26");
        // The knot is painted last, over the point where the two loops meet at x = 50.
        pen.Toy(loop, color, 2.6f).Toy(loop.Mirrored(50), color, 2.6f)
            .Stroke(fold, color.Darker(0.3f), 3).Stroke(fold.Mirrored(50), color.Darker(0.3f), 3)
            .Toy(Shape.Rect(40, 32, 20, 19, 7), color, 2.6f);
    }));
}
