using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>Draws lit meshes: in batches where order is free, and in runs of the same mesh where it matters.</summary>
sealed class MeshPainter(Gpu gpu)
{
    /// <summary>The share of the depth buffer, nearest the viewer, that is kept for meshes drawn on top.</summary>
    public const double TopDepth = 1 / 16.0;

    readonly GL gl = gpu.Gl;
    readonly List<MeshInstance> run = [];
    (GpuMesh Mesh, int Slot, bool Mirrored, bool Solid, bool OnTop) runKind;
    ShaderProgram? plain, shadowed, softlyShadowed, caster;
    ShaderProgram program = null!;

    public FrameCache<Mesh, GpuMesh> Library { get; } = new(mesh => new(gpu, mesh), mesh => mesh.Dispose());

    /// <summary>What to draw of a mesh whose bounding sphere spans so many device pixels: it, or a coarser stand-in.</summary>
    public GpuMesh MeshFor(Mesh mesh, float pixels)
    {
        while (mesh.Distant is { } distant && pixels < distant.Pixels)
            mesh = distant.Mesh;
        return Library[mesh];
    }

    /// <summary>How many device pixels across a bounding sphere spans.</summary>
    public static float PixelsAcross(in Viewpoint viewpoint, Vector3 center, float radius) =>
        2 * viewpoint.PixelsAlong(center, viewpoint.Right * radius);

    public void Begin(in Viewpoint viewpoint, ShadowMap? shadows)
    {
        var look = viewpoint.Look;
        program = shadows switch
        {
            null => plain ??= new(gpu, "mesh"),
            { IsSoft: true } => softlyShadowed ??= new(gpu, "mesh", "SHADOWED", "SOFT"),
            _ => shadowed ??= new(gpu, "mesh", "SHADOWED"),
        };
        program.Use();
        program.Set("toClip", viewpoint.ToClip);
        program.Set("eye", viewpoint.Eye);
        program.Set("depthPlane", viewpoint.DepthPlane);
        program.Set("fogRamp", viewpoint.FogRamp);
        program.Set("screenSize", Screen.Size);
        program.Set("pixelHeight", 1 / viewpoint.Pixels.Y);
        program.Set("toLight", -look.LightDirection.Normalized);
        program.Set("light", look.Light);
        program.Set("sky", look.SkyAmbient);
        program.Set("ground", look.GroundAmbient);
        program.Set("backdropTop", look.BackdropTop);
        program.Set("backdropBottom", look.BackdropBottom);
        shadows?.BindTo(program);
    }

    /// <param name="mine">The mesh to draw in place of each batch's own, when the batches were gathered in another context.</param>
    public void DrawOpaque(MeshBatches batches, Func<GpuMesh, GpuMesh>? mine = null, BatchPart part = BatchPart.All)
    {
        Prepare(program, blended: false, solid: true, TopDepth, 1);
        batches.Draw(mine, part);
    }

    public void DrawDepths(MeshBatches batches, in Matrix4x4 toClip)
    {
        Prepare(caster ??= new(gpu, "mesh", "CASTER"), blended: false, solid: true, 0, 1);
        caster.Set("toClip", toClip);
        batches.Draw();
    }

    /// <summary>Whether any part of a renderer's mesh lets what is behind it show.</summary>
    public static bool IsSeeThrough(GpuMesh mesh, in DrawItem item, MeshRenderer renderer)
    {
        if (mesh.IsSeeThrough || item.Color.A < 1)
            return true;
        var materials = renderer.Materials;
        for (int slot = 0; slot < materials.Length; slot++)
        {
            if (materials[slot].A < 1 && !renderer.Mesh.IsEmpty(slot))
                return true;
        }
        return false;
    }

    /// <summary>Adds a renderer's copy to batches: each slot in its own material, as one draw for a mesh of one slot.</summary>
    public static void AddSlots(MeshBatches batches, GpuMesh mesh, in MeshInstance instance, MeshRenderer renderer, float radius, float depth)
    {
        var materials = renderer.Materials;
        if (materials.Length == 1)
            batches.Add(mesh, instance.InSlot(materials[0]), radius, depth);
        else
        {
            for (int slot = 0; slot < materials.Length; slot++)
            {
                if (!renderer.Mesh.IsEmpty(slot))
                    batches.Add(mesh, instance.InSlot(materials[slot]), radius, depth, slot);
            }
        }
    }

    /// <summary>Draws a mesh after those queued before it, at the latest on <see cref="Flush"/>.</summary>
    public void Queue(in DrawItem item, MeshRenderer renderer, in Viewpoint viewpoint, bool onTop)
    {
        var (center, radius) = MeshInstance.BoundingSphere(renderer.Mesh, item.Matrix);
        var mesh = MeshFor(renderer.Mesh, PixelsAcross(viewpoint, center, radius));
        var instance = MeshInstance.Of(item, renderer);
        var outline = renderer.DrawnOutline;
        bool outlined = outline.Width > 0;

        // An outlined mesh must fill the depth buffer even when see-through, or its outline would show behind it.
        bool solid = outlined || !IsSeeThrough(mesh, item, renderer);
        var materials = renderer.Materials;
        if (materials.Length == 1)
            Queue(mesh, GpuMesh.WholeMesh, instance.InSlot(materials[0]), solid, onTop);
        else
        {
            for (int slot = 0; slot < materials.Length; slot++)
            {
                if (!renderer.Mesh.IsEmpty(slot))
                    Queue(mesh, slot, instance.InSlot(materials[slot]), solid, onTop);
            }
        }
        if (outlined)
            Queue(mesh.Hull, GpuMesh.WholeMesh, instance.AsOutline(outline), solid, onTop);
    }

    public void Flush()
    {
        if (run.Count == 0)
            return;
        Prepare(program, blended: true, runKind.Solid, runKind.OnTop ? 0 : TopDepth, runKind.OnTop ? TopDepth : 1);
        runKind.Mesh.Draw(run, runKind.Slot);
        run.Clear();
    }

    void Queue(GpuMesh mesh, int slot, in MeshInstance instance, bool solid, bool onTop)
    {
        var kind = (mesh, slot, instance.IsMirrored, solid, onTop);
        if (kind != runKind)
            Flush();
        runKind = kind;
        run.Add(instance);
    }

    void Prepare(ShaderProgram shader, bool blended, bool solid, double near, double far)
    {
        shader.Use();
        gpu.Switch(EnableCap.Blend, blended);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(solid);
        gl.DepthRange(near, far);
    }
}
