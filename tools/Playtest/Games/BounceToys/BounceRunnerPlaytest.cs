using PocketArcade.PhysicsPuzzles.BounceToys;

namespace PocketArcade.Playtest;

/// <summary>
/// Watches the runner bounce until a ball ends its run, which every run does, and starts it again with the button.
/// The yard cannot be won; the line it reports is the loss that ends each run.
/// </summary>
public sealed class BounceRunnerPlaytest : GamePlaytest
{
    const float MostSeconds = 40;

    public override GameDefinition Definition => BounceRunnerGame.Definition;

    public override void AutoPlay(Player player)
    {
        player.Wait(2);
        player.Shot("running");
        var runner = player.Scene.Get<scr_moveBounce>();
        player.WaitUntil(() => runner.dead, MostSeconds, "the runner to meet a ball");
        player.Report("yard", won: false, player.Game.Time.SinceSceneLoad);
        player.Wait(RunnerVerdict.Delay + 0.5f);
        player.Shot("bumped");

        int loads = player.Scene.LoadCount;
        player.Tap(player.Scene.Named("retry"));
        player.WaitUntil(() => player.Scene.LoadCount > loads, 2, "the yard to start again");
        player.Wait(0.5f);
        if (player.Scene.Get<scr_moveBounce>().dead)
            throw player.Failure("the runner starts again dead");
        player.Shot("again");
    }
}
