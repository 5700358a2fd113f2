namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>A stretch of path over the floor, from one corner cube to the other.</summary>
public readonly record struct Stretch((int X, int Z) From, (int X, int Z) To)
{
    public Vector2 Middle => new((From.X + To.X) / 2f, (From.Z + To.Z) / 2f);
}

/// <summary>The layouts of the two floor games, in cubes: x across the floor, z along it.</summary>
public static class Course
{
    /// <summary>
    /// The painting run. The paths zigzag from side to side, so that the bricks last from path to path, but not for a
    /// walk straight up the middle of the floor.
    /// </summary>
    public static class Painting
    {
        public const int Bricks = 60;
        public static readonly Vector3 Start = new(15, 1, 4);

        public static IReadOnlyList<Stretch> Paths { get; } =
        [
            new((12, 0), (17, 9)),
            new((2, 16), (14, 36)),
            new((16, 43), (27, 63)),
            new((2, 70), (14, 83)),
            new((11, 90), (18, 99)),
        ];

        public static readonly float FinishZ = 92;
        public static readonly Vector2 Goal = new(14.5f, 96.5f);

        /// <summary>The bystanders, in the order in which the route passes them.</summary>
        public static IReadOnlyList<Vector2> Bystanders { get; } =
            [new(9, 22), new(5, 30), new(21, 49), new(24, 57), new(7, 75), new(10, 80)];
    }

    /// <summary>
    /// The sideways run: walls across the floor leave one way through each, and short paths lie along the best line,
    /// so that a runner who keeps to them has bricks to spare.
    /// </summary>
    public static class Running
    {
        public const int Bricks = 135;
        public const float ForwardSpeed = 7;
        public const float SideSpeed = 7;
        public static readonly Vector3 Start = new(15, 1, 2);

        /// <summary>The walls, each from one cube to another across the floor, and the row they stand on.</summary>
        public static IReadOnlyList<(int FromX, int ToX, int Z)> Walls { get; } =
        [
            (10, 20, 16),
            (0, 12, 30), (19, 29, 30),
            (6, 24, 47),
            (0, 9, 66), (16, 29, 66),
            (11, 29, 80),
        ];

        public static IReadOnlyList<Stretch> Paths { get; } =
        [
            new((12, 0), (18, 8)),
            new((6, 11), (9, 19)),
            new((14, 28), (17, 34)),
            new((25, 44), (28, 50)),
            new((11, 63), (14, 70)),
            new((4, 76), (8, 85)),
            new((0, 92), (29, 99)),
        ];

        /// <summary>
        /// The line that a runner keeps to: the place across the floor that it is to be at by each row, holding its
        /// place through every wall before it heads for the next gap.
        /// </summary>
        public static IReadOnlyList<Vector2> Line { get; } =
        [
            new(15, 2), new(8, 12), new(8, 17.5f), new(15, 28), new(15, 31.5f), new(27, 44),
            new(27, 48.5f), new(12, 63), new(12, 67.5f), new(6, 77), new(6, 99),
        ];

        public static readonly float FinishZ = 92;
        public const float GoalZ = 97;

        public static IReadOnlyList<Vector2> Bystanders { get; } =
            [new(8, 15), new(15, 33), new(27, 49.5f), new(12, 69), new(6, 83)];
    }
}
