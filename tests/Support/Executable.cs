/*
 * Runs a built assembly through the dotnet host, feeds it its input and collects its exit code and
 * both output streams. Clearing the display variables keeps it from finding a screen.
 */
using System.Diagnostics;

namespace PocketArcade.Tests;

/// <summary>One of the built programs, run as a process of its own and with no display.</summary>
public sealed record Executable(string Path)
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static Executable Play { get; } = new(typeof(App.Launcher).Assembly.Location);
    public static Executable Playtest { get; } = new(typeof(Player).Assembly.Location);

    public async Task<(int ExitCode, string Output, string Errors)> Run(string arguments, string input = "")
    {
        var start = new ProcessStartInfo("dotnet", $"\"{Path}\" {arguments}")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        using var process = Process.Start(start)!;
        // Both reads begin before anything is waited for, since a full pipe would block the
        // program for ever.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        try
        {
            await process.StandardInput.WriteAsync(input);
            // Ends the input, so a program that reads to the end can go on.
            process.StandardInput.Close();
            await process.WaitForExitAsync().WaitAsync(Patience);
            return (process.ExitCode, await output, await errors);
        }
        finally
        {
            // Also reached after a timeout, when the program is still running.
            process.Kill();
        }
    }
}
