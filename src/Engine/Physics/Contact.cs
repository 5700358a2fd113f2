namespace PocketArcade.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points from the other collider towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, as they first met.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other collider's own node.</summary>
    public Node Node => Other.Node;

    /// <summary>The other collider's own tag.</summary>
    public string Tag => Other.Tag;

    internal Contact Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
