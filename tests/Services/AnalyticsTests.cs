using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using PocketArcade.Services;

namespace PocketArcade.Tests.ServiceRules;

public sealed class AnalyticsTests
{
    [Fact]
    public void MinimisingPostsTheWholeRecord()
    {
        using var server = new Listener();
        using var rig = new Rig(new()
        {
            URL_PROD = server.Address,
            gameQzId = "key",
            AndroidRewarded = "reward",
            AdvertisingId = "ad-id",
            AttributionMember = "source",
            ClickedLinkMember = "clicked",
            DeepLink = new() { ["campaign_name"] = "spring", ["clicked"] = "True", ["is_first_session"] = "1" },
        });
        rig.Hub.OnGameStarted(4);
        rig.Player.Frames(61);
        rig.Hub.OnGameFinished(true, new { score = 12.5f });
        rig.Hub.OnGameStarted(5);
        rig.Ads.ShowRewarded(null);
        rig.WatchAd();
        rig.Player.Frames(61);

        rig.Game.SetPaused(true);
        var (head, body) = server.Answer();

        Assert.Equal("POST /v6/analytics/session HTTP/1.1", head[0]);
        Assert.Contains("Content-Type: application/json", head);
        const string Varying = """("(?:device_key|key)":)"[0-9a-f-]{32,36}"|("device_(?:memory|processor)_\w+":)[^,]+""";
        Assert.Equal("""
            {"device_key":?,"device_platform":2,"device_advertising_id":"ad-id","device_model":"Bench",
            "device_os_version":"TestOS 1","device_memory_size":?,"device_processor_count":?,"device_processor_frequency":?,
            "device_processor_type":?,"game_key":"key","game_version":"1.0","game_ab_testing":"","sdk_version":"2.9.1",
            "session":{"key":?,"is_first":true,"is_consent_flow_shown":false,"consent_flow_status":0,
            "nb_start":1,"nb_win":1,"nb_lose":0,"playtime":2133,"time_load":0,"time_no_ads":2,"time_ads":4,
            "fps":60,"fps_no_ads":60,"fps_ads":60,"app_tracking_status":"","push_notif_status":null,
            "source":{"is_init":true,"advertising_id":null,"ad_network":null,"campaign_id":null,"campaign_name":"spring",
            "site_id":null,"referrer":null,"deferred_deeplink_url":null,"clicked":true,"is_first_session":false},
            "bundleID":"games.pocketarcade","mmp":"STANDINATTRIBUTION","mediation":"STANDINMEDIATION","installerName":"",
            "subplatform":"Google","events":{"rewarded_show":1},
            "games":[{"level":4,"data":"{\"score\":12.5}","status":"WIN","playtime":1016},
            {"level":5,"data":"{}","status":"START","playtime":1066}],"inApps":[],"ads_interstitial":[],
            "ads_rewarded":[{"revenue":0.015,"country_code":"FR","currency":null,"network_name":"house","ad_unit_id":"reward",
            "network_placement":"house_rewarded","placement":"","creative_id":"stars"}],"ads_banner":[],"ads_inapp":[]}}
            """.ReplaceLineEndings(""), Regex.Replace(body, Varying, "$1$2?"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TimeInTheBackgroundCountsNowhereAndTheNextSessionStartsEmpty(bool duringAnAd)
    {
        using var server = new Listener();
        using var rig = new Rig(new() { URL_PROD = server.Address, AndroidRewarded = "reward" });
        rig.Hub.OnGameStarted(1);
        rig.Player.Wait(3);
        if (duringAnAd)
            rig.Ads.ShowRewarded(null);
        rig.Player.Frames(2);
        rig.Game.SetPaused(true);
        var first = JsonNode.Parse(server.Answer().Body)!["session"]!;

        rig.SecondsAway += 600;
        rig.Game.SetPaused(false);
        rig.Player.Wait(1);
        rig.Hub.OnGameFinished(true);
        rig.Game.SetPaused(true);
        var second = JsonNode.Parse(server.Answer().Body)!["session"]!;

        Assert.NotEqual((string?)first["key"], (string?)second["key"]);
        Assert.Equal(duringAnAd ? (3, 1) : (4, 0), ((int)second["time_no_ads"]!, (int)second["time_ads"]!));
        Assert.Equal((60, 0, 0), ((int)second["fps"]!, (int)second["nb_win"]!, second["games"]!.AsArray().Count));
    }

    [Fact]
    public void ASilentServerHoldsUpNoFrameAndTheQuitOnlyBriefly()
    {
        using var server = new Listener();
        var rig = new Rig(new() { URL_PROD = server.Address });
        var watch = Stopwatch.StartNew();

        rig.Game.SetPaused(true);
        rig.Game.SetPaused(false);
        rig.Player.Wait(5);
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 1.9);

        watch.Restart();
        rig.Dispose();
        Assert.InRange(watch.Elapsed.TotalSeconds, 1.9, 10);
        Assert.NotEqual(server.Answer().Body, server.Answer().Body);
    }

    [Theory]
    [InlineData(200, "fine")]
    [InlineData(500, null)]
    public void ACallbackIsCalledOnceEvenIfItThrows(int status, string? expected)
    {
        using var server = new Listener();
        using var game = Rig.Launch().Start();
        var answers = new List<string?>();
        QZManager.Of(game).requestManager.SendPost(server.Address, "{}", answer =>
        {
            answers.Add(answer);
            throw new InvalidOperationException();
        });

        server.Answer(status, "fine");
        RunUntil(game, () => answers.Count > 0);
        game.Frame();

        Assert.Equal([expected], answers);
    }

    [Theory]
    [InlineData("http://127.0.0.1:1/refused")]
    [InlineData("file:///etc/hosts")]
    public void AnAddressThatCannotBePostedToAnswersNull(string address)
    {
        using var rig = new Rig();
        string? answer = "none yet";

        rig.Hub.requestManager.SendPost(address, "{}", response => answer = response);

        RunUntil(rig.Game, () => answer is null);
    }

    static void RunUntil(Game game, Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        game.Frame();
        return done();
    }, TimeSpan.FromSeconds(30)));
}
