namespace PocketArcade.RunnerAction.RobberStack;

/// <summary>The robbers' clothes and loot, the start cube, and the game's icon.</summary>
static class RobberArt
{
    public const float CubeSide = 1.8f;

    static readonly Color Mask = Palette.Ink;
    static readonly Color Sack = Color.Hex(0xE8C489);
    static readonly Color Skin = Color.Hex(0xFFCFA6);

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Circle(50, 56, 36), Skin)
        .Fill(Shape.Rect(13, 42, 74, 20, 10), Mask)
        .Fill(Shape.Circle(37, 52, 6), Color.White)
        .Fill(Shape.Circle(63, 52, 6), Color.White)
        .Toy(Shape.Rect(17, 12, 66, 30, 15), Palette.Coral)
        .Toy(Shape.Circle(50, 12, 9), Color.White));

    /// <summary>A hat over the figure's hair, with a bobble on top; made white, for the renderer to tint.</summary>
    public static readonly Mesh Beanie = new MeshBuilder()
        .Add(Meshes.Lathe(Outlines.Arc(Vector2.Zero, 0.235f, 0, 90, 5), 12), Color.White, new(0, 0.04f, 0), scale: new(1, 0.85f, 1))
        .Add(Meshes.Torus(0.228f, 0.075f, 14), Color.White, new(0, 0.05f, 0))
        .Add(Meshes.Sphere(0.075f, 8), Color.White, new(0, 0.26f, 0))
        .Build();

    /// <summary>The band across the eyes, with holes where the eyes look out.</summary>
    public static readonly Mesh EyeMask = new MeshBuilder()
        .Add(Meshes.Torus(Figure.HeadRadius, 0.09f, 16), Mask, new(0, 0.01f, 0))
        .AddPair(Meshes.Sphere(1, 8), Color.White, new(0.075f, 0.012f, 0.245f), scale: new(0.042f, 0.045f, 0.015f))
        .AddPair(Meshes.Sphere(1, 8), Mask, new(0.072f, 0.008f, 0.258f), scale: new(0.02f, 0.026f, 0.008f))
        .Build();

    /// <summary>Stripes round the shirt.</summary>
    public static readonly Mesh Stripes = new MeshBuilder()
        .Add(Meshes.Torus(0.168f, 0.035f, 14), Color.White, new(0, 0.12f, 0), scale: new(1, 1, 0.85f))
        .Add(Meshes.Torus(0.15f, 0.035f, 14), Color.White, new(0, 0.22f, 0), scale: new(1, 1, 0.85f))
        .Build();

    /// <summary>The bag of loot on the back, tied at the top.</summary>
    public static readonly Mesh LootBag = new MeshBuilder()
        .Add(Meshes.Sphere(0.16f, 10), Sack, new(0, 0.17f, -0.22f), scale: new(1, 1.05f, 0.8f))
        .Add(Meshes.Cone(0.07f, 0.1f, 8), Sack.Darker(0.1f), new(0, 0.33f, -0.22f))
        .Add(Meshes.Torus(0.06f, 0.03f, 8), Palette.Coral.Darker(0.1f), new(0, 0.31f, -0.22f))
        .Build();

    /// <summary>The bank across the square, which the robbers have just left: steps, columns, a door and a gable.</summary>
    public static readonly Mesh Bank = Enumerable.Range(0, 6).Aggregate(new MeshBuilder()
        .Add(Meshes.Box(11.4f, 0.5f, 2.6f, 0.1f), Palette.Cream.Darker(0.08f), new(0, 0.25f, -0.3f))
        .Add(Meshes.Box(10, 5.4f, 1.2f, 0.15f), Palette.Cream, new(0, 3.2f, 0.6f))
        .Add(Meshes.Box(2, 3, 0.2f, 0.08f), Palette.Violet.Darker(0.25f), new(0, 2, -0.05f))
        .Add(Meshes.Box(10.8f, 0.6f, 2, 0.1f), Color.White, new(0, 6.1f, 0))
        .Add(Meshes.Extrude([new(-5.4f, 0), new(5.4f, 0), new(0, 2)], 1.6f, 0.12f), Palette.Cream, new(0, 6.4f, 0.1f)),
        (bank, i) => bank.Add(Meshes.Cylinder(0.3f, 5.3f, 12, 0.06f), Color.White, new(-4.1f + i * 1.64f, 3.15f, -0.6f)))
        .Build();

    /// <summary>The start cube: a chunky block under a cream lid.</summary>
    public static readonly Mesh Cube = new MeshBuilder()
        .Add(Meshes.Box(CubeSide, CubeSide - 0.2f, CubeSide, 0.14f), Palette.Violet, new(0, -0.1f, 0))
        .Add(Meshes.Box(CubeSide + 0.08f, 0.26f, CubeSide + 0.08f, 0.1f), Palette.Cream, new(0, CubeSide / 2 - 0.13f, 0))
        .Add(Meshes.Box(CubeSide * 0.5f, 0.06f, 0.06f, 0.02f), Palette.Gold, new(0, 0, -CubeSide / 2 - 0.01f))
        .Build();
}
