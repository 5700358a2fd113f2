using Jitter2.Collision.Shapes;

namespace PocketArcade.Engine;

/// <summary>A 3D box.</summary>
public sealed class BoxCollider : Collider3D
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override RigidBodyShape MakeForm(Vector3 nodeScale) =>
        new BoxShape(Vector3.Max(Vector3.Abs(Size * nodeScale), new(MinSize)).Theirs);
}
