namespace PocketArcade.Tests.EngineRules;

public sealed class StoreTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly Log log = new();

    string SavePath => Path.Combine(folder.FullName, "game.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_keep_their_types_and_reach_the_disk_unasked()
    {
        using (var store = Store.Open(SavePath, log))
        {
            store.SetInt("n", 1);
            store.SetFloat("n", float.NaN);
            store.SetString("s", "é\"");
            Assert.True(SpinWait.SpinUntil(() => File.Exists(SavePath), TimeSpan.FromSeconds(20)));
            Assert.Throws<SaveInUseException>(() => Store.Open(SavePath, log));
            store.SetInt("last", 3);
        }

        using var again = Store.Open(SavePath, log);
        Assert.Equal(
            (-1, float.NaN, "é\"", 3), (again.GetInt("n", -1), again.GetFloat("n"), again.GetString("s"), again.GetInt("last")));
        Assert.Empty(log.Problems);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"level\":")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[1]")]
    [InlineData("{\"ints\":null}")]
    [InlineData("{\"ints\":{\"level\":\"x\"}}")]
    [InlineData("{\"level\":4}")]
    [InlineData("{\"ints\":{\"level\":[7]},\"floats\":{},\"strings\":{}}")]
    [InlineData("{\"floats\":{\"x\":{}}}")]
    [InlineData("{\"strings\":{\"s\":5}}")]
    [InlineData("{\"ints\":{\"level\":1e30}}")]
    [InlineData("{\"ints\":{\"level\":7.5}}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_one_is_used(string damage)
    {
        using (var store = Store.Open(SavePath, log))
        {
            store.SetInt("level", 7);
            store.Flush();
            store.SetInt("level", 8);
        }
        File.WriteAllText(SavePath, damage);

        for (int start = 0; start < 2; start++)
        {
            using var store = Store.Open(SavePath, log);
            Assert.Equal(7, store.GetInt("level"));
        }
        Assert.Single(log.Problems);
        Assert.Equal(damage, File.ReadAllText(Assert.Single(folder.GetFiles("*.damaged-*")).FullName));
    }

    [Fact]
    public void A_missing_file_is_replaced_by_its_last_good_copy()
    {
        using (var store = Store.Open(SavePath, log))
        {
            store.SetInt("level", 7);
            store.Flush();
            store.SetInt("level", 8);
        }
        File.Delete(SavePath);

        using (var store = Store.Open(SavePath, log))
            Assert.Equal(7, store.GetInt("level"));
        Assert.Single(log.Problems);
    }

    [Fact]
    public void Through_a_link_the_file_it_leads_to_is_locked_written_kept_and_set_aside()
    {
        var saves = Directory.CreateDirectory(Path.Combine(folder.FullName, "saves"));
        string link = Path.Combine(folder.FullName, "link.json"), target = Path.Combine(saves.FullName, "game.json");
        File.CreateSymbolicLink(link, "saves/game.json");
        using (var store = Store.Open(link, log))
        {
            Assert.Throws<SaveInUseException>(() => Store.Open(target, log));
            store.SetInt("level", 7);
            store.Flush();
            store.SetInt("level", 8);
        }
        File.WriteAllText(target, "{");
        using (var store = Store.Open(link, log))
            Assert.Equal(7, store.GetInt("level"));

        Assert.Equal("saves/game.json", new FileInfo(link).LinkTarget);
        Assert.Equal(["link.json", "saves"], folder.GetFileSystemInfos().Select(entry => entry.Name).Order());
        Assert.Equal(
            ["game.json", "game.json.bak", "game.json.damaged-1", "game.json.lock"],
            saves.GetFiles().Select(file => file.Name).Order());
        Assert.Equal("{", File.ReadAllText(target + ".damaged-1"));
        Assert.Single(log.Problems);
    }

    [Fact]
    public void Bounded_reads_keep_absurd_values_within_bounds()
    {
        var store = new Store();
        (string Key, float Saved, float Read)[] saved =
            [("nan", float.NaN, 2), ("up", float.PositiveInfinity, 10), ("down", float.NegativeInfinity, 1), ("in", 4.5f, 4.5f)];
        foreach (var (key, value, _) in saved)
            store.SetFloat(key, value);
        store.SetInt("low", int.MinValue);
        store.SetInt("high", int.MaxValue);

        Assert.All(saved, entry => Assert.Equal(entry.Read, store.GetFloat(entry.Key, 2, 1, 10)));
        Assert.Equal((1, 5, 3), (store.GetInt("low", 3, 1, 5), store.GetInt("high", 3, 1, 5), store.GetInt("absent", 3, 1, 5)));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_gives_one_warning()
    {
        File.WriteAllText(SavePath, "a file where the folder should be");
        using (var store = Store.Open(Path.Combine(SavePath, "game.json"), log))
        {
            store.SetInt("level", 2);
            store.Flush();
            Assert.Equal(2, store.GetInt("level"));
        }
        Assert.Single(log.Problems);
    }
}
