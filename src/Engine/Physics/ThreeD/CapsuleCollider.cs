/*
 * Turns a radius and tip-to-tip height, scaled by the node, into the solver's capsule.
 */
using Jitter2.Collision.Shapes;

namespace PocketArcade.Engine;

/// <summary>A capsule along the node's y.</summary>
public sealed class CapsuleCollider : Collider3D
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    private protected override RigidBodyShape MakeForm(Vector3 nodeScale)
    {
        var scale = Vector3.Abs(nodeScale);
        // A capsule stays round, so the larger of the x and z scales widens it both ways.
        float radius = MathF.Max(Radius * MathF.Max(scale.X, scale.Z), MinSize);
        // The solver's length leaves out the round ends: at scale 1 the defaults give 2 - 2 * 0.5
        // = 1. A height under two radii falls back to MinSize.
        return new CapsuleShape(radius, MathF.Max(Height * scale.Y - 2 * radius, MinSize));
    }
}
