namespace PocketArcade.Playtest.DrawRelease;

/// <summary>
/// Where the auto-player draws in each level, in the drawing plane, and a stroke that should not win it. Worked out by
/// looking at each level as a player would: where the line will land, and what will roll or fall onto it.
/// </summary>
static class Strokes
{
    public static readonly IReadOnlyList<(Vector2[] Good, Vector2[] Bad)> ByLevel =
    [
        ([new(-1.8f, 0.6f), new(1.2f, -0.4f)], [new(1.4f, 3), new(2.6f, 3)]),
        ([new(-3.0f, -0.4f), new(2.4f, -3.6f)], [new(0.5f, 3), new(2.5f, 3)]),
        ([new(-2.6f, 1.2f), new(-0.4f, -0.2f)], [new(1.2f, 3), new(2.8f, 3)]),
        ([new(0.0f, 0.2f), new(0.2f, -0.6f)], [new(-2.8f, 2.4f), new(-1.6f, 2.4f)]),
        ([new(3.1f, 1.4f), new(0.8f, -2.0f)], [new(-1, 3), new(1, 3)]),
    ];
}
