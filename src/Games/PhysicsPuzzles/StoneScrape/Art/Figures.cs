/*
 * Describes each gold figure twice over: as shapes placed by P, which GoldFigure merges into one
 * mesh and GoldBuilder turns into loose pieces, and as boxes from B, which form the collider, give
 * the figure's top and decide where Crust lays stones. A change of outline therefore needs both
 * lists changed together. Static fields initialise from top to bottom, so the meshes must stand
 * above the figures that use them, and the figures above All.
 */
namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>The four gold figures, each of a few round shapes, facing the camera along −z and standing on y = 0.</summary>
public static class Figures
{
    /// <summary>
    /// The ball is one unit across, so its scale in P reads as a size: the cat's body, 1.2 high
    /// about y = 0.62, spans 0.02 to 1.22.
    /// </summary>
    static readonly Mesh Ball = Meshes.Sphere(0.5f, 18);
    static readonly Mesh Rod = Meshes.Capsule(0.5f, 2, 12);
    static readonly Mesh Block = Meshes.Box(1, 1, 1, 0.12f);
    static readonly Mesh Cone = Meshes.Cone(0.5f, 1, 12);
    static readonly Mesh Drum = Meshes.Cylinder(0.5f, 1, 20, 0.06f);
    static readonly Mesh Ring = Meshes.Torus(0.5f, 0.16f, 20);

    /// <summary>
    /// Each point is a radius and a height: up to the widest at 0.95, over the lip at 1, then back
    /// in to radius 0.1, just below the rim. Stretched by 1.35 from y = 1.04, the trophy's lip is
    /// at 2.39.
    /// </summary>
    static readonly Mesh Cup = Meshes.Lathe([new(0.02f, 0), new(0.22f, 0.05f), new(0.42f, 0.3f), new(0.52f, 0.7f),
        new(0.55f, 0.95f), new(0.5f, 1), new(0.44f, 0.98f), new(0.1f, 0.96f)], 22);

    /// <summary>
    /// The stretch acts along the mesh's own axes, before the turn: the knight's shield is a drum
    /// squashed to 0.1 in y, and 90 degrees about x then points that thin side at the camera.
    /// </summary>
    static GoldShape P(Mesh mesh, float x, float y, float z, float sx, float sy, float sz, float tx = 0, float ty = 0, float tz = 0) =>
        new(mesh, new(x, y, z), new(sx, sy, sz), new(tx, ty, tz));

    /// <summary>
    /// Position is the box's centre. Crust looks at x and y alone, with a margin of 0.3: the cat's
    /// body box, 1.0 wide, takes stones while |x| is under 0.8. Depth and z matter to the collider.
    /// </summary>
    static (Vector3, Vector3) B(float x, float y, float w, float h, float d = 0.8f, float z = 0) => (new(x, y, z), new(w, h, d));

    /// <summary>A cat sitting up, its tail curled round its paws.</summary>
    public static readonly GoldFigure Cat = new("cat",
    [
        P(Ball, 0, 0.62f, 0.05f, 1.05f, 1.2f, 0.8f),
        P(Ball, 0, 1.5f, -0.02f, 0.86f, 0.76f, 0.7f),
        P(Cone, 0.24f, 1.78f, 0, 0.24f, 0.34f, 0.16f, 0, 0, -16),
        P(Cone, -0.24f, 1.78f, 0, 0.24f, 0.34f, 0.16f, 0, 0, 16),
        P(Ball, 0.17f, 0.14f, -0.28f, 0.26f, 0.22f, 0.34f),
        P(Ball, -0.17f, 0.14f, -0.28f, 0.26f, 0.22f, 0.34f),
        P(Ball, 0, 1.4f, -0.34f, 0.22f, 0.16f, 0.12f),
        P(Rod, 0.5f, 0.24f, -0.08f, 0.12f, 0.22f, 0.12f, 0, 0, 70),
        P(Rod, -0.1f, 0.1f, -0.32f, 0.11f, 0.24f, 0.11f, 0, 0, 88),
    ],
    [B(0, 0.62f, 1.0f, 1.2f), B(0, 1.5f, 0.84f, 0.74f, 0.7f), B(0, 1.92f, 0.7f, 0.3f, 0.3f)]);

