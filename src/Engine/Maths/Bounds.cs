/*
 * Holds a box as two corners and works axis by axis, relying on Min not exceeding Max.
 */
namespace PocketArcade.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Bounds Merge(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Intersects(new(point, point));

    /// <summary>
    /// Touching counts: boxes spanning 0..1 and 1..2 intersect.
    /// </summary>
    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);
}
