using nkast.Aether.Physics2D.Collision.Shapes;

namespace PocketArcade.Engine;

/// <summary>A circle. It stays round, taking the larger of its node's scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Shape[] MakeShapes() =>
        [new CircleShape(MathF.Max(Radius * LargestScale, MinSize), 1) { Position = Flatten(Vector2.Zero) }];
}
