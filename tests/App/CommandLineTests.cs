using PocketArcade.App;

namespace PocketArcade.Tests;

public sealed class CommandLineTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task ListPrintsALineAGameWithItsNameFirst()
    {
        var (exitCode, output, _) = await Executable.Play.Run("--list");

        Assert.Equal(0, exitCode);
        Assert.Equal(GameList.All.Select(game => game.Name), output.TrimEnd().Split('\n').Select(line => line.Split(' ')[0]));
    }

    [Theory]
    [InlineData("pinball", "\"pinball\".*coin-pegs")]
    [InlineData("--fast", "\"--fast\".*--scene")]
    [InlineData("coin-pegs extra", "extra")]
    [InlineData("--scene", "--scene")]
    [InlineData("--scene 999 --save DIR/save", "\"999\".*0 boot, 1 ")]
    [InlineData("--scene attic --save DIR/save", "\"attic\".*0 boot, 1 ")]
    [InlineData("--settings DIR/absent.json --save DIR/save", "settings.*absent.json")]
    [InlineData("--settings DIR/broken.json --save DIR/save", "settings.*broken.json")]
    [InlineData("--save DIR", "folder")]
    [InlineData("--save DIR/taken", "taken.*in use")]
    [InlineData("--save DIR/save", "display")]
    public async Task PlayAnswersAMistakeWithOneLine(string arguments, string pattern)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "broken.json"), "{\"a\":");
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

        Assert.Matches(pattern, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal((1, ""), (exitCode, output));
    }
}
