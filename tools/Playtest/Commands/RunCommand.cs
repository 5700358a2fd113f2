/*
 * Plays a script from standard input against one game, with Script writing to standard output.
 */
using System.CommandLine;
using PocketArcade.App;

namespace PocketArcade.Playtest;

/// <summary>Runs the script on standard input.</summary>
sealed class RunCommand : PlaytestCommand
{
    readonly LaunchOptions launch;

    public RunCommand() : base("run", "Run the script on standard input")
    {
        Add(OneGame);
        // Needs this command itself, which a field initialiser cannot pass.
        launch = new(this);
        Add(Seed);
    }

    protected override void Run(ParseResult parsed)
    {
        // The seed given here replaces whatever Read set.
        using var player = new Player(launch.Read(parsed, GameOf(parsed)) with { Seed = parsed.GetValue(Seed) });
        using var script = new Script(player, Console.Out);
        script.Run(Console.In);
    }
}
