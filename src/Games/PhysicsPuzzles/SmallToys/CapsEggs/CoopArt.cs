namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>The caps, the eggs, the hen that lays them and the table under the wall.</summary>
public static class CoopArt
{
    public const float EggRadius = 0.26f, PegRadius = 0.2f;

    /// <summary>How far in front of its cap a peg's middle stands, along the cap's own down.</summary>
    public const float PegOut = 0.42f;

    static readonly Color Wood = Color.Hex(0xC98B55);

    /// <summary>
    /// A cap with a short peg out of its face, white so that a renderer's colour tints it. The wall has 400 of them, so
    /// each is kept to a few dozen triangles: a flat drum, and a stem with a ball on it.
    /// </summary>
    public static readonly Mesh Cap = new MeshBuilder()
        .Add(Meshes.Cylinder(0.42f, 0.2f, 10, bevel: 0.04f), Color.White)
        .Add(Meshes.Cylinder(0.1f, 0.4f, 5, bevel: 0), Color.White.Lighter(0.5f), new(0, -0.3f, 0))
        .Add(Meshes.Sphere(PegRadius, 5), Color.White.Lighter(0.5f), new(0, -PegOut, 0))
        .Build();

    public static readonly Mesh Egg = Meshes.Sphere(EggRadius, 10);

    /// <summary>A warm shell, which stands out against the pale backdrop.</summary>
    public static readonly Color Shell = Color.Hex(0xF2C98E);

    /// <summary>How far below its middle the hen's feet are, at her own size.</summary>
    public const float HenFoot = 0.45f;

    public const float LedgeHeight = 1, LedgeDepth = 1;

    /// <summary>The ledge along the top of the wall that the hen walks on.</summary>
    public static readonly Mesh Ledge = new MeshBuilder()
        .Add(Meshes.Box(21.4f, LedgeHeight, LedgeDepth, 0.15f), Wood.Darker(0.2f))
        .Build();

    public static readonly Mesh Board = new MeshBuilder()
        .Add(Meshes.Box(21, 21, 0.4f, 0.2f), Wood, new(0, 0, 0.3f))
        .Build();

    static readonly Color Wicker = Color.Hex(0xD9A25F);
    const float BasketWidth = 3, BasketHeight = 4, BasketDepth = 1.7f, BasketWall = 0.16f;

    /// <summary>
    /// An open basket whose rim is its origin, hanging down from it; its front and back stand either side of the eggs'
    /// plane, so that an egg drops in between them.
    /// </summary>
    public static readonly Mesh Basket = BuildBasket();

    static Mesh BuildBasket()
    {
        var basket = new MeshBuilder();
        float middle = -BasketHeight / 2, face = BasketDepth / 2;
        basket.AddPair(Meshes.Box(BasketWall, BasketHeight, BasketDepth, 0.06f), Wicker.Darker(0.1f), new(BasketWidth / 2, middle, 0));
        basket.Add(Meshes.Box(BasketWidth, BasketHeight, BasketWall, 0.06f), Wicker.Darker(0.15f), new(0, middle, face));
        basket.Add(Meshes.Box(BasketWidth, BasketHeight, BasketWall, 0.06f), Wicker, new(0, middle, -face));
        for (float y = -0.7f; y > -BasketHeight; y -= 0.7f)
            basket.Add(Meshes.Box(BasketWidth + 0.04f, 0.14f, 0.04f, 0), Wicker.Darker(0.25f), new(0, y, -face - BasketWall / 2));
        basket.Add(Meshes.Box(BasketWidth + 0.3f, 0.3f, BasketWall + 0.2f, 0.12f), Wicker.Lighter(0.2f), new(0, 0, -face));
        basket.Add(Meshes.Box(BasketWidth + 0.3f, 0.3f, BasketWall + 0.2f, 0.12f), Wicker.Lighter(0.1f), new(0, 0, face));
        return basket.Build();
    }

    public static Mesh TableHalf(float width) => new MeshBuilder()
        .Add(Meshes.Box(width, 0.5f, 2, 0.12f), Color.Hex(0x8A5A3C))
        .Build();

    /// <summary>A plump hen, facing the view.</summary>
    public static readonly Mesh Hen = new MeshBuilder()
        .Add(Meshes.Sphere(0.9f, 16), Color.White, new(0, 0, 0), scale: new(1.15f, 0.9f, 1))
        .Add(Meshes.Sphere(0.5f, 14), Color.White, new(0, 0.85f, -0.3f))
        .Add(Meshes.Cone(0.14f, 0.35f, 8), Palette.Gold, new(0, 0.8f, -0.85f), turn: new(-90, 0, 0))
        .Add(Meshes.Sphere(0.14f, 8), Palette.Coral, new(0, 1.38f, -0.35f))
        .Add(Meshes.Sphere(0.12f, 8), Palette.Coral, new(0, 1.3f, -0.1f))
        .AddPair(Meshes.Sphere(0.07f, 8), Palette.Ink, new(0.2f, 0.95f, -0.72f))
        .AddPair(Meshes.Sphere(0.4f, 10), Palette.Cream, new(0.85f, 0, 0), scale: new(0.5f, 1, 1))
        .Build();

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(6, 6, 88, 88, 18), Palette.Violet)
        .Toy(Shape.Circle(30, 34, 12), Palette.Gold)
        .Toy(Shape.Circle(70, 34, 12), Palette.Coral)
        .Toy(Shape.Oval(50, 66, 16, 20), Palette.Cream));
}
