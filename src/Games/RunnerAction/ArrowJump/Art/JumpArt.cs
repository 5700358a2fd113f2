namespace PocketArcade.RunnerAction.ArrowJump;

/// <summary>The gauge's dial, zone and arrow, the meadow's track and trimmings, and the game's icon.</summary>
public static class JumpArt
{
    /// <summary>The arrow swings this far each way from upright, in degrees.</summary>
    public const float Swing = 70;

    /// <summary>The green zone, as the arrow's turn about the dial's middle: negative turns lean right.</summary>
    public const float GreenFrom = -44, GreenTo = -18;

    public const float DialRadius = 0.95f, BandInner = 0.52f, BandOuter = 0.9f;

    /// <summary>How far the arrow reaches from the dial's middle.</summary>
    public const float ArrowLength = 0.98f;

    const float Depth = 0.08f;

    internal static readonly Color Grass = Palette.Leaf.Lighter(0.1f);
    internal static readonly Color Wood = Color.Hex(0x9A6440);
    static readonly Color Sand = Color.Hex(0xF2D49B);

    internal static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Wedge(50, 70, 45, 0, 180), Palette.Cream)
        .Fill(Wedge(50, 70, 37, 90 - Swing, 90 + Swing), Palette.Coral)
        .Fill(Wedge(50, 70, 37, 90 + GreenFrom, 90 + GreenTo), Palette.Leaf)
        .Toy(Shape.Rect(46, 26, 8, 44, 4).Turned(28, 50, 70), Palette.Ink, 2)
        .Toy(Shape.Circle(50, 70, 9), Palette.Gold));

    /// <summary>The dial: a cream half-moon with a rim, behind the band.</summary>
    internal static readonly Mesh Dial = new MeshBuilder()
        .Add(Meshes.Extrude([.. Outlines.Arc(Vector2.Zero, DialRadius, 0, 180, 24), new(-DialRadius, -0.16f), new(DialRadius, -0.16f)], Depth, 0.03f),
            Palette.Cream, new(0, 0, Depth))
        .Build();

    /// <summary>The coral band that the arrow sweeps; the green zone lies over it.</summary>
    internal static readonly Mesh Band = Meshes.Extrude(Ring(90 - Swing - 6, 90 + Swing + 6), Depth, 0.02f);

    /// <summary>The green zone, which is also its own collider.</summary>
    internal static readonly Mesh Green = Meshes.Extrude(Ring(90 + GreenFrom, 90 + GreenTo), Depth * 2, 0.02f);

    /// <summary>The arrow, pointing up from its hub.</summary>
    internal static readonly Mesh Arrow = new MeshBuilder()
        .Add(Meshes.Extrude([new(-0.05f, 0), new(0.05f, 0), new(0.035f, ArrowLength - 0.2f), new(0.11f, ArrowLength - 0.2f),
            new(0, ArrowLength), new(-0.11f, ArrowLength - 0.2f), new(-0.035f, ArrowLength - 0.2f)], 0.06f, 0.015f), Palette.Ink)
        .Add(Meshes.Cylinder(0.13f, 0.1f, 16, 0.03f), Palette.Gold, new(0, 0, -0.03f), new(90, 0, 0))
        .Build();

    /// <summary>The red cross over the dial when a press misses.</summary>
    internal static readonly Drawing Cross = new(120, 120, pen => pen
        .Toy(Shape.Circle(60, 60, 54), Palette.Coral)
        .Fill(Shape.Rect(26, 52, 68, 16, 8).Turned(45, 60, 60) + Shape.Rect(26, 52, 68, 16, 8).Turned(-45, 60, 60), Color.White));

    public const float TrackWidth = 5, TrackLength = 1200, TrackStart = -20;

    internal static readonly Mesh Track = new MeshBuilder()
        .Add(Meshes.Box(TrackWidth, 1, TrackLength, 0.2f), Grass, new(0, -0.5f, TrackStart + TrackLength / 2))
        .Add(Meshes.Box(1.6f, 0.04f, TrackLength, 0.02f), Sand, new(0, 0.01f, TrackStart + TrackLength / 2))
        .Build();

    /// <summary>Grass that runs to the hills behind the track, below its top.</summary>
    internal static readonly Mesh Field = Meshes.Box(60, 1, TrackLength, 0);

    internal static readonly Mesh FencePost = new MeshBuilder()
        .Add(Meshes.Box(0.16f, 0.9f, 0.16f, 0.04f), Wood, new(0, 0.45f, 0))
        .Add(Meshes.Box(0.08f, 0.1f, 3, 0.03f), Wood.Lighter(0.1f), new(0, 0.68f, 1.5f))
        .Add(Meshes.Box(0.08f, 0.1f, 3, 0.03f), Wood.Lighter(0.1f), new(0, 0.36f, 1.5f))
        .Build();

    internal static readonly Mesh Tree = new MeshBuilder()
        .Add(Meshes.Cylinder(0.16f, 1.2f, 8), Wood, new(0, 0.6f, 0))
        .Add(Meshes.Sphere(0.85f, 10), Palette.Leaf.Darker(0.12f), new(0, 1.7f, 0))
        .Add(Meshes.Sphere(0.6f, 10), Palette.Leaf, new(0.35f, 2.2f, -0.2f))
        .Build();

    internal static readonly Mesh Bush = new MeshBuilder()
        .Add(Meshes.Sphere(0.4f, 8), Palette.Mint.Darker(0.25f), new(0, 0.25f, 0))
        .Add(Meshes.Sphere(0.3f, 8), Palette.Mint.Darker(0.15f), new(0, 0.25f, 0.4f))
        .Build();

    /// <summary>A stem, and a head in the second slot for the petals' colour.</summary>
    internal static readonly Mesh Flower = new MeshBuilder()
        .Add(Meshes.Cylinder(0.02f, 0.3f, 5), Palette.Leaf.Darker(0.3f), new(0, 0.15f, 0))
        .NextSlot()
        .Add(Meshes.Sphere(0.08f, 6), Color.White, new(0, 0.32f, 0))
        .Build();

    internal static readonly Mesh Hill = Meshes.Sphere(1, 14);

    // A sector of the band, between two headings measured anticlockwise from the right.
    static Vector2[] Ring(float from, float to)
    {
        int steps = Math.Max(2, (int)((to - from) / 6));
        return [.. Outlines.Arc(Vector2.Zero, BandOuter, from, to, steps), .. Outlines.Arc(Vector2.Zero, BandInner, to, from, steps)];
    }

    // A pie slice between two headings, anticlockwise from the right, in a drawing whose y runs down.
    static Shape Wedge(float x, float y, float radius, float from, float to) =>
        Shape.Polygon([new(x, y), .. Enumerable.Range(0, 17).Select(i =>
        {
            var heading = Vector2.FromHeading(from + (to - from) * i / 16);
            return new Vector2(x + heading.X * radius, y - heading.Y * radius);
        })]);
}
