/*
 * Plays turret defence by pointer in three ways: a full auto-play, a picture tour and two
 * benchmark situations. AutoPlay and Tour both go through Fight, which shops if the upgrade screen
 * is showing, plays one battle with a Defender and then calls its Continue, so the next step
 * starts from wherever that leaves the game. The benchmark skips this progress and launches
 * straight into a scene with the saved values from LateGame.
 */
using PocketArcade.Services;
using PocketArcade.TurretDefence;

namespace PocketArcade.Playtest.TurretDefence;

/// <summary>Plays the turret-defence game from its first launch through global battle 16, shopping between battles.</summary>
public sealed class TurretDefencePlaytest : GamePlaytest
{
    const int LastBattle = 16;
    const int MostTries = 5;

    static readonly int[] PicturedBattles = [1, 2, 4, 9, LastBattle];

    public override GameDefinition Definition => TurretDefenceGame.Definition;

    public override IEnumerable<Situation> Bench =>
    [
        new("busiest wave", player => new Defender(player).DefendUntilWave(5))
        {
            // Launching here with a prepared store skips the tutorial. Prepare plays up to wave 4
            // unmeasured, so the benchmark times only the stretch from there to wave 5.
            Scene = "battle",
            Store = LateGame(),
            Prepare = player =>
            {
                var defender = new Defender(player);
                defender.Dig();
                defender.DefendUntilWave(4);
            },
        },
        new("upgrade screen", player => UpgradeShopper.Shop(player))
        {
            Scene = UpgradeScene.Name,
            Store = LateGame(),
        },
    ];

    public override void AutoPlay(Player player)
    {
        player.WaitForScene("tutorial");
        for (int battle = 1; battle <= LastBattle; battle++)
        {
            // Battle 4 gives "battle04". Null for a battle that is not pictured travels through
            // Fight and Shop and turns their pictures off.
            string? picture = PicturedBattles.Contains(battle) ? $"battle{battle:D2}" : null;
            // The fight is the loop's condition, so the body runs only after a loss. After the
            // fifth loss tries is 5, and the throw comes before a sixth fight.
            for (int tries = 1; !Fight(player, battle, picture); tries++)
            {
                if (tries == MostTries)
                    throw player.Failure($"Battle {battle} was lost {MostTries} times.");
            }
        }
        // The range runs from 2 to BowModels.Count, so bow 1 does not count. Winning the battles
        // is not enough: the store must also show a later bow as unlocked.
        if (!Enumerable.Range(2, BowModels.Count - 1).Any(bow => player.Store.GetInt(MenuKeys.BowUnlocked(bow)) == 1))
            throw player.Failure("No bow was unlocked.");
    }

    public override void Tour(Player player)
    {
        player.Wait(0.3f);
        player.Shot("loading");
        player.WaitForScene("tutorial");
        player.Wait(1.5f);
        player.Shot("tutorial");
        // The result is dropped, so a defeat does not by itself end the tour.
        Fight(player, battle: 1, picture: null);
        player.Wait(1);
        player.Shot(UpgradeScene.Name);
        VisitSettings(player);
        UpgradeShopper.Shop(player);
        var defender = new Defender(player);
        defender.Dig();
        defender.DefendUntilWave(4);
        player.Wait(8);
        player.Shot("battle");
    }

    // The gear opens the services' screen, with its language list, in which the first flag keeps English; two quick taps
    // on its version line open the testers' window, which asks for a password.
    static void VisitSettings(Player player)
    {
        const float PopIn = 0.5f, QuickTap = 0.1f;
        var screen = QZManager.Of(player.Game).settingManager;
        player.Tap(player.Scene.Named(UpgradeScene.SettingsButton));
        player.Wait(PopIn);
        player.Shot("settings");
        player.Tap(screen.bLang);
        player.Wait(PopIn);
        player.Shot("settings-languages");
        player.Tap(screen.langSelectors[0].bLang);
        player.Wait(PopIn);
        player.Tap(screen.bVersion);
        player.Wait(QuickTap);
        player.Tap(screen.bVersion);
        player.Wait(PopIn);
        player.Shot("settings-debug");
        player.Tap(screen.debugWindow.bPwdCancel);
        player.Wait(PopIn);
        player.Tap(screen.bClose);
        player.Wait(PopIn);
        if (screen.content.Active)
            throw player.Failure("The settings screen did not close.");
    }

    static bool Fight(Player player, int battle, string? picture)
    {
        if (player.Scene.Name == UpgradeScene.Name)
            UpgradeShopper.Shop(player, picture);
        // Taken after shopping, so the reported time leaves the shop out but includes the first
        // second's wait and the digging.
        float start = player.Seconds;
        var defender = new Defender(player);
        player.Wait(1);
        if (picture is not null)
            player.Shot($"{picture}-start");
        if (defender.Con.IsTutorial)
            defender.FollowTutorial(picture);
        else
            defender.Dig(picture: picture);
        defender.DefendUntilWave(battle == 1 ? 3 : 4);
        // These nine seconds are played whether or not a picture is due, so that the battle runs
        // alike in both cases.
        float busiest = player.Seconds + 9;
        defender.Defend(until: () => player.Seconds > busiest);
        if (picture is not null)
            player.Shot($"{picture}-wave");
        defender.Defend();

        bool won = defender.Con.battleWON;
        player.Report($"battle{battle}", won, player.Seconds - start);
        // Any defeat is passed on as "defeat", even in a battle that is not pictured.
        defender.Continue(won ? picture : "defeat");
        return won;
    }

    // Weak bows, plenty of gold and a strong castle keep the most things on the board at once.
    static Store LateGame()
    {
        // Built anew on each call, so the two situations do not share a store that play could
        // change.
        var store = new Store();
        store.SetInt(BattleKeys.Stage, 4);
        store.SetInt(BattleKeys.GlobalBattle, LastBattle);
        store.SetInt(BattleKeys.Tries, 20);
        store.SetFloat(BattleKeys.Gems, 500);
        store.SetFloat(BattleKeys.BaseHealth, 200);
        store.SetFloat(BattleKeys.GoldPerSecond, 5);
        store.SetFloat(BattleKeys.ArrowDamage, 0.5f);
        return store;
    }
}
