using SDL;
using Silk.NET.OpenGL;

namespace PocketArcade.Desktop;

/// <summary>
/// A second drawing thread, with a context of its own that shares the window's, which draws part of a pile of small
/// meshes into a picture of its own while the first thread draws the rest of the frame's opaque meshes; the first then
/// lays that picture into its own wherever it is nearer. A software renderer sets up every triangle on the thread that
/// sent it, so a frame of a thousand coins is bound by that one thread, while the threads that fill pixels wait.
/// </summary>
sealed unsafe class TwinPainter : IDisposable
{
    // Only piles of one small mesh are shared: a frame of fewer, larger meshes is bound by filling their pixels, which
    // the twin's picture, laid in by the first thread, would only add to. A mesh of many triangles is a large one on the
    // screen: a pile of two hundred balls of over a hundred each drew faster on one thread.
    const int FewestCopies = 200;
    const int MostTrianglesEach = 64;
    const long FewestShared = 20_000;

    // The first thread also has the rest of the frame to send, and waits while its driver finishes the frame's work so
    // far before it can read the twin's picture.
    const float TwinShare = 0.55f;

    // The shadow map and the mesh layer's kinds keep the units before this one.
    const int DepthsUnit = 3;

    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    readonly GlWindow window;
    readonly SDL_GLContextState* context;
    readonly Thread thread;
    readonly SemaphoreSlim started = new(0), finished = new(0);
    readonly MeshBatches work = new();
    readonly MeshCells reach = new();
    readonly ShaderProgram merging;
    readonly CellRuns runs;

    // The twin's own, made and used on its thread.
    Gpu? gpu;
    MeshPainter? painter;
    Func<GpuMesh, GpuMesh>? itsOwn;
    uint framebuffer, colour, depth;
    (int Width, int Height) madeSize;

    // Handed over with each frame's work.
    Viewpoint viewpoint;
    (int Width, int Height) size;
    bool newScene, busy, stopping, warm;
    Exception? failure;

    TwinPainter(GlWindow window, SDL_GLContextState* context, Gpu first)
    {
        this.window = window;
        this.context = context;
        merging = new(first, "backdrop", "MERGE", "CELLS");
        runs = new(first);
        thread = new(Run) { Name = "Second drawing thread", IsBackground = true };
        thread.Start();
    }

    /// <summary>A twin for the window's context when its driver is a software renderer that can make one; else none.</summary>
    public static TwinPainter? For(GlWindow window)
    {
        var first = window.Gpu;
        if (first.Gl.GetStringS(StringName.Renderer) is not { } renderer || !renderer.Contains("llvmpipe", StringComparison.Ordinal))
            return null;
        var context = window.NewSharedContext();
        return context is null ? null : new(window, context, first);
    }

    /// <summary>How many frames the twin has drawn a share of.</summary>
    public int SharedFrames { get; private set; }

    /// <summary>Why the twin stopped drawing, if it did: the first thread then draws everything.</summary>
    public Exception? Failure => busy ? null : failure;

    /// <summary>
    /// Hands a share of the batches' triangles to the twin, which starts on them at once, and returns whether it did.
    /// The batches keep the rest. <paramref name="sceneIsNew"/> lets the twin drop meshes of the scenes before.
    /// </summary>
    public bool Start(MeshBatches batches, in Viewpoint world, PixelRect view, bool sceneIsNew)
    {
        if (busy && !finished.Wait(LongestWait))
            failure = new TimeoutException("The second drawing thread did not finish a frame.");
        busy = false;
        newScene |= sceneIsNew;
        if (failure is not null)
            return false;
        work.Clear();
        // The first share makes the driver compile its programs for both contexts, which takes longer than drawing
        // a pile: it is done in the first frame with meshes, which a player sees as the scene appears, not later in play.
        var (fewestCopies, mostEach, fewestShared) =
            warm ? (FewestCopies, MostTrianglesEach, FewestShared) : (1, int.MaxValue, 1L);
        if (batches.Share(work, TwinShare, fewestCopies, mostEach, fewestShared) == 0)
            return false;
        warm = true;
        reach.Begin(view);
        work.Cover(reach, world);
        (viewpoint, size, busy) = (world, (view.Width, view.Height), true);
        SharedFrames++;
        started.Release();
        return true;
    }

    /// <summary>
    /// Waits for the twin and lays its picture into the bound framebuffer where it is nearer. Returns the batches that it
    /// was given if it failed, for the first thread to draw itself, or null.
    /// </summary>
    public MeshBatches? MergeInto(Gpu first)
    {
        if (!busy)
            return null;
        if (!finished.Wait(LongestWait))
            failure = new TimeoutException("The second drawing thread did not finish a frame.");
        busy = false;
        if (failure is not null)
            return work;

        var gl = first.Gl;
        merging.Use();
        merging.Set("picture", 0);
        merging.Set("depths", DepthsUnit);
        gl.ActiveTexture(GLEnum.Texture0 + DepthsUnit);
        gl.BindTexture(TextureTarget.Texture2D, depth);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, colour);
        first.Switch(EnableCap.Blend, false);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);

        runs.Upload(reach, uncoveredToo: false);
        runs.Draw(0, runs.Covered);
        first.CountElsewhere(gpu!);
        return null;
    }

    void Run()
    {
        window.MakeCurrent(context);
        try
        {
            gpu = new(GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name)));
            painter = new(gpu);
            var library = painter.Library;
            itsOwn = theirs => library[theirs.Source];
            gpu.Gl.DepthFunc(DepthFunction.Lequal);
        }
        catch (Exception error)
        {
            failure = error;
        }
        while (true)
        {
            started.Wait();
            if (stopping)
                break;
            try
            {
                if (failure is null)
                    Draw();
            }
            catch (Exception error)
            {
                failure = error;
            }
            finished.Release();
        }
        window.MakeCurrent(null);
    }

    void Draw()
    {
        var gl = gpu!.Gl;
        if (size != madeSize)
            Resize();
        gpu.BeginCounting();
        painter!.Library.BeginFrame(newScene);
        newScene = false;
        gpu.DrawInto(framebuffer, new(0, 0, size.Width, size.Height));
        // Where nothing is drawn the depth stays at its farthest, and the merge reads no colour there.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        painter.Begin(viewpoint, null);
        painter.DrawOpaque(work, itsOwn);
        gl.Finish();
    }

    void Resize()
    {
        var gl = gpu!.Gl;
        madeSize = size;
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(colour);
        gl.DeleteTexture(depth);
        colour = gpu.NewTexture(size.Width, size.Height);
        framebuffer = gpu.NewFramebuffer(colour);
        depth = gpu.NewTexture(size.Width, size.Height, InternalFormat.DepthComponent24);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depth, 0);
    }

    public void Dispose()
    {
        if (busy)
            finished.Wait(LongestWait);
        stopping = true;
        started.Release();
        if (thread.Join(LongestWait))
            GlWindow.DestroyContext(context);
        window.MakeCurrent();
    }
}
