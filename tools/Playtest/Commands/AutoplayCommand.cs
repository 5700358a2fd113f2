/*
 * Plays one game through its own auto-player, with options for pictures and for a trace of state
 * hashes. The player is set up in full before AutoPlay takes control, and the classes run are
 * recorded only if it returns without throwing.
 */
using System.CommandLine;

namespace PocketArcade.Playtest;

/// <summary>Lets a game's auto-player play it.</summary>
sealed class AutoplayCommand : PlaytestCommand
{
    readonly Option<string> folder = new("--out") { HelpName = "DIR", Description = "Where to save pictures of key moments" };

    readonly Option<string> hashes =
        new("--hashes") { HelpName = "FILE", Description = "Write a state hash after every frame, a line a frame" };

    public AutoplayCommand() : base("autoplay", "Let the game's auto-player play; prints a line a level")
    {
        Add(OneGame);
        Add(Seed);
        Add(folder);
        Add(hashes);
        Add(Ran);
    }

    protected override void Run(ParseResult parsed)
    {
        var game = GameOf(parsed);
        using var album = new Album();
        using var player = new Player(LauncherOf(game, parsed))
        {
            Strict = true,
            Output = Console.Out,
            TakePicture = parsed.GetValue(folder) is { } pictures ? album.Into(pictures) : null,
        };
        // Declared after the player and so disposed before it, which flushes the trace even when
        // play throws.
        using var trace = parsed.GetValue(hashes) is { } file ? Trace(player, file) : null;
        GamePlaytest.Of(game).AutoPlay(player);
        RecordClassesRun(player, parsed);
    }

    // Two runs that should agree can be compared line by line, to find the first frame where they part.
    static StreamWriter Trace(Player player, string file)
    {
        StreamWriter? writer = null;
        // The callback has to run before Write returns, since the writer is handed back below.
        OutputFile.Write(file, path => writer = new StreamWriter(path));
        int frame = 0;
        player.RunFrame = game =>
        {
            game.Frame();
            writer!.WriteLine($"{++frame} {game.Scene.Name} {StateHash.Of(game)}");
        };
        return writer!;
    }
}