    /// <summary>A knight with his sword held high and a round shield.</summary>
    public static readonly GoldFigure Knight = new("knight",
    [
        P(Rod, 0.18f, 0.5f, 0, 0.2f, 0.25f, 0.2f),
        P(Rod, -0.18f, 0.5f, 0, 0.2f, 0.25f, 0.2f),
        P(Block, 0, 1.35f, 0, 0.72f, 0.9f, 0.46f),
        P(Ball, 0, 2.08f, 0, 0.5f, 0.52f, 0.5f),
        P(Drum, 0, 2.36f, 0, 0.36f, 0.2f, 0.36f),
        P(Cone, 0, 2.56f, 0, 0.16f, 0.22f, 0.16f),
        P(Rod, 0.45f, 1.85f, 0, 0.13f, 0.28f, 0.13f, 0, 0, -20),
        P(Block, 0.56f, 2.74f, 0, 0.1f, 1.1f, 0.05f),
        P(Block, 0.56f, 2.17f, 0, 0.38f, 0.1f, 0.12f),
        P(Drum, 0.56f, 2.06f, 0, 0.1f, 0.16f, 0.1f),
        P(Drum, -0.5f, 1.3f, -0.16f, 0.6f, 0.1f, 0.6f, 90, 0, 0),
        P(Ball, -0.5f, 1.3f, -0.22f, 0.14f, 0.14f, 0.1f),
    ],
    [B(0, 0.5f, 0.6f, 1.0f, 0.42f), B(0, 1.35f, 0.74f, 0.92f, 0.48f), B(0, 2.25f, 0.52f, 0.7f, 0.5f),
        B(0.6f, 2.6f, 0.34f, 1.5f, 0.2f), B(-0.5f, 1.3f, 0.62f, 0.62f, 0.3f, -0.1f)]);

    /// <summary>A long-necked dinosaur walking to the left, its tail out behind.</summary>
    public static readonly GoldFigure Dino = new("dino",
    [
        P(Ball, 0.15f, 0.95f, 0, 1.2f, 0.8f, 0.7f),
        P(Rod, -0.42f, 1.65f, 0, 0.22f, 0.42f, 0.22f, 0, 0, 30),
        P(Ball, -0.68f, 2.12f, -0.02f, 0.46f, 0.34f, 0.34f),
        P(Rod, 0.72f, 0.75f, 0, 0.16f, 0.36f, 0.16f, 0, 0, 62),
        P(Rod, -0.25f, 0.32f, 0, 0.17f, 0.2f, 0.17f),
        P(Rod, 0.45f, 0.32f, 0, 0.17f, 0.2f, 0.17f),
        P(Cone, 0.05f, 1.42f, 0, 0.16f, 0.2f, 0.12f),
        P(Cone, 0.35f, 1.36f, 0, 0.16f, 0.2f, 0.12f),
    ],
    [B(0.15f, 0.95f, 1.16f, 0.76f, 0.66f), B(-0.45f, 1.7f, 0.4f, 0.8f, 0.4f), B(-0.68f, 2.12f, 0.46f, 0.34f, 0.34f),
        B(0.1f, 0.32f, 0.96f, 0.62f, 0.34f), B(0.72f, 0.75f, 0.56f, 0.34f, 0.3f)]);

    /// <summary>A two-handled cup on a stepped base.</summary>
    public static readonly GoldFigure Trophy = new("trophy",
    [
        P(Block, 0, 0.12f, 0, 1.0f, 0.24f, 0.7f),
        P(Block, 0, 0.34f, 0, 0.74f, 0.2f, 0.52f),
        P(Drum, 0, 0.72f, 0, 0.16f, 0.6f, 0.16f),
        P(Drum, 0, 1.0f, 0, 0.4f, 0.1f, 0.4f),
        P(Cup, 0, 1.04f, 0, 1.25f, 1.35f, 1.25f),
        P(Ring, 0.7f, 1.75f, 0, 0.5f, 0.56f, 0.5f, 90, 0, 0),
        P(Ring, -0.7f, 1.75f, 0, 0.5f, 0.56f, 0.5f, 90, 0, 0),
        P(Ball, 0, 2.5f, 0, 0.3f, 0.3f, 0.3f),
    ],
    [B(0, 0.23f, 1.0f, 0.46f, 0.7f), B(0, 0.8f, 0.4f, 0.7f, 0.4f), B(0, 1.82f, 1.36f, 1.4f, 0.8f),
        B(0, 2.5f, 0.3f, 0.3f, 0.3f, 0)]);

    /// <summary>
    /// The display scene turns an index here into a place on its turntable, a quarter turn apart,
    /// so a fifth figure would land on the first.
    /// </summary>
    public static readonly IReadOnlyList<GoldFigure> All = [Cat, Knight, Dino, Trophy];
}
