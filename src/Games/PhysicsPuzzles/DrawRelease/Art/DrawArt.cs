/*
 * Builds the shapes and colours in code from shared sizes, so a change to CubeSize or BotRadius
 * carries through to the parts derived from it. The simple shapes ask Meshes at each read, while
 * the star, spiral and balloon go through Made. StarOutline and Helix work out the points for the
 * first two of these, and BallPaint asks BallColor for a new colour when a ball's value changes.
 */
namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>The series' meshes, pictures and colours.</summary>
public static class DrawArt
{
    public const float BallRadius = 0.3f, CubeSize = 1.5f, BotRadius = 0.32f, SlabDepth = 1.2f, Thickness = 0.32f;

    public static readonly Color Wood = Color.Hex(0xC98B52), Stone = Color.Hex(0x9C95B8), Ink = Palette.Ink;
    public static readonly Color BotGrey = Color.Hex(0xD9D6E8);

    /// <summary>
    /// Keyed by name, so each new shape needs a key of its own.
    /// </summary>
    static readonly Memo<Mesh> Made = new();

    public static Mesh Slab(float width, float height) => Meshes.Box(width, height, SlabDepth, 0.07f);

    public static Mesh Ball => Meshes.Sphere(BallRadius, 18);

    public static Mesh Cube => Meshes.Box(CubeSize, CubeSize, CubeSize, 0.12f);

    /// <summary>
    /// Centred on the cube, it overhangs by 0.08 on each side: 1.66 wide against 1.5.
    /// </summary>
    public static Mesh CubeRim => Meshes.Box(CubeSize + 0.16f, 0.22f, CubeSize + 0.16f, 0.08f);

    public static Mesh BotBody => Meshes.Sphere(BotRadius, 16);

    /// <summary>
    /// Lies just outside the body, at radius 0.339 against 0.32, so the two surfaces do not
    /// coincide.
    /// </summary>
    public static Mesh BotShell => Meshes.Sphere(BotRadius * 1.06f, 16);

    public static Mesh Eye => Meshes.Sphere(0.06f, 8);

    public static Mesh Antenna => Meshes.Capsule(0.03f, 0.24f, 6);

    /// <summary>A star that stands facing the camera.</summary>
    public static Mesh Star => Made.Get("star", () => Meshes.Extrude(StarOutline(0.55f, 0.24f), 0.2f, 0.05f));

    /// <summary>A corkscrew of a few turns, its foot at its origin.</summary>
    public static Mesh Spiral => Made.Get("spiral", () => Meshes.Tube(Helix(), 0.12f, 8));

    /// <summary>
    /// Each pair is a radius and a height; the outline starts and ends at radius 0, which closes
    /// the balloon at both ends.
    /// </summary>
    public static Mesh BalloonMesh => Made.Get("balloon", () => Meshes.Lathe(
        [new(0, -0.42f), new(0.08f, -0.38f), new(0.3f, -0.2f), new(0.36f, 0.05f), new(0.3f, 0.3f), new(0.16f, 0.43f), new(0, 0.46f)], 16));

    public static Mesh Pole => Meshes.Cylinder(0.08f, 4.2f, 10);

    static IReadOnlyList<Vector2> StarOutline(float outer, float inner) =>
        [.. Enumerable.Range(0, 10).Select(i =>
        {
            // Starts at the top and steps by 36 degrees: point 0 is the tip at (0, 0.55), point 1
            // a notch at 126 degrees and radius 0.24.
            float angle = MathF.PI / 2 + i * MathF.PI / 5;
            float radius = i % 2 == 0 ? outer : inner;
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        })];

    static IReadOnlyList<Vector3> Helix() =>
        [.. Enumerable.Range(0, 97).Select(i =>
        {
            // 24 steps make a turn, so points 0 to 96 make 4 full turns and climb 3.84.
            float turn = i / 24f * MathF.Tau;
            return new Vector3(MathF.Cos(turn) * 0.45f, i * 0.04f, MathF.Sin(turn) * 0.45f);
        })];

    /// <summary>The colour of a ball by its value, brighter and warmer as it grows.</summary>
    public static Color BallColor(int value) => value switch
    {
        <= 2 => Palette.Sky,
        <= 4 => Palette.Mint,
        <= 8 => Palette.Gold,
        <= 16 => Palette.Coral,
        <= 32 => Palette.Pink,
        _ => Palette.Violet,
    };

    /// <summary>The dot of the tutorial line.</summary>
    public static readonly Drawing Dot = new(60, 60, pen => pen.Fill(Shape.Circle(30, 30, 24), Color.White)
        .Stroke(Shape.Circle(30, 30, 24), Palette.Ink, 6));

    /// <summary>A pencil tip for the window's icon and the title.</summary>
    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(8, 8, 84, 84, 22), Palette.Sky)
        .Stroke(Shape.Svg("M22 70 C36 40, 58 78, 78 34"), Palette.Ink, 12)
        .Toy(Shape.Circle(78, 30, 12), Palette.Gold, 4));
}
