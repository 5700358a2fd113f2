/*
 * Builds the root command, whose action either prints the game list or starts one game and stays
 * in its window until that ends. Mistakes are thrown as CommandException, which CommandLine.Run
 * turns into one line and a failing exit code.
 */
using System.CommandLine;
using PocketArcade.Desktop;

namespace PocketArcade.App;

/// <summary>Opens a game in a window, or lists the games.</summary>
sealed class PlayCommand : Command
{
    readonly Argument<string> name =
        new("GAME") { Description = "The game to open", DefaultValueFactory = _ => GameList.DefaultName };
    readonly Option<bool> list = new("--list") { Description = "Print the games, group by group: a line a game, its name and its goal" };
    readonly LaunchOptions launch;

    public PlayCommand() : base("play", "Pocket Arcade: small touch-style games in a window.")
    {
        Add(name);
        Add(list);
        launch = new(this);
        SetAction(parsed =>
        {
            // The argument's tokens hold only what was typed, so a plain --list gives null here,
            // where the argument's value would be the default name and be refused.
            if (parsed.GetValue(list))
                PrintGames(parsed.GetResult(name)?.Tokens is [{ } extra, ..] ? extra.Value : null);
            else
                Play(launch.Read(parsed, GameList.Named(parsed.GetRequiredValue(name))));
        });
    }

    static void PrintGames(string? extra)
    {
        if (extra is not null)
            throw new CommandException($"--list prints every game, and takes no name: \"{extra}\".");
        // DefaultIfEmpty supplies a 0, as Max throws on an empty sequence of numbers.
        int width = GameList.All.Select(game => game.Name.Length).DefaultIfEmpty().Max();
        // Empty before the first title and a line break afterwards, so blank lines fall only
        // between groups.
        string gap = "";
        foreach (var (title, games) in GameList.Groups)
        {
            Console.WriteLine($"{gap}{title}:");
            gap = Environment.NewLine;
            foreach (var game in games)
                Console.WriteLine($"  {game.Name.PadRight(width)}  {game.Goal}");
        }
        Console.WriteLine($"{Environment.NewLine}./play GAME opens one; the README gives the controls of each.");
    }

    static void Play(Launcher launcher)
    {
        // Without a path Launcher would use its in-memory Store, so each game gets a file under
        // its own name.
        string savePath = launcher.SavePath ?? Path.Combine(DesktopHost.DataFolder, $"{launcher.Definition.Name}.json");
        using var game = (launcher with { SavePath = savePath, Host = new DesktopHost(), Seed = Random.Shared.Next() }).Start();
        GameWindow.Run(game);
    }
}
