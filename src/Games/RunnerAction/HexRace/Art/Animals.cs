/*
 * Models the four animals from scaled spheres, cones and tubes, merged into one mesh for each
 * joint. Body, Leg and Face supply the common shapes, and each animal adds its own ears, snout and
 * tail. The properties are filled once, so every read of one returns the same Animal, whose Build
 * can then make any number of nodes from the shared meshes.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The four runners.</summary>
static class Animals
{
    /// <summary>
    /// These fields must stay above the animal properties: static initialisers run from top to
    /// bottom, and the properties use them at once. Moved below, the meshes would still be null
    /// when the animals are built.
    /// </summary>
    static readonly Mesh Ball = Meshes.Sphere(1, 12), Blob = Meshes.Sphere(1, 8), Dot = Meshes.Sphere(1, 6);
    static readonly Color Orange = Color.Hex(0xFF8A34), Soot = Color.Hex(0x3B3560);
    static readonly Color Rose = Palette.Pink.Lighter(0.2f), Lilac = Palette.Violet.Lighter(0.2f);

    public static Animal Fox { get; } = new("fox", Orange, Body(Orange).Build(), FoxHead(), Leg(Orange, Soot), new MeshBuilder()
        .Add(Blob, Orange, new(0, 0.1f, -0.2f), new(28, 0, 0), new(0.15f, 0.15f, 0.28f))
        .Add(Blob, Palette.Cream, new(0, 0.2f, -0.39f), new(28, 0, 0), new(0.105f, 0.105f, 0.16f))
        .Build());

    public static Animal Panda { get; } = new("panda", Palette.Mint, PandaBody(), PandaHead(), Leg(Soot, Soot),
        new MeshBuilder().Add(Blob, Soot, new(0, 0, -0.05f), scale: new(0.1f)).Build());

    public static Animal Pig { get; } = new("pig", Palette.Pink, Body(Rose).Build(), PigHead(), Leg(Rose, Palette.Pink.Darker()),
        new MeshBuilder().Add(Meshes.Tube(Curl(), 0.03f, 4), Palette.Pink.Darker(0.1f)).Build());

    public static Animal Elephant { get; } = new("elephant", Palette.Violet, Body(Lilac).Build(), ElephantHead(),
        Leg(Lilac, Palette.Cream), new MeshBuilder()
            .Add(Meshes.Tube([Vector3.Zero, new(0, 0.02f, -0.12f), new(0, -0.06f, -0.2f)], 0.03f, 4), Lilac)
            .Add(Dot, Soot, new(0, -0.08f, -0.22f), scale: new(0.06f))
            .Build());

    /// <summary>
    /// Returns the builder rather than a finished mesh, so that PandaBody can add its dark band
    /// before building.
    /// </summary>
    static MeshBuilder Body(Color fur) => new MeshBuilder().Add(Ball, fur, scale: new(0.29f, 0.26f, 0.39f));

    /// <summary>
    /// The dark ball is wider than the body (0.305 against 0.29) but much shorter along z, so it
    /// shows as a band round the shoulders and leaves both ends white.
    /// </summary>
    static Mesh PandaBody() => Body(Color.White).Add(Ball, Soot, new(0, 0, 0.12f), scale: new(0.305f, 0.275f, 0.2f)).Build();

    /// <summary>
    /// The mesh's origin is the hip, so a turn of the leg's node swings it from there. The paw's
    /// centre lies at 0.06 - 0.3 = -0.24, near the lower end.
    /// </summary>
    static Mesh Leg(Color fur, Color paw) => new MeshBuilder()
        .Add(Meshes.Capsule(0.085f, Animal.LegLength + 0.06f, 6), fur, new(0, 0.05f - Animal.LegLength / 2, 0))
        .Add(Dot, paw, new(0, 0.06f - Animal.LegLength, 0.02f), scale: new(0.1f, 0.07f, 0.12f))
        .Build();

    static MeshBuilder Face(Color fur) => new MeshBuilder()
        .Add(Ball, fur, scale: new(0.33f, 0.29f, 0.29f))
        .AddPair(Dot, Palette.Ink, new(0.13f, 0.05f, 0.255f), scale: new(0.045f, 0.06f, 0.035f))
        .AddPair(Dot, Color.White, new(0.12f, 0.075f, 0.283f), scale: new(0.016f));

    /// <summary>
    /// The dark cones are shifted 0.026 outwards and 0.08 up from the ears, which follows the ears'
    /// tilt of 18 degrees and keeps both on one axis.
    /// </summary>
    static Mesh FoxHead() => Face(Orange)
        .AddPair(Meshes.Cone(0.13f, 0.3f, 6), Orange, new(0.2f, 0.33f, -0.02f), new(0, 0, -18), new(1, 1, 0.6f))
        .AddPair(Meshes.Cone(0.068f, 0.15f, 6), Soot, new(0.226f, 0.41f, -0.02f), new(0, 0, -18), new(1, 1, 0.65f))
        .AddPair(Blob, Palette.Cream, new(0.15f, -0.1f, 0.15f), new(0, 20, 12), new(0.2f, 0.12f, 0.13f))
        .Add(Blob, Palette.Cream, new(0, -0.08f, 0.27f), scale: new(0.1f, 0.08f, 0.13f))
        .Add(Dot, Palette.Ink, new(0, -0.04f, 0.39f), scale: new(0.045f, 0.035f, 0.035f))
        .Build();

    static Mesh PandaHead() => Face(Color.White)
        .AddPair(Blob, Soot, new(0.23f, 0.24f, -0.02f), scale: new(0.115f, 0.115f, 0.07f))
        .AddPair(Blob, Soot, new(0.135f, 0.035f, 0.232f), new(0, 24, 25), new(0.08f, 0.105f, 0.045f))
        .Add(Blob, Palette.Cream, new(0, -0.09f, 0.24f), scale: new(0.12f, 0.085f, 0.09f))
        .Add(Dot, Palette.Ink, new(0, -0.06f, 0.325f), scale: new(0.05f, 0.032f, 0.03f))
        .Build();

    /// <summary>
    /// Turning the cylinder by 90 degrees points its axis along z. Its front face is then at 0.29 +
    /// 0.06 = 0.35, where the nostrils are placed.
    /// </summary>
    static Mesh PigHead() => Face(Rose)
        .AddPair(
        Meshes.Cone(0.12f, 0.22f, 6), Palette.Pink.Darker(0.08f), new(0.23f, 0.27f, 0.02f), new(18, 0, -35), new(1, 1, 0.55f))
        .Add(Meshes.Cylinder(0.11f, 0.12f, 10), Palette.Pink.Darker(0.08f),
        new(0, -0.07f, 0.29f), new(90, 0, 0), new(1.15f, 1, 0.85f))
        .AddPair(Dot, Palette.Ink, new(0.045f, -0.07f, 0.35f), scale: new(0.02f, 0.032f, 0.012f))
        .Build();

    static Mesh ElephantHead() => Face(Lilac)
        .AddPair(Blob, Lilac, new(0.4f, 0.04f, -0.05f), new(0, 15, 0), new(0.22f, 0.26f, 0.05f))
        .AddPair(Blob, Rose, new(0.41f, 0.04f, -0.025f), new(0, 15, 0), new(0.15f, 0.19f, 0.04f))
        .Add(Meshes.Tube([new(0, -0.02f, 0.22f), new(0, -0.12f, 0.37f), new(0, -0.13f, 0.5f), new(0, -0.04f, 0.58f)], 0.07f, 6),
        Lilac)
        .Add(Dot, Rose, new(0, -0.04f, 0.58f), scale: new(0.075f))
        .AddPair(Meshes.Cone(0.035f, 0.16f, 5), Palette.Cream, new(0.14f, -0.15f, 0.27f), new(100, 15, 0))
        .Build();

    /// <summary>
    /// Ten points 60 degrees apart make 540 degrees, one and a half turns, while z falls back to
    /// -0.198. Lifting the circle by its own radius keeps the curl from dipping below the tail
    /// joint.
    /// </summary>
    static Vector3[] Curl() => [.. Enumerable.Range(0, 10)
        .Select(i => (Vector2.FromHeading(i * 60 - 90) * 0.06f + new Vector2(0, 0.06f)).WithZ(-0.022f * i))];
}
