/*
 * Checks that both ways of bringing the runner down end in a fresh load of the field. AutoPlay
 * causes each fall and checks bot_hit, then FailAndStartAgain follows it through the fail screen
 * to the reload. The second half plays on the field that the first half's reload produced.
 */
using PocketArcade.NumberLogic.Shooter;

namespace PocketArcade.Playtest;

/// <summary>Lets the ragdoll runner walk into the wall, and then trips him with Space; both times to the fail screen and back.</summary>
public sealed class TinyRagdollPlaytest : GamePlaytest
{
    const float WalkTimeout = 10;
    const float EndTimeout = 5;

    public override GameDefinition Definition => NumberShooterGame.TinyRagdoll;

    public override void AutoPlay(Player player)
    {
        player.WaitForScene(Definition.Scenes[0].Name);
        player.Wait(1);
        player.Shot("walking");
        var ragdoll = player.Scene.Get<scr_kyb_tinyRagdoll>();
        player.WaitUntil(() => ragdoll.bot_hit, WalkTimeout, "the runner to reach the wall");
        player.Wait(0.5f);
        player.Shot("falling");
        FailAndStartAgain(player, "wall");

        player.Wait(1);
        player.Key(Key.Space);
        // Looked up anew, since the ragdoll found earlier belongs to the field before the reload.
        if (!player.Scene.Get<scr_kyb_tinyRagdoll>().bot_hit)
            throw player.Failure("Space did not trip the runner.");
        FailAndStartAgain(player, "space");
    }

    static void FailAndStartAgain(Player player, string how)
    {
        var end = player.Scene.Get<scr_kyb_TinyMockGameEnd>();
        player.WaitUntil(() => end.fail.Active, EndTimeout, "the fail screen");
        player.Report($"tiny-ragdoll-{how}", won: false, player.Game.Time.SinceSceneLoad);
        player.Wait(0.6f);
        player.Shot($"{how}-fail");
        // No input is sent, as the field reloads by itself; a count read after that would leave
        // the wait expecting another load.
        int loads = player.Scene.LoadCount;
        player.WaitUntil(() => player.Scene.LoadCount > loads, EndTimeout, "the field to start again");
        player.Wait(0.2f);
        player.Shot($"{how}-again");
    }
}
