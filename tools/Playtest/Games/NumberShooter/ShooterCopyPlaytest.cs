using PocketArcade.NumberLogic.Shooter;

namespace PocketArcade.Playtest;

/// <summary>Lets the copy's level win itself, and goes through the menu to the next.</summary>
public sealed class ShooterCopyPlaytest : GamePlaytest
{
    public override GameDefinition Definition => NumberShooterGame.Copy;

    public override void AutoPlay(Player player)
    {
        player.WaitForScene("level");
        player.WaitUntil(() => player.Scene.Get<scr_Zolks_con>().this_level_won, timeout: 2);
        player.Report("level1", won: true, player.Game.Time.SinceSceneLoad);
        player.Wait(1.5f);
        player.Shot("won");
        player.WaitForScene("menu");
        new Gunsmith(player).Refit("menu");
    }
}
