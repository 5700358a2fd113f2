using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>Draws lit meshes: in batches where order is free, and in runs of the same mesh where it matters.</summary>
sealed class MeshPainter(Gpu gpu)
{
    /// <summary>The share of the depth buffer, nearest the viewer, that is kept for meshes drawn on top.</summary>
    public const double TopDepth = 1 / 16.0;

    readonly GL gl = gpu.Gl;
    readonly List<MeshInstance> run = [];
    (GpuMesh Mesh, bool Mirrored, bool Solid, bool OnTop) runKind;
    ShaderProgram? plain, shadowed, softlyShadowed, caster;
    ShaderProgram program = null!;

    public FrameCache<Mesh, GpuMesh> Library { get; } = new(mesh => new(gpu, mesh), mesh => mesh.Dispose());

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

    public void DrawOpaque(MeshBatches batches)
    {
        Prepare(program, blended: false, solid: true, TopDepth, 1);
        batches.Draw();
    }

    public void DrawDepths(MeshBatches batches, in Matrix4x4 toClip)
    {
        Prepare(caster ??= new(gpu, "mesh", "CASTER"), blended: false, solid: true, 0, 1);
        caster.Set("toClip", toClip);
        batches.Draw();
    }

    /// <summary>Draws a mesh after those queued before it, at the latest on <see cref="Flush"/>.</summary>
    public void Queue(in DrawItem item, MeshRenderer renderer, bool onTop)
    {
        var mesh = Library[renderer.Mesh];
        var instance = MeshInstance.Of(item, renderer);
        bool outlined = renderer.OutlineWidth > 0;

        // An outlined mesh must fill the depth buffer even when see-through, or its outline would show behind it.
        bool solid = outlined || (item.Color.A >= 1 && !mesh.IsSeeThrough);
        Queue(mesh, instance, solid, onTop);
        if (outlined)
            Queue(mesh.Hull, instance.AsOutline(renderer), solid, onTop);
    }

    public void Flush()
    {
        if (run.Count == 0)
            return;
        Prepare(program, blended: true, runKind.Solid, runKind.OnTop ? 0 : TopDepth, runKind.OnTop ? TopDepth : 1);
        runKind.Mesh.Draw(run);
        run.Clear();
    }

    void Queue(GpuMesh mesh, in MeshInstance instance, bool solid, bool onTop)
    {
        var kind = (mesh, instance.IsMirrored, solid, onTop);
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
