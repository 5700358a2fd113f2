/*
 * Starts SDL's video, opens a hidden window sized to the display, and creates the OpenGL context
 * that the rest of the drawing goes through. The constructor either finishes with window, context
 * and Gpu ready, or releases what it had and throws. After that the window converts pointer
 * positions to the game's screen, and lends further contexts to other threads. Those belong to
 * whoever asked for them, and Dispose does not destroy them.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace PocketArcade.Desktop;

/// <summary>
/// A native window, hidden at first, with an OpenGL 3.3 context. Closing it frees everything made in that context.
/// </summary>
sealed unsafe class GlWindow : IDisposable
{
    const float ShareOfScreen = 0.85f;
    const int SmallestHeight = 320, FallbackHeight = 960;
    const int IconSide = 128;
    const SDL_PixelFormat IconFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_GLContextState* context;

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title)
    {
        StartVideo();
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        int height = OpeningHeight();
        Handle = SDL_CreateWindow(title, WidthFor(height), height, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            // Read before Dispose, whose own SDL calls could replace the message. Dispose copes
            // with a half-built window, and has to be called here because a constructor that
            // throws leaves the caller nothing to dispose.
            string? reason = SDL_GetError();
            Dispose();
            throw new DesktopException($"OpenGL 3.3 is needed, and this display's graphics driver does not offer it ({reason}).");
        }
        SDL_SetWindowMinimumSize(Handle, WidthFor(SmallestHeight), SmallestHeight);
        // Creating the context also made it current, which looking up OpenGL's functions may
        // depend on.
        Gpu = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public SDL_Window* Handle { get; }
    public Gpu Gpu { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // A size of zero is raised to 1, so callers always get an area with some extent.
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The point of the game's screen under a place in the window, as pointer events give it.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var (width, height) = PixelSize;
        float density = SDL_GetWindowPixelDensity(Handle);
        // Events count down from the top in window units, while the view counts up from the bottom
        // in pixels. At density 2 in a window 1600 pixels high, y = 100 becomes 1600 - 200 = 1400.
        return PixelRect.ViewWithin(width, height).ToScreen(new(x * density, height - y * density));
    }

    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, context);

    /// <summary>A second context that shares this one's buffers, textures and programs, for another thread to draw in.</summary>
    public SDL_GLContextState* NewSharedContext()
    {
        // The new context shares with whichever is current, so this one must be. Creating it makes
        // it current in turn, so the last call hands this thread its own context back. The
        // attribute is cleared in between, or later contexts would share too.
        MakeCurrent();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var shared = SDL_GL_CreateContext(Handle);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        MakeCurrent();
        return shared;
    }

    public void MakeCurrent(SDL_GLContextState* other) => SDL_GL_MakeCurrent(Handle, other);

    public static void DestroyContext(SDL_GLContextState* other) => SDL_GL_DestroyContext(other);

    public void SetIcon(Sprite icon)
    {
        fixed (byte* pixels = icon.Rasterise(IconSide, IconSide))
        {
            // The surface borrows these pixels instead of copying them, so the next line still
            // changes what the icon shows, and they must stay pinned until the surface is
            // destroyed.
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, IconFormat, (nint)pixels, IconSide * 4);
            Unpremultiply(new(pixels, IconSide * IconSide * 4));
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        // Taken down in reverse order of creation: context, window, then the video subsystem.
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        // The method is empty, but calling it runs the static constructor that sets the thread
        // count.
        FillThreads.Settle();
        // Otherwise SDL would install handlers of its own for interrupt and terminate signals,
        // which GameWindow registers for itself.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            // With no display, SDL falls back on drivers whose windows nobody can see.
            if (SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev"))
                return;
            // Undoes the start that succeeded, since the exception below means no Dispose will.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
        throw new DesktopException(
            "There is no display to open a window on. Run from a desktop, or set DISPLAY to a running X server.");
    }

    static int OpeningHeight()
    {
        // Takes the tighter of the display's height and the height its width allows, then rounds
        // down to a multiple of 16. If 1080 is the tighter, 85% is 918, which becomes 912.
        SDL_Rect screen;
        return SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &screen)
            ? Math.Max(SmallestHeight, (int)(MathF.Min(screen.h, screen.w / Screen.Aspect) * ShareOfScreen) / 16 * 16)
            : FallbackHeight;
    }

    /// <summary>
    /// Multiplies first, as dividing whole numbers first would cut the ratio down to a whole
    /// number.
    /// </summary>
    static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    static void Unpremultiply(Span<byte> pixels)
    {
        // Bytes run red, green, blue, alpha, so i | 3 is the alpha of the same pixel. A colour of
        // 64 under alpha 128 becomes 64 × 255 / 128 = 127. Alpha itself is left alone, and a clear
        // pixel is skipped to avoid dividing by zero.
        for (int i = 0; i < pixels.Length; i++)
        {
            if (i % 4 < 3 && pixels[i | 3] is var alpha and > 0)
                pixels[i] = (byte)Math.Min(pixels[i] * byte.MaxValue / alpha, byte.MaxValue);
        }
    }
}
