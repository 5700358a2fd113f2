namespace PocketArcade.Playtest.DrawRelease;

/// <summary>
/// Where the auto-player draws in each level, in the drawing plane, and a stroke that should not win it. Worked out by
/// looking at each level as a player would: where the line will land, and what will roll or fall onto it.
/// </summary>
public static class Strokes
{
    // A stroke high in the sky, which falls onto nothing that matters.
    static readonly Vector2[] Sky = [new(1.6f, 3.4f), new(2.6f, 3.4f)];

    // A pole stood on the ledge beside the person, leaning over him, so that it topples onto him.
    static readonly Vector2[] Pole = [new(-0.7f, -0.3f), new(0.5f, 2.2f)];

    // A short stroke through the plank's left end, away from the bot's way down.
    static readonly Vector2[] PlankTouch = [new(-1.4f, 2.3f), new(-1.2f, 1.0f)];

    public static readonly IReadOnlyList<(Vector2[] Good, Vector2[] Bad)> ByLevel =
    [
        Mirrored(1, [new(-1.8f, 0.6f), new(1.2f, -0.4f)], [new(1.4f, 3), new(2.6f, 3)]),
        Mirrored(1, [new(-3.0f, -0.4f), new(2.4f, -3.6f)], [new(0.5f, 3), new(2.5f, 3)]),
        Mirrored(1, [new(-2.6f, 1.2f), new(-0.4f, -0.2f)], [new(1.2f, 3), new(2.8f, 3)]),
        Mirrored(1, [new(0.0f, 0.2f), new(0.2f, -0.6f)], [new(-2.8f, 2.4f), new(-1.6f, 2.4f)]),
        Bricks(1),
        Mirrored(-1, [new(-1.8f, 0.6f), new(1.2f, -0.4f)], [new(1.4f, 3), new(2.6f, 3)]),
        Mirrored(-1, [new(-3.0f, -0.4f), new(2.4f, -3.6f)], [new(0.5f, 3), new(2.5f, 3)]),
        Mirrored(-1, [new(-2.6f, 1.2f), new(-0.4f, -0.2f)], [new(1.2f, 3), new(2.8f, 3)]),
        Mirrored(-1, [new(0.0f, 0.2f), new(0.2f, -0.6f)], [new(2.0f, 0.2f), new(2.6f, 0.2f)]),
        Mirrored(1, [new(-1.8f, 0.6f), new(1.2f, -0.4f)], [new(1.4f, 3), new(2.6f, 3)]),
        Mirrored(1, Pole, [new(-2.8f, 2.4f), new(-1.8f, 2.4f)]),
        Mirrored(1, PlankTouch, Sky),
        Bricks(-1),
        Mirrored(1, OverThePost(-2.0f), Sky),
        Mirrored(-1, [new(0.0f, 0.2f), new(0.2f, -0.6f)], [new(2.0f, 0.2f), new(2.6f, 0.2f)]),
        Mirrored(1, [new(-3.0f, -0.4f), new(2.4f, -3.6f)], Sky),
        Mirrored(-1, [new(-1.8f, 0.6f), new(1.2f, -0.4f)], [new(1.4f, 3), new(2.6f, 3)]),
        Mirrored(-1, Pole, [new(2.8f, 2.4f), new(1.8f, 2.4f)]),
        Bricks(1),
        Mirrored(-1, PlankTouch, Sky),
        Mirrored(-1, [new(-3.0f, -0.4f), new(2.4f, -3.6f)], [new(0.5f, 3), new(2.5f, 3)]),
        Mirrored(-1, [new(-1.8f, 0.6f), new(1.2f, -0.4f)], [new(1.4f, 3), new(2.6f, 3)]),
        Mirrored(-1, Pole, [new(2.8f, 2.4f), new(1.8f, 2.4f)]),
        Mirrored(1, OverThePost(-2.25f), Sky),
        Bricks(1),
    ];

    // A slide that rests on the short ledge and the top of the post between it and the mat.
    static Vector2[] OverThePost(float postTop) => [new(-3.0f, -0.3f), new(-0.2f, postTop + 0.5f), new(2.4f, -3.6f)];

    // A ramp from the ledge beside the cube to the cube's top, that brings the ball in after the bricks.
    static (Vector2[] Good, Vector2[] Bad) Bricks(float m) => Mirrored(m, [new(2.7f, 1.1f), new(0.45f, -2.1f)], [new(-1, 3), new(1, 3)]);

    // Levels that come in a left- and a right-handed form share their strokes, turned over for the second.
    static (Vector2[] Good, Vector2[] Bad) Mirrored(float m, Vector2[] good, Vector2[] bad) =>
        ([.. good.Select(point => point with { X = point.X * m })], [.. bad.Select(point => point with { X = point.X * m })]);
}
