namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>The coins and their plates, the piggy bank and its intake, the path's pads, the wipe and the icon.</summary>
static class WalkerArt
{
    public static readonly Color Gold = Palette.Gold;

    /// <summary>The plate under each layer of coins: a darker gold, which every other plate's top coin takes on.</summary>
    public static readonly Color PlateGold = Color.Hex(0x6A4208);

    /// <summary>The glow of the intake's ring.</summary>
    public static readonly Color CoinGlow = Color.Hex(0x3D2A06);

    /// <summary>A coin's colour and its glow alike: half of each makes the gold.</summary>
    public static readonly Color CoinTone = Color.Hex(0x7A5A14);

    static readonly Color Pink = Palette.Pink.Lighter(0.25f);
    static readonly Color Snout = Palette.Pink;

    /// <summary>One coin, a unit across and a unit thick: the coin's own scale gives it its size.</summary>
    public static readonly Mesh Coin = Meshes.Disc(0.5f, 1);

    public static readonly Mesh Plate = Meshes.Disc(0.13f, 0.012f);

    /// <summary>A flat pad on the ground under a path's point, a unit across.</summary>
    public static readonly Mesh Pad = Meshes.Cylinder(0.5f, 0.02f, 16, bevel: 0);

    /// <summary>The ring round the end of a path, where a walker stops.</summary>
    public static readonly Mesh HomeRing = new MeshBuilder()
        .Add(Meshes.Torus(0.36f, 0.06f, 20), Color.White, scale: new(1, 0.4f, 1))
        .Build();

    /// <summary>A disc that closes over the view and opens again between levels.</summary>
    public static readonly Mesh Wipe = Meshes.Cylinder(1, 0.01f, 40, bevel: 0);

    /// <summary>A plump pig on four legs, facing -z, with a coin slot on its back; its feet are at its origin.</summary>
    public static readonly Mesh Piggy = new MeshBuilder()
        .Add(Meshes.Sphere(0.62f, 16), Pink, new(0, 0.72f, 0), scale: new(1, 0.9f, 1.15f))
        .Add(Meshes.Cylinder(0.2f, 0.16f, 14, bevel: 0.04f), Snout, new(0, 0.7f, -0.72f), new(90, 0, 0))
        .AddPair(Meshes.Sphere(0.035f, 6), Palette.Ink, new(0.07f, 0.72f, -0.81f))
        .AddPair(Meshes.Cone(0.14f, 0.22f, 8), Snout, new(0.3f, 1.2f, -0.25f), new(-10, 0, 20))
        .AddPair(Meshes.Sphere(0.07f, 8), Palette.Ink, new(0.24f, 0.92f, -0.58f))
        .AddPair(Meshes.Cylinder(0.12f, 0.32f, 10, bevel: 0.03f), Snout, new(0.32f, 0.16f, -0.38f))
        .AddPair(Meshes.Cylinder(0.12f, 0.32f, 10, bevel: 0.03f), Snout, new(0.32f, 0.16f, 0.38f))
        .Add(Meshes.Torus(0.07f, 0.025f, 8), Snout, new(0, 0.78f, 0.72f), new(0, 90, 0))
        .Add(Meshes.Box(0.34f, 0.06f, 0.08f, 0.02f), Palette.Ink, new(0, 1.28f, 0.05f))
        .Build();

    /// <summary>The coin ring over the slot, which glows while coins come in.</summary>
    public static readonly Mesh Intake = new MeshBuilder()
        .Add(Meshes.Torus(0.3f, 0.05f, 18), Gold)
        .Build();

    public static readonly Mesh Tree = new MeshBuilder()
        .Add(Meshes.Cylinder(0.12f, 0.7f, 8), Color.Hex(0x9C6B45), new(0, 0.35f, 0))
        .Add(Meshes.Sphere(0.55f, 10), Palette.Leaf, new(0, 1.05f, 0))
        .Add(Meshes.Sphere(0.4f, 10), Palette.Leaf.Lighter(0.15f), new(0.25f, 1.35f, -0.1f))
        .Build();

    public static readonly Mesh Bush = new MeshBuilder()
        .Add(Meshes.Sphere(0.35f, 10), Palette.Mint.Darker(0.15f), new(0, 0.22f, 0), scale: new(1.3f, 0.8f, 1))
        .Add(Meshes.Sphere(0.25f, 8), Palette.Mint.Darker(0.05f), new(0.3f, 0.2f, -0.05f))
        .Build();

    /// <summary>A loose pile of coins, for the ground about the bank.</summary>
    public static readonly Mesh CoinPile = Enumerable.Range(0, 7).Aggregate(new MeshBuilder(), (pile, i) => pile.Add(
        Meshes.Cylinder(0.11f, 0.02f, 10, bevel: 0), i % 2 == 0 ? Gold : PlateGold,
        new(0.12f * MathF.Cos(i * 2.1f) * (i % 3), 0.01f + 0.018f * (i / 2), 0.12f * MathF.Sin(i * 2.1f) * (i % 3)),
        new(4 * (i % 3), 0, 5 * (i % 2)))).Build();

    public static readonly Mesh Flower = new MeshBuilder()
        .Add(Meshes.Cylinder(0.015f, 0.22f, 5), Palette.Leaf.Darker(0.2f), new(0, 0.11f, 0))
        .Add(Meshes.Sphere(0.06f, 6), Color.White, new(0, 0.24f, 0))
        .Build();

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Oval(50, 60, 34, 28), Palette.Pink)
        .Toy(Shape.Oval(22, 60, 10, 12), Palette.Pink.Darker(0.1f))
        .Fill(Shape.Rect(40, 34, 20, 6, 3), Palette.Ink)
        .Toy(Shape.Circle(50, 20, 14), Palette.Gold));

    /// <summary>The sign of a level won: the piggy bank, full.</summary>
    public static readonly Drawing FullPiggy = new(200, 200, pen => pen
        .Toy(Shape.Circle(100, 44, 26), Palette.Gold)
        .Toy(Shape.Oval(104, 118, 74, 60), Palette.Pink)
        .Toy(Shape.Svg("M58 74 L 50 44 L 82 62Z"), Palette.Pink.Darker(0.1f))
        .Toy(Shape.Oval(38, 124, 20, 24), Palette.Pink.Darker(0.12f))
        .Fill(Shape.Circle(32, 118, 4) + Shape.Circle(42, 132, 4), Palette.Ink)
        .Fill(Shape.Circle(74, 104, 7), Palette.Ink)
        .Fill(Shape.Rect(90, 62, 36, 9, 4), Palette.Ink)
        .Toy(Shape.Rect(70, 166, 20, 24, 8), Palette.Pink.Darker(0.1f))
        .Toy(Shape.Rect(130, 166, 20, 24, 8), Palette.Pink.Darker(0.1f)));

    /// <summary>The sign of a crash: two coins knocked flying.</summary>
    public static readonly Drawing Crash = new(200, 200, pen => pen
        .Toy(Shape.Star(100, 100, 84, 46, 8), Palette.Coral)
        .Toy(Shape.Circle(74, 88, 30), Palette.Gold)
        .Toy(Shape.Circle(128, 118, 26), Palette.Gold)
        .Fill(Shape.Star(74, 88, 12, 6).Grown(2), Palette.Gold.Darker(0.2f))
        .Fill(Shape.Star(128, 118, 10, 5).Grown(2), Palette.Gold.Darker(0.2f)));
}
