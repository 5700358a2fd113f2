/*
 * Runs the play and playtest executables and checks their exit code and output. The list test
 * compares the printed lines with GameList, while the mistake tests pass their arguments to
 * AssertFailsWithOneLine. xUnit creates a new instance for each case, so each has its own
 * temporary folder, which Dispose removes.
 */
using PocketArcade.App;

namespace PocketArcade.Tests;

public sealed class CommandLineTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task ListPrintsEachGroupUnderItsTitleAndALineAGameWithItsNameFirst()
    {
        var (exitCode, output, _) = await Executable.Play.Run("--list");

        Assert.Equal(0, exitCode);
        string[] lines = output.Split('\n');
        // A game's line is indented by two spaces and its name ends at the next space. Names and
        // order must both match GameList.
        Assert.Equal(GameList.All.Select(game => game.Name),
            lines.Where(line => line.StartsWith("  ")).Select(line => line.TrimStart().Split(' ')[0]));
        Assert.Equal(GameList.Groups.Select(group => group.Title + ":"), lines.Where(line => line.EndsWith(':')));
    }

    /// <summary>
    /// DIR becomes the path of the test's folder, and the second string is a regular expression to
    /// be found anywhere in the error line.
    /// </summary>
    [Theory]
    [InlineData("pinball", "\"pinball\".*coin-pegs")]
    [InlineData("--fast", "\"--fast\".*--scene")]
    [InlineData("coin-pegs extra", "extra")]
    [InlineData("--scene", "--scene")]
    [InlineData("--scene 999 --save DIR/save", "\"999\".*0 boot, 1 ")]
    [InlineData("--scene attic --save DIR/save", "\"attic\".*0 boot, 1 ")]
    [InlineData("--settings DIR/absent.json --save DIR/save", "settings.*absent.json")]
    [InlineData("--settings DIR/broken.json --save DIR/save", "settings.*broken.json")]
    [InlineData("--settings DIR --save DIR/save", "settings.*is a folder")]
    [InlineData("--settings DIR/deep.json --save DIR/save", "deep.json.*nested too deeply")]
    [InlineData("--settings DIR/endless.json --save DIR/save", "endless.json.*\"InterstitialInterval\" must be .* 0 or more")]
    [InlineData("--settings DIR/negative.json --save DIR/save", "negative.json.*\"InterstitialInterval\"")]
    [InlineData("--save DIR", "folder")]
    [InlineData("--save \"\"", "save file's name is empty")]
    [InlineData("--settings \" \"", "settings file's name is empty")]
    [InlineData("--list extra", "takes no name: \"extra\"")]
    [InlineData("--save DIR/taken", "taken.*in use")]
    [InlineData("--save DIR/to-taken", "taken.*in use")]
    [InlineData("--save DIR/save", "display")]
    public async Task PlayAnswersAMistakeWithOneLine(string arguments, string pattern)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "broken.json"), "{\"a\":");
        // Within the outer object, the 64th of these 70 arrays reaches the depth at which
        // SettingsFile gives up.
        string nested = new string('[', 70) + new string(']', 70);
        File.WriteAllText(Path.Combine(folder.FullName, "deep.json"), $"{{\"DeepLink\":{{}},\"x\":{nested}}}");
        // The number is valid JSON but too large for a float, so it is read as infinity and
        // refused by the range check, not as broken JSON.
        File.WriteAllText(Path.Combine(folder.FullName, "endless.json"), "{\"InterstitialInterval\": 1e999}");
        File.WriteAllText(Path.Combine(folder.FullName, "negative.json"), "{\"InterstitialInterval\": -5}");
        // The relative target is resolved from the link's own folder, and need not exist yet when
        // the link is made.
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "to-taken"), "taken");
        // Stays open until the method ends, so the program started below finds this save in use.
        // The await matters: without it the store would be disposed while the program still runs.
        using var taken = Store.Open(Path.Combine(folder.FullName, "taken"), new Log());

        await AssertFailsWithOneLine(Executable.Play, arguments.Replace("DIR", folder.FullName), pattern);
    }

    [Theory]
    [InlineData("", "run, autoplay")]
    [InlineData("walk coin-pegs", "\"walk\".*monkey")]
    [InlineData("run coin-pegs --seed many", "many")]
    [InlineData("monkey coin-pegs --minutes 0", "--minutes")]
    [InlineData("tour coin-pegs", "--out")]
    public Task PlaytestAnswersAMistakeWithOneLine(string arguments, string pattern) =>
        AssertFailsWithOneLine(Executable.Playtest, arguments, pattern);

    static async Task AssertFailsWithOneLine(Executable program, string arguments, string pattern)
    {
        var (exitCode, output, errors) = await program.Run(arguments);

        // Trimming keeps the final line break from counting as a second line. Empty errors still
        // yield one empty string, which then fails to match the pattern.
        Assert.Matches(pattern, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal((1, ""), (exitCode, output));
    }
}
