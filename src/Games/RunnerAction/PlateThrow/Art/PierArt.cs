/*
 * Models the pier's props in code from simple solids. Props of one fixed form are built once as
 * static fields, while those that vary by size or colour go through methods that keep each mesh in
 * a shared Memo under a key of their arguments, so that repeated requests can reuse it. The meshes
 * carry their own vertex colours.
 */
namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>The pier's decks and furniture.</summary>
static class PierArt
{
    static readonly Memo<Mesh> Made = new();
    static readonly Color Wood = Color.Hex(0xE3A669);

    public static readonly Mesh Table = new MeshBuilder()
        .Add(Meshes.Cylinder(0.65f, 0.12f, 10, 0), Color.White, new(0, 0.7f, 0))
        .Add(Meshes.Cylinder(0.06f, 2.3f, 5, 0), Palette.Ink.Lighter(), new(0, 1.15f, 0))
        .Build();

    public static readonly Mesh Basin = new MeshBuilder()
        .Add(Meshes.Lathe([new(1, 0), new(1, 0.45f), new(0.8f, 0.45f), new(0.8f, 0.2f)], 14), Color.White)
        .Add(Meshes.Lathe([new(0.14f, 0.2f), new(0.1f, 0.8f), new(0.36f, 1), new(0, 1)], 8), Color.White)
        .Build();

    /// <summary>
    /// Cylinders are placed by their middles, so the heights chain: the lower tier spans 0.25 to
    /// 1.05, the upper 1.05 to 1.85, with a ring of icing on each top edge. Changing one tier means
    /// moving all above it.
    /// </summary>
    public static readonly Mesh Cake = new MeshBuilder()
        .Add(Meshes.Cylinder(1.7f, 0.25f), Palette.Gold, new(0, 0.12f, 0))
        .Add(Meshes.Cylinder(1.35f, 0.8f), Palette.Pink, new(0, 0.65f, 0))
        .Add(Meshes.Torus(1.25f, 0.3f, 18), Color.White, new(0, 1.05f, 0))
        .Add(Meshes.Cylinder(0.9f, 0.8f), Palette.Pink.Lighter(), new(0, 1.45f, 0))
        .Add(Meshes.Torus(0.8f, 0.28f, 16), Color.White, new(0, 1.85f, 0))
        .Add(Meshes.Sphere(0.36f, 12), Palette.Coral, new(0, 2.2f, 0))
        .Build();

    public static readonly Mesh Boat = new MeshBuilder()
        .Add(Meshes.Lathe([new(0.5f, 0), new(0.8f, 0.5f), new(0.65f, 0.5f), new(0, 0.3f)], 8), Palette.Coral, scale: new(1, 1, 2))
        .Add(Meshes.Cone(0.9f, 2.2f, 4), Color.White, new(0, 1.7f, 0), scale: new(0.9f, 1, 0.3f))
        .Build();

    public static readonly Drawing Wave = new(120, 30, pen =>
        pen.Stroke(Shape.Svg("M8 18 Q21 2 34 18 Q47 30 60 16 Q73 2 86 18 Q99 30 112 14"), Color.White, 7));

    public static Mesh Parasol(Color color) => Made.Get(color, () =>
    {
        var canopy = new MeshBuilder();
        var rim = Outlines.Regular(10, 1.15f).Select(point => new Vector3(point.X, 2.1f, point.Y)).ToArray();
        for (int i = 0; i < rim.Length; i++)
        {
            // The remainder joins the last rim point to the first. Ten sides, an even number, let
            // the two colours alternate right round.
            var (a, b, cloth) = (rim[i], rim[(i + 1) % rim.Length], i % 2 == 0 ? color : Color.White);
            // The sum of two rim points leans outwards and up, close to the slope's true normal at
            // these sizes. Sharing it among the three corners shades the panel flat.
            var normal = (a + b).Normalized;
            canopy.AddTriangle(new(a, normal, cloth), new(b, normal, cloth), new(Vector3.Up * 2.65f, normal, cloth));
        }
        return canopy.Build();
    });

