/*
 * Builds the street's meshes from simple solids. The gear, cone and tree are made once as static
 * fields, while houses and ground are built on request and kept in a memo under their parameters.
 * Both go through AddBlock, which stretches a unit box about its centre, so positions here are
 * middles, not corners.
 */
namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>The houses, the paving and the billposter's gear. Fronts stand on the origin and face -z.</summary>
static class StreetArt
{
    public const float HouseWidth = 6;
    public const float WallHeight = 8;

    const float StoreyHeight = 2.3f;

    /// <summary>
    /// A key must hold every value that its builder uses, or a request would get a mesh made for
    /// other values.
    /// </summary>
    static readonly Memo<Mesh> Made = new();

    /// <summary>
    /// Cylinders stand upright, so a turn of 90 degrees about x lays them along z, the way the gun
    /// points.
    /// </summary>
    public static readonly Mesh Gun = new MeshBuilder()
        .Add(Meshes.Cylinder(0.17f, 1, 10), Palette.Gold, new(0, 0, 0.15f), new(90, 0, 0))
        .Add(Meshes.Cylinder(0.27f, 0.28f, 10), Palette.Coral, new(0, 0, 0.7f), new(90, 0, 0))
        .Build();

    public static readonly Mesh Cap = new MeshBuilder()
        .Add(Meshes.Sphere(0.22f, 12), Palette.Coral, new(0, 0.08f, 0), scale: new(1, 0.75f, 1))
        .Add(Meshes.Box(0.26f, 0.03f, 0.2f), Color.White, new(0, 0.08f, 0.24f))
        .Build();

    public static readonly Mesh Backpack = new MeshBuilder()
        .Add(Meshes.Box(0.28f, 0.24f, 0.14f), Palette.Gold, new(0, 0.15f, -0.19f))
        .AddPair(Meshes.Cylinder(0.04f, 0.3f, 6), Color.White, new(0.09f, 0.3f, -0.23f), new(-12, 0, -14))
        .Build();

    /// <summary>
    /// The white band lies about 0.015 outside the cone: at height 0.27 the cone's radius is 0.12
    /// and the band's 0.135. At equal radii the two surfaces would flicker.
    /// </summary>
    public static readonly Mesh Cone = new MeshBuilder()
        .Add(Meshes.Box(0.5f, 0.06f, 0.5f, 0), Palette.Coral.Darker(), new(0, 0.03f, 0))
        .Add(Meshes.Cone(0.2f, 0.6f, 8), Palette.Coral, new(0, 0.33f, 0))
        .Add(Meshes.Lathe([new(0.135f, 0.27f), new(0.09f, 0.41f)], 8), Color.White)
        .Build();

    public static readonly Mesh Tree = new MeshBuilder()
        .Add(Meshes.Cylinder(0.22f, 2.4f, 6), Color.Hex(0x9A6A45), new(0, 1.2f, 0))
        .Add(Meshes.Sphere(1.4f, 10), Palette.Leaf, new(0, 3.2f, 0))
        .Add(Meshes.Sphere(1, 10), Palette.Leaf.Lighter(0.15f), new(0.2f, 4.4f, -0.2f))
        .Build();

    /// <summary>A bare wall with a few bricks showing, under some storeys of windows.</summary>
    public static Mesh House(Color color, int storeys) => Made.Get((color, storeys), () =>
    {
        var (house, plaster) = (new MeshBuilder(), color.Lighter(0.62f));
        // Two storeys give 8 + 4.6 + 0.4 = 13, so the coloured upper block is 5 high with its
        // middle at 10.5.
        float top = WallHeight + storeys * StoreyHeight + 0.4f;
        AddBlock(house, plaster, new(0, WallHeight / 2, 2), new(HouseWidth, WallHeight, 4));
        AddBlock(house, color, new(0, (top + WallHeight) / 2, 2), new(HouseWidth, top - WallHeight, 4));
        AddBlock(house, Color.White, new(0, WallHeight + 0.1f, -0.2f), new(HouseWidth, 0.4f, 0.7f));
        AddBlock(house, color.Darker(), new(0, top, 1.8f), new(HouseWidth + 0.2f, 0.5f, 4.6f));
        // Seeded by the number of storeys, so houses of equal height show their bricks in the same
        // places.
        var dice = new Dice(storeys);
        // The 13 bricks sit at heights from 0.55 to 7.15, below the ledge, and stand out 0.03 from
        // the wall. At most 2.3 off centre, they end within its half width of 3.
        for (int row = 1; row < 14; row++)
            AddBlock(house, color.Lighter(0.4f), new(dice.Range(-2.3f, 2.3f), row * 0.55f, 0), new(0.95f, 0.34f, 0.06f));
        // The remainder picks the column and the whole-number division the storey: i = 4 gives x =
        // 0 and y = 8 + 1.4 + 2.3 = 11.7. Dividing as floats would make the windows climb like
        // stairs.
        for (int i = 0; i < storeys * 3; i++)
            AddWindow(house, new((i % 3 - 1) * 1.8f, WallHeight + 1.4f + i / 3 * StoreyHeight, 0));
        return house.Build();
    });

    /// <summary>The pavement under the walls, and the road in front of it.</summary>
    public static Mesh Ground(float kerbZ) => Made.Get(kerbZ, () =>
    {
        var ground = new MeshBuilder();
        AddBlock(ground, Palette.Slate.Darker(0.12f), new(0, -0.1f, kerbZ - 10), new(60, 0.2f, 20));
        AddBlock(ground, Palette.Leaf, new(0, -0.1f, 6.4f), new(60, 0.2f, 12));
        AddBlock(ground, Color.White, new(0, 0.05f, kerbZ), new(60, 0.16f, 0.35f));
        for (int i = -12; i <= 12; i++)
        {
            var slab = Palette.Cream * (i % 2 == 0 ? 0.92f : 0.85f);
            // The slabs reach from the kerb to z = 0.4, where the grass begins. This needs a kerbZ
            // below 0.4: at -6 the middle is -2.8 and the depth 6.4.
            AddBlock(ground, slab, new(i * 2, -0.1f, kerbZ / 2 + 0.2f), new(2, 0.2f, 0.4f - kerbZ));
            AddBlock(ground, Palette.Cream, new(i * 3, 0, kerbZ - 4.2f), new(1.6f, 0.02f, 0.3f));
        }
        return ground.Build();
    });

    /// <summary>
    /// All three boxes share a middle but grow in depth, so the pane stands 0.02 in front of the
    /// frame and the bar 0.02 in front of the pane, and no faces coincide.
    /// </summary>
    static void AddWindow(MeshBuilder house, Vector3 at)
    {
        AddBlock(house, Color.White, at, new(1.2f, 1.5f, 0.12f));
        AddBlock(house, Palette.Sky.Darker(0.3f), at, new(0.92f, 1.22f, 0.16f));
        AddBlock(house, Color.White, at, new(0.08f, 1.3f, 0.2f));
    }

    static void AddBlock(MeshBuilder mesh, Color color, Vector3 at, Vector3 size) =>
        mesh.Add(Meshes.Box(1, 1, 1, 0), color, at, scale: size);
}
