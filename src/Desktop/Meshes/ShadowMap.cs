using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>The depth of the nearest caster as the key light sees it, over the part of the camera's view that has shadows.</summary>
sealed class ShadowMap(Gpu gpu)
{
    const int TextureUnit = 1;
    const int SmallSide = 1024, LargeSide = 2048, LargeViewHeight = 1200;
    const float FaintestCaster = 0.5f;
    const float NormalOffsetTexels = 1.5f, SlopeBias = 2;
    const float SizeStepsPerDoubling = 8;

    readonly GL gl = gpu.Gl;
    uint texture, framebuffer;
    int side, allocatedSide;
    float distance, texelWidth;
    Matrix4x4 toClip;
    Frustum frustum;

    /// <summary>Fits the map around the camera's view. It moves by whole texels, so shadows hold still as the camera travels.</summary>
    public void Aim(Camera camera, in Viewpoint viewpoint)
    {
        distance = viewpoint.Look.ShadowDistance;
        if (distance <= 0)
            return;
        side = viewpoint.Pixels.Y > LargeViewHeight ? LargeSide : SmallSide;
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Looking(viewpoint.Look.LightDirection)));
        var cameraToLight = viewpoint.Pose * toLight;
        var box = Slice(camera, camera.Near, cameraToLight).Merge(Slice(camera, distance, cameraToLight));

        var size = new Vector3(RoundUp(box.Size.X), RoundUp(box.Size.Y), RoundUp(box.Size.Z));
        var texel = size / side;
        var center = Vector3.Round(box.Center / texel) * texel;
        texelWidth = MathF.Max(texel.X, texel.Y);
        toClip = toLight * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(new Vector3(2) / size);
        frustum = new(toClip, openFront: true);
    }

    public bool Catches(Vector3 center, float radius, float opacity) =>
        distance > 0 && opacity > FaintestCaster && frustum.Touches(center, radius);

    /// <summary>Fills the map, and tells whether there is any shadow in it.</summary>
    public bool Draw(MeshBatches casters, MeshPainter painter)
    {
        if (casters.IsEmpty)
            return false;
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
        program.Set("shadowReach", new Vector2(texelWidth * NormalOffsetTexels, distance));
    }

    static float RoundUp(float length) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(length * 1.01f) * SizeStepsPerDoubling) / SizeStepsPerDoubling);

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
