/*
 * Checks that the car starts on the release of Q and not on its press, then that Return loads the
 * scene again. Q goes down and up as two separate key events, with the chicken's walk to the road
 * between them, so the car can be tested in both states.
 */
using PocketArcade.RunnerAction.StagedScenes;
using PocketArcade.RunnerAction.StagedScenes.CarChicken;

namespace PocketArcade.Playtest;

/// <summary>Holds Q, lets it go as the chicken reaches the road, watches the car go, and lets go of Return to start again.</summary>
public sealed class CarChickenPlaytest : GamePlaytest
{
    const float RoadEdge = 3;

    public override GameDefinition Definition => StagedScenesGame.CarChicken;

    public override void AutoPlay(Player player)
    {
        var car = player.Scene.Get<scr_xam_car>();
        var chicken = player.Scene.Get<scr_xam_chicken>().Node;
        player.Shot("start");
        player.Game.Input.SendKey(Key.Q, down: true);
        // The chicken comes from the side of greater x, so the wait ends once its x falls below 3.
        player.WaitUntil(() => chicken.Position.X < RoadEdge, timeout: 5, "the chicken to reach the road");
        if (car.move)
            throw player.Failure("The car set off while Q was still held.");
        player.Shot("crossing");

        player.Game.Input.SendKey(Key.Q, down: false);
        player.Wait(0.6f);
        if (!car.move)
            throw player.Failure("Letting go of Q did not start the car.");
        player.Shot("driving");
        player.Wait(1);
        player.Shot("gone");
        player.Report("car-chicken", won: true, player.Game.Time.SinceSceneLoad);

        // The count is read before the key is pressed, so that the reload cannot be missed.
        int loads = player.Scene.LoadCount;
        player.Key(Key.Return);
        player.WaitUntil(() => player.Scene.LoadCount > loads, timeout: 1, "the road to start again");
        player.Wait(0.3f);
        player.Shot("again");
    }
}
