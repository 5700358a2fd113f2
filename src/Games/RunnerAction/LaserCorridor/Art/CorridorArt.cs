namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>The corridor's walls and floor, the lasers, and the bots' trimmings.</summary>
static class CorridorArt
{
    public const float WallHeight = 3.2f;
    public const float TileSize = 2.25f;

    public static readonly Color Floor = Color.Hex(0x3D3468);
    public static readonly Color Wall = Palette.Violet;
    public static readonly Color Beam = Palette.Coral;

    public static readonly Mesh Laser = new MeshBuilder()
        .Add(Meshes.Box(0.2f, 0.24f, 0.5f, 0.06f), Palette.Ink.Lighter(0.2f), new(0, 0, -0.1f))
        .Add(Meshes.Cylinder(0.07f, 0.32f, 10), Palette.Cream, new(0, 0.02f, 0.25f), new(90, 0, 0))
        .Add(Meshes.Cylinder(0.095f, 0.08f, 10), Palette.Coral, new(0, 0.02f, 0.4f), new(90, 0, 0))
        .Add(Meshes.Box(0.06f, 0.16f, 0.1f, 0.02f), Palette.Gold, new(0, 0.17f, -0.12f))
        .Build();

    public static readonly Mesh Antenna = new MeshBuilder()
        .Add(Meshes.Cylinder(0.025f, 0.22f, 6), Palette.Ink, new(0, 0.26f, 0))
        .Add(Meshes.Sphere(0.06f, 8), Palette.Gold, new(0, 0.39f, 0))
        .Build();

    public static readonly Mesh Visor = new MeshBuilder()
        .Add(Meshes.Box(0.34f, 0.09f, 0.06f, 0.03f), Palette.Ink, new(0, 0.03f, 0.19f))
        .Build();

    public static readonly Mesh Helmet = new MeshBuilder()
        .Add(Meshes.Sphere(0.235f, 14), Palette.Sky.Lighter(0.2f), new(0, 0.07f, -0.01f), scale: new(1, 0.8f, 1))
        .Add(Meshes.Box(0.05f, 0.05f, 0.42f, 0.02f), Palette.Gold, new(0, 0.25f, 0))
        .Build();

    /// <summary>A pillar that stands against a wall, with a lamp on its face.</summary>
    public static readonly Mesh Pillar = new MeshBuilder()
        .Add(Meshes.Box(0.6f, WallHeight + 0.1f, 0.7f, 0.08f), Wall.Darker(0.25f), new(0, (WallHeight + 0.1f) / 2, 0))
        .Add(Meshes.Box(0.64f, 0.26f, 0.74f, 0.06f), Palette.Ink, new(0, 0.13f, 0))
        .Build();

    public static readonly Mesh Lamp = Meshes.Box(0.1f, 0.9f, 0.26f, 0);

    // Plain boxes: the floor holds over a hundred tiles, and the renderer pays by the triangle.
    public static readonly Mesh Tile = Meshes.Box(TileSize - 0.12f, 0.06f, TileSize - 0.12f, 0);

    /// <summary>A block of wall, with a lighter band along its top and a dark skirting along its foot.</summary>
    public static Mesh WallBlock(float width, float depth) => new MeshBuilder()
        .Add(Meshes.Box(width, WallHeight, depth, 0.08f), Wall, new(0, WallHeight / 2, 0))
        .Add(Meshes.Box(width + 0.06f, 0.22f, depth + 0.06f, 0.05f), Wall.Lighter(0.35f), new(0, WallHeight - 0.11f, 0))
        .Add(Meshes.Box(width + 0.04f, 0.3f, depth + 0.04f, 0.04f), Palette.Ink, new(0, 0.15f, 0))
        .Build();

    /// <summary>A glowing strip across the floor where a zone lies.</summary>
    public static Mesh Strip(float width) => Meshes.Box(width, 0.04f, 0.5f, 0.02f);

    public static readonly Mesh Gate = new MeshBuilder()
        .AddPair(Meshes.Box(0.5f, WallHeight + 0.3f, 0.6f, 0.08f), Palette.Gold, new(1.8f, (WallHeight + 0.3f) / 2, 0))
        .Add(Meshes.Box(4.1f, 0.5f, 0.6f, 0.08f), Palette.Gold, new(0, WallHeight + 0.05f, 0))
        .Add(Meshes.Box(3.1f, 2.6f, 0.1f, 0.05f), Palette.Mint.Lighter(0.3f), new(0, 1.3f, 0.3f))
        .Build();

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(8, 8, 84, 84, 18), Wall)
        .Fill(Shape.Rect(20, 30, 60, 6, 3), Beam)
        .Fill(Shape.Rect(20, 64, 60, 6, 3), Beam)
        .Toy(Shape.Circle(28, 50, 13), Palette.Sky)
        .Toy(Shape.Circle(76, 50, 11), Palette.Coral));
}
