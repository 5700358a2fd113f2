/*
 * Connects each command to System.CommandLine and turns parsed values into games, launchers and a
 * record of classes. A derived constructor adds the shared arguments and options it takes, and its
 * Run passes the ParseResult to the helpers here.
 */
using System.CommandLine;
using PocketArcade.App;

namespace PocketArcade.Playtest;

/// <summary>The base of the tool's commands, with the arguments and options that several of them take.</summary>
abstract class PlaytestCommand : Command
{
    /// <summary>
    /// Run resolves to the derived class's override, and is only called on invocation, after the
    /// derived constructor has finished.
    /// </summary>
    protected PlaytestCommand(string name, string description) : base(name, description) => SetAction(Run);

    protected Argument<string> OneGame { get; } = new("GAME") { Description = "A name from ./play --list" };
    protected Argument<string[]> SomeGames { get; } = new("GAME") { Description = "Names from ./play --list; all when left out" };
    protected Option<int> Seed { get; } = new("--seed") { HelpName = "N", Description = "The seed of every random draw" };

    protected Option<string> Ran { get; } =
        new("--ran") { HelpName = "FILE", Description = "Append the names of the component classes that ran" };

    protected abstract void Run(ParseResult parsed);

    protected GameDefinition GameOf(ParseResult parsed) => GameList.Named(parsed.GetRequiredValue(OneGame));

    /// <summary>
    /// Both null and an empty array mean that no name was given, and select the whole list.
    /// </summary>
    protected IReadOnlyList<GameDefinition> GamesOf(ParseResult parsed) =>
        parsed.GetValue(SomeGames) is { Length: > 0 } names ? [.. names.Select(GameList.Named)] : GameList.All;

    protected Launcher LauncherOf(GameDefinition game, ParseResult parsed) =>
        new(game) { Seed = parsed.GetValue(Seed), Log = new Log(Console.Error) { Level = LogLevel.Warning } };

    protected void RecordClassesRun(Player player, ParseResult parsed)
    {
        // Appending lets several runs gather in one file; names are sorted within a run, but may
        // repeat between runs.
        if (parsed.GetValue(Ran) is { } file)
            OutputFile.Write(file, path => File.AppendAllLines(path, player.ClassesRun.Select(type => type.Name).Order()));
    }
}
