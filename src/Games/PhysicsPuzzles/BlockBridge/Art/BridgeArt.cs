namespace PocketArcade.PhysicsPuzzles.BlockBridge;

/// <summary>The blocks, the cliff the bridge starts from and the gorge under it. A block is a unit cube about its middle.</summary>
public static class BridgeArt
{
    public const float BlockMass = 4;

    /// <summary>A sliding block, before it is stopped.</summary>
    public static readonly Color Sliding = Palette.Gold;

    /// <summary>A laid piece of the bridge, and what is cut off it.</summary>
    public static readonly Color Laid = Palette.Coral;

    static readonly Color Rock = Color.Hex(0xB78A6B), Grass = Palette.Leaf;

    public static readonly Mesh Block = Meshes.Box(1, 1, 1, 0.05f);

    public const float CliffHeight = 5;

    /// <summary>The cliff under the walkers, from its top at its origin; the bridge starts from its near edge.</summary>
    public static readonly Mesh Cliff = new MeshBuilder()
        .Add(Meshes.Box(9, CliffHeight, 24, 0.3f), Rock, new(0, -CliffHeight / 2, 12))
        .Add(Meshes.Box(9.1f, 0.3f, 24.1f, 0.12f), Grass, new(0, -0.15f, 12))
        .Add(Meshes.Box(1.4f, 0.06f, 24, 0.03f), Color.Hex(0xE8C9A0), new(0, 0.02f, 12.2f))
        .Build();

    /// <summary>A boulder on the cliff or in the gorge.</summary>
    public static readonly Mesh Boulder = Meshes.Sphere(1, 8);

    /// <summary>A ring of foam where a rock meets the water.</summary>
    public static readonly Mesh Foam = Meshes.Torus(1, 0.12f, 20);

    /// <summary>A streak of white on the water.</summary>
    public static readonly Mesh Wave = Meshes.Capsule(0.14f, 2.2f, 6);

    public static readonly Mesh Water = Meshes.Box(80, 0.2f, 120, 0);

    public static readonly Mesh Tree = new MeshBuilder()
        .Add(Meshes.Cylinder(0.12f, 0.8f, 8), Color.Hex(0x8F5A36), new(0, 0.4f, 0))
        .Add(Meshes.Cone(0.55f, 1.3f, 10), Grass.Darker(0.15f), new(0, 0.75f, 0))
        .Add(Meshes.Cone(0.42f, 1, 10), Grass, new(0, 1.3f, 0))
        .Build();

    /// <summary>The height of a pier, from just under the water to the underside of the bridge.</summary>
    public const float PierHeight = 4.3f;

    /// <summary>A stone pier under a laid piece, from its foot at its origin: a column with a wider foot and cap.</summary>
    public static readonly Mesh Pier = new MeshBuilder()
        .Add(Meshes.Cylinder(0.24f, PierHeight, 14, 0.04f), Palette.Cream.Darker(0.12f), new(0, PierHeight / 2, 0))
        .Add(Meshes.Cylinder(0.36f, 0.5f, 14, 0.08f), Palette.Cream.Darker(0.25f), new(0, 0.25f, 0))
        .Add(Meshes.Cylinder(0.34f, 0.16f, 14, 0.05f), Palette.Cream.Darker(0.2f), new(0, PierHeight - 0.08f, 0))
        .Build();

    /// <summary>A plain cube of the bridge's colour, with its collider: a piece that is cut off and falls.</summary>
    public static Node Piece(Color color)
    {
        var piece = new Node("piece").With(new BoxCollider(), new HidesSlivers());
        piece.AddMesh(Block).Materials = [color];
        return piece;
    }

    /// <summary>Chips of the laid colour where a piece is cut off. It stays after playing, so that it can be copied again.</summary>
    public static Node CutEffect() => new Node("fx").With(new Particles
    {
        Style = Effects.Chips(Laid, Laid.Lighter(0.3f), Palette.Cream) with { Burst = 14, Size = (0.12f, 0.22f) },
        Order = Effects.Order,
    });

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(14, 62, 72, 20, 6), Laid)
        .Toy(Shape.Rect(24, 40, 60, 20, 6), Laid.Lighter(0.15f))
        .Toy(Shape.Rect(30, 18, 52, 20, 6), Sliding));
}
