using PocketArcade.NumberLogic.Shooter;

namespace PocketArcade.Playtest;

/// <summary>Dodges the chasers by the stick for half a minute, then lets go of it and is soon caught.</summary>
public sealed class TinyMockPlaytest : GamePlaytest
{
    const float SurviveSeconds = 30;
    const float CaughtTimeout = 20;
    const float ReloadTimeout = 3;

    // Where the hatches turn, chasers bunch; this close to that line they pass the gun's bullets by and brush the runner.
    const float StandX = 1.8f;

    public override GameDefinition Definition => NumberShooterGame.TinyMock;

    public override void AutoPlay(Player player)
    {
        player.WaitForScene(Definition.Scenes[0].Name);
        var runner = player.Scene.Get<scr_kyb_player>();
        player.Wait(1);
        player.Shot("start");

        new Dodger(player).Steer(until: () => player.Game.Time.SinceSceneLoad > SurviveSeconds || runner.dead_timer_start);
        if (runner.dead_timer_start)
        {
            player.Shot("caught-too-soon");
            throw player.Failure($"Caught after {player.Game.Time.SinceSceneLoad:0.0} s.");
        }
        player.Report("tiny-mock-dodging", won: true, player.Game.Time.SinceSceneLoad);
        player.Shot("survived");

        new Dodger(player).Stand(StandX, until: () => runner.dead_timer_start || player.Game.Time.SinceSceneLoad > SurviveSeconds + CaughtTimeout);
        if (!runner.dead_timer_start)
            throw player.Failure("Standing where the chasers bunch, the runner was never caught.");
        player.Report("tiny-mock-caught", won: false, player.Game.Time.SinceSceneLoad);
        player.Wait(0.5f);
        player.Shot("caught");

        int loads = player.Scene.LoadCount;
        player.WaitUntil(() => player.Scene.LoadCount > loads, ReloadTimeout, "the field to start again");
        player.Wait(0.5f);
        player.Shot("again");
    }
}
