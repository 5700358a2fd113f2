using PocketArcade.App;
using PocketArcade.Services;

namespace PocketArcade.Tests.ServiceRules;

/// <summary>The services over an empty scene, on a machine whose clock and browser the test holds.</summary>
sealed class Rig : IHost, IDisposable
{
    public Rig(QZConfig? settings = null, Store? store = null, string language = "en", Action<Scene>? scene = null)
    {
        Language = language;
        Player = new(Launch(scene) with { Settings = settings, Store = store, Host = this }) { Strict = true };
        Player.Frames(3);
    }

    public Player Player { get; }
    public Game Game => Player.Game;
    public QZManager Hub => QZManager.Of(Game);
    public AdsManager Ads => Hub.adsManager;
    public AdMediationStandIn AdSdk => Game.Scene.Get<AdMediationStandIn>();
    public AttributionStandIn Attribution => Game.Scene.Get<AttributionStandIn>();
    public string LogText => string.Join("\n", Game.Log.Entries.Select(entry => entry.Text));
    public List<string> OpenedPages { get; } = [];

    /// <summary>Real time that has passed outside any frame.</summary>
    public double SecondsAway { get; set; }

    public string Language { get; }
    public string DeviceModel => "Bench";
    public string OperatingSystem => "TestOS 1";
    public double RealSeconds => Game.Time.FrameCount / 60.0 + SecondsAway;

    public static Launcher Launch(Action<Scene>? scene = null) =>
        new(new() { Name = "rig", Title = "", Goal = "", Controls = "", Scenes = [new("scene", scene ?? (_ => { }))] });

    /// <summary>Both full-screen formats, with no cooldown and no banner.</summary>
    public static QZConfig WithAds() => new()
    {
        AndroidInterstitial = "inter",
        AndroidRewarded = "reward",
        InterstitialInterval = 0,
        SocialAppId = "social",
    };

    public void OpenUrl(Uri address) => OpenedPages.Add(address.AbsoluteUri);

    /// <summary>Taps each named control in turn, once it has popped in.</summary>
    public void Tap(params string[] names)
    {
        foreach (string name in names)
        {
            Player.Wait(0.5f);
            Player.Tap(Game.Scene.Named(name));
        }
    }

    public void WatchAd()
    {
        Player.WaitUntil(() => Game.Scene.Find<AdCard>() is { IsWatched: true }, timeout: 6);
        Tap("bAdClose");
        Player.Frames(2);
    }

    public void Dispose() => Player.Dispose();
}
