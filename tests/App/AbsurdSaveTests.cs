using System.Globalization;
using System.Text.Json;
using PocketArcade.App;

namespace PocketArcade.Tests;

/// <summary>
/// Every game starts and plays from a save file full of nonsense: each key that it reads holds an absurd int, float and
/// string at once, so whichever type the game reads, it meets the absurd value.
/// </summary>
public sealed class AbsurdSaveTests : IDisposable
{
    const float LearningSeconds = 2;
    const float PlayingSeconds = 2;

    /// <summary>Values for every key, as JSON literals; a null column leaves that type out.</summary>
    static readonly (string Name, string? Int, string? Float, string? Text)[] Kinds =
    [
        ("negative", "-3", "-3.5", "\"-3\""),
        ("lowest", $"{int.MinValue}", "-1e30", "\"\""),
        ("highest", $"{int.MaxValue}", "1e30", JsonSerializer.Serialize(new string('9', 5000))),
        ("not a number", null, "\"NaN\"", "\"nan\""),
        ("infinite", $"{int.MaxValue - 1}", "\"Infinity\"", "\"{\\\"a\\\":\""),
        ("negative infinity", $"{int.MinValue + 1}", "\"-Infinity\"", "\"[1,{}]\""),
        ("of another type", null, null, "\"12\""),
    ];

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    int files;

    public static TheoryData<string> Games => [.. GameList.All.Select(game => game.Name)];

    public void Dispose() => folder.Delete(recursive: true);

    [Theory, MemberData(nameof(Games))]
    public void Every_scene_plays_on_from_absurd_saved_values(string name)
    {
        var game = GameList.Named(name);
        using var player = Player.Start(game);
        var monkey = new Monkey(player, seed: 2);
        var keys = KeysRead(player, monkey);

        foreach (var kind in Kinds)
            foreach (var scene in game.Scenes)
            {
                try
                {
                    player.Restart(scene.Name, Store.Open(Write(Absurd(keys, kind)), new Log()));
                    monkey.Play(PlayingSeconds);
                }
                catch (Exception exception)
                {
                    throw new Xunit.Sdk.XunitException($"With {kind.Name} saved values: {exception.Message}");
                }
            }
    }

    [Theory, MemberData(nameof(Games))]
    public void A_damaged_file_gives_one_warning_and_a_playable_game(string name)
    {
        string[] damages =
            ["", "{\"ints\":{\"lev", "[1,2]", "\"text\"", "null", "{\"ints\":{\"a\":\"x\"}}", "{\"ints\":{\"a\":1e30}}"];
        var game = GameList.Named(name);
        foreach (string damage in damages)
        {
            var log = new Log();
            using (var player = new Player(new Launcher(game) { SavePath = Write(damage), Log = log }) { Strict = true })
                new Monkey(player, seed: 3).Play(0.5f);
            Assert.Single(log.Problems, problem => problem.Text.Contains("damaged"));
        }
    }

    /// <summary>
    /// Plays each scene with an empty store, and gathers the keys that the game reads or writes, with every key that it
    /// names: some are read only after a win, or once some other value allows, which short play does not reach.
    /// </summary>
    static SortedSet<string> KeysRead(Player player, Monkey monkey)
    {
        var keys = new SortedSet<string>(SavedKeyTests.NamedKeys(player.Game.Definition), StringComparer.Ordinal);
        foreach (var scene in player.Game.Definition.Scenes)
        {
            var store = new Store { Asked = key => keys.Add(key) };
            player.Restart(scene.Name, store);
            monkey.Play(LearningSeconds);
            keys.UnionWith(store.Ints.Keys.Concat(store.Floats.Keys).Concat(store.Strings.Keys));
        }
        return keys;
    }

    static string Absurd(IEnumerable<string> keys, (string Name, string? Int, string? Float, string? Text) kind)
    {
        string Table(string? value) =>
            "{" + string.Join(",", value is null ? [] : keys.Select(key => $"{JsonSerializer.Serialize(key)}:{value}")) + "}";
        return $"{{\"ints\":{Table(kind.Int)},\"floats\":{Table(kind.Float)},\"strings\":{Table(kind.Text)}}}";
    }

    string Write(string contents)
    {
        string path = Path.Combine(folder.FullName, string.Create(CultureInfo.InvariantCulture, $"save{files++}.json"));
        File.WriteAllText(path, contents);
        return path;
    }
}
