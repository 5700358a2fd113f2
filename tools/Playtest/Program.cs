/*
 * Gathers the five subcommands under one root command, hands them the arguments and returns the
 * result as the process's exit code.
 */
using System.CommandLine;
using PocketArcade.App;

namespace PocketArcade.Playtest;

/// <summary>The playtest tool's entry point.</summary>
static class Program
{
    static int Main(string[] arguments) => CommandLine.Run(
        new Command("playtest", "Plays the games through the real input path, on the game's clock, as fast as it can.")
        {
            new RunCommand(), new AutoplayCommand(), new MonkeyCommand(), new TourCommand(), new BenchCommand(),
        },
        arguments);
}
