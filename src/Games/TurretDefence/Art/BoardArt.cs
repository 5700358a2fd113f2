/*
 * Composes the board's scenery and props from primitive shapes, giving each part a colour, a place
 * and sometimes a turn in a MeshBuilder. The static meshes are built once and shared, while
 * Palisade builds a new mesh on every call, to fit a length. Shapes that should look cut rather
 * than round go through Faceted, which shades each triangle flat. Static fields initialise in the
 * order they are written, so the colours must stay above the meshes that use them, and Flag above
 * Castle, which includes it.
 */
namespace PocketArcade.TurretDefence;

/// <summary>The meshes of the board and of the valley around it.</summary>
public static class BoardArt
{
    public static readonly Color Sand = Color.Hex(0xF7DCA4);
    public static readonly Color Clay = Color.Hex(0xCC8A58);
    public static readonly Color Earth = Color.Hex(0xA46742);
    public static readonly Color Rock = Color.Hex(0x9591B8);
    public static readonly Color Timber = Color.Hex(0xD9A066);
    public static readonly Color Grass = Color.Hex(0x7FD060);

    /// <summary>
    /// The lumps lie at negative x here and at positive x in NuggetPiece, so the two meshes drawn
    /// at one origin form a single cluster.
    /// </summary>
    public static readonly Mesh Nugget = Crystals((new(-0.1f, 0.06f, 0.04f), 0.21f), (new(-0.16f, 0.02f, -0.19f), 0.09f));
    public static readonly Mesh NuggetPiece = Crystals((new(0.16f, 0.04f, -0.08f), 0.16f), (new(0.15f, 0.02f, 0.19f), 0.08f));

    /// <summary>
    /// The profile starts and ends on the axis (x = 0), which closes the gem at its lower point and
    /// its flat top. Its widest radius is 1, so whoever places it has to scale it down.
    /// </summary>
    public static readonly Mesh Gem = Faceted(Meshes.Lathe([new(0, -0.9f), new(1, 0.15f), new(0.6f, 0.65f), new(0, 0.65f)], 5));

    public static readonly Mesh Boulder = Faceted(Meshes.Sphere(1, 6));

    public static readonly Mesh Pine = new MeshBuilder()
        .Add(Meshes.Cylinder(0.06f, 0.3f, 5, bevel: 0), Earth, new(0, 0.15f, 0))
        .Add(Meshes.Cone(0.34f, 0.5f, 8), Color.Hex(0x2FA56B), new(0, 0.45f, 0))
        .Add(Meshes.Cone(0.26f, 0.42f, 8), Color.Hex(0x3DBB78), new(0, 0.68f, 0))
        .Add(Meshes.Cone(0.17f, 0.32f, 8), Color.Hex(0x58D08A), new(0, 0.9f, 0))
        .Build();

    public static readonly Mesh Flowers = new MeshBuilder()
        .Add(Meshes.Cone(0.055f, 0.05f, 5), Color.White, new(0, 0.04f, 0))
        .Add(Meshes.Cone(0.045f, 0.05f, 5), Palette.Pink, new(0.13f, 0.04f, 0.07f))
        .Add(Meshes.Cone(0.045f, 0.05f, 5), Palette.Gold, new(0.04f, 0.04f, -0.13f))
        .Build();

    public static readonly Mesh Flag = new MeshBuilder()
        .Add(Meshes.Cylinder(0.025f, 0.8f, 6, bevel: 0), Color.White, new(0, 0.4f, 0))
        .Add(Meshes.Extrude([new(0, -0.2f), new(0.42f, 0), new(0, 0.2f)], 0.03f), Palette.Coral, new(0.02f, 0.6f, 0))
        .Add(Meshes.Sphere(0.05f, 6), Palette.Gold, new(0, 0.82f, 0))
        .Build();

    public static readonly Mesh Castle = BuildCastle();

    /// <summary>The enemies' gatehouse, open towards -z.</summary>
    public static readonly Mesh Gatehouse = new MeshBuilder()
        .AddPair(Meshes.Box(0.26f, 1.25f, 0.9f), Rock.Darker(0.2f), new(0.56f, 0.62f, 0))
        .Add(Meshes.Box(1.5f, 0.24f, 0.7f), Rock.Darker(0.3f), new(0, 1.3f, 0.1f))
        .Add(Meshes.Box(0.9f, 1.2f, 0.05f, 0), Palette.Ink, new(0, 0.6f, 0.4f))
        .Add(Meshes.Box(0.9f, 0.02f, 0.9f, 0), Palette.Ink, new(0, 0.02f, 0))
        .AddPair(Meshes.Cone(0.11f, 0.4f, 6), Palette.Cream, new(0.55f, 1.55f, -0.15f), new(0, 0, -25))
        .Add(Meshes.Sphere(0.2f, 10), Palette.Cream, new(0, 1.42f, -0.28f), scale: new(1.1f, 1, 0.9f))
        .AddPair(Meshes.Sphere(0.06f, 6), Palette.Ink, new(0.085f, 1.5f, -0.4f))
        .Build();

    /// <summary>
    /// The panel is 0.36 wide and centred at x = 0.18, which puts one edge on the origin. Turning
    /// the mesh about y therefore swings it on that edge like a hinge.
    /// </summary>
    public static readonly Mesh Door = new MeshBuilder()
        .Add(Meshes.Box(0.36f, 1.1f, 0.06f, 0), Palette.Coral, new(0.18f, 0.55f, 0))
        .Add(Meshes.Box(0.37f, 0.08f, 0.08f, 0), Palette.Ink, new(0.18f, 0.9f, 0))
        .Build();

