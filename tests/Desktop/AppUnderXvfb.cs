using System.Buffers.Binary;
using System.Diagnostics;

namespace PocketArcade.Tests.Devices;

/// <summary>The built app on an X server of its own, whose screen is a file that tests can read.</summary>
sealed class AppUnderXvfb : IDisposable
{
    const int ScreenWidth = 640, ScreenHeight = 640;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly Process server, app;
    readonly Task<string> errors;
    readonly string? display;
    string window = "";

    public AppUnderXvfb(string arguments)
    {
        server = Start(
            "Xvfb", $"-displayfd 1 -screen 0 {ScreenWidth}x{ScreenHeight}x24 -nolisten tcp -noreset -fbdir \"{folder}\"");
        display = $":{server.StandardOutput.ReadLine()}";
        app = Start("dotnet", $"\"{Executable.Play.Path}\" {arguments} --save \"{SavePath}\"");
        errors = app.StandardError.ReadToEndAsync();
    }

    public string SavePath => Path.Combine(folder.FullName, "save.json");

    /// <summary>Waits for the window and stretches it over the square screen, which puts bars beside the view.</summary>
    public void FillScreen(string title)
    {
        WaitUntil(() => (window = Run("xdotool", $"search --onlyvisible --name \"{title}\"")) != "", "a window");
        Run("xdotool", $"windowmove {window} 0 0 windowsize --sync {window} {ScreenWidth} {ScreenHeight}");
    }

    /// <summary>Presses and releases at once, at a point of the game's screen.</summary>
    public void Click(Vector2 point) => Run("xdotool", $"mousemove {Pixel(point).X} {Pixel(point).Y} click --delay 0 1");

    /// <summary>The colour that the X server shows at a point of the game's screen.</summary>
    public Color ColorAt(Vector2 point)
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (x, y) = Pixel(point);
        return Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(^(4 * (ScreenWidth * (ScreenHeight - y) - x)))));
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (app.HasExited)
                Assert.Fail($"The app ended before {what}: {errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
        }
    }

    /// <summary>Asks the app to end, as a desktop does at log-out.</summary>
    public (int ExitCode, string Errors) Terminate()
    {
        SendTerminate(app);
        Assert.True(app.WaitForExit(Patience), "The app ignored the request to end.");
        return (app.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        app.Kill();
        SendTerminate(server);
        foreach (var process in new[] { app, server })
        {
            process.WaitForExit(Patience);
            process.Dispose();
        }
        folder.Delete(recursive: true);
    }

    static (int X, int Y) Pixel(Vector2 point)
    {
        var fromMiddle = (point - Screen.Center) * ScreenHeight / Screen.Height;
        return ((int)(ScreenWidth / 2 + fromMiddle.X), (int)(ScreenHeight / 2 - fromMiddle.Y));
    }

    void SendTerminate(Process process) => Run("sh", $"-c \"kill {process.Id}\"");

    string Run(string program, string arguments)
    {
        using var process = Start(program, arguments);
        return process.StandardOutput.ReadToEnd().Trim();
    }

    Process Start(string program, string arguments) => Process.Start(new ProcessStartInfo(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
    })!;
}
