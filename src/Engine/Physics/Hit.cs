namespace PocketArcade.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
    public string Tag => Collider.Tag;
}
