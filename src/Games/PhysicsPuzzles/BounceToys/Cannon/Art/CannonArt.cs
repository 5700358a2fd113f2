namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>The cannon, its balls and the box they bounce in. The base stands on its origin; the barrel pivots at its foot.</summary>
public static class CannonArt
{
    public const float BallRadius = 0.55f;
    public const float BarrelLength = 0.8f;
    public const float PivotHeight = 0.75f;

    public static readonly Color Frame = Palette.Violet;
    public static readonly Color Board = Palette.Cream;
    static readonly Color Iron = Palette.Ink.Lighter(0.25f);

    // Few sides: long play shows hundreds.
    public static readonly Mesh Ball = Meshes.Sphere(BallRadius, 12);

    /// <summary>
    /// A carriage on two big wheels that stand on the box's floor, half a unit below the base's origin, with a low gold
    /// dome that the barrel turns in, so that most of the barrel and its flared mouth stand clear of it.
    /// </summary>
    public static readonly Mesh Carriage = new MeshBuilder()
        .Add(Meshes.Box(2.3f, 0.6f, 1.1f, 0.2f), Palette.Coral, new(0, 0.22f, 0))
        .Add(Meshes.Box(2.0f, 0.12f, 1.14f, 0.05f), Palette.Coral.Darker(0.2f), new(0, -0.02f, 0))
        .Add(Meshes.Sphere(0.46f, 16), Palette.Gold, new(0, 0.56f, 0), scale: new(1, 0.72f, 1))
        .AddPair(Meshes.Cylinder(0.5f, 0.22f, 18, 0.06f), Iron, new(0.85f, 0, -0.62f), new(90, 0, 0))
        .AddPair(Meshes.Cylinder(0.18f, 0.26f, 10), Palette.Gold, new(0.85f, 0, -0.68f), new(90, 0, 0))
        .Build();

    public static readonly Mesh Barrel = new MeshBuilder()
        .Add(Meshes.Cylinder(0.34f, BarrelLength, 18, 0.06f), Iron, new(0, BarrelLength / 2, 0))
        .Add(Meshes.Torus(0.36f, 0.11f, 18), Palette.Gold, new(0, BarrelLength - 0.02f, 0))
        .Add(Meshes.Cylinder(0.26f, 0.04f, 16), Palette.Ink.Darker(0.4f), new(0, BarrelLength + 0.005f, 0))
        .Add(Meshes.Torus(0.34f, 0.07f, 18), Palette.Gold, new(0, BarrelLength * 0.55f, 0))
        .Build();

    public static Mesh Wall(float width, float height) => Meshes.Box(width, height, 1.2f, 0.18f);

    /// <summary>The board behind the play, with rows of faint dots that give the empty box its scale.</summary>
    public static Mesh Backing(float width, float height) => Made.Get((width, height), () =>
    {
        var board = new MeshBuilder().Add(Meshes.Box(width, height, 0.4f, 0.1f), Board);
        var dot = Meshes.Cylinder(0.12f, 0.02f, 10);
        for (float y = -height / 2 + 1; y < height / 2 - 0.5f; y += DotSpacing)
        {
            for (float x = -width / 2 + 1; x < width / 2 - 0.5f; x += DotSpacing)
                board.Add(dot, Board.Darker(0.07f), new(x, y, -0.21f), new(90, 0, 0));
        }
        return board.Build();
    });

    const float DotSpacing = 1.5f;
    static readonly Memo<Mesh> Made = new();

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Circle(34, 66, 16), Palette.Sky)
        .Toy(Shape.Circle(64, 72, 16), Palette.Pink)
        .Toy(Shape.Rect(40, 18, 20, 40, 8), Iron)
        .Toy(Shape.Rect(22, 8, 56, 20, 8), Palette.Coral));
}
