using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>Paints the scene's gradient: alone, behind the meshes' picture with its edges smoothed, or as a veil over everything.</summary>
sealed class BackdropPainter
{
    // The shadow map keeps the unit after the first.
    const int KindsUnit = 2;

    readonly Gpu gpu;
    readonly GL gl;
    readonly ShaderProgram plain, resolving, resolvingCells, overlaying;
    readonly uint noVertices;
    readonly CellRuns runs;

    public BackdropPainter(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        plain = new(gpu, "backdrop");
        resolving = new(gpu, "backdrop", "RESOLVE");
        resolvingCells = new(gpu, "backdrop", "RESOLVE", "CELLS");
        overlaying = new(gpu, "backdrop", "OVERLAY", "CELLS");
        noVertices = gl.GenVertexArray();
        runs = new(gpu);
    }

    /// <summary>Covers the viewport, which may be larger than the view that the gradient spans.</summary>
    public void Paint(Look look, PixelRect view, float opacity = 1)
    {
        Prepare(plain, look, view, opacity);
        DrawWhole();
    }

    /// <summary>
    /// Lays the meshes' picture over the gradient, smoothing its edges in the cells that meshes reach; the rest of the
    /// view, where only sprites and words can be, is laid over plainly.
    /// </summary>
    public void PaintBehind(MeshLayer picture, MeshCells cells, Look look, PixelRect view)
    {
        Bind(picture);
        if (cells.CoveredCount == cells.Count)
        {
            PrepareResolve(resolving, look, view);
            DrawWhole();
            return;
        }

        runs.Upload(cells, uncoveredToo: true);
        if (runs.Covered > 0)
        {
            PrepareResolve(resolvingCells, look, view);
            runs.Draw(0, runs.Covered);
        }
        Prepare(overlaying, look, view, 1);
        runs.Draw(runs.Covered, runs.Uncovered);
    }

    /// <summary>Smooths the edges of the meshes' picture, painted over the backdrop and copied into the frame already.</summary>
    public void Smooth(MeshLayer picture, MeshCells cells, Look look, PixelRect view)
    {
        if (cells.CoveredCount == 0)
            return;
        Bind(picture);
        runs.Upload(cells, uncoveredToo: false);
        PrepareResolve(resolvingCells, look, view);
        runs.Draw(0, runs.Covered);
    }

    void Bind(MeshLayer picture)
    {
        gl.ActiveTexture(GLEnum.Texture0 + KindsUnit);
        gl.BindTexture(TextureTarget.Texture2D, picture.Kinds);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
    }

    void PrepareResolve(ShaderProgram program, Look look, PixelRect view)
    {
        Prepare(program, look, view, 1);
        program.Set("kinds", KindsUnit);
        program.Set("texel", new Vector2(1f / view.Width, 1f / view.Height));
    }

    void Prepare(ShaderProgram program, Look look, PixelRect view, float opacity)
    {
        program.Use();
        program.Set("top", look.BackdropTop);
        program.Set("bottom", look.BackdropBottom);
        program.Set("view", new Vector3(view.X, view.Y, 1f / view.Height));
        program.Set("opacity", opacity);
        gpu.Switch(EnableCap.Blend, opacity < 1);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    void DrawWhole()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.Counted(1);
    }
}
