using PocketArcade.App;
using PocketArcade.Services;

namespace PocketArcade.Tests.ServiceRules;

public sealed class HubTests
{
    [Fact]
    public void WithNoSettingsTheServicesAreSilentAndCostNothing()
    {
        using var rig = new Rig();
        rig.Player.Wait(40);

        Assert.Empty(rig.Game.Scene.Renderers);
        Assert.Empty(rig.Game.Log.Problems);
        Assert.False(rig.Hub.requestManager.HasAddress);
        Assert.True(rig.Ads.IsRewardedAdReady());
        // The game's generator still gives the first value of a fresh one with seed 0, so no
        // service has drawn from it.
        Assert.Equal(new Dice(0).Value(), rig.Game.Random.Value());

        // The least of several runs, since the runtime itself allocates now and then on any thread.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 60; i++)
                rig.Game.Frame();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }

    [Fact]
    public void TheHubOutlivesLoadsAndASecondOneRemovesItself()
    {
        // The scene spawns a hub of its own whenever it loads, so each load, the reload included,
        // brings a rival to the one already there.
        using var rig = new Rig(scene: scene => scene.Spawn(scene.Game.Resources.Get<Template>(QZBootstrapper.TemplatePath)));
        var ads = rig.Ads;

        rig.Game.Scene.Reload();
        rig.Player.Frames(2);

        Assert.Same(rig.Hub.Node, Assert.Single(rig.Game.Scene.Roots));
        Assert.Same(ads, rig.Ads);
        // A reload is not a launch: the count would be 2 if the hub had started afresh.
        Assert.Equal(1, rig.Game.Store.GetInt("QZ_PLAYER_LAUNCH_COUNT1"));
    }

    /// <summary>
    /// Starting the rig adds one launch to the stored count, so 19 before makes the twentieth,
    /// while 18 and 20 fall on either side of it.
    /// </summary>
    [Theory]
    [InlineData(18, true, false)]
    [InlineData(19, true, true)]
    [InlineData(20, true, false)]
    [InlineData(19, false, false)]
    public void OnlyTheTwentiethLaunchIsReported(int launchesBefore, bool attribution, bool reported)
    {
        var store = new Store();
        store.SetInt("QZ_PLAYER_LAUNCH_COUNT1", launchesBefore);
        store.SetInt("TIMESTAMP1", 5);
        using var rig = new Rig(new() { AndroidRewarded = "reward", MmpAttribution = attribution }, store);

        // Coming back from a pause must not count as a launch. With 18 before, a second count
        // would reach 20 and send the event.
        rig.Game.SetPaused(true);
        rig.Game.SetPaused(false);

        Assert.Equal(reported ? ["20_game_launch"] : [], rig.Attribution.Events);
        Assert.Equal(attribution, rig.Attribution.UserId is not null);
        Assert.Equal(5, store.GetInt("TIMESTAMP1"));
    }

    [Fact]
    public void OnlyAWonMilestoneLevelIsReportedAndOnlyOnce()
    {
        using var rig = new Rig();
        foreach (var (level, won) in new[] { (3, false), (4, true), (5, true), (5, true) })
        {
            // Each round starts twice and finishes twice. The start at level 7 must not replace
            // the level being played, or the win at 5 would go unreported, and the second finish
            // must add nothing: a lost level stays lost and the count ends at 4, not 8.
            rig.Hub.OnGameStarted(level);
            rig.Hub.OnGameStarted(7);
            rig.Hub.OnGameFinished(won);
            rig.Hub.OnGameFinished(true);
        }

        Assert.Equal(["5_level_reached"], rig.Attribution.Events);
        Assert.Equal(1, rig.Game.Store.GetInt("MMP_EVENT_5_level_reached1"));
        Assert.Equal(4, rig.Game.Store.GetInt("QZ_PLAYER_GAME_COUNT1"));
    }

