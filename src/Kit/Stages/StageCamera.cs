namespace PocketArcade.Kit;

/// <summary>The main camera of a stage: orthographic for a flat game, or a perspective one placed in the world.</summary>
public sealed record StageCamera
{
    /// <summary>Half the view's height in world units, for a flat camera; 0 for a 3D one.</summary>
    public float HalfHeight { get; init; }

    /// <summary>The flat camera's middle, or the 3D camera's place.</summary>
    public Vector3 At { get; init; }

    public Vector3 LookingAt { get; init; }

    public float FieldOfView { get; init; } = 50;

    public bool IsFlat => HalfHeight > 0;

    /// <summary>A flat camera that looks along +z at the plane z = 0, showing this much above and below its middle.</summary>
    public static StageCamera Flat(float halfHeight = 5, Vector2 center = default) =>
        new() { HalfHeight = halfHeight, At = center.WithZ(0) };

    /// <summary>A 3D camera at a point, looking at another.</summary>
    public static StageCamera Looking(Vector3 at, Vector3 lookingAt, float fieldOfView = 50) =>
        new() { At = at, LookingAt = lookingAt, FieldOfView = fieldOfView };
}
