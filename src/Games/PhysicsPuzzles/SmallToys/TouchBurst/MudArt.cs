namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>The toy car, the splats of mud on it, the sponge and its dish. The car faces right, seen from its side.</summary>
public static class MudArt
{
    public const float SplatRadius = 0.42f;

    /// <summary>How far round the finger the sponge wipes: less than the gap between two splats, so that a touch takes one.</summary>
    public const float WipeRadius = 0.2f;

    public static readonly Color Mud = Color.Hex(0x7A5234);
    public static readonly Color WetMud = Color.Hex(0x5E3D26);

    static readonly Memo<Mesh> Made = new();

    public static readonly Mesh Car = new MeshBuilder()
        .Add(Meshes.Box(7, 2, 3, 0.5f), Palette.Coral)
        .Add(Meshes.Box(3.6f, 1.5f, 2.6f, 0.45f), Palette.Coral.Lighter(0.08f), new(-0.2f, 1.6f, 0))
        .Add(Meshes.Box(1.4f, 1, 2.7f, 0.25f), Palette.Sky.Lighter(0.3f), new(-1.1f, 1.65f, 0))
        .Add(Meshes.Box(1.3f, 1, 2.7f, 0.25f), Palette.Sky.Lighter(0.3f), new(0.55f, 1.65f, 0))
        .Add(Meshes.Box(0.7f, 0.4f, 3.05f, 0.15f), Palette.Gold, new(3.2f, 0.3f, 0))
        .Add(Meshes.Box(0.5f, 0.35f, 3.05f, 0.12f), Palette.Pink, new(-3.3f, 0.35f, 0))
        .Add(Meshes.Box(7.3f, 0.35f, 3.1f, 0.15f), Palette.Slate, new(0, -0.85f, 0))
        .AddPair(Meshes.Cylinder(0.85f, 0.5f, 20), Palette.Ink, new(2.2f, -1.1f, -1.35f), turn: new(90, 0, 0))
        .AddPair(Meshes.Cylinder(0.4f, 0.54f, 14), Palette.Slate.Lighter(0.3f), new(2.2f, -1.1f, -1.37f), turn: new(90, 0, 0))
        .Build();

    /// <summary>A splat of mud flat against the car: a puddle with blobs round its edge, and a drip.</summary>
    public static Mesh Splat(int kind) => Made.Get(kind, () =>
    {
        var color = kind % 2 == 0 ? Mud : WetMud;
        var splat = new MeshBuilder()
            .Add(Meshes.Cylinder(SplatRadius * 0.8f, 0.12f, 16), color, turn: new(90, 0, 0))
            .Add(Meshes.Sphere(0.1f, 8), WetMud, new(-0.25f, -0.48f - kind * 0.05f, 0), scale: new(1, 1.5f, 0.5f));
        for (int i = 0; i < 5; i++)
        {
            float angle = (i * 72 + kind * 25) * Maths.DegToRad;
            float size = 0.12f + (i + kind) % 3 * 0.03f;
            splat.Add(Meshes.Sphere(size, 8), color, new(MathF.Cos(angle) * 0.34f, MathF.Sin(angle) * 0.34f, 0), scale: new(1, 1, 0.45f));
        }
        return splat.Build();
    });

    public static readonly Mesh Sponge = new MeshBuilder()
        .Add(Meshes.Box(1.1f, 0.75f, 0.6f, 0.22f), Palette.Gold)
        .Add(Meshes.Box(1.12f, 0.22f, 0.62f, 0.1f), Palette.Leaf, new(0, 0.3f, 0))
        .Build();

    public static readonly Mesh Dish = new MeshBuilder()
        .Add(Meshes.Cylinder(0.95f, 0.3f, 20), Palette.Sky, scale: new(1, 1, 0.6f))
        .Add(Meshes.Cylinder(0.8f, 0.32f, 20), Palette.Sky.Lighter(0.4f), new(0, 0.02f, 0), scale: new(1, 1, 0.6f))
        .Build();

    public static readonly Mesh Drive = Meshes.Box(30, 0.6f, 8, 0.2f);

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(6, 6, 88, 88, 18), Palette.Mint)
        .Toy(Shape.Rect(14, 40, 72, 28, 10), Palette.Coral)
        .Toy(Shape.Circle(40, 52, 11), Mud)
        .Toy(Shape.Circle(64, 48, 8), Mud));
}
