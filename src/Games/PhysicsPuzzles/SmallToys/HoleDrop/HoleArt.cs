/*
 * Builds the meshes and the menu icon for the hole game out of simple solids, each mesh standing
 * on y = 0 so that a node placed at ground height needs no lift. Shapes that stay the same are
 * built once in static fields and shared, while those that depend on a size or colour are built
 * anew by each method call. Colliders are not made here: LawnScene sizes them by hand, so a change
 * of shape needs a matching change there.
 */
namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>The lawn, the hole, the things that stand on the lawn, the fence and the cart.</summary>
public static class HoleArt
{
    /// <summary>
    /// Shared with LawnScene, whose trigger is 0.55 of this, 0.825, so a thing must reach well
    /// inside the rim before it drops.
    /// </summary>
    public const float HoleRadius = 1.5f;

    static readonly Color Grass = Palette.Leaf.Lighter(0.15f);
    /// <summary>
    /// Must stay above Crate, since static fields are set in textual order and Crate reads this
    /// while it is being built.
    /// </summary>
    static readonly Color Wood = Color.Hex(0xE0A060);

    /// <summary>
    /// The slab is 1 thick and centred at -0.5, which puts its top at y = 0, where the things
    /// stand.
    /// </summary>
    public static Mesh Lawn(float width, float depth) => new MeshBuilder()
        .Add(Meshes.Box(width, 1, depth, 0.3f), Grass, new(0, -0.5f, 0))
        .Add(Stripes(width, depth), Grass.Darker(0.08f))
        .Build();

    static Mesh Stripes(float width, float depth)
    {
        var stripes = new MeshBuilder();
        // Bands 2 deep start every 4, and z is a band's near edge, hence the z + 1 for its middle.
        // At a depth of 70 they start at -33, -29 and so on to 31, which makes 17. Each rises
        // 0.015 above the grass, so that the two surfaces don't coincide.
        for (float z = -depth / 2 + 2; z < depth / 2 - 1; z += 4)
            stripes.Add(Meshes.Box(width - 0.6f, 0.02f, 2, 0), Color.White, new(0, 0.005f, z + 1));
        return stripes.Build();
    }

    /// <summary>A deep dark disc in a violet rim, flush with the grass.</summary>
    public static readonly Mesh Hole = new MeshBuilder()
        .Add(Meshes.Cylinder(HoleRadius, 0.04f, 32), Palette.Ink.Darker(0.5f), new(0, 0.02f, 0))
        .Add(Meshes.Cylinder(HoleRadius * 0.72f, 0.05f, 32), Color.Hex(0x0E0A1E), new(0, 0.03f, 0))
        .Add(Meshes.Torus(HoleRadius, 0.16f, 32), Palette.Violet, new(0, 0.05f, 0), scale: new(1, 0.5f, 1))
        .Build();

    /// <summary>
    /// The two bands are 0.04 wider than the box, so they stand out 0.02 on each side instead of
    /// sharing its faces.
    /// </summary>
    public static readonly Mesh Crate = new MeshBuilder()
        .Add(Meshes.Box(0.9f, 0.9f, 0.9f, 0.08f), Wood, new(0, 0.45f, 0))
        .Add(Meshes.Box(0.94f, 0.14f, 0.94f, 0.04f), Wood.Darker(0.2f), new(0, 0.75f, 0))
        .Add(Meshes.Box(0.94f, 0.14f, 0.94f, 0.04f), Wood.Darker(0.2f), new(0, 0.15f, 0))
        .Build();

    public static Mesh Ball(Color color) => new MeshBuilder()
        .Add(Meshes.Sphere(0.45f, 14), color, new(0, 0.45f, 0))
        .Add(Meshes.Torus(0.45f, 0.06f, 18), Color.White, new(0, 0.45f, 0), turn: new(90, 0, 0))
        .Build();

    /// <summary>
    /// The cone's middle is at 0.67, the foot's 0.12 plus half of 1.1, so it rests on the foot and
    /// ends near the 1.2 height of its collider.
    /// </summary>
    public static Mesh Cone(Color color) => new MeshBuilder()
        .Add(Meshes.Cylinder(0.45f, 0.12f, 16), color.Darker(0.2f), new(0, 0.06f, 0))
        .Add(Meshes.Cone(0.38f, 1.1f, 14), color, new(0, 0.67f, 0))
        .Add(Meshes.Cylinder(0.25f, 0.14f, 14), Color.White, new(0, 0.55f, 0))
        .Build();

