using Jitter2.Collision.Shapes;

namespace PocketArcade.Engine;

/// <summary>The convex hull of a mesh. Keep the mesh small: every corner counts in every test.</summary>
public sealed class MeshCollider : Collider3D
{
    public required Mesh Mesh { get; set => Change(ref field, value); }

    private protected override RigidBodyShape MakeForm(Vector3 nodeScale)
    {
        var scale = Vector3.CopySign(Vector3.Max(Vector3.Abs(nodeScale), new(0.02f)), nodeScale);
        return new PointCloudShape(
            Mesh.Vertices.ToArray().Select(vertex => vertex.Position).Distinct().Select(point => (point * scale).Theirs));
    }
}
