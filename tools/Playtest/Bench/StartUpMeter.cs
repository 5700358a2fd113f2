using System.ComponentModel;
using System.Diagnostics;
using PocketArcade.App;

namespace PocketArcade.Playtest;

/// <summary>Starts the real app and watches for its window, which it shows with the first picture.</summary>
static class StartUpMeter
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(2);

    /// <summary>The time to the first picture and the working set a moment later; null where windows cannot be watched.</summary>
    public static (TimeSpan Time, long WorkingSet)? Measure(GameDefinition game)
    {
        var saves = Directory.CreateTempSubdirectory();
        string save = Path.Combine(saves.FullName, "save.json");
        var watch = Stopwatch.StartNew();
        using var app = Process.Start("dotnet", [typeof(Launcher).Assembly.Location, game.Name, "--save", save]);
        try
        {
            while (!HasWindow(app))
            {
                if (app.HasExited || watch.Elapsed > Patience)
                    throw new PlaytestException($"The app showed no window for {game.Name}.");
            }
            var time = watch.Elapsed;
            Thread.Sleep(PlayTime);
            app.Refresh();
            return (time, app.WorkingSet64);
        }
        catch (Win32Exception)
        {
            return null;
        }
        finally
        {
            app.Kill();
            app.WaitForExit();
            saves.Delete(recursive: true);
        }
    }

    static bool HasWindow(Process app)
    {
        // A search that meets a window as it closes complains, and the next one succeeds.
        var search = new ProcessStartInfo("xdotool", $"search --onlyvisible --pid {app.Id}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var xdotool = Process.Start(search)!;
        return xdotool.StandardOutput.ReadToEnd() != "";
    }
}
