using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>
/// The colour and depth buffers that meshes are drawn into, one sample a pixel, with premultiplied alpha over a clear
/// start or over the backdrop, and beside them how much of each pixel sprites and words cover. The meshes' edges are
/// smoothed as the picture goes into the frame, but not those of sprites and words, which come anti-aliased already.
/// </summary>
sealed class MeshLayer(Gpu gpu)
{
    static readonly DrawBufferMode[] ColourOnly = [DrawBufferMode.ColorAttachment0];
    static readonly DrawBufferMode[] ColourAndKinds = [DrawBufferMode.ColorAttachment0, DrawBufferMode.ColorAttachment1];
    const int KindsBuffer = 1;

    readonly GL gl = gpu.Gl;
    PixelRect area;
    uint framebuffer, depth;
    bool marking;

    public uint Texture { get; private set; }

    /// <summary>How much of each pixel is covered by sprites and words that no mesh covers in turn, in one channel.</summary>
    public uint Kinds { get; private set; }

    /// <summary>
    /// Starts a picture of the view's size: see-through, or with its colours left for the backdrop to be painted into
    /// before anything else.
    /// </summary>
    public void Begin(PixelRect view, bool overBackdrop)
    {
        if (view.Width != area.Width || view.Height != area.Height)
            Resize(view.Width, view.Height);
        gpu.DrawInto(framebuffer, area);
        gl.DepthMask(true);
        MarkSprites(true);
        if (overBackdrop)
        {
            gl.ClearBuffer(BufferKind.Color, KindsBuffer, [0f, 0f, 0f, 0f]);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        else
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        // The opaque meshes come first, before any sprite could have marked a pixel, so they skip the kinds.
        MarkSprites(false);
    }

    /// <summary>Copies the picture, which must be opaque, into the bound framebuffer at a view of its size.</summary>
    public void CopyInto(uint target, PixelRect view)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(0, 0, area.Width, area.Height, view.X, view.Y, view.X + view.Width, view.Y + view.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gpu.DrawInto(target, view);
    }

    /// <summary>Whether what is drawn next writes the kinds as well as the colours: needed once sprites may be drawn.</summary>
    public void MarkSprites(bool on)
    {
        if (on != marking)
            gl.DrawBuffers(on ? ColourAndKinds : ColourOnly);
        marking = on;
    }

    void Resize(int width, int height)
    {
        area = new(0, 0, width, height);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(Texture);
        gl.DeleteTexture(Kinds);

        // Filtered reads let the smoothing pass take a blend of two pixels in one fetch.
        Texture = gpu.NewTexture(width, height);
        framebuffer = gpu.NewFramebuffer(Texture);
        Kinds = gpu.NewTexture(width, height, InternalFormat.R8);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment1, Kinds, 0);
        gl.DrawBuffers(ColourAndKinds);
        marking = true;

        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
    }
}
