/*
 * Taps the same spot on the screen twice, so that only the runner's place decides the verdict:
 * first while it is off the green, then while it is on it. Judge makes each tap and throws if the
 * verdict is not the expected one.
 */
using PocketArcade.RunnerAction.StagedScenes;
using PocketArcade.RunnerAction.StagedScenes.TimingTap;

namespace PocketArcade.Playtest;

/// <summary>Taps once off the green and once on it, waiting for the runner to come round, and must see both verdicts.</summary>
public sealed class TimingTapPlaytest : GamePlaytest
{
    const float LapTimeout = 6;

    public override GameDefinition Definition => StagedScenesGame.TimingTap;

    public override void AutoPlay(Player player)
    {
        var runner = player.Scene.Get<scr_yeb_player>();
        player.Wait(0.3f);
        player.Shot("start");

        player.WaitUntil(() => !runner.onGreen, LapTimeout, "the runner to be off the green");
        Judge(player, runner, scr_yeb_player.Red);
        player.Shot("red");
        // Here won is false because the tap was meant to miss; a wrong verdict would already have
        // thrown.
        player.Report("timing-tap-off", won: false, player.Game.Time.SinceSceneLoad);

        player.WaitUntil(() => runner.onGreen, LapTimeout, "the runner to reach the green");
        // Lets the runner get a little past the edge of the green before the tap.
        player.Wait(0.1f);
        Judge(player, runner, scr_yeb_player.Green);
        player.Wait(0.2f);
        player.Shot("green");
        player.Report("timing-tap-on", won: true, player.Game.Time.SinceSceneLoad);
    }

    static void Judge(Player player, scr_yeb_player runner, string expected)
    {
        player.Tap(Aim.Fraction(0.5f, 0.25f));
        if (runner.LastVerdict != expected)
            throw player.Failure($"The tap was judged \"{runner.LastVerdict}\", not \"{expected}\".");
    }
}
