namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>The log, its flash and blink, its broken pieces and the knives. The log is a disc about its own y.</summary>
public static class LogArt
{
    public const float Radius = 1.7f, Thickness = 0.8f;
    public const int Pieces = 4;

    static readonly Color Bark = Color.Hex(0x8A5A3C);
    static readonly Color Face = Color.Hex(0xE8B77D);
    static readonly Color Ring = Color.Hex(0xC98B55);
    static readonly Memo<Mesh> Made = new();

    /// <summary>The woods of the logs in turn: a face, its rings and its bark.</summary>
    public static readonly (Color Face, Color Ring, Color Bark)[] Woods =
    [
        (Face, Ring, Bark),
        (Color.Hex(0xF3E3C3), Color.Hex(0xD9BF94), Color.Hex(0xEDEDED)),
        (Color.Hex(0xD9826A), Color.Hex(0xB45F4A), Color.Hex(0x6E3B2E)),
    ];

    /// <summary>A log of one of the woods, its rings on the face toward its own up.</summary>
    public static Mesh Log(int wood) => Made.Get(("log", wood), () =>
    {
        var (face, ring, bark) = Woods[wood % Woods.Length];
        return new MeshBuilder()
            .Add(Meshes.Cylinder(Radius, Thickness, 28), bark)
            .Add(Meshes.Cylinder(Radius * 0.86f, Thickness + 0.04f, 28), face)
            .Add(Meshes.Torus(Radius * 0.6f, 0.06f, 28), ring, new(0, Thickness / 2 + 0.03f, 0), scale: new(1, 0.3f, 1))
            .Add(Meshes.Torus(Radius * 0.32f, 0.06f, 24), ring, new(0, Thickness / 2 + 0.03f, 0), scale: new(1, 0.3f, 1))
            .Add(Meshes.Cylinder(0.2f, Thickness + 0.3f, 14), Palette.Slate)
            .Build();
    });

    /// <summary>A white face over the log's, for the flash of a hit.</summary>
    public static readonly Mesh Flash = Meshes.Cylinder(Radius * 1.02f, Thickness + 0.1f, 28);

    /// <summary>A bright rim round the log, for the blink of a full log.</summary>
    public static readonly Mesh Rim = Meshes.Torus(Radius * 1.04f, 0.22f, 28);

    /// <summary>A quarter of the log about its own middle, and where that middle lies in the log.</summary>
    public static (Mesh Mesh, Vector3 At) Piece(int index, int wood) => (Made.Get((index, wood), () =>
    {
        var (outline, middle) = Sector(index);
        return new MeshBuilder()
            .Add(Meshes.Extrude([.. outline.Select(point => point - middle)], Thickness, 0.06f), Woods[wood % Woods.Length].Face,
                turn: new(90, 0, 0))
            .Build();
    }), Quaternion.Euler(90, 0, 0) * Sector(index).Middle.WithZ(0));

    static (Vector2[] Outline, Vector2 Middle) Sector(int index)
    {
        float from = index * 360f / Pieces;
        Vector2[] outline = [Vector2.Zero, .. Outlines.Arc(Vector2.Zero, Radius, from, from + 360f / Pieces, 6)];
        var middle = outline.Aggregate(Vector2.Zero, (sum, point) => sum + point) / outline.Length;
        return (outline, middle);
    }

    /// <summary>A knife pointing up: a steel blade over a wooden grip.</summary>
    public static readonly Mesh Knife = new MeshBuilder()
        .Add(Meshes.Extrude([new(-0.13f, 0), new(0.13f, 0), new(0.1f, 0.55f), new(0, 0.8f), new(-0.13f, 0.5f)], 0.06f, 0.02f),
            Color.Hex(0xDDE3EE), new(0, -0.1f, 0))
        .Add(Meshes.Box(0.36f, 0.08f, 0.12f, 0.03f), Palette.Gold, new(0, -0.12f, 0))
        .Add(Meshes.Box(0.16f, 0.55f, 0.12f, 0.05f), Palette.Coral.Darker(0.1f), new(0, -0.42f, 0))
        .Build();

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(6, 6, 88, 88, 18), Palette.Sky)
        .Toy(Shape.Circle(50, 40, 26), Color.Hex(0xE8B77D))
        .Toy(Shape.Rect(44, 62, 12, 28, 4), Palette.Coral));
}
