namespace PocketArcade.Engine;

/// <summary>A half line. Its direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane, or null when it runs beside it or away from it.</summary>
    public Vector3? HitPlane(Vector3 pointOnPlane, Vector3 normal)
    {
        float distance = Vector3.Dot(pointOnPlane - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}
