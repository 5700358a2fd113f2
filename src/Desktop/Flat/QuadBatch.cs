/*
 * Collects corners and indices in lists and sends them as one indexed draw when something the draw
 * depends on changes: the atlas, the depth test, or an atlas with no room left. Callers set the
 * matrix with Begin, call Use before AddFan so that their texel positions hold, and call Flush at
 * the end, or the last run stays waiting.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>Gathers sprites, glyphs and ribbons in order, and draws each unbroken run of them in one call.</summary>
sealed unsafe class QuadBatch
{
    const int SharedSide = 2048;
    const int LargestSharedArea = 400 * 400, LargestSharedSide = 1024;

    readonly Gpu gpu;
    readonly ShaderProgram program;
    readonly List<QuadVertex> vertices = [];
    readonly List<int> indices = [];
    readonly uint array, vertexBuffer, indexBuffer;
    Matrix4x4 toClip;
    Atlas current;

    public QuadBatch(Gpu gpu)
    {
        this.gpu = gpu;
        program = new(gpu, "quad");
        current = SharedAtlas = new(gpu, SharedSide, SharedSide);
        (array, vertexBuffer, indexBuffer) = (gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer(), gpu.Gl.GenBuffer());
        gpu.Gl.BindVertexArray(array);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gpu.Describe<QuadVertex>(0, QuadVertex.Layout);
    }

    public Atlas SharedAtlas { get; }

    /// <summary>Whether the shapes added from now on are tested against the depth buffer.</summary>
    public bool HiddenByMeshes
    {
        get;
        set
        {
            // Flush reads this setting as it draws, so quads gathered under the old value must go
            // out before it changes.
            if (field != value)
                Flush();
            field = value;
        }
    }

    /// <summary>
    /// Only Flush reads the matrix, so quads still waiting at this call are drawn with the new one.
    /// </summary>
    public void Begin(in Viewpoint viewpoint) => toClip = viewpoint.ToClip;

    /// <summary>Makes an image's texels valid until the next call of this method.</summary>
    public void Use(AtlasImage image)
    {
        // An image of 400 by 400 still fits the shared atlas; one of 1100 by 10 has a small area
        // but too long a side, so it gets an atlas of its own, made on first use.
        bool large = image.Width * image.Height > LargestSharedArea || Math.Max(image.Width, image.Height) > LargestSharedSide;
        var home = large ? image.OwnAtlas ??= Atlas.Around(gpu, image) : SharedAtlas;
        if (home != current)
            Flush();
        current = home;
        if (home.TryPlace(image))
            return;
        // Waiting quads refer to texels that may be overwritten after the reset, so they are drawn
        // first. If the atlas has just changed, nothing waits and this does nothing.
        Flush();
        home.Reset();
        home.TryPlace(image);
    }

    /// <summary>Adds triangles that all share the first corner.</summary>
    public void AddFan(params ReadOnlySpan<QuadVertex> corners)
    {
        int first = vertices.Count;
        vertices.AddRange(corners);
        // Indices count from the start of the batch: four corners added after eight others give
        // triangles 8, 9, 10 and 8, 10, 11.
        for (int i = 2; i < corners.Length; i++)
            indices.AddRange(first, first + i - 1, first + i);
    }

    /// <summary>Adds part of an image. The sheet's units, and the part's corners, are pixels from the image's middle.</summary>
    public void AddRectangle(AtlasImage image, in Sheet sheet, Vector2 min, Vector2 max, Vector4 tint, Vector3 contour = default)
    {
        Use(image);
        Vector2 topLeft = new(min.X, max.Y), bottomRight = new(max.X, min.Y);
        AddFan(
            new(sheet.At(min), image.Texel(min), tint, contour),
            new(sheet.At(topLeft), image.Texel(topLeft), tint, contour),
            new(sheet.At(max), image.Texel(max), tint, contour),
            new(sheet.At(bottomRight), image.Texel(bottomRight), tint, contour));
    }

    public void Flush()
    {
        if (vertices.Count == 0)
            return;
        var gl = gpu.Gl;
        Prepare(gl);
        // The vertex array records the index buffer's binding, so it must be bound before the
        // indices are uploaded.
        gl.BindVertexArray(array);
        gpu.Upload<QuadVertex>(BufferTargetARB.ArrayBuffer, vertexBuffer, CollectionsMarshal.AsSpan(vertices));
        gpu.Upload<int>(BufferTargetARB.ElementArrayBuffer, indexBuffer, CollectionsMarshal.AsSpan(indices));
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Count, DrawElementsType.UnsignedInt, null);
        current.DrawnFrom();
        gpu.Counted(indices.Count / 3);
        vertices.Clear();
        indices.Clear();
    }

    void Prepare(GL gl)
    {
        program.Use();
        program.Set("toClip", toClip);
        program.Set("texelSize", Vector2.One / current.Size);
        gl.BindTexture(TextureTarget.Texture2D, current.Texture);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gpu.Switch(EnableCap.DepthTest, HiddenByMeshes);
        gl.DepthMask(false);
        gl.DepthRange(MeshPainter.TopDepth, 1);
    }
}
