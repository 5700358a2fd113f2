using Jitter2.Collision;
using Jitter2.LinearMath;

namespace PocketArcade.Engine;

/// <summary>Conversions to and from the 3D solver's own vector types.</summary>
static class JitterTypes
{
    extension(Vector3 v)
    {
        public JVector Theirs => new(v.X, v.Y, v.Z);
    }

    extension(Quaternion q)
    {
        public JQuaternion Theirs => new(q.X, q.Y, q.Z, q.W);
    }

    extension(JVector v)
    {
        public Vector3 Ours => new(v.X, v.Y, v.Z);
    }

    extension(JQuaternion q)
    {
        public Quaternion Ours => new(q.X, q.Y, q.Z, q.W);
    }
}

/// <summary>A trigger's entry in the tree of triggers.</summary>
sealed class TriggerProxy(Collider3D collider) : IDynamicTreeProxy
{
    public Collider3D Collider => collider;

    /// <summary>The layer that the collider was on as it was made a trigger; a move to another layer makes it afresh.</summary>
    public int Layer { get; } = collider.Node.Layer;

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox { get; set; }
}