    [Fact]
    public void SamplesAreDrawnEvenlyOnceAndCanBeForcedInATestBuild()
    {
        var store = new Store();
        using var first = new Rig(new() { ABVersion = 3, ABSamples = [" fast", "slow "] }, store);
        float[] draws = [0.2f, 0.5f, 0.9f, 1];
        // Control and the two trimmed names share the range from 0 to 1 in thirds, so 0.2, 0.5 and
        // 0.9 fall on one each. A draw of exactly 1 lies past the last share and gives no sample.
        Assert.Equal(["3-control", "3-fast", "3-slow", ""], draws.Select(first.Hub.abTestingManager.SampleAt));
        Assert.StartsWith("3-", store.GetString("QZ_PLAYER_SAMPLE1"));

        // A sample saved under version 2 does not count under version 3, even though the name is
        // the same, and it is not drawn again: the last check still finds it.
        store.SetString("QZ_PLAYER_SAMPLE1", "2-fast");
        using var second = new Rig(new() { ABVersion = 3, ABSamples = ["fast"] }, store);
        Assert.False(second.Hub.abTestingManager.IsPlayerSample("fast"));
        Assert.False(second.Hub.abTestingManager.IsPlayerSampleContains("fast"));

        // The forced sample need not be among the listed ones, and it is not written to the store.
        using var forced = new Rig(new() { ABVersion = 3, ABForcedSample = "slow", DeveloperBuild = true }, store);
        Assert.True(forced.Hub.abTestingManager.IsPlayerSample("slow"));
        Assert.Equal("2-fast", store.GetString("QZ_PLAYER_SAMPLE1"));
    }

    /// <summary>
    /// Each case pairs a faulty text with what the message must name: the line where the JSON
    /// breaks off, the shape expected, or the member at fault.
    /// </summary>
    [Theory]
    [InlineData("{\n\"UseBanners\": tru", "not valid JSON (line 2)")]
    [InlineData("null", "one JSON object")]
    [InlineData("""{"UseBanners": "yes"}""", "\"UseBanners\"")]
    [InlineData("""{"URL_PROD": null}""", "\"URL_PROD\"")]
    [InlineData("""{"ABVersion": -1}""", "\"ABVersion\"")]
    [InlineData("""{"ABSamples": [null]}""", "\"ABSamples\"")]
    [InlineData("""{"activeLogs": "Everything"}""", "\"activeLogs\"")]
    [InlineData("""{"AttributionMember": "games"}""", "\"AttributionMember\"")]
    public void ABadSettingsFileIsNamedWithItsMistake(string json, string mistake)
    {
        string path = Path.GetTempFileName();
        File.WriteAllText(path, json);

        var error = Assert.Throws<CommandException>((Rig.Launch() with { SettingsPath = path }).Start);

        // Deleted before the message is checked, so that a wrong message leaves no file behind.
        File.Delete(path);
        Assert.Contains(path, error.Message);
        Assert.Contains(mistake, error.Message);
    }

    [Fact]
    public void TheExampleFileTurnsEverythingOnAndNoKeyReachesTheLog()
    {
        using var server = new Listener();
        var settings = SettingsFile.Read(Path.Combine(AppContext.BaseDirectory, "settings.example.json"));
        // Puts a user name and password into the address, to show that they stay out of the log
        // even though the request itself is logged.
        settings.URL_PROD = server.Address.Replace("//", "//tester:hunter2@");
        using var rig = new Rig(settings);

        rig.Game.SetPaused(true);

        // Answer blocks until a request arrives, and fails after 30 seconds without one. The key
        // has to be in the body that was sent, but not in the log.
        Assert.Contains(settings.gameQzId, server.Answer().Body);
        Assert.Empty(rig.Game.Log.Problems);
        Assert.True(rig.AdSdk.banner.IsVisible && rig.Ads.IsRewardedAdReady() && rig.Ads.IsInterstitialAdReady(ignoreDelay: true));
        Assert.Equal(1, rig.Game.Scene.Get<SocialStandIn>().Activations);
        Assert.Contains("[Corvel - Request][POST] ", rig.LogText);
        Assert.DoesNotContain(settings.gameQzId, rig.LogText);
        Assert.DoesNotContain(settings.AttributionKey, rig.LogText);
        Assert.DoesNotContain("hunter2", rig.LogText);
    }
}
