namespace PocketArcade.Kit;

/// <summary>Flat outlines about the origin, anticlockwise with y up, to extrude or to collide with.</summary>
public static class Outlines
{
    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vector2[] Regular(int sides, float radius) =>
        [.. Enumerable.Range(0, sides).Select(i => Vector2.FromHeading(90 + 360f * i / sides) * radius)];

    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        [.. Regular(points * 2, 1).Select((direction, i) => direction * (i % 2 == 0 ? outer : inner))];

    /// <summary>Points along a circle from one heading to another, both included.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => center + Vector2.FromHeading(from + (to - from) * i / steps) * radius)];

    public static Vector2[] RoundedRect(float width, float height, float radius, int steps = 4)
    {
        var corner = new Vector2(width, height) / 2 - new Vector2(radius);
        Vector2[] centers = [corner, new(-corner.X, corner.Y), -corner, new(corner.X, -corner.Y)];
        return [.. centers.SelectMany((center, i) => Arc(center, radius, i * 90, i * 90 + 90, steps)).Distinct()];
    }
}
