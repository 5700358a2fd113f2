using Silk.NET.OpenGL;
using SkiaSharp;

namespace PocketArcade.Desktop;

/// <summary>
/// Draws games as the window does, but into memory. It needs a display, and belongs to the thread that made it.
/// </summary>
public sealed class OffscreenView : IDisposable
{
    readonly GlWindow window;
    readonly int width, height;
    readonly uint framebuffer;
    readonly TwinPainter? twin;
    bool closed;

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    /// <param name="twoThreads">Whether a software renderer's frames of many small meshes are sent on two threads.</param>
    public OffscreenView(int width = 540, int height = 960, bool twoThreads = true)
    {
        (this.width, this.height) = (width, height);
        window = new("Pocket Arcade");
        twin = twoThreads ? TwinPainter.For(window) : null;
        Renderer = new(window.Gpu, twin);
        framebuffer = window.Gpu.NewFramebuffer(window.Gpu.NewTexture(width, height));
    }

    /// <summary>How many draw calls the last picture took.</summary>
    public int DrawCalls => window.Gpu.DrawCalls;

    /// <summary>How many triangles the last picture's draw calls sent, and how many bytes it wrote into buffers.</summary>
    public (long Triangles, long UploadedBytes) Sent => (window.Gpu.Triangles, window.Gpu.UploadedBytes);

    internal SceneRenderer Renderer { get; }

    /// <summary>How many pictures a second drawing thread has drawn part of.</summary>
    internal int SharedPictures => twin?.SharedFrames ?? 0;

    /// <summary>How many pictures have been rasterised while a frame waited for them, and in how many milliseconds.</summary>
    public (int Count, double Milliseconds) PicturesMadeOnTheSpot => Renderer.PicturesMadeOnTheSpot;

    /// <summary>
    /// How many pictures have been written into the shared texture after their frame had drawn from it, each of which made
    /// the frame wait for the draws before it.
    /// </summary>
    public int PicturesPlacedAfterDrawing => Renderer.PicturesPlacedAfterDrawing;

    /// <summary>
    /// Whether each picture shows every sprite at the size that it needs, as pictures to look at should. Off, a growing
    /// sprite is drawn from a smaller picture while its new one is rasterised in the background, as in the window.
    /// </summary>
    public bool WaitsForPictures { get => Renderer.WaitsForPictures; set => Renderer.WaitsForPictures = value; }

    /// <summary>
    /// Waits until the last picture is finished, then draws the game as it stands and lets the driver fill the picture in
    /// while the caller goes on, as the window does. Reading the pixels waits for them.
    /// </summary>
    public void Draw(Game game)
    {
        window.MakeCurrent();
        window.Gpu.Gl.Finish();
        Renderer.Draw(game, framebuffer, width, height);
        window.Gpu.Gl.Flush();
    }

    /// <summary>The last picture as RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        byte[] upsideDown = new byte[width * height * 4];
        window.MakeCurrent();
        window.Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        window.Gpu.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown.AsSpan());

        byte[] pixels = new byte[upsideDown.Length];
        int stride = width * 4;
        for (int row = 0; row < height; row++)
            upsideDown.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((height - 1 - row) * stride));
        return pixels;
    }

    /// <summary>Writes the last picture, making its folder if need be.</summary>
    public void SavePng(string path)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, ReadPixels());
        PngFile.Save(image, path);
    }

    public void Dispose()
    {
        if (!closed)
        {
            twin?.Dispose();
            window.Dispose();
        }
        closed = true;
    }
}
