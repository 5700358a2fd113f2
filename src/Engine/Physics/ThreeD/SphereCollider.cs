/*
 * Makes the solver's ball and checks an existing one by the same Sized result, which is why an
 * exact float comparison is enough.
 */
using Jitter2.Collision.Shapes;

namespace PocketArcade.Engine;

/// <summary>A ball. It stays round, taking the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider3D
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override RigidBodyShape MakeForm(Vector3 nodeScale) => new SphereShape(Sized(nodeScale));

    private protected override bool Fits(RigidBodyShape shape, Vector3 nodeScale) =>
        shape is SphereShape ball && ball.Radius == Sized(nodeScale);

    float Sized(Vector3 nodeScale)
    {
        // A mirrored node still gives a positive size: radius 0.5 under scale (1, -3, 2) becomes
        // 1.5.
        var scale = Vector3.Abs(nodeScale);
        return MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), MinSize);
    }
}