    public static readonly Mesh Pickaxe = new MeshBuilder()
        .Add(Meshes.Cylinder(0.025f, 0.5f, 5, bevel: 0), Timber, new(0, 0.15f, 0))
        .Add(Meshes.Tube([new(0, 0.3f, -0.2f), new(0, 0.39f, -0.07f), new(0, 0.39f, 0.07f), new(0, 0.3f, 0.2f)], 0.035f, 4),
            Rock.Lighter(0.6f))
        .Build();

    /// <summary>
    /// The first profile point, at radius 0.28, is the brim. The arc of radius 0.22 then climbs to
    /// 90 degrees, where it meets the axis and closes the top.
    /// </summary>
    public static readonly Mesh HardHat = new MeshBuilder()
        .Add(Meshes.Lathe([new(0.28f, 0.05f), .. Outlines.Arc(new(0, 0.04f), 0.22f, 10, 90, 3)], 12),
            Palette.Gold, turn: new(-18, 0, 0))
        .Add(Meshes.Sphere(0.06f, 6), Color.White, new(0, 0.2f, 0.15f))
        .Build();

    /// <summary>A palisade of this length along z.</summary>
    public static Mesh Palisade(float length)
    {
        const float spacing = 0.25f;
        var stake = Meshes.Lathe([new(0.115f, 0), new(0.115f, 0.58f), new(0, 0.72f)], 5);
        var mesh = new MeshBuilder();
        // The half step centres the row on the origin: a length of 1 gives four stakes at z =
        // -0.375, -0.125, 0.125 and 0.375. A length between multiples of the spacing is rounded up
        // to a whole stake, and zero or less gives an empty mesh.
        for (int i = 0; i * spacing < length; i++)
            mesh.Add(stake, i % 2 == 0 ? Color.White : new(0.88f, 0.86f, 0.86f), new(0, 0, (i + 0.5f) * spacing - length / 2));
        return mesh.Build();
    }

    static Mesh BuildCastle()
    {
        var stone = Color.Hex(0xEDEAFB);
        // The front looks towards -z. Windows and gate are thin plates laid on the walls, not
        // holes: the wall's face is at z = -0.4 and the gate at -0.41, just far enough out to
        // show. The four-sided roof is turned by 45 degrees to bring its edges in line with the
        // square keep.
        var mesh = new MeshBuilder()
            .Add(Meshes.Box(1.5f, 0.6f, 0.8f, 0.05f), stone, new(0, 0.3f, 0))
            .Add(Meshes.Box(1.2f, 0.02f, 0.56f, 0), Palette.Slate.Lighter(0.3f), new(0, 0.6f, 0))
            .AddPair(Meshes.Cylinder(0.28f, 0.8f, 12), stone, new(0.78f, 0.4f, 0))
            .AddPair(Meshes.Cone(0.37f, 0.55f, 12), Palette.Sky, new(0.78f, 1.05f, 0))
            .AddPair(Meshes.Sphere(0.06f, 6), Palette.Gold, new(0.78f, 1.34f, 0))
            .Add(Meshes.Box(0.5f, 0.4f, 0.42f, 0.04f), stone, new(0, 0.78f, -0.06f))
            .Add(Opening(0.14f, 0.22f), Palette.Ink, new(0, 0.8f, -0.27f))
            .AddPair(Opening(0.12f, 0.2f), Palette.Ink, new(0.78f, 0.52f, -0.28f))
            .Add(Opening(0.4f, 0.5f), Palette.Sky.Darker(), new(0, 0.25f, -0.41f))
            .Add(Flag, Color.White, new(0, 1.25f, -0.06f), scale: new(0.45f))
            .Add(Faceted(Meshes.Cone(0.44f, 0.36f, 4)), Palette.Sky, new(0, 1.15f, -0.06f), new(0, 45, 0));
        // AddPair mirrors each block across x = 0, so two values of x and two of z make eight
        // battlements, four along the front and four along the back.
        foreach (float x in (float[])[0.13f, 0.39f])
        {
            foreach (float z in (float[])[-0.34f, 0.34f])
                mesh.AddPair(Meshes.Box(0.15f, 0.14f, 0.12f, 0), stone, new(x, 0.66f, z));
        }
        return mesh.Build();
    }

    /// <summary>
    /// A corner radius of 0.45 of the width leaves only a tenth of the width straight, which makes
    /// the ends look arched.
    /// </summary>
    static Mesh Opening(float width, float height) =>
        Meshes.Extrude(Outlines.RoundedRect(width, height, width * 0.45f, 3), 0.03f);

    /// <summary>
    /// The turn about y grows with the radius, so that lumps of different sizes show different
    /// facets: 0.21 turns by 189 degrees and 0.09 by 81.
    /// </summary>
    static Mesh Crystals(params (Vector3 At, float Radius)[] lumps) => lumps
        .Aggregate(new MeshBuilder(), (mesh, lump) =>
            mesh.Add(Faceted(Meshes.Sphere(lump.Radius, 5)), Color.White, lump.At, new(25, lump.Radius * 900, 20)))
        .Build();

    /// <summary>
    /// Copies each triangle with three corners of its own. Corners shared between neighbours would
    /// have to share a normal too, and the shading would run smoothly across the edge.
    /// </summary>
    static Mesh Faceted(Mesh smooth)
    {
        var mesh = new MeshBuilder();
        foreach (int[] face in smooth.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (smooth.Vertices[face[0]], smooth.Vertices[face[1]], smooth.Vertices[face[2]]);
            // The side this normal points to depends on the order of the corners, so a, b and c
            // must stay in the order of the source mesh.
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized;
            mesh.AddTriangle(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
        }
        return mesh.Build();
    }
}
