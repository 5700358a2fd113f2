using PocketArcade.CoinPegs;
using PocketArcade.Services;

namespace PocketArcade.App;

/// <summary>Opens the services' settings screen from the coin-and-peg game's settings button.</summary>
public sealed class SettingsButtonBridge : Behaviour
{
    /// <summary>Joins the button of a scene that has just been built, if it has one.</summary>
    public static void Connect(Scene scene)
    {
        foreach (var oldButton in scene.All<scr_qo_settings_btn>())
            oldButton.newSettingsButton.Add(new SettingsButtonBridge());
    }

    protected override void OnStart() => Node.Find<Button>()?.Clicked += Open;

    protected override void OnFrame()
    {
        if (WasTapped())
            Open();
    }

    void Open() => QZManager.Of(Game).settingManager.Show();
}
