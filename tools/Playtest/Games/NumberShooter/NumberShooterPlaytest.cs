/*
 * Plays levels one to eight in order, taking a lost level again from the menu, then leaves the
 * ninth without input so that a loss is shown as well. AutoPlay loops over PlayRound, which leaves
 * the shooting to Gunner and the menu to Gunsmith. A round ends with the menu dealt with, because
 * the next one starts its wait and its first picture at once.
 */
using PocketArcade.Kit;
using PocketArcade.NumberLogic.Shooter;

namespace PocketArcade.Playtest;

/// <summary>Plays the number shooter's first eight levels through its menu, then loses the ninth by standing still.</summary>
public sealed class NumberShooterPlaytest : GamePlaytest
{
    const int LastLevel = 8;
    const int MostTries = 4;

    public override GameDefinition Definition => NumberShooterGame.Definition;

    public override IEnumerable<Situation> Bench =>
    [
        new("full columns shattering", player => Gunner.Play(player))
        {
            Scene = "level",
            Store = LateGame(),
            Prepare = player => player.Wait(3),
        },
    ];

    public override void AutoPlay(Player player)
    {
        player.WaitForScene("level");
        for (int level = 1; level <= LastLevel; level++)
        {
            // The round is played in the loop's condition, so a win leaves before the body runs.
            // Losses one to three only raise the count; the fourth, with tries at 4, throws.
            for (int tries = 1; !PlayRound(player, level); tries++)
            {
                if (tries == MostTries)
                    throw player.Failure($"Level {level} was lost {MostTries} times.");
            }
        }
        LoseByStandingStill(player);
    }

    static bool PlayRound(Player player, int level)
    {
        string name = $"level{level}";
        player.Wait(2);
        player.Shot($"{name}-start");
        bool won = Gunner.Play(player, atHalfway: () => player.Shot($"{name}-busy"));
        // The time is read before the pause below, so the reported length leaves out those 1.5
        // seconds.
        player.Report(name, won, player.Game.Time.SinceSceneLoad);
        player.Wait(1.5f);
        player.Shot($"{name}-{(won ? "won" : "lost")}");

        player.WaitForScene("menu");
        new Gunsmith(player).Refit($"{name}-menu");
        return won;
    }

    static void LoseByStandingStill(Player player)
    {
        var con = scr_kyb_con.Of(player.Scene);
        player.WaitUntil(() => con.level_fail, timeout: 60);
        player.Report($"level{con.GAME_LEVEL}-standing-still", won: false, player.Game.Time.SinceSceneLoad);
        player.Wait(0.4f);
        player.Shot("standing-still-lost");
        player.WaitForScene("menu");
    }

    /// <summary>
    /// Starts the bench at saved level 12 with an 8 in each gun place taken, so that no earlier
    /// rounds need playing.
    /// </summary>
    static Store LateGame()
    {
        var store = new Store();
        store.SetInt(SavedKeys.Level, 12);
        foreach (string place in Progress.PlaceKeys.Take(Progress.GunPlaces))
            store.SetInt(place, 8);
        return store;
    }
}
