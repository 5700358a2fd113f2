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
            oldButton.newSettingsButton.Child("gear_btn").Add(new SettingsButtonBridge());
    }

    protected override void OnFrame()
    {
        if (!WasTapped())
            return;
        Get<Animator>().Restart("settings_click");
        QZManager.Of(Game).settingManager.Show();
    }
}
