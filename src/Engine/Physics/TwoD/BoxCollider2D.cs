/*
 * Passes its corners, anticlockwise from the lower left for a positive size, to Polygon, which
 * places them and handles a collapsed box.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace PocketArcade.Engine;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    private protected override Shape[] MakeShapes()
    {
        var half = Size / 2;
        return [Polygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)])];
    }
}
