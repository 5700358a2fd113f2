/*
 * Builds the cannon as two separate meshes, so that a clip such as the recoil can move a barrel
 * node while the carriage stays still. The meshes, drawings and clip are made once, as static
 * fields, and shared by their users.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The cannon, its bullets and the sign between its numbers.</summary>
static class GunArt
{
    public static readonly Mesh Carriage = new MeshBuilder()
        .Add(Meshes.Cylinder(0.55f, 3.4f, 12), Palette.Slate, new(0, -1.8f, 0))
        .Add(Meshes.Sphere(1.55f), Palette.Coral)
        .AddPair(Meshes.Cylinder(0.85f, 0.6f, 14), Palette.Gold, new(1.55f, 0, 0), new(0, 0, 90))
        .Add(Meshes.Extrude(Outlines.Star(0.75f, 0.38f), 0.3f), Palette.Cream, new(0, 0, -1.5f))
        .Build();

    public static readonly Mesh Barrel = new MeshBuilder()
        .Add(Meshes.Cylinder(1, 2.6f, 16), Palette.Violet.Darker(0.15f), new(0, 1.5f, 0))
        .Add(Meshes.Cylinder(1.25f, 0.65f, 16), Palette.Gold, new(0, 2.7f, 0))
        .Build();

    /// <summary>
    /// The tail is filled first and starts at y 62, inside the ball that reaches down to y 94, so
    /// the ball hides the joint.
    /// </summary>
    public static readonly Drawing Bullet = new(100, 190, pen => pen
        .Fill(Shape.Svg("M12 62 Q30 130 50 188 Q70 130 88 62Z"), Palette.Gold, Color.White.WithAlpha(0))
        .Toy(Shape.Circle(50, 50, 44), Palette.Coral));

    public static readonly Drawing Times = new(100, 100, pen => pen
        .Outlined(Shape.Circle(50, 50, 42), Palette.Cream, 7)
        .Stroke(Shape.Svg("M34 34 L 66 66 M66 34 L 34 66"), Palette.Ink, 14));

    /// <summary>
    /// The first and last keys are equal, so the barrel ends where it began. The clip finds its
    /// node by path.
    /// </summary>
    public static readonly Clip Recoil = Clip.Once(Gun.RecoilState, 0.14f)
        .On("model/barrel").MoveY([0, -0.6f, 0]).ScaleX([1, 1.15f, 1]);
}
