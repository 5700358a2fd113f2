namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>The kinds of obstacle on the course.</summary>
public enum ObstacleKind
{
    /// <summary>A wall across the deck with one gap in it.</summary>
    Gap,

    /// <summary>A bar spinning about a post; the far side of the deck is clear.</summary>
    Spinner,

    /// <summary>A block sliding to and fro across one half of the deck.</summary>
    Sweeper,
}

/// <summary>
/// One obstacle: how far up the course it stands, and the x of the way through it, where a crowd in the middle of
/// it passes untouched.
/// </summary>
public readonly record struct Obstacle(float Z, ObstacleKind Kind, float ClearX);

/// <summary>The course from start to goal: the deck, its sections and the obstacles on it.</summary>
public static class CourseLayout
{
    /// <summary>The deck runs across from -HalfWidth to HalfWidth; its top is high enough that a runner's pivot keeps its box.</summary>
    public const float HalfWidth = 4, DeckTop = 0.5f, StartZ = -9;

    /// <summary>The steering ball, and with it the middle of the crowd, stays this close to the middle.</summary>
    public const float SteerLimit = 2.6f;

    public const float HangZ = 38, ClimbZ = 74, GoalZ = 104, EndZ = 116;

    /// <summary>The crowd's middle stops here, on the platform past the goal.</summary>
    public const float StopZ = 111;

    public static readonly IReadOnlyList<Obstacle> Obstacles =
    [
        new(14, ObstacleKind.Gap, -2),
        new(28, ObstacleKind.Spinner, -2.2f),
        new(42, ObstacleKind.Gap, 2),
        new(54, ObstacleKind.Sweeper, 2.2f),
        new(66, ObstacleKind.Gap, 0),
        new(82, ObstacleKind.Spinner, 2.2f),
        new(94, ObstacleKind.Gap, -2),
    ];

    /// <summary>The gap in a wall is this wide; the crowd is a little narrower.</summary>
    public const float GapWidth = 3.4f;

    /// <summary>How far up and down the course an obstacle reaches from its z.</summary>
    public static float Reach(Obstacle obstacle) => obstacle.Kind switch
    {
        ObstacleKind.Spinner => SpinnerReach,
        ObstacleKind.Sweeper => SweeperDepth / 2,
        _ => WallDepth / 2,
    };

    public const float WallHeight = 1.2f, WallDepth = 0.6f, SweeperDepth = 0.8f;

    public const float SpinnerReach = 2.2f, SpinnerPostX = 1.6f;

    /// <summary>A sweeper's middle goes between these, on the side away from its clear x.</summary>
    public const float SweepNear = 0.6f, SweepFar = 3.4f, SweeperWidth = 1.2f;
}
