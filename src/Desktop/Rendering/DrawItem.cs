namespace PocketArcade.Desktop;

/// <summary>One renderer as it stands in this picture.</summary>
readonly struct DrawItem(Renderer renderer, in Matrix4x4 matrix, float opacity)
{
    public readonly Matrix4x4 Matrix = matrix;

    public Renderer Renderer => renderer;

    /// <summary>The renderer's colour with the opacity of its nodes.</summary>
    public Color Color => renderer.Color.WithAlpha(Maths.Clamp01(renderer.Color.A * opacity));

    /// <summary>Whether it can leave a mark. Lines and particles in world space outlive their node's scale.</summary>
    public bool Shows => renderer.Color.A * opacity > 1f / 512
        && (renderer is LineRenderer or Particles || Matrix.X != Vector4.Zero || Matrix.Y != Vector4.Zero);

    public static DrawItem Of(Renderer renderer) => new(renderer, renderer.Node.DrawnMatrix, renderer.Node.DrawnOpacity);
}
