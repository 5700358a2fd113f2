/*
 * Ties a command to a Launcher: the constructor puts the options on the command, and Read looks up
 * their parsed values by the same option objects, so it needs a result parsed from that command.
 */
using System.CommandLine;

namespace PocketArcade.App;

/// <summary>The options that say how a game starts, for every command that opens one.</summary>
public sealed class LaunchOptions
{
    readonly Option<string> scene = new("--scene") { HelpName = "INDEX|NAME", Description = "The scene to open first" };
    readonly Option<string> save = new("--save") { HelpName = "FILE", Description = "The file that keeps the progress" };
    readonly Option<string> settings = new("--settings") { HelpName = "FILE", Description = "The services' settings, as JSON" };

    public LaunchOptions(Command command)
    {
        command.Add(scene);
        command.Add(save);
        command.Add(settings);
    }

    /// <summary>
    /// An option left out reads as null, which Launcher takes as the first scene, its in-memory
    /// Store or its in-memory Settings.
    /// </summary>
    public Launcher Read(ParseResult parsed, GameDefinition game) => new(game)
    {
        Scene = parsed.GetValue(scene),
        SavePath = parsed.GetValue(save),
        SettingsPath = parsed.GetValue(settings),
        Log = new Log(Console.Error) { Level = LogLevel.Warning },
    };
}
