using nkast.Aether.Physics2D.Collision.Shapes;

namespace PocketArcade.Engine;

/// <summary>A thin line through points, for walls and ramps. Things roll over its joins without catching.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    public required IReadOnlyList<Vector2> Points { get; set => Change(ref field, value); }

    // Separate edges, because the solver's chain shape shares scratch memory between worlds.
    private protected override Shape[] MakeShapes()
    {
        var points = Points.Select(Flatten).ToArray();
        return [.. Enumerable.Range(0, Math.Max(points.Length - 1, 0)).Select(i => new EdgeShape(points[i], points[i + 1])
        {
            HasVertex0 = i > 0,
            Vertex0 = points[Math.Max(i - 1, 0)],
            HasVertex3 = i + 2 < points.Length,
            Vertex3 = points[Math.Min(i + 2, points.Length - 1)],
        })];
    }
}
