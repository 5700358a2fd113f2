namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>The stones, boulders, plinth, tools and icon. A stone is about <see cref="StoneSize"/> across.</summary>
public static class RockArt
{
    public const float StoneSize = 0.42f;
    const int Shapes = 4;

    static readonly Memo<Mesh> Made = new();

    /// <summary>A lumpy stone: a bevelled block with a smaller one set into a face, in one of four shapes.</summary>
    public static Mesh Stone(int shape) => Made.Get(shape % Shapes, () =>
    {
        float s = StoneSize;
        (Vector3 At, Vector3 Size) lump = (shape % Shapes) switch
        {
            0 => (new Vector3(0.08f, 0.1f, -0.06f), new Vector3(0.6f, 0.5f, 0.7f)),
            1 => (new Vector3(-0.09f, -0.06f, -0.05f), new Vector3(0.55f, 0.62f, 0.72f)),
            2 => (new Vector3(0.05f, -0.1f, -0.07f), new Vector3(0.7f, 0.45f, 0.66f)),
            _ => (new Vector3(-0.06f, 0.09f, -0.08f), new Vector3(0.5f, 0.55f, 0.75f)),
        };
        return new MeshBuilder()
            .Add(Meshes.Box(s, s * 0.94f, s, 0.11f), Color.White)
            .Add(Meshes.Box(1, 1, 1, 0.3f), new Color(0.9f, 0.9f, 0.9f), lump.At * s * 1.4f, new(8, 14, 6), lump.Size * s)
            .Build();
    });

    /// <summary>A gem set in a stone's face.</summary>
    public static readonly Mesh Gem = Meshes.Cone(0.07f, 0.1f, 6);

    public static readonly Mesh Pebble = new MeshBuilder()
        .Add(Meshes.Sphere(0.5f, 10), Color.White, scale: new(0.3f, 0.22f, 0.26f))
        .Build();

    public static readonly Mesh Boulder = new MeshBuilder()
        .Add(Meshes.Sphere(0.5f, 14), Color.White, scale: new(0.5f, 0.5f, 0.52f))
        .Add(Meshes.Sphere(0.5f, 10), new Color(0.85f, 0.85f, 0.85f), new(0.1f, 0.12f, -0.1f), scale: new(0.28f, 0.24f, 0.28f))
        .Add(Meshes.Sphere(0.5f, 10), new Color(0.75f, 0.75f, 0.75f), new(-0.12f, -0.08f, -0.12f), scale: new(0.22f, 0.2f, 0.24f))
        .Build();

    public static readonly Mesh Plinth = new MeshBuilder()
        .Add(Meshes.Box(2.3f, 0.7f, 1.4f, 0.12f), Color.White, new(0, -0.35f, 0))
        .Add(Meshes.Box(2.5f, 0.14f, 1.6f, 0.06f), new Color(0.85f, 0.85f, 0.85f), new(0, -0.07f, 0))
        .Build();

    public static readonly Mesh Ground = Meshes.Box(14, 1, 12, 0.1f);

    /// <summary>A hammer lying along z, head first.</summary>
    public static readonly Mesh Hammer = new MeshBuilder()
        .Add(Meshes.Cylinder(0.04f, 0.5f, 8), Color.Hex(0xB9824F), turn: new(90, 0, 0))
        .Add(Meshes.Box(0.3f, 0.12f, 0.14f, 0.03f), Color.Hex(0xC9CFE0), new(0, 0, 0.24f))
        .Build();

    public static readonly Mesh Shard = Meshes.Box(0.32f, 0.4f, 0.12f, 0.04f);

    /// <summary>The chisel that the cursor holds: a wooden grip and a steel blade, pointing down along −y.</summary>
    public static readonly Mesh Chisel = new MeshBuilder()
        .Add(Meshes.Cylinder(0.07f, 0.42f, 10, 0.03f), Palette.Coral, new(0, 0.5f, 0))
        .Add(Meshes.Cylinder(0.08f, 0.06f, 10), Palette.Cream, new(0, 0.27f, 0))
        .Add(Meshes.Box(0.09f, 0.3f, 0.04f, 0.015f), Color.Hex(0xC9CFE0), new(0, 0.1f, 0))
        .Build();

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(14, 14, 72, 72, 16), Color.Hex(0xA08A72))
        .Toy(Shape.Circle(50, 50, 20), Palette.Gold));
}
