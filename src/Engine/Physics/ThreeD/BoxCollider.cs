/*
 * Builds the solver's box from Size and the node's scale, and resizes that same shape in place.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>A 3D box.</summary>
public sealed class BoxCollider : Collider3D
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override RigidBodyShape MakeForm(Vector3 nodeScale) => new BoxShape(Sized(nodeScale));

    private protected override bool Resize(RigidBodyShape shape, Vector3 nodeScale)
    {
        ((BoxShape)shape).Size = Sized(nodeScale);
        return true;
    }

    /// <summary>
    /// A mirroring scale loses its sign, and no side falls below MinSize: a side of 0 becomes
    /// MinSize.
    /// </summary>
    JVector Sized(Vector3 nodeScale) => Vector3.Max(Vector3.Abs(Size * nodeScale), new(MinSize)).Theirs;
}
