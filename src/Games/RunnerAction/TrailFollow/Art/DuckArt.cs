/*
 * Holds the meshes and icons of the duck game, built once as static fields and shared by the nodes
 * that show them. Ducks puts a duck together from the body, head, wings and feet, and MeadowScene
 * uses the corn, pond, lily pads and grass tufts. Parts that take a duck's colour are white, and
 * the rest have their colours built in. The static fields are filled from top to bottom, so a
 * field read while another is built must stand above it.
 */
namespace PocketArcade.RunnerAction.TrailFollow;

/// <summary>The ducks, white and tinted by their renderers, with their beaks, eyes and feet; the corn; the icon.</summary>
static class DuckArt
{
    /// <summary>
    /// These names tie the clips in Ducks to the child nodes it creates. Both sides read the
    /// constants, so a part can be renamed here alone.
    /// </summary>
    public const string Head = "head", LeftWing = "leftWing", RightWing = "rightWing", LeftFoot = "leftFoot", RightFoot = "rightFoot";

    /// <summary>
    /// Must stay above HeadMesh and Foot, which read it while they are being built; below them it
    /// would still be an unset colour.
    /// </summary>
    public static readonly Color Beak = Color.Hex(0xFF9F2E);

    /// <summary>
    /// Later shapes cover earlier ones, so the head overlaps the body and the eye comes last.
    /// </summary>
    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Oval(46, 64, 34, 24), Palette.Gold)
        .Toy(Shape.Circle(62, 36, 20), Palette.Gold)
        .Toy(Shape.Oval(84, 42, 12, 7), Beak)
        .Fill(Shape.Circle(66, 32, 4.5f), Palette.Ink));

    /// <summary>A cob of corn in its husk.</summary>
    public static readonly Drawing KernelIcon = new(100, 100, pen => pen
        .Toy(Shape.Oval(50, 46, 20, 38), Palette.Gold)
        .Stroke(Shape.Svg("M40 22 L 60 22 M36 36 L 64 36 M35 50 L 65 50 M37 64 L 63 64"), Palette.Gold.Darker(0.15f), 4)
        .Toy(Shape.Svg("M50 94 C24 88 18 60 24 40 C32 58 40 72 50 78Z"), Palette.Leaf)
        .Toy(Shape.Svg("M50 94 C76 88 82 60 76 40 C68 58 60 72 50 78Z"), Palette.Leaf.Darker(0.1f)));

    /// <summary>The body, facing +z, with its origin under the feet: made white, for the renderer to tint.</summary>
    public static readonly Mesh Body = new MeshBuilder()
        .Add(Meshes.Sphere(0.5f, 14), Color.White, new(0, 0.5f, 0), scale: new(0.9f, 0.78f, 1.1f))
        .Add(Meshes.Cone(0.22f, 0.4f, 8), Color.White, new(0, 0.72f, -0.55f), new(-120, 0, 0))
        .Build();

    /// <summary>
    /// The white head fills the first material slot and everything after NextSlot goes in the
    /// second. Ducks recolours slot 0 alone, so beak, eyes and cheeks keep their own colours
    /// whatever the feathers are.
    /// </summary>
    public static readonly Mesh HeadMesh = new MeshBuilder()
        .Add(Meshes.Sphere(0.3f, 12), Color.White)
        .NextSlot()
        .Add(Meshes.Sphere(1, 10), Beak, new(0, -0.05f, 0.3f), scale: new(0.15f, 0.06f, 0.16f))
        .AddPair(Meshes.Sphere(1, 8), Palette.Ink, new(0.12f, 0.06f, 0.245f), scale: new(0.045f, 0.06f, 0.03f))
        .AddPair(Meshes.Sphere(1, 6), Color.White, new(0.135f, 0.09f, 0.27f), scale: new(0.015f))
        .AddPair(Meshes.Sphere(1, 8), Palette.Pink.WithAlpha(0.7f), new(0.2f, -0.05f, 0.19f), scale: new(0.06f, 0.035f, 0.03f))
        .Build();

    /// <summary>
    /// Set back by 0.1 from its origin, so a wing turns about a point nearer its front: it reaches
    /// 0.24 ahead and 0.44 behind.
    /// </summary>
    public static readonly Mesh Wing = new MeshBuilder()
        .Add(Meshes.Sphere(1, 10), Color.White, new(0, 0, -0.1f), scale: new(0.09f, 0.24f, 0.34f))
        .Build();

    /// <summary>
    /// The origin lies near the heel, with 0.09 of the foot behind it and 0.25 ahead, so paddling
    /// swings the toes the most.
    /// </summary>
    public static readonly Mesh Foot = new MeshBuilder()
        .Add(Meshes.Sphere(1, 8), Beak, new(0, 0.03f, 0.08f), scale: new(0.13f, 0.04f, 0.17f))
        .Build();

    public static readonly Mesh Kernel = new MeshBuilder()
        .Add(Meshes.Sphere(1, 10), Palette.Gold, new(0, 0.13f, 0), scale: new(0.12f, 0.15f, 0.1f))
        .Add(Meshes.Sphere(1, 10), Palette.Gold.Lighter(0.2f), new(0.15f, 0.1f, 0.08f), new(0, 40, 30), new(0.1f, 0.12f, 0.08f))
        .Add(Meshes.Sphere(1, 10), Palette.Gold.Darker(0.05f), new(-0.12f, 0.09f, 0.1f), new(0, -30, -25), new(0.1f, 0.12f, 0.08f))
        .Build();

    /// <summary>
    /// Made with radius 1, so the scale given to its node is the pond's half width and half depth.
    /// </summary>
    public static readonly Mesh Pond = new MeshBuilder()
        .Add(Meshes.Cylinder(1, 0.04f, 28), Palette.Sky)
        .Add(Meshes.Torus(1, 0.12f, 28), Palette.Sky.Lighter(0.5f), new(0, 0.02f, 0))
        .Build();

    public static readonly Mesh LilyPad = new MeshBuilder()
        .Add(Meshes.Cylinder(1, 0.04f, 16), Palette.Leaf.Darker(0.05f))
        .Add(Meshes.Sphere(0.3f, 8), Palette.Pink, new(0.2f, 0.08f, 0.1f), scale: new(1, 0.5f, 1))
        .Build();

    public static readonly Mesh Tuft = new MeshBuilder()
        .Add(Meshes.Cone(0.07f, 0.45f, 5), Palette.Leaf, new(0, 0.2f, 0), new(0, 0, 14))
        .Add(Meshes.Cone(0.07f, 0.55f, 5), Palette.Leaf.Darker(0.1f), new(0.08f, 0.25f, 0.02f), new(0, 0, -8))
        .Add(Meshes.Cone(0.06f, 0.4f, 5), Palette.Leaf.Lighter(0.1f), new(-0.06f, 0.18f, 0.05f), new(8, 0, -24))
        .Build();
}
