/*
 * Lets a Monkey loose on every scene of one game, in the game's order, through a single Player. A
 * picture is asked for after each scene, and saved only when a folder is given. An exception in
 * one scene ends the command, so later scenes are not played and no classes are recorded.
 */
using System.CommandLine;
using PocketArcade.App;

namespace PocketArcade.Playtest;

/// <summary>Sets the monkey on each scene of a game.</summary>
sealed class MonkeyCommand : PlaytestCommand
{
    readonly Option<float> minutes =
        new("--minutes") { HelpName = "M", Description = "Game minutes in each scene", DefaultValueFactory = _ => 1 };

    readonly Option<string> folder =
        new("--out") { HelpName = "DIR", Description = "Where to save a picture of how the monkey leaves each scene" };

    public MonkeyCommand() : base("monkey", "Tap, drag and press keys at random in each scene")
    {
        Add(OneGame);
        Add(Seed);
        Add(minutes);
        Add(folder);
        Add(Ran);
    }

    protected override void Run(ParseResult parsed)
    {
        float seconds = parsed.GetValue(minutes) * 60;
        // NaN fails every comparison, so it needs the finite test, which also stops a product that
        // overflows: 1e37 minutes times 60 exceeds a float.
        if (!float.IsFinite(seconds) || seconds <= 0)
            throw new CommandException("--minutes must be a number above 0.");

        var game = GameOf(parsed);
        using var album = new Album();
        using var player = new Player(LauncherOf(game, parsed))
        {
            Strict = true,
            TakePicture = parsed.GetValue(folder) is { } pictures ? album.Into(pictures) : null,
        };
        var monkey = new Monkey(player, parsed.GetValue(Seed));
        foreach (var scene in game.Scenes)
        {
            monkey.PlayScene(scene.Name, seconds);
            player.Shot(scene.Name);
            Console.WriteLine($"{scene.Name} ok");
        }
        RecordClassesRun(player, parsed);
    }
}
