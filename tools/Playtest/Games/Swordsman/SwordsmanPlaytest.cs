/*
 * Plays the arena with one tap per enemy. AutoPlay lists the enemies once, then each pass of its
 * loop picks a target, taps it and waits for that target's node to go inactive before the next
 * pass chooses from the hero's new position. The win is reported only after the hero's slow motion
 * has begun.
 */
using PocketArcade.RunnerAction.Swordsman;

namespace PocketArcade.Playtest;

/// <summary>
/// Taps the walkway at the feet of the nearest enemy still standing, and waits for the swordsman to cut him down on the
/// way, until none is left.
/// </summary>
public sealed class SwordsmanPlaytest : GamePlaytest
{
    const float RunSeconds = 8;

    public override GameDefinition Definition => SwordsmanGame.Definition;

    public override void AutoPlay(Player player)
    {
        player.Wait(0.5f);
        player.Shot("start");
        var hero = player.Scene.Get<scr_xi_playerMove>();
        var enemies = player.Scene.All<scr_xi_enemy>().ToList();
        for (int cut = 1; cut <= enemies.Count; cut++)
        {
            // MinBy gives null once no enemy is active, so the run fails if one tap fells several:
            // with five enemies and two cut together, pass 5 finds none and reports 4 taps.
            var next = enemies.Where(enemy => enemy.Node.Active).MinBy(enemy => Vector3.Distance(enemy.Node.Position, hero.Node.Position))
                ?? throw player.Failure($"Only {cut - 1} taps were needed for {enemies.Count} enemies");
            player.Tap(next.Node.Position);
            if (!hero.move)
                throw player.Failure($"A tap at the feet of \"{next.Node.Path}\" did not send the swordsman running");
            if (cut == 2)
            {
                player.Wait(0.3f);
                player.Shot("running");
            }
            player.WaitUntil(() => !next.Node.Active, RunSeconds, $"the swordsman to cut \"{next.Node.Path}\"");
            if (cut == 1)
            {
                player.Wait(0.2f);
                player.Shot("first-cut");
            }
        }
        player.WaitUntil(() => hero.doSlowMo, RunSeconds, "the swordsman to arrive");
        player.Wait(2);
        player.Shot("all-cut");
        player.Report("arena", won: true, player.Game.Time.SinceSceneLoad);
    }
}
