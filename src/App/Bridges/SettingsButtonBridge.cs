using PocketArcade.CoinPegs;
using PocketArcade.Services;
using PocketArcade.TurretDefence;

namespace PocketArcade.App;

/// <summary>Opens the services' settings screen from the gears of the coin-and-peg and turret-defence games.</summary>
public sealed class SettingsButtonBridge : Behaviour
{
    /// <summary>Joins the button of a scene that has just been built, if it has one.</summary>
    public static void Connect(Scene scene)
    {
        foreach (var oldButton in scene.All<scr_qo_settings_btn>())
            oldButton.newSettingsButton.Child("gear_btn").Add(new SettingsButtonBridge());
        scene.FindNamed(UpgradeScene.SettingsButton)?.Get<Button>().Clicked += () => OpenSettings(scene.Game);
    }

    protected override void OnFrame()
    {
        if (!WasTapped())
            return;
        Get<Animator>().Restart("settings_click");
        OpenSettings(Game);
    }

    static void OpenSettings(Game game) => QZManager.Of(game).settingManager.Show();
}
