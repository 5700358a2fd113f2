/*
 * Builds the meshes and icon of the raking toy, which GardenScene places and gives colliders and
 * behaviours. The lawn and rake are built once as static fields, knobs once for each colour, and a
 * bed anew at each call. The lawn's and rake's sizes are written out again in GardenScene's
 * colliders, so change both together.
 */
namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>The garden, its bed of knobs and the gardener's rake.</summary>
public static class GardenArt
{
    public const float KnobSize = 0.7f;

    static readonly Color Soil = Color.Hex(0x8A5A3C);
    /// <summary>
    /// Must stay above Rake: static fields are set in textual order, and BuildRake reads this
    /// colour while Rake is being set.
    /// </summary>
    static readonly Color Handle = Color.Hex(0xC98B55);
    static readonly Memo<Mesh> Made = new();

    public static readonly Mesh Lawn = new MeshBuilder()
        .Add(Meshes.Box(30, 1, 40, 0.3f), Palette.Leaf.Lighter(0.1f), new(0, -0.5f, 6))
        .Build();

    /// <summary>
    /// The soil's top, 0.07 + 0.15 = 0.22, is the height at which GardenScene plants its knobs and
    /// ends the bed's collider.
    /// </summary>
    public static Mesh Bed(float width, float depth) => new MeshBuilder()
        .Add(Meshes.Box(width + 0.8f, 0.3f, depth + 0.8f, 0.12f), Color.Hex(0xB9825A), new(0, 0.05f, 0))
        .Add(Meshes.Box(width, 0.3f, depth, 0.1f), Soil, new(0, 0.07f, 0))
        .Build();

    /// <summary>A round knob on a short stem, its top spotted.</summary>
    public static Mesh Knob(Color color) => Made.Get(color, () => new MeshBuilder()
        .Add(Meshes.Cylinder(0.16f, 0.36f, 12), Palette.Cream, new(0, 0.18f, 0))
        .Add(Meshes.Sphere(0.34f, 14), color, new(0, 0.42f, 0), scale: new(1, 0.75f, 1))
        .Add(Meshes.Sphere(0.07f, 8), Color.White, new(0.12f, 0.62f, -0.1f))
        .Add(Meshes.Sphere(0.06f, 8), Color.White, new(-0.14f, 0.6f, 0.06f))
        .Add(Meshes.Sphere(0.05f, 8), Color.White, new(0.02f, 0.67f, 0.14f))
        .Build());

    /// <summary>A rake lying ahead of the gardener: its head across his way, the handle rising back to his right hand.</summary>
    public static readonly Mesh Rake = BuildRake();

    static Mesh BuildRake()
    {
        var rake = new MeshBuilder()
            .Add(Meshes.Box(2.4f, 0.14f, 0.16f, 0.05f), Palette.Slate, new(0, 0.32f, 0))
            .Add(Meshes.Cylinder(0.05f, 1.7f, 8), Handle, new(0.58f, 0.7f, -0.5f), turn: new(-52, 0, 0));
        // Teeth run from x = -1.1 to -1.1 + 8 * 0.275 = 1.1, inside the head's 1.2 on either side.
        for (int i = 0; i < 9; i++)
            rake.Add(Meshes.Box(0.06f, 0.26f, 0.06f, 0.02f), Palette.Slate.Darker(0.15f), new(-1.1f + i * 0.275f, 0.16f, 0));
        return rake.Build();
    }

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(6, 6, 88, 88, 18), Palette.Leaf)
        .Toy(Shape.Circle(32, 62, 14), Palette.Coral)
        .Toy(Shape.Circle(68, 62, 14), Palette.Violet)
        .Toy(Shape.Rect(18, 28, 64, 10, 4), Palette.Slate));
}
