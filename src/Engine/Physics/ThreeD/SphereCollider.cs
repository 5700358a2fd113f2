using Jitter2.Collision.Shapes;

namespace PocketArcade.Engine;

/// <summary>A ball. It stays round, taking the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider3D
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override RigidBodyShape MakeForm(Vector3 nodeScale)
    {
        var scale = Vector3.Abs(nodeScale);
        return new SphereShape(MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), MinSize));
    }
}
