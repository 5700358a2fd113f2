namespace PocketArcade.RunnerAction.StagedScenes.MemeCapture;

/// <summary>The meme scene's props: pills and their shooters, the hoop, the scooter, the bollard and the melon.</summary>
static class MemeArt
{
    public const float PillRadius = 0.13f, PillLength = 0.5f;
    public const float MelonRadius = 0.45f;
    public const float KnobHeight = 1.1f, KnobRadius = 0.26f;
    public const float HoopRadius = 1.5f;

    // A pill is 10 to 25 pixels wide on screen, where six sides look as round as eight did, for 60 triangles in place of
    // 80; with a single step in each dome its ends came to a point.
    const int PillSides = 6, PillDomeSteps = 2;

    static readonly Color Rind = Palette.Leaf.Darker(0.15f);
    static readonly Color Flesh = Palette.Coral.Lighter(0.1f);

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Circle(50, 50, 40), Palette.Pink)
        .Toy(Shape.Rect(30, 40, 40, 20, 10), Palette.Cream)
        .Fill(Shape.Rect(50, 40, 20, 20, 10), Palette.Coral));

    /// <summary>
    /// A capsule of two halves, low in triangles, as they come in thousands: each half a tube and a dome turned about one
    /// outline, with no faces hidden inside it and none where the halves meet.
    /// </summary>
    public static Mesh Pill(Color cap)
    {
        var tube = new Vector2(0, PillLength / 2 - PillRadius);
        var half = Meshes.Lathe([new(PillRadius, 0), .. Outlines.Arc(tube, PillRadius, 0, 90, PillDomeSteps)], PillSides);
        return new MeshBuilder()
            .Add(half, cap)
            .Add(half, Palette.Cream, scale: new(1, -1, 1))
            .Build();
    }

    /// <summary>A pill cannon whose mouth is at its origin: a drum on a base, with a rim round the mouth.</summary>
    public static Mesh Shooter(Color body) => new MeshBuilder()
        .Add(Meshes.Box(1.3f, 0.4f, 1.3f, 0.12f), Palette.Ink.Lighter(0.25f), new(0, -1.2f, 0))
        .Add(Meshes.Cylinder(0.45f, 1.1f, 18), body, new(0, -0.55f, 0))
        .Add(Meshes.Torus(0.45f, 0.16f, 18), Palette.Cream, new(0, -0.02f, 0))
        .Add(Meshes.Torus(0.47f, 0.1f, 18), Palette.Gold, new(0, -0.6f, 0))
        .Build();

    /// <summary>The hoop, standing in the plane of the view, with gold studs round it.</summary>
    public static readonly Mesh Hoop = Enumerable.Range(0, 8).Aggregate(new MeshBuilder()
        .Add(Meshes.Torus(HoopRadius, 0.28f, 32), Palette.Coral, turn: new(90, 0, 0)),
        (hoop, i) => hoop.Add(Meshes.Sphere(0.12f, 8), Palette.Gold,
            new(MathF.Cos(i * MathF.Tau / 8) * HoopRadius, MathF.Sin(i * MathF.Tau / 8) * HoopRadius, -0.14f)))
        .Build();

    /// <summary>The pole that holds the hoop up, and the drum that the dancer stands on.</summary>
    public static readonly Mesh Podium = new MeshBuilder()
        .Add(Meshes.Cylinder(1.1f, 0.5f, 24), Palette.Violet.Darker(0.2f), new(0, 0.25f, 0))
        .Add(Meshes.Cylinder(1.15f, 0.12f, 24), Palette.Gold, new(0, 0.52f, 0))
        .Build();

    /// <summary>A chunky scooter facing +z, its deck at the origin's height less 0.2.</summary>
    public static Mesh Scooter(Color body) => new MeshBuilder()
        .Add(Meshes.Box(0.8f, 0.35f, 1.7f, 0.15f), body, new(0, -0.2f, 0))
        .Add(Meshes.Box(0.7f, 0.5f, 0.5f, 0.15f), body, new(0, 0.05f, -0.55f))
        .Add(Meshes.Cylinder(0.07f, 1.1f, 8), Palette.Ink.Lighter(0.2f), new(0, 0.4f, 0.75f), new(-15, 0, 0))
        .Add(Meshes.Capsule(0.07f, 0.9f, 8), Palette.Ink, new(0, 0.95f, 0.88f), new(0, 0, 90))
        .Add(Meshes.Sphere(0.13f, 10), Palette.Gold, new(0, 0.1f, 0.86f))
        .Add(Meshes.Cylinder(0.27f, 0.22f, 16), Palette.Ink, new(0, -0.33f, 0.62f), new(0, 0, 90))
        .Add(Meshes.Cylinder(0.27f, 0.22f, 16), Palette.Ink, new(0, -0.33f, -0.62f), new(0, 0, 90))
        .Add(Meshes.Cylinder(0.12f, 0.24f, 10), Palette.Cream, new(0, -0.33f, 0.62f), new(0, 0, 90))
        .Add(Meshes.Cylinder(0.12f, 0.24f, 10), Palette.Cream, new(0, -0.33f, -0.62f), new(0, 0, 90))
        .Build();

    /// <summary>A bollard with a striped band and a round top; its foot at the origin.</summary>
    public static readonly Mesh Knob = new MeshBuilder()
        .Add(Meshes.Cylinder(KnobRadius, KnobHeight - KnobRadius, 16), Palette.Ink.Lighter(0.3f), new(0, (KnobHeight - KnobRadius) / 2, 0))
        .Add(Meshes.Cylinder(KnobRadius + 0.02f, 0.16f, 16), Palette.Gold, new(0, KnobHeight * 0.55f, 0))
        .Add(Meshes.Sphere(KnobRadius, 12), Palette.Ink.Lighter(0.3f), new(0, KnobHeight - KnobRadius, 0))
        .Build();

    /// <summary>A striped melon.</summary>
    public static readonly Mesh Melon = Enumerable.Range(0, 6).Aggregate(new MeshBuilder()
        .Add(Meshes.Sphere(MelonRadius, 16), Rind, scale: new(1, 0.92f, 1)),
        (melon, i) => melon.Add(Meshes.Torus(MelonRadius * 0.92f, 0.06f, 20), Palette.Leaf.Lighter(0.3f), turn: new(0, i * 30, 90),
            scale: new(1, 1, 1)))
        .Build();

    /// <summary>Half a melon, its dome up +y and its red face on the plane y = 0.</summary>
    public static readonly Mesh MelonHalf = new MeshBuilder()
        .Add(Meshes.Lathe(Outlines.Arc(Vector2.Zero, MelonRadius, 0, 90, 6), 16), Rind, new(0, 0.02f, 0))
        .Add(Meshes.Cylinder(MelonRadius - 0.03f, 0.04f, 16, 0), Flesh, new(0, 0.02f, 0))
        .Add(Meshes.Cylinder(MelonRadius - 0.1f, 0.045f, 16, 0), Flesh.Lighter(0.15f), new(0, 0.02f, 0))
        .Build();

    /// <summary>A dome over the top of a figure's head, with a peak; white, for the renderer to tint.</summary>
    public static readonly Mesh Helmet = new MeshBuilder()
        .Add(Meshes.Lathe(Outlines.Arc(Vector2.Zero, Figure.HeadRadius + 0.03f, -5, 90, 6), 14), Color.White)
        .Add(Meshes.Box(0.2f, 0.03f, 0.12f, 0.01f), Color.White, new(0, 0, Figure.HeadRadius + 0.04f))
        .Build();

    /// <summary>A string of pennants, sagging between two points this far apart, its ends at the origin's height.</summary>
    public static Mesh Bunting(float span, float sag, int flags)
    {
        Vector3 At(float t) => new((t - 0.5f) * span, -sag * 4 * t * (1 - t), 0);
        var bunting = new MeshBuilder()
            .Add(Meshes.Tube([.. Enumerable.Range(0, 25).Select(i => At(i / 24f))], 0.03f, 5), Palette.Ink.Lighter(0.3f));
        var flag = Meshes.Extrude([new(-0.32f, 0), new(0, -0.7f), new(0.32f, 0)], 0.05f, 0.01f);
        for (int i = 0; i < flags; i++)
            bunting.Add(flag, Palette.Accents[i % Palette.Accents.Count], At((i + 0.5f) / flags));
        return bunting.Build();
    }

    /// <summary>The ring left where a scooter struck, which spreads and fades.</summary>
    public static readonly Mesh Ring = Meshes.Torus(0.6f, 0.12f, 28);
}
