/*
 * Pictures the scenes of each chosen game and joins them into one sheet per game. Run passes Tour
 * a callback that saves through the shared album; Tour returns the picture names, from which Run
 * works out the paths for the sheet.
 */
using System.CommandLine;
using PocketArcade.Desktop;

namespace PocketArcade.Playtest;

/// <summary>Takes a picture of every scene, and makes a contact sheet for each game.</summary>
sealed class TourCommand : PlaytestCommand
{
    readonly Option<string> folder =
        new("--out") { HelpName = "DIR", Description = "Where to save the pictures", Required = true };

    public TourCommand() : base("tour", "Take a picture of every scene, and a contact sheet of each game")
    {
        Add(SomeGames);
        Add(folder);
        Add(Ran);
    }

    protected override void Run(ParseResult parsed)
    {
        using var album = new Album();
        foreach (var game in GamesOf(parsed))
        {
            string pictures = Path.Combine(parsed.GetRequiredValue(folder), game.Name);
            var shots = Tour(game, album.Into(pictures), parsed);
            // The sheet lies beside the game's folder: out/Name.png next to out/Name.
            string sheet = pictures + ".png";
            var captioned = shots.Select(name => (name, Album.PathOf(pictures, name))).ToList();
            OutputFile.Write(sheet, path => ContactSheet.Save(captioned, path));
            Console.WriteLine(sheet);
        }
    }

    /// <summary>Tours one game, and gives the names of its pictures.</summary>
    IEnumerable<string> Tour(GameDefinition game, Action<Game, string> takePicture, ParseResult parsed)
    {
        List<string> shots = [];
        using var player = new Player(LauncherOf(game, parsed))
        {
            Strict = true,
            TakePicture = takePicture + ((_, name) => shots.Add(name)),
        };
        GamePlaytest.Of(game).Tour(player);
        // Listed before any visit, since visits add to shots: scenes A, B and C with shots A and C
        // leave B.
        foreach (string missed in game.Scenes.Select(scene => scene.Name).Except(shots).ToList())
        {
            player.Game.Log.Warning($"The tour of {game.Name} does not reach {missed}, so it is opened directly.");
            GamePlaytest.VisitDirectly(player, missed);
        }
        // Comes after the direct visits, so that their classes count too.
        RecordClassesRun(player, parsed);
        // A name pictured twice appears once on the sheet.
        return shots.Distinct();
    }
}