    /// <summary>A chequered floor about the origin, with its top at y = 0.</summary>
    public static Mesh Tiles(float width, float length, Color light, Color dark, float tile) => Made.Get((width, length, dark), () =>
    {
        var floor = new MeshBuilder();
        // The counts are whole, and the tiles stretch to fill the floor: a width of 7 with tiles
        // of 2 gives 3.5, rounded to 4 tiles of 1.75.
        var (across, along) = ((int)MathF.Round(width / tile), (int)MathF.Round(length / tile));
        for (int x = 0; x < across; x++)
        {
            for (int z = 0; z < along; z++)
            {
                var color = (x + z) % 2 == 0 ? light : dark;
                floor.AddQuad(Corner(x, z, color), Corner(x + 1, z, color), Corner(x + 1, z + 1, color), Corner(x, z + 1, color));
            }
        }
        return floor.Build();

        // Taking the indices as floats keeps the division by the whole counts from truncating.
        Vertex Corner(float x, float z, Color color) =>
            new(new((x / across - 0.5f) * width, 0, (z / along - 0.5f) * length), Vector3.Up, color);
    });

    public static Mesh Planks(float width, int count) => Made.Get((width, count), () =>
    {
        var planks = new MeshBuilder();
        // Planks lie 1 apart and are 0.92 deep, leaving a thin gap. Four of them centre on -1.5,
        // -0.5, 0.5 and 1.5, with their tops at y = 0.
        for (int i = 0; i < count; i++)
            planks.Add(Meshes.Box(width, 0.25f, 0.92f, 0), Wood.Lighter(i % 2 * 0.2f), new(0, -0.125f, i + 0.5f - count / 2f));
        return planks.Build();
    });

    public static Mesh Railing(float length, Color color) => Made.Get((length, color), () =>
    {
        var railing = new MeshBuilder().Add(Meshes.Box(0.16f, 0.12f, length, 0), Color.White, new(0, 0.7f, 0));
        // Posts start at the near end: a length of 6 puts them at -3, -1, 1 and 3.
        for (float z = -length / 2; z <= length / 2; z += 2)
            railing.Add(Meshes.Box(0.26f, 0.95f, 0.26f, 0), color, new(0, 0.45f, z));
        return railing.Build();
    });

    public static readonly Mesh Bricks = Enumerable.Range(0, 7).Aggregate(new MeshBuilder(), (stack, i) =>
    {
        // Rows of three, two and two: bricks 0 to 2 sit at -1, 0 and 1, and both later pairs at
        // -0.5 and 0.5.
        var (row, place) = i < 3 ? (0, i - 1f) : i < 5 ? (1, i - 3.5f) : (2, i - 5.5f);
        var at = new Vector3(place * 0.6f, 0.22f + row * 0.45f, 0);
        return stack.Add(Meshes.Box(0.56f, 0.42f, 0.7f, 0), Palette.Coral.Lighter(i % 3 * 0.12f), at);
    }).Build();

    /// <summary>
    /// Each layer is thicker than the one it lies on, 0.24, 0.3, then 0.34, so the porthole stands
    /// out on both faces without flickering.
    /// </summary>
    public static readonly Mesh DoorLeaf = new MeshBuilder()
        .Add(Meshes.Box(1.6f, 1.9f, 0.24f), Palette.Coral)
        .Add(Meshes.Cylinder(0.42f, 0.3f, 14), Color.White, new(0, 0.35f, 0), new(90, 0, 0))
        .Add(Meshes.Cylinder(0.31f, 0.34f, 14), Palette.Sky, new(0, 0.35f, 0), new(90, 0, 0))
        .Add(Meshes.Box(1.3f, 0.3f, 0.3f, 0), Palette.Gold, new(0, -0.62f, 0))
        .Build();
}
