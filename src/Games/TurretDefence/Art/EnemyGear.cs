/*
 * Builds enemy helmets and hand gear as shared static meshes. Most helmets start from Dome, which
 * passes an arc to Hat; Hat spins the profile into a tipped shell and returns the open builder, to
 * which a field adds its ornaments before Build. Weapons have their origin near the lower end of
 * the handle, so they turn about the grip.
 */
namespace PocketArcade.TurretDefence;

/// <summary>What enemies wear and carry. Helmets are white, to take their wearer's colour.</summary>
public static class EnemyGear
{
    public static readonly Mesh Cap = Dome().Build();

    public static readonly Mesh Spike =
        Dome().Add(Meshes.Cone(0.07f, 0.26f, 5), Color.White, new(0, 0.32f, -0.08f), new(-20, 0, 0)).Build();

    public static readonly Mesh Horns =
        Dome().AddPair(Meshes.Cone(0.07f, 0.3f, 5), Color.White, new(0.25f, 0.22f, -0.04f), new(0, 0, -42)).Build();

    /// <summary>
    /// A unit sphere squashed into a thin upright disc. Grey keeps it darker than the white dome
    /// under the same tint.
    /// </summary>
    public static readonly Mesh Crest =
        Dome().Add(Meshes.Sphere(1, 6), Color.Grey, new(0, 0.2f, -0.08f), scale: new(0.05f, 0.17f, 0.25f)).Build();

    public static readonly Mesh Wings =
        Dome().AddPair(Meshes.Cone(0.1f, 0.4f, 3), Color.White, new(0.25f, 0.14f, -0.18f), new(-65, -35, 0)).Build();

    public static readonly Mesh Bucket = Hat([new(0.24f, 0.04f), new(0.19f, 0.32f), new(0, 0.32f)]).Build();

    public static readonly Mesh Hood = Hat([new(0.32f, 0.07f), new(0.18f, 0.13f), new(0, 0.55f)]).Build();

    /// <summary>
    /// The y of each outline point serves as z. The shift of -0.07 moves the ring back, to sit on
    /// the tipped dome.
    /// </summary>
    public static readonly Mesh Crown = Outlines.Regular(6, 0.18f)
        .Aggregate(Dome(), (mesh, at) => mesh.Add(Meshes.Cone(0.075f, 0.28f, 4), Color.White, new(at.X, 0.26f, at.Y - 0.07f)))
        .Build();

    public static readonly Mesh Club = new MeshBuilder()
        .Add(Meshes.Lathe([new(0.025f, -0.06f), new(0.085f, 0.36f), new(0, 0.43f)], 5), BoardArt.Timber)
        .Build();

    public static readonly Mesh Sword = new MeshBuilder()
        .Add(Meshes.Lathe([new(0.02f, -0.05f), new(0.06f, 0.1f), new(0.05f, 0.42f), new(0, 0.54f)], 4), Palette.Cream)
        .Add(Meshes.Box(0.2f, 0.04f, 0.05f, 0), Palette.Gold, new(0, 0.09f, 0))
        .Build();

    public static readonly Mesh Hammer = new MeshBuilder()
        .Add(Meshes.Box(0.04f, 0.5f, 0.04f, 0), BoardArt.Timber, new(0, 0.17f, 0))
        .Add(Meshes.Box(0.28f, 0.16f, 0.16f, 0), Palette.Slate, new(0, 0.42f, 0))
        .Build();

    public static readonly Mesh Shield = new MeshBuilder()
        .Add(Meshes.Lathe([new(0, -0.02f), new(0.19f, 0), new(0.06f, 0.05f), new(0, 0.1f)], 8), Color.White)
        .Build();

    /// <summary>
    /// Each call makes a new builder, so ornaments added to one helmet can't reach another. Only
    /// the shell is tipped; ornaments are placed in upright space and must allow for the tilt
    /// themselves.
    /// </summary>
    static MeshBuilder Dome() => Hat(Outlines.Arc(new(0, 0.03f), 0.23f, 5, 90, 3));

    // Tipped back, so that the face shows to a camera high above.
    static MeshBuilder Hat(Vector2[] profile) =>
        new MeshBuilder().Add(Meshes.Lathe(profile, 10), Color.White, turn: new(-28, 0, 0));
}
