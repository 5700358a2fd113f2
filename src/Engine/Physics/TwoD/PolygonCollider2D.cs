using nkast.Aether.Physics2D.Collision.Shapes;

namespace PocketArcade.Engine;

/// <summary>A filled outline, which may be concave but must not cross itself.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public required IReadOnlyList<Vector2> Points { get; set => Change(ref field, value); }

    private protected override Shape[] MakeShapes() =>
        [.. Polygons.Triangulate(Points).Chunk(3).Select(corners => Polygon(corners.Select(index => Points[index])))];
}
