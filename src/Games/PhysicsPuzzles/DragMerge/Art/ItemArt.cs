/*
 * Builds the merge game's models from simple solids, once each, when the class initialises, and
 * keeps them as shared meshes with their colours baked in. Most rest on y = 0, so a node's
 * position is where the model touches down, but the mat and the board are centred on their
 * origins. Parts are sunk slightly into one another or stand a little proud, so that joints show
 * no gap and faces don't coincide.
 */
namespace PocketArcade.PhysicsPuzzles.DragMerge;

/// <summary>The items, the bench and the onlooker's chair. Each model stands on its origin, about a unit across.</summary>
public static class ItemArt
{
    /// <summary>
    /// These colours must stay above the meshes, as static fields are set in written order and a
    /// mesh built earlier would take an unset colour.
    /// </summary>
    static readonly Color Wood = Color.Hex(0xC98B55);
    static readonly Color Bark = Color.Hex(0x8F5A36);
    static readonly Color Steel = Color.Hex(0xC9D3E6);

    public static readonly Mesh Plant = new MeshBuilder()
        .Add(Meshes.Lathe([new(0, 0), new(0.28f, 0), new(0.4f, 0.5f), new(0.45f, 0.56f), new(0, 0.56f)], 16), Palette.Coral)
        .Add(Meshes.Cylinder(0.38f, 0.06f, 16), Bark, new(0, 0.5f, 0))
        .Add(Meshes.Cylinder(0.04f, 0.4f, 6), Palette.Leaf.Darker(), new(0, 0.7f, 0))
        .Add(Meshes.Sphere(0.2f, 10), Palette.Leaf, new(-0.17f, 0.85f, 0), scale: new(1.3f, 0.6f, 0.8f))
        .Add(Meshes.Sphere(0.2f, 10), Palette.Leaf, new(0.17f, 0.95f, 0), scale: new(1.3f, 0.6f, 0.8f))
        .Build();

    /// <summary>
    /// The lathe's points are radius and height, starting and ending at radius 0 to close the
    /// bottle. The label reaches z -0.38, just outside the wall's radius of about 0.35 at that
    /// height.
    /// </summary>
    public static readonly Mesh Water = new MeshBuilder()
        .Add(Meshes.Lathe([new(0, 0), new(0.34f, 0), new(0.36f, 0.7f), new(0.16f, 0.9f), new(0.12f, 1.02f), new(0, 1.02f)], 16), Palette.Sky)
        .Add(Meshes.Cylinder(0.14f, 0.12f, 12), Color.White, new(0, 1.06f, 0))
        .Add(Meshes.Box(0.5f, 0.22f, 0.1f), Color.White, new(0, 0.4f, -0.33f))
        .Build();

    /// <summary>
    /// The 12 degree tilt carries the handle's top towards -X, to about x -0.09 at the head's
    /// height, where it meets the head's inner end at -0.07. Its foot stays inside the base.
    /// </summary>
    public static readonly Mesh Axe = new MeshBuilder()
        .Add(Meshes.Box(0.6f, 0.1f, 0.6f), Bark, new(0, 0.05f, 0))
        .Add(Meshes.Cylinder(0.06f, 1.1f, 8), Wood, new(0, 0.6f, 0), new(0, 0, 12))
        .Add(Meshes.Box(0.46f, 0.3f, 0.08f), Steel, new(-0.3f, 1.0f, 0))
        .Add(Meshes.Box(0.08f, 0.36f, 0.1f), Color.White, new(-0.53f, 1.0f, 0))
        .Build();

    /// <summary>
    /// The fruits' centres lie about 0.44 and 0.47 from the crown's centre, close to its radius of
    /// 0.46, so each is roughly half sunk in the leaves.
    /// </summary>
    public static readonly Mesh Tree = new MeshBuilder()
        .Add(Meshes.Cylinder(0.14f, 0.6f, 8), Bark, new(0, 0.3f, 0))
        .Add(Meshes.Sphere(0.46f, 12), Palette.Leaf, new(0, 0.85f, 0))
        .Add(Meshes.Sphere(0.3f, 10), Palette.Leaf.Lighter(0.15f), new(0.16f, 1.14f, -0.1f))
        .Add(Meshes.Sphere(0.08f, 8), Palette.Coral, new(-0.28f, 0.95f, -0.32f))
        .Add(Meshes.Sphere(0.08f, 8), Palette.Coral, new(0.28f, 0.72f, -0.35f))
        .Build();

