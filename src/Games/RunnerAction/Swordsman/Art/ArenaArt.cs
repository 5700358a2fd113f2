namespace PocketArcade.RunnerAction.Swordsman;

/// <summary>The sword, the log walkways, the arena's trimmings and the game's icon.</summary>
static class ArenaArt
{
    /// <summary>The walkway's top stands this high over the grass.</summary>
    public const float WalkwayTop = 0.3f;

    const float LogRadius = 0.15f, LogPitch = 0.32f;

    static readonly Memo<Mesh> Made = new();

    public static readonly Color Wood = Color.Hex(0xB9773F);
    static readonly Color Steel = Color.Hex(0xE8ECF6);

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(44, 8, 12, 62, 6).Turned(35, 50, 50), Steel)
        .Toy(Shape.Rect(26, 62, 48, 10, 5).Turned(35, 50, 50), Palette.Gold)
        .Toy(Shape.Rect(45, 70, 10, 24, 5).Turned(35, 50, 50), Palette.Coral));

    /// <summary>A sword pointing up its own y from the grip, in the units of a figure one unit tall.</summary>
    public static readonly Mesh Sword = new MeshBuilder()
        .Add(Meshes.Box(0.05f, 0.55f, 0.015f, 0.008f), Steel, new(0, 0.36f, 0))
        .Add(Meshes.Cone(0.026f, 0.06f, 4), Steel, new(0, 0.66f, 0), scale: new(1, 1, 0.3f))
        .Add(Meshes.Box(0.17f, 0.03f, 0.05f, 0.01f), Palette.Gold, new(0, 0.08f, 0))
        .Add(Meshes.Cylinder(0.022f, 0.13f, 8), Palette.Coral.Darker(0.1f), new(0, 0.01f, 0))
        .Build();

    /// <summary>A band round a cut-down enemy's head, so that the parts read as his.</summary>
    public static readonly Mesh Headband = Meshes.Torus(Figure.HeadRadius, 0.04f, 16);

    /// <summary>A walkway of logs laid across it, <paramref name="length"/> along z; its top is at y = 0.</summary>
    public static Mesh Walkway(float length, float width) => Made.Get((length, width), () =>
    {
        var mesh = new MeshBuilder();
        int logs = (int)(length / LogPitch);
        for (int i = 0; i < logs; i++)
        {
            float z = -length / 2 + LogPitch * (i + 0.5f);
            var shade = i % 3 == 0 ? Wood.Darker(0.08f) : i % 3 == 1 ? Wood : Wood.Lighter(0.06f);
            mesh.Add(Meshes.Cylinder(LogRadius, width + (i % 2) * 0.12f, 8, 0.04f), shade, new(0, -LogRadius, z), new(0, 0, 90));
        }
        mesh.Add(Meshes.Box(0.14f, 0.1f, length, 0.03f), Wood.Darker(0.25f), new(-width / 2 + 0.1f, -0.02f, 0));
        mesh.Add(Meshes.Box(0.14f, 0.1f, length, 0.03f), Wood.Darker(0.25f), new(width / 2 - 0.1f, -0.02f, 0));
        return mesh.Build();
    });

    public static readonly Mesh Lantern = new MeshBuilder()
        .Add(Meshes.Cylinder(0.18f, 0.9f, 8, 0.04f), Palette.Slate, new(0, 0.45f, 0))
        .Add(Meshes.Box(0.6f, 0.45f, 0.6f, 0.08f), Palette.Slate.Lighter(0.2f), new(0, 1.1f, 0))
        .Add(Meshes.Box(0.3f, 0.25f, 0.62f, 0.04f), Palette.Gold, new(0, 1.1f, 0))
        .Add(Meshes.Cone(0.55f, 0.35f, 4), Palette.Slate.Darker(0.1f), new(0, 1.32f, 0), new(0, 45, 0))
        .Build();

    public static readonly Mesh Gate = new MeshBuilder()
        .Add(Meshes.Cylinder(0.22f, 3.6f, 12, 0.05f), Palette.Coral, new(-2.4f, 1.8f, 0))
        .Add(Meshes.Cylinder(0.22f, 3.6f, 12, 0.05f), Palette.Coral, new(2.4f, 1.8f, 0))
        .Add(Meshes.Box(6.4f, 0.35f, 0.5f, 0.1f), Palette.Ink.Lighter(0.1f), new(0, 3.75f, 0))
        .Add(Meshes.Box(5.4f, 0.25f, 0.35f, 0.08f), Palette.Coral, new(0, 3.1f, 0))
        .Build();

    public static readonly Mesh Rock = Meshes.Sphere(1, 7);

    public static readonly Mesh Pond = Meshes.Cylinder(1, 0.05f, 28, 0);

    public static readonly Mesh Bamboo = new MeshBuilder()
        .Add(Meshes.Cylinder(0.08f, 3.2f, 6), Palette.Leaf.Darker(0.1f), new(0, 1.6f, 0))
        .Add(Meshes.Cylinder(0.07f, 2.6f, 6), Palette.Leaf, new(0.3f, 1.3f, 0.2f))
        .Add(Meshes.Sphere(0.5f, 8), Palette.Leaf.Darker(0.2f), new(0.1f, 3.1f, 0.1f), scale: new(1, 0.6f, 1))
        .Build();
}
