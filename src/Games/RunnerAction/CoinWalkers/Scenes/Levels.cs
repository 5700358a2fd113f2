namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// The levels, as rows of data for one builder. Each is a puzzle of order: a walker that is home stands in the way of a
/// path that runs through its spot, so the walker on that path has to go first.
/// </summary>
static class Levels
{
    /// <summary>The height of the ground's top, on which the paths are drawn.</summary>
    public const float GroundTop = 0.28f;

    public static readonly Vector2 Piggy = new(0, 3.8f);

    /// <summary>The depth of the field's middle, from which the rows are stretched to fill the tall view.</summary>
    public const float Middle = 0.4f;

    const float Stretch = 1.3f, Narrow = 0.9f;

    /// <summary>The place on the ground of a point of the rows.</summary>
    public static Vector3 OnGround(Vector2 at) => new(at.X * Narrow, GroundTop, (at.Y - Middle) * Stretch + Middle);

    public enum Prop { Tree, Bush, Coins, Flower }

    /// <summary>A walker's start and the points of its path on the ground, x and z.</summary>
    public sealed record Route(Vector2 Start, Vector2[] Points);

    public sealed record Level(string Name, Color Ground, (Color Top, Color Bottom) Sky, Route[] Routes, (Prop Kind, Vector2 At)[] Props);

    static Route R(float x, float z, params float[] points) =>
        new(new(x, z), [.. points.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))]);

    public static readonly Color[] Shirts = [Palette.Coral, Palette.Sky, Palette.Violet, Palette.Leaf, Palette.Pink];

    public static readonly Level[] All =
    [
        // Two walkers on paths of their own: any order will do.
        new("level1", Palette.Mint.Lighter(0.1f), (Palette.Sky.Lighter(0.45f), Palette.Cream),
        [
            R(-1.4f, -3, -1.4f, 0.2f, -1.2f, 2.6f),
            R(1.4f, -3, 1.4f, 0.2f, 1.2f, 2.6f),
        ],
        [(Prop.Tree, new(-3.2f, 1.5f)), (Prop.Tree, new(3.3f, -0.5f)), (Prop.Bush, new(0, -1.2f)), (Prop.Flower, new(-2.8f, -2)),
            (Prop.Flower, new(2.9f, 2.6f)), (Prop.Coins, new(1.6f, 4.6f))]),

        // The first walker's path runs through the second one's spot.
        new("level2", Palette.Leaf.Lighter(0.35f), (Palette.Pink.Lighter(0.5f), Palette.Cream),
        [
            R(-1.6f, -3.2f, -1.6f, -0.6f, -0.3f, 1.3f, 0.7f, 2.2f, 1.9f, 3.4f),
            R(1.6f, -3.2f, 1.6f, -0.4f, 0.2f, 0.6f, 0, 2),
        ],
        [(Prop.Tree, new(-3.3f, 3)), (Prop.Bush, new(3.1f, 1.2f)), (Prop.Bush, new(-0.1f, -2.4f)), (Prop.Coins, new(-1.8f, 4.4f)),
            (Prop.Flower, new(2.9f, -2.6f)), (Prop.Flower, new(-3, -1))]),

        // Three in a line to the bank: the farthest spot first, the nearest last.
        new("level3", Color.Hex(0xF2D98C), (Palette.Gold.Lighter(0.5f), Palette.Cream),
        [
            R(1.8f, -3.2f, 1.8f, -1, 0.3f, 0.4f, -0.6f, 1.4f, -1.3f, 2.5f, -2, 3.4f),
            R(0, -3.4f, 0, -1.6f, -0.8f, 0.3f, -0.6f, 1.5f, -1.3f, 2.5f),
            R(-1.9f, -3.2f, -1.9f, -0.6f, -0.6f, 1.5f),
        ],
        [(Prop.Tree, new(3.2f, 2.6f)), (Prop.Tree, new(-3.3f, -1.6f)), (Prop.Coins, new(1.5f, 4.5f)), (Prop.Bush, new(2.9f, 0.6f)),
            (Prop.Flower, new(-1, -2.4f))]),

        // Two pairs whose paths cross: each long path clears a short one's spot.
        new("level4", Palette.Sky.Lighter(0.35f), (Palette.Violet.Lighter(0.55f), Palette.Sky.Lighter(0.6f)),
        [
            R(-2.3f, -3, -2.3f, -0.4f, -0.6f, 0.6f, 1, 1.6f, 1.9f, 3.3f),
            R(2.3f, -3, 2.3f, -0.4f, 0.6f, 0.6f, -1, 1.6f, -1.9f, 3.3f),
            R(-0.8f, -3.4f, -0.8f, -1.6f, 0.5f, -0.6f, 1, 1.6f),
            R(0.8f, -3.4f, 0.8f, -1.6f, -0.5f, -0.6f, -1, 1.6f),
        ],
        [(Prop.Bush, new(-3.2f, 1.8f)), (Prop.Bush, new(3.2f, 1.8f)), (Prop.Coins, new(0, -2.5f)), (Prop.Flower, new(-3.1f, -2.2f)),
            (Prop.Flower, new(3.1f, -2.2f))]),

        // Five walkers; one winds the long way round before it clears two spots.
        new("level5", Color.Hex(0xC9B8F2), (Palette.Violet.Lighter(0.35f), Palette.Pink.Lighter(0.6f)),
        [
            R(-2.5f, -3.6f, -2.5f, -2.2f, -1, -2.2f, -1, -0.9f, -2.5f, -0.2f, -2.5f, 0.9f, -0.6f, 1.2f, 1, 2, 2, 3.5f),
            R(2.5f, -2.4f, 2.5f, 0, 1.3f, 0.3f, -0.2f, 0.3f, -1.3f, 1.9f, -2, 3.5f),
            R(0.4f, -3.6f, 0.4f, -1.2f, 0.2f, 1.6f),
            R(1.5f, -3.4f, 1.5f, -1.4f, 2.6f, 1.4f, 1.2f, 2.3f),
            R(-2.7f, 2.2f, -1.2f, 2.4f),
        ],
        [(Prop.Tree, new(3.3f, 3.6f)), (Prop.Tree, new(-3.4f, 4.2f)), (Prop.Coins, new(-1.7f, -3.2f)), (Prop.Flower, new(3.2f, -1.2f)),
            (Prop.Bush, new(-0.4f, -1.8f))]),
    ];
}