    /// <summary>
    /// Turned to lie along X at a height equal to its radius, so it rests on the ground. The pale
    /// core is 0.02 longer than the bark and shows at both ends.
    /// </summary>
    public static readonly Mesh Log = new MeshBuilder()
        .Add(Meshes.Cylinder(0.3f, 1.1f, 14), Bark, new(0, 0.3f, 0), new(0, 0, 90))
        .Add(Meshes.Cylinder(0.24f, 1.12f, 14), Wood.Lighter(0.2f), new(0, 0.3f, 0), new(0, 0, 90))
        .Build();

    public static readonly Mesh Nails = new MeshBuilder()
        .Add(Meshes.Box(0.8f, 0.5f, 0.6f), Palette.Gold, new(0, 0.25f, 0))
        .Add(Meshes.Box(0.5f, 0.22f, 0.05f), Color.White, new(0, 0.28f, -0.31f))
        .AddPair(Meshes.Cylinder(0.03f, 0.4f, 6), Steel, new(0.14f, 0.62f, 0), new(0, 0, 14))
        .Add(Meshes.Cylinder(0.03f, 0.4f, 6), Steel, new(0, 0.66f, 0.1f), new(-10, 0, 0))
        .Build();

    /// <summary>
    /// The blade ends at x 0.3 and the handle begins at 0.29, so they overlap by a hair.
    /// </summary>
    public static readonly Mesh Knife = new MeshBuilder()
        .Add(Meshes.Box(0.26f, 0.14f, 0.3f), Palette.Violet, new(0.42f, 0.07f, 0))
        .Add(Meshes.Box(0.9f, 0.05f, 0.22f), Steel, new(-0.15f, 0.04f, 0))
        .Add(Meshes.Box(0.9f, 0.03f, 0.06f), Color.White, new(-0.15f, 0.08f, 0.08f))
        .Build();

    /// <summary>A round pad that marks a slot.</summary>
    public static readonly Mesh Slot = new MeshBuilder()
        .Add(Meshes.Cylinder(0.82f, 0.08f, 28), Palette.Violet.Lighter(0.45f), new(0, 0.04f, 0))
        .Add(Meshes.Cylinder(0.68f, 0.1f, 28), Palette.Cream, new(0, 0.05f, 0))
        .Build();

    /// <summary>The flash under an item that Z or X points out.</summary>
    public static readonly Mesh Highlight = new MeshBuilder().Add(Meshes.Torus(0.86f, 0.12f), Color.White, new(0, 0.1f, 0)).Build();

    public static readonly Mesh Chair = new MeshBuilder()
        .Add(Meshes.Box(0.9f, 0.12f, 0.9f), Palette.Coral, new(0, 0.7f, 0))
        .Add(Meshes.Box(0.9f, 0.9f, 0.12f), Palette.Coral, new(0, 1.2f, 0.4f))
        .AddPair(Meshes.Box(0.1f, 0.66f, 0.1f), Palette.Coral.Darker(), new(0.36f, 0.33f, 0.36f))
        .AddPair(Meshes.Box(0.1f, 0.66f, 0.1f), Palette.Coral.Darker(), new(0.36f, 0.33f, -0.36f))
        .Build();

    /// <summary>The rounded mat under the slots and the knife's board.</summary>
    public static readonly Mesh Mat = Meshes.Box(7.4f, 0.02f, 9, 0.01f);

    /// <summary>
    /// Centred on its origin, so it must be raised by 0.05 to rest on a surface. The dark disc is
    /// 0.01 thicker than the wood and shows on both faces.
    /// </summary>
    public static readonly Mesh Board = new MeshBuilder()
        .Add(Meshes.Box(1.6f, 0.1f, 0.8f), Wood)
        .Add(Meshes.Cylinder(0.08f, 0.11f, 10), Bark, new(0.62f, 0, 0.22f))
        .Build();

    /// <summary>A red cross over a cloud, shown when a failure is staged.</summary>
    public static readonly Drawing Fail = new(360, 360, pen => pen
        .Shadow(Shape.Circle(180, 180, 160))
        .Toy(Shape.Circle(180, 180, 160), Palette.Coral, 10)
        .Outlined(Shape.Svg("M110 110 L 250 250 M250 110 L 110 250").Thick(52), Color.White, 8));

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Circle(50, 62, 30), Palette.Leaf)
        .Toy(Shape.Rect(42, 10, 16, 34, 6), Color.Hex(0x8F5A36)));
}
