/*
 * Static initialisers build the meshes and looping clips for the race's prizes when the class is
 * first used, and each prize's coloured parts are merged into one mesh.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The leader's crown, and the trophy and balloons at the goal.</summary>
static class Prizes
{
    public static readonly Color Shine = new(0.14f, 0.11f, 0.02f);

    public static readonly Mesh Crown = CrownMesh();

    /// <summary>
    /// The lathe's profile climbs the outside to y 2, steps in to radius 0.62 and drops to y 1.4 on
    /// the axis, which hollows the cup.
    /// </summary>
    public static readonly Mesh Trophy = new MeshBuilder()
        .Add(Meshes.Box(1.1f, 0.35f, 1.1f), Palette.Violet, new(0, 0.17f, 0))
        .Add(Meshes.Lathe(
        [new(0.42f, 0.35f), new(0.14f, 0.55f), new(0.12f, 0.85f), new(0.5f, 1.1f), new(0.68f, 1.5f), new(0.72f, 2),
            new(0.62f, 2), new(0, 1.4f)], 14), Palette.Gold)
        .AddPair(Meshes.Torus(0.3f, 0.12f, 10), Palette.Gold, new(0.78f, 1.55f, 0), new(90, 0, 0))
        .Add(Meshes.Extrude(Outlines.Star(0.26f, 0.12f), 0.1f), Palette.Cream, new(0, 1.58f, -0.68f))
        .Build();

    /// <summary>A balloon on a string that is tied at the origin.</summary>
    public static readonly Mesh Balloon = new MeshBuilder()
        .Add(Meshes.Box(0.05f, 4, 0.05f, bevel: 0), Color.White, new(0, 2, 0))
        .Add(Meshes.Cone(0.18f, 0.3f, 5), Color.White, new(0, 4, 0))
        .Add(Meshes.Sphere(0.9f, 12), Color.White, new(0, 5.1f, 0), scale: new(1, 1.18f, 1))
        .Build();

    public static readonly Clip Sway = Clip.Loop("sway", 3).TurnZ([-4, 4, -4]);
    /// <summary>
    /// Turn and lift both end in the pose they began with, so the loop repeats without a jump.
    /// </summary>
    public static readonly Clip Twirl = Clip.Loop("twirl", 2.4f).TurnY(Curve.Linear(0, 360)).MoveY([0, 0.12f, 0]);

    static Mesh CrownMesh()
    {
        var crown = new MeshBuilder()
            .Add(Meshes.Lathe([new(0, 0), new(0.36f, 0), new(0.42f, 0.24f), new(0, 0.2f)], 10), Palette.Gold);
        // The spikes ring the crown at radius 0.33, inside the band's 0.42 rim; a corner's flat Y
        // serves as z.
        foreach (var corner in Outlines.Regular(5, 0.33f))
        {
            crown.Add(Meshes.Cone(0.15f, 0.34f, 4), Palette.Gold, new(corner.X, 0.36f, corner.Y))
                .Add(Meshes.Sphere(0.07f, 4), Palette.Coral, new(corner.X, 0.54f, corner.Y));
        }
        return crown.Build();
    }
}