    public static readonly Mesh Bush = new MeshBuilder()
        .Add(Meshes.Sphere(0.5f, 12), Palette.Leaf.Darker(0.15f), new(0, 0.45f, 0))
        .Add(Meshes.Sphere(0.32f, 10), Palette.Leaf.Darker(0.05f), new(0.3f, 0.6f, 0.1f))
        .Add(Meshes.Sphere(0.28f, 10), Palette.Leaf, new(-0.28f, 0.62f, -0.1f))
        .Build();

    /// <summary>A fence as wide as the lawn, striped coral and cream, on posts.</summary>
    public static Mesh Fence(float width)
    {
        var fence = new MeshBuilder();
        for (float x = -width / 2 + 1; x < width / 2; x += 2)
        {
            // Whole-number division picks the colour: x of 1, 3 and 5 gives 0, 1 and 2, so coral,
            // cream, coral. Left of the middle an odd result leaves -1, which is also cream.
            fence.Add(Meshes.Box(1, 0.5f, 0.3f, 0.06f), ((int)MathF.Round(x) / 2 % 2 == 0) ? Palette.Coral : Palette.Cream,
                new(x, 0.75f, 0));
        }
        // Posts start one unit further in than the boards and come every 4, so each stands in a
        // gap between two boards.
        for (float x = -width / 2 + 2; x < width / 2; x += 4)
            fence.Add(Meshes.Box(0.25f, 1.2f, 0.25f, 0.05f), Palette.Ink.Lighter(0.25f), new(x, 0.6f, 0));
        return fence.Build();
    }

    /// <summary>
    /// A truck with a low open bin, drawn from the ground up; the swept things gather in the bin's mouth, which stands
    /// <see cref="CartBinY"/> above the ground.
    /// </summary>
    public static readonly Mesh Cart = new MeshBuilder()
        .Add(Meshes.Box(5, 1.2f, 4.2f, 0.3f), Palette.Sky, new(0, 1.1f, 0))
        .Add(Meshes.Box(2.6f, 1.4f, 1.6f, 0.3f), Palette.Sky.Darker(0.1f), new(0, 2.3f, 2.4f))
        .Add(Meshes.Box(2.2f, 0.6f, 0.1f, 0.05f), Palette.Cream, new(0, 2.4f, 1.56f))
        .AddPair(Meshes.Cylinder(0.7f, 0.5f, 18), Palette.Ink, new(2.5f, 0.7f, 1.4f), turn: new(0, 0, 90))
        .AddPair(Meshes.Cylinder(0.7f, 0.5f, 18), Palette.Ink, new(2.5f, 0.7f, -1.2f), turn: new(0, 0, 90))
        .AddPair(Meshes.Cylinder(0.3f, 0.54f, 12), Palette.Cream, new(2.5f, 0.7f, 1.4f), turn: new(0, 0, 90))
        .AddPair(Meshes.Cylinder(0.3f, 0.54f, 12), Palette.Cream, new(2.5f, 0.7f, -1.2f), turn: new(0, 0, 90))
        .Add(Meshes.Box(4.4f, 0.3f, 3.4f, 0.1f), Palette.Gold.Darker(0.15f), new(0, 1.85f, -0.5f))
        .Add(Meshes.Box(4.4f, 2.6f, 0.3f, 0.12f), Palette.Gold, new(0, 3.1f, -2.05f))
        .Add(Meshes.Box(4.4f, 2.6f, 0.3f, 0.12f), Palette.Gold, new(0, 3.1f, 1.05f))
        .Add(Meshes.Box(0.3f, 2.6f, 3.4f, 0.12f), Palette.Gold, new(-2.05f, 3.1f, -0.5f))
        .Add(Meshes.Box(0.3f, 2.6f, 3.4f, 0.12f), Palette.Gold, new(2.05f, 3.1f, -0.5f))
        .Add(Meshes.Box(4.5f, 0.2f, 0.4f, 0.08f), Palette.Gold.Lighter(0.2f), new(0, 4.45f, -2.05f))
        .Build();

    /// <summary>How far above the ground the swept things gather, inside the bin.</summary>
    public const float CartBinY = 3.9f;

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(6, 6, 88, 88, 18), Palette.Leaf)
        .Toy(Shape.Oval(50, 56, 34, 22), Palette.Violet)
        .Toy(Shape.Oval(50, 56, 26, 16), Palette.Ink));
}
