using System.Runtime.InteropServices;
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
    readonly uint noVertices, cellArray, cellBuffer;
    readonly List<Vector2> cellCorners = [];

    public BackdropPainter(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        plain = new(gpu, "backdrop");
        resolving = new(gpu, "backdrop", "RESOLVE");
        resolvingCells = new(gpu, "backdrop", "RESOLVE", "CELLS");
        overlaying = new(gpu, "backdrop", "OVERLAY", "CELLS");
        noVertices = gl.GenVertexArray();
        (cellArray, cellBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(cellArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cellBuffer);
        gpu.Describe<Vector2>(0, [2]);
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

        cellCorners.Clear();
        cells.AddRuns(ofCovered: true, cellCorners);
        int smoothedCorners = cellCorners.Count;
        cells.AddRuns(ofCovered: false, cellCorners);
        gl.BindVertexArray(cellArray);
        gpu.Upload<Vector2>(BufferTargetARB.ArrayBuffer, cellBuffer, CollectionsMarshal.AsSpan(cellCorners));
        if (smoothedCorners > 0)
        {
            PrepareResolve(resolvingCells, look, view);
            DrawCells(0, smoothedCorners);
        }
        Prepare(overlaying, look, view, 1);
        DrawCells(smoothedCorners, cellCorners.Count - smoothedCorners);
    }

    /// <summary>Smooths the edges of the meshes' picture, painted over the backdrop and copied into the frame already.</summary>
    public void Smooth(MeshLayer picture, MeshCells cells, Look look, PixelRect view)
    {
        if (cells.CoveredCount == 0)
            return;
        Bind(picture);
        cellCorners.Clear();
        cells.AddRuns(ofCovered: true, cellCorners);
        gl.BindVertexArray(cellArray);
        gpu.Upload<Vector2>(BufferTargetARB.ArrayBuffer, cellBuffer, CollectionsMarshal.AsSpan(cellCorners));
        PrepareResolve(resolvingCells, look, view);
        DrawCells(0, cellCorners.Count);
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

    void DrawCells(int first, int count)
    {
        if (count == 0)
            return;
        gl.BindVertexArray(cellArray);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        gpu.Counted(count / 3);
    }
}
