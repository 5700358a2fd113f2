using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>Gathers sprites, glyphs and ribbons in order, and draws each unbroken run of them in one call.</summary>
sealed unsafe class QuadBatch
{
    const int SharedSide = 2048;
    const int LargestSharedArea = 400 * 400, LargestSharedSide = 1024;
    const float NearestW = 1e-4f;

    readonly Gpu gpu;
    readonly ShaderProgram program;
    readonly List<QuadVertex> vertices = [];
    readonly List<int> indices = [];
    readonly uint array, vertexBuffer, indexBuffer;
    readonly MeshCells cells;
    Matrix4x4 toClip;
    Atlas current;
    bool runMarks;

    public QuadBatch(Gpu gpu, MeshCells cells)
    {
        this.gpu = gpu;
        this.cells = cells;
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
            if (field != value)
                Flush();
            field = value;
        }
    }

    /// <summary>
    /// The mesh layer that the shapes added from now on are drawn into, which marks the pixels they cover; null for the
    /// frame. The marks are read only in the cells that meshes reach, so a run of shapes that lies wholly outside them
    /// is drawn without, which spares a second write for each of its pixels.
    /// </summary>
    public MeshLayer? Layer
    {
        get;
        set
        {
            if (field != value)
                Flush();
            field = value;
        }
    }

    public void Begin(in Viewpoint viewpoint) => toClip = viewpoint.ToClip;

    /// <summary>Makes an image's texels valid until the next call of this method.</summary>
    public void Use(AtlasImage image)
    {
        bool large = image.Width * image.Height > LargestSharedArea || Math.Max(image.Width, image.Height) > LargestSharedSide;
        var home = large ? image.OwnAtlas ??= Atlas.Around(gpu, image) : SharedAtlas;
        if (home != current)
            Flush();
        current = home;
        if (home.TryPlace(image))
            return;
        Flush();
        home.Reset();
        home.TryPlace(image);
    }

    /// <summary>Adds triangles that all share the first corner.</summary>
    public void AddFan(params ReadOnlySpan<QuadVertex> corners)
    {
        if (Layer is not null)
            KeepMarks(ReachesMeshes(corners));
        int first = vertices.Count;
        vertices.AddRange(corners);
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
        gl.BindVertexArray(array);
        gpu.Upload<QuadVertex>(BufferTargetARB.ArrayBuffer, vertexBuffer, CollectionsMarshal.AsSpan(vertices));
        gpu.Upload<int>(BufferTargetARB.ElementArrayBuffer, indexBuffer, CollectionsMarshal.AsSpan(indices));
        // Masked rather than left out of the draw buffers, as changing those between draws cost the software renderer
        // more than the marks saved. Meshes drawn between sprites write the marks too, so they are unmasked after.
        bool unmarked = Layer is not null && !runMarks;
        if (unmarked)
            gl.ColorMask(MeshLayer.KindsBuffer, false, false, false, false);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Count, DrawElementsType.UnsignedInt, null);
        if (unmarked)
            gl.ColorMask(MeshLayer.KindsBuffer, true, true, true, true);
        current.DrawnFrom();
        gpu.Counted(indices.Count / 3);
        vertices.Clear();
        indices.Clear();
    }

    // A run of shapes either all write marks or none does.
    void KeepMarks(bool marks)
    {
        if (marks != runMarks && vertices.Count > 0)
            Flush();
        runMarks = marks;
    }

    bool ReachesMeshes(ReadOnlySpan<QuadVertex> corners)
    {
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (ref readonly var corner in corners)
        {
            var clip = Vector4.Transform(new Vector4(corner.Position, 1), toClip);
            if (!(clip.W > NearestW))
                return true;
            var at = clip.AsVector2() / clip.W;
            (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
        }
        return cells.Reaches(low, high);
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
