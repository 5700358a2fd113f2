namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>One deck of the pier. Places are (x, z), with z measured from the deck's near edge.</summary>
/// <param name="ExitX">Where the gangway to the next deck leaves.</param>
public sealed record Terrace(float Length, Color Accent, float ExitX)
{
    public Vector2[] Plates { get; init; } = [];
    public (Vector2 At, int Count)[] Piles { get; init; } = [];
    public Vector2[] Gates { get; init; } = [];
    public Vector2[] Bricks { get; init; } = [];
    public Vector2[] Tables { get; init; } = [];
    public Vector2[] Fountains { get; init; } = [];
    public Vector2[] Bots { get; init; } = [];

    /// <summary>The line whose crossing wakes the bots.</summary>
    public float RoadZ { get; init; }

    /// <summary>Words painted on the floor beyond that line.</summary>
    public string? Advice { get; init; }

    /// <summary>Whether a door closes the way in.</summary>
    public bool HasDoor { get; init; }
}
