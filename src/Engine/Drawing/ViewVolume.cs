using System.Runtime.CompilerServices;

namespace PocketArcade.Engine;

/// <summary>The six planes around what a projection with depth in 0..1 shows, as the engine's cameras make them.</summary>
public readonly struct ViewVolume
{
    readonly Planes planes;

    public ViewVolume(Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        planes[0] = Normalised(columns.W + columns.X);
        planes[1] = Normalised(columns.W - columns.X);
        planes[2] = Normalised(columns.W + columns.Y);
        planes[3] = Normalised(columns.W - columns.Y);
        planes[4] = Normalised(columns.Z);
        planes[5] = Normalised(columns.W - columns.Z);
    }

    /// <summary>Whether a sphere may be in view. One that is not finite never is.</summary>
    public bool Touches(Vector3 center, float radius)
    {
        foreach (var plane in planes)
        {
            if (!(Vector4.Dot(plane, new(center, 1)) >= -radius))
                return false;
        }
        return float.IsFinite(radius);
    }

    static Vector4 Normalised(Vector4 plane) => plane / plane.AsVector3().Length();

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}
