/*
 * Repeats rounds of shopping and fighting until one battle is won, up to five times. ShopAndFight
 * leaves through the result panel after a loss too, and the next try begins with shopping again.
 * Tour goes through the same steps once, but stops in mid-battle and reports no result.
 */
using PocketArcade.TurretDefence;

namespace PocketArcade.Playtest.TurretDefence;

/// <summary>Shops on the older upgrade screen, wins the battle that follows and comes back.</summary>
public sealed class OlderUpgradesPlaytest : GamePlaytest
{
    const int MostTries = 5;
    const float TitleSeconds = 0.3f;
    const int PicturedWave = 3;

    public override GameDefinition Definition => OlderUpgradesGame.Definition;

    public override void AutoPlay(Player player)
    {
        for (int tries = 0; tries < MostTries; tries++)
        {
            if (ShopAndFight(player))
                return;
        }
        throw player.Failure($"The battle was lost {MostTries} times.");
    }

    // This form skips the tutorial, so its battle follows the first visit to the upgrade screen.
    public override void Tour(Player player)
    {
        player.Wait(TitleSeconds);
        player.Shot("loading");
        player.WaitForScene(UpgradeScene.Name);
        player.Wait(1);
        player.Shot(UpgradeScene.Name);
        UpgradeShopper.Shop(player);
        var defender = new Defender(player);
        player.Wait(1);
        defender.Dig();
        // Waves count from 1 here but their index from 0, so wave 3 is reached at index 2.
        defender.DefendUntilWave(PicturedWave);
        player.Shot("battle");
    }

    static bool ShopAndFight(Player player)
    {
        UpgradeShopper.Shop(player, picture: "older");
        float start = player.Seconds;
        // Created only after shopping, because a Defender looks up the battle's controller as it
        // is constructed.
        var defender = new Defender(player);
        player.Wait(1);
        defender.Dig();
        defender.Defend();

        // Read before Continue, which waits until the controller is gone.
        bool won = defender.Con.battleWON;
        player.Report(player.Scene.Name, won, player.Seconds - start);
        defender.Continue();
        return won;
    }
}
