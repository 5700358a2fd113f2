/*
 * Keeps one framebuffer with a multisampled colour texture and a matching depth renderbuffer.
 * Begin rebuilds them only when the view's size changes, then makes them the drawing target and
 * clears both.
 */
using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>The anti-aliased colour and depth buffers that meshes are drawn into.</summary>
sealed class MultisampleTarget(Gpu gpu)
{
    public const int Samples = 4;

    readonly GL gl = gpu.Gl;
    PixelRect area;
    uint framebuffer, depth;

    public uint Texture { get; private set; }

    /// <summary>Starts a see-through picture of the view's size.</summary>
    public void Begin(PixelRect view)
    {
        // Only the size counts, since area always sits at the origin. It starts at zero by zero,
        // so the first real view allocates.
        if (view.Width != area.Width || view.Height != area.Height)
            Resize(view.Width, view.Height);
        gpu.DrawInto(framebuffer, area);
        // A depth clear obeys the depth mask, which see-through meshes may have left off.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    void Resize(int width, int height)
    {
        area = new(0, 0, width, height);
        // On the first call these names are zero, which OpenGL ignores.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(Texture);

        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2DMultisample, Texture);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, GLEnum.Rgba8, (uint)width, (uint)height, true);
        framebuffer = gpu.NewFramebuffer(Texture);

        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples, GLEnum.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
    }
}
