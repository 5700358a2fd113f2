using System.CommandLine;

namespace PocketArcade.Playtest;

/// <summary>Lets a game's auto-player play it.</summary>
sealed class AutoplayCommand : PlaytestCommand
{
    readonly Option<string> folder = new("--out") { HelpName = "DIR", Description = "Where to save pictures of key moments" };

    public AutoplayCommand() : base("autoplay", "Let the game's auto-player play; prints a line a level")
    {
        Add(OneGame);
        Add(Seed);
        Add(folder);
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
        GamePlaytest.Of(game).AutoPlay(player);
        RecordClassesRun(player, parsed);
    }
}
