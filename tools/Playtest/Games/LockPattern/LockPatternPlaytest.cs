/*
 * Runs the lock game from level 1 to the last, a new Safecracker drawing the tries on each. Level
 * 1 is first lost through LoseOnce, which reloads the scene, and then won like the others. A win
 * is confirmed by tapping the win button, which must lead to the next level's scene or, after the
 * last, to stored progress past it.
 */
using PocketArcade.NumberLogic.LockPattern;

namespace PocketArcade.Playtest.LockPattern;

/// <summary>Cracks the twenty locks in turn from an empty store, after locking the first one out on purpose.</summary>
public sealed class LockPatternPlaytest : GamePlaytest
{
    /// <summary>
    /// Used in the failure message alone; the lock itself decides when the tries are over.
    /// </summary>
    const int MostTries = 6;

    public override GameDefinition Definition => LockPatternGame.Definition;

    public override void AutoPlay(Player player)
    {
        for (int level = 1; level <= Progress.MaxScenes; level++)
        {
            string name = $"level{level}";
            player.WaitForScene(name);
            if (level == 1)
                LoseOnce(player, name);
            float start = player.Seconds;
            // Made after LoseOnce, because a Safecracker looks up the controller and the dots
            // once, and the reload replaces the scene's objects.
            var cracker = new Safecracker(player);
            bool won = cracker.Play(afterTry: tries => ShootBusiest(player, level, tries));
            player.Report(name, won, player.Seconds - start);
            if (!won)
                throw player.Failure($"Level {level} was not cracked in {MostTries} tries.");
            var button = player.Scene.Tagged(Tags.Controller).Get<scr_zi_con>().win_button;
            player.WaitUntil(() => button.Active, 5, "the win button");
            player.Wait(1);
            if (level is 1 or 12 or 20)
                player.Shot($"{name}-won");
            player.Tap(button);
        }
        player.WaitUntil(() => Progress.Level(player.Store) > Progress.MaxScenes);
    }

    static void LoseOnce(Player player, string name)
    {
        float start = player.Seconds;
        bool won = new Safecracker(player).Play(toWin: false);
        player.Report(name, won, player.Seconds - start);
        // The first drawing is made with nothing known, so it could open the lock by chance; that
        // ends the run too.
        if (won)
            throw player.Failure("The lock opened to drawings that could not be right.");
        var con = player.Scene.Tagged(Tags.Controller).Get<scr_zi_con>();
        player.WaitUntil(() => con.lost_button.Active, 5, "the lost screen");
        player.Wait(3.5f);
        player.Shot($"{name}-lost");
        // Read before the tap, so that the reload shows as a change in the count.
        int loads = player.Scene.LoadCount;
        player.Tap(con.lost_button);
        player.WaitUntil(() => player.Scene.LoadCount != loads, 3, "the level to reload");
    }

    static void ShootBusiest(Player player, int level, int tries)
    {
        if (level == 12 && tries == 3)
        {
            player.Wait(0.3f);
            player.Shot($"level{level}-busy");
        }
    }
}
