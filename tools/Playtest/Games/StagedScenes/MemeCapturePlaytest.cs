using PocketArcade.RunnerAction.StagedScenes;
using PocketArcade.RunnerAction.StagedScenes.MemeCapture;

namespace PocketArcade.Playtest;

/// <summary>Stages a take: the hoop and the dancer, both pill streams, both crashes, and Return to clear the stage.</summary>
public sealed class MemeCapturePlaytest : GamePlaytest
{
    const float StreamSeconds = 1.5f;
    const float CrashTimeout = 10;
    const float PileSeconds = 10;

    public override GameDefinition Definition => StagedScenesGame.MemeCapture;

    // Pills are never taken away, so the heaviest play is both streams held until some thousand pills lie about.
    public override IEnumerable<Situation> Bench => [new("both streams held", Pile) { DrawEvery = 1 }];

    public override void AutoPlay(Player player)
    {
        player.Wait(0.5f);
        player.Shot("start");
        player.Key(Key.W);
        player.Key(Key.T);
        Hold(player, StreamSeconds, Key.A, Key.D);
        player.Shot("streams");

        player.WaitUntil(() => player.Scene.All<scr_vobrak_mf>().IsEmpty, CrashTimeout, "both scooters to crash");
        if (player.Scene.All<scr_vobrak_charman>().Any(rider => !rider.impulse_added))
            throw player.Failure("A scooter crashed, but its rider was not thrown.");
        player.Wait(0.4f);
        player.Shot("crashed");
        player.Report("meme-capture", won: true, player.Game.Time.SinceSceneLoad);

        player.Key(Key.Return);
        player.Wait(0.5f);
        if (player.Scene.Roots.Any(root => root.Name == "pill(Clone)"))
            throw player.Failure("Return left the pills lying.");
        player.Shot("again");
    }

    static void Pile(Player player) => Hold(player, PileSeconds, Key.A, Key.D);

    static void Hold(Player player, float seconds, params Key[] keys)
    {
        foreach (var key in keys)
            player.Game.Input.SendKey(key, down: true);
        player.Wait(seconds);
        foreach (var key in keys)
            player.Game.Input.SendKey(key, down: false);
        player.Frames();
    }
}
