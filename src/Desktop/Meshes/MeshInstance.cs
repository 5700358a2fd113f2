namespace PocketArcade.Desktop;

/// <summary>One copy of a mesh as the vertex shader reads it: the columns of its matrix, and its material.</summary>
readonly record struct MeshInstance(
    Vector4 WorldX, Vector4 WorldY, Vector4 WorldZ, Color Tint, Vector3 Emission, float Gloss,
    float Lit, float Outline, float Handedness)
{
    public static ReadOnlySpan<int> Layout => [4, 4, 4, 4, 4, 3];

    public bool IsMirrored => Handedness < 0;

    /// <summary>The matrix that places the copy, as <see cref="Of"/> was given it.</summary>
    public Matrix4x4 Matrix => Matrix4x4.Transpose(new(
        WorldX.X, WorldX.Y, WorldX.Z, WorldX.W, WorldY.X, WorldY.Y, WorldY.Z, WorldY.W,
        WorldZ.X, WorldZ.Y, WorldZ.Z, WorldZ.W, 0, 0, 0, 1));

    public static MeshInstance Of(in DrawItem item, MeshRenderer renderer)
    {
        var columns = Matrix4x4.Transpose(item.Matrix);
        float volume = Vector3.Dot(Vector3.Cross(columns.X.AsVector3(), columns.Y.AsVector3()), columns.Z.AsVector3());
        return new(
            columns.X, columns.Y, columns.Z, item.Color, renderer.Emission.Rgba.AsVector3(), Maths.Clamp01(renderer.Gloss),
            Lit: renderer.Unlit ? 0 : 1, Outline: 0, Handedness: volume < 0 ? -1 : 1);
    }

    public static (Vector3 Center, float Radius) BoundingSphere(Mesh mesh, in Matrix4x4 matrix)
    {
        var half = mesh.Bounds.Size / 2;
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return (Vector3.Transform(mesh.Bounds.Center, matrix), reach.Length());
    }

    /// <summary>The copy as one slot of its mesh shows it.</summary>
    public MeshInstance InSlot(Color material) => this with { Tint = Tint * material };

    public MeshInstance AsOutline((float Width, Color Color) outline) => this with
    {
        Tint = outline.Color.WithAlpha(outline.Color.A * Tint.A),
        Emission = Vector3.Zero,
        Lit = 0,
        Outline = outline.Width,
    };
}
