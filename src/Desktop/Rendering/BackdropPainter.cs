using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>Paints the scene's gradient: alone, behind the meshes' picture with its edges smoothed, or as a veil over everything.</summary>
sealed class BackdropPainter(Gpu gpu)
{
    // The shadow map keeps the unit after the first.
    const int KindsUnit = 2;

    readonly GL gl = gpu.Gl;
    readonly ShaderProgram plain = new(gpu, "backdrop");
    readonly ShaderProgram resolving = new(gpu, "backdrop", "RESOLVE");
    readonly uint noVertices = gpu.Gl.GenVertexArray();

    /// <summary>Covers the viewport, which may be larger than the view that the gradient spans.</summary>
    public void Paint(Look look, PixelRect view, float opacity = 1) => Cover(plain, look, view, opacity);

    public void PaintBehind(MeshLayer picture, Look look, PixelRect view)
    {
        gl.ActiveTexture(GLEnum.Texture0 + KindsUnit);
        gl.BindTexture(TextureTarget.Texture2D, picture.Kinds);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        resolving.Use();
        resolving.Set("kinds", KindsUnit);
        resolving.Set("texel", new Vector2(1f / view.Width, 1f / view.Height));
        Cover(resolving, look, view, 1);
    }

    void Cover(ShaderProgram program, Look look, PixelRect view, float opacity)
    {
        program.Use();
        program.Set("top", look.BackdropTop);
        program.Set("bottom", look.BackdropBottom);
        program.Set("view", new Vector3(view.X, view.Y, 1f / view.Height));
        program.Set("opacity", opacity);
        gpu.Switch(EnableCap.Blend, opacity < 1);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.Counted(1);
    }
}
