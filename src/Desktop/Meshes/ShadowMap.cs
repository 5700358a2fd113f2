using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>
/// The depth of the nearest caster as the key light sees it, over the part of the camera's view that has shadows.
/// </summary>
sealed class ShadowMap(Gpu gpu)
{
    const int TextureUnit = 1;
    const int SmallSide = 1024, LargeSide = 2048, LargeViewHeight = 1200;
    const float FaintestCaster = 0.5f;
    const float NormalOffsetTexels = 1.5f, SlopeBias = 2;
    const float Margin = 1.02f, Slack = 1.2f, SmallestShareOfView = 0.4f;

    readonly GL gl = gpu.Gl;
    readonly MeshBatches casters = new();
    uint texture, framebuffer;
    int side, allocatedSide;
    float distance;
    Matrix4x4 toLight, toClip;
    Bounds viewBox, casterBox;
    Vector3 size;

    /// <summary>
    /// Whether edges take several samples. In a small view one filtered sample is smooth enough, and far cheaper.
    /// </summary>
    public bool IsSoft => side == LargeSide;

    public void Clear() => casters.Clear();

    /// <summary>Finds the space, as the light sees it, in which a caster can darken the camera's view.</summary>
    public void Aim(Camera camera, in Viewpoint viewpoint)
    {
        distance = viewpoint.Look.ShadowDistance;
        side = viewpoint.Pixels.Y > LargeViewHeight ? LargeSide : SmallSide;
        toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Looking(viewpoint.Look.LightDirection)));
        var cameraToLight = viewpoint.Pose * toLight;
        viewBox = Slice(camera, camera.Near, cameraToLight).Merge(Slice(camera, distance, cameraToLight));
    }

    public bool Catches(Vector3 center, float radius, float opacity) => distance > 0 && opacity > FaintestCaster
        && float.IsFinite(radius) && Around(center, radius).Intersects(viewBox with { Min = viewBox.Min.WithZ(float.MinValue) });

    public void Add(GpuMesh mesh, in MeshInstance instance, Vector3 center, float radius)
    {
        casterBox = casters.IsEmpty ? Around(center, radius) : casterBox.Merge(Around(center, radius));
        casters.Add(mesh, instance, radius, depth: 0);
    }

    /// <summary>Whether any mesh of the frame casts a shadow, so that the frame will draw a shadow map.</summary>
    public bool HasCasters => !casters.IsEmpty;

    /// <summary>Fills the map, and tells whether there is any shadow in it.</summary>
    public bool Draw(MeshPainter painter)
    {
        if (casters.IsEmpty)
            return false;
        Fit();
        if (side != allocatedSide)
            Allocate();
        gpu.DrawInto(framebuffer, new(0, 0, side, side));
        gpu.ClearDepth();

        // Clamping flattens casters between the light and the box onto its front, instead of cutting them off.
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, 1);
        painter.DrawDepths(casters, toClip);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
        return true;
    }

    public void BindTo(ShaderProgram program)
    {
        program.Set("shadowMap", TextureUnit);
        program.Set("toShadow", toClip);
        program.Set("shadowTexel", 1f / side);
        program.Set("shadowReach", new Vector2(MathF.Max(size.X, size.Y) / side * NormalOffsetTexels, distance));
    }

    // The map spans only the casters in view. It seldom changes size and moves by whole texels, so shadows hold still.
    void Fit()
    {
        var box = new Bounds(
            Vector3.Max(viewBox.Min, casterBox.Min).WithZ(viewBox.Min.Z),
            Vector3.Min(viewBox.Max, casterBox.Max).WithZ(viewBox.Max.Z));
        var needed = Vector3.Max(box.Size * Margin, viewBox.Size * SmallestShareOfView);
        if (Vector3.GreaterThanAny(needed, size) || Vector3.LessThanAny(needed * Slack * Slack, size))
            size = needed * Slack;
        var texel = size / side;
        var center = Vector3.Round(box.Center / texel) * texel;
        toClip = toLight * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(new Vector3(2) / size);
    }

    Bounds Around(Vector3 center, float radius)
    {
        var seenByLight = Vector3.Transform(center, toLight);
        return new(seenByLight - new Vector3(radius), seenByLight + new Vector3(radius));
    }

    // The box, in the light's space, around the rectangle that the camera sees at one depth.
    static Bounds Slice(Camera camera, float depth, in Matrix4x4 cameraToLight)
    {
        var half = Screen.Center * camera.UnitsPerPixel(depth);
        var center = Vector3.Transform(Vector3.Forward * depth, cameraToLight);
        var reach = (Vector4.Abs(cameraToLight.X) * half.X + Vector4.Abs(cameraToLight.Y) * half.Y).AsVector3();
        return new(center - reach, center + reach);
    }

    void Allocate()
    {
        allocatedSide = side;
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        texture = gpu.NewTexture(side, side, InternalFormat.DepthComponent32f);
        gpu.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.ActiveTexture(GLEnum.Texture0);
        framebuffer = gpu.NewFramebuffer(texture, FramebufferAttachment.DepthAttachment);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }
}
