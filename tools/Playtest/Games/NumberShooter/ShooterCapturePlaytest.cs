/*
 * Plays one staged scene through Gunner, whose half-way callback takes a picture and then presses
 * Space; the outcome is reported before a loss throws, so a lost run still leaves its report.
 */
using PocketArcade.NumberLogic.Shooter;

namespace PocketArcade.Playtest;

/// <summary>Shoots the staged scene clear, and cues its lifter half way.</summary>
public sealed class ShooterCapturePlaytest : GamePlaytest
{
    public override GameDefinition Definition => NumberShooterGame.Capture;

    public override void AutoPlay(Player player)
    {
        player.WaitForScene("shooter-capture");
        player.Wait(1.2f);
        player.Shot("start");
        bool won = Gunner.Play(player, atHalfway: () =>
        {
            player.Shot("busy");
            player.Key(Key.Space);
        });
        player.Report(player.Scene.Name, won, player.Game.Time.SinceSceneLoad);
        if (!won)
            throw player.Failure("The staged scene was lost.");
    }
}
