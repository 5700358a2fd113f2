using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace PocketArcade.Desktop;

/// <summary>Plays a game in a window: feeds it input, runs its frames, draws it and sounds it.</summary>
public sealed unsafe class GameWindow
{
    const int PausedWaitMilliseconds = 100;

    readonly Game game;
    readonly GlWindow window;
    readonly SceneRenderer renderer;
    readonly FramePacer pacer = new();
    volatile bool closing;
    bool typing, unshown;

    GameWindow(Game game, GlWindow window, TwinPainter? twin) =>
        (this.game, this.window, renderer) = (game, window, new(window.Gpu, twin) { WaitsForPictures = false });

    /// <summary>
    /// Runs a started game until it quits, its window closes or the process is asked to end. The caller disposes it.
    /// </summary>
    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public static void Run(Game game)
    {
        using var window = new GlWindow(game.Definition.Title);
        using var twin = TwinPainter.For(window);
        new GameWindow(game, window, twin).Run();
    }

    void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);
        Show();
        using var speaker = new Speaker(game.Audio, game.Log);

        long last = Stopwatch.GetTimestamp();
        while (!closing && !game.QuitRequested)
        {
            for (SDL_Event next; SDL_PollEvent(&next);)
                Handle(next);
            speaker.Paused = game.IsPaused;

            var elapsed = Stopwatch.GetElapsedTime(last, last = Stopwatch.GetTimestamp());
            if (game.IsPaused)
            {
                Present();
                SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
                last = Stopwatch.GetTimestamp();
            }
            else
            {
                Advance(pacer.FramesDue(elapsed));
            }
        }
    }

    void Close(PosixSignalContext signal) => signal.Cancel = closing = true;

    void Show()
    {
        if (game.Definition.Icon is { } icon)
            window.SetIcon(icon);
        SDL_GL_SetSwapInterval(1);

        // The first picture is slow, as its sprites are rasterised; drawn hidden, it spares the player an empty window.
        Draw();
        Present();
        SDL_ShowWindow(window.Handle);
        Draw();
    }

    // A picture is sent, and its pixels are filled in while the next frames run; it is shown just before the next one is
    // drawn. A software renderer fills them on threads of its own, which would otherwise sit idle during each update.
    void Advance(int frames)
    {
        if (frames == 0)
        {
            Present();
            SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
            return;
        }
        for (int i = 0; i < frames; i++)
            game.Frame();
        FollowTextFocus();
        Present();
        Draw();
    }

    void Draw()
    {
        var (width, height) = window.PixelSize;
        renderer.Draw(game, framebuffer: 0, width, height);
        window.Gpu.Gl.Flush();
        unshown = true;
    }

    void Present()
    {
        if (unshown)
            SDL_GL_SwapWindow(window.Handle);
        unshown = false;
    }

    // Text input stays off outside text fields, where an input method would swallow the game's keys.
    void FollowTextFocus()
    {
        if (typing == game.Input.Focus is not null)
            return;
        typing = !typing;
        if (typing)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    // SDL reports touches as the mouse, and captures a held mouse so that a release outside the window arrives.
    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closing = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                game.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                game.SetPaused(false);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                game.Input.SendMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                game.Input.SendPress(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                game.Input.SendRelease();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when (typing || !e.key.repeat) && KeyMap.Find(e.key.key) is { } key:
                game.Input.SendKey(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                game.Input.SendText(text);
                break;
        }
    }
}
