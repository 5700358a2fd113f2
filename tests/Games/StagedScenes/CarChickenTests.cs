/*
 * Checks a road scene in which a chicken walks on its own, Q starts a car and Return loads the
 * scene again. One test runs the play file step by step and compares distances with speed times
 * time; the other shows that a key acts on release. Car and Chicken are looked up at each use, so
 * after a reload they give the new scene's nodes, while positions kept in locals still describe
 * the old one.
 */
using PocketArcade.RunnerAction.StagedScenes;
using PocketArcade.RunnerAction.StagedScenes.CarChicken;

namespace PocketArcade.Tests.StagedScenes;

public sealed class CarChickenTests : IDisposable
{
    readonly Player player = Player.Start(StagedScenesGame.CarChicken);

    public void Dispose() => player.Dispose();

    scr_xam_car Car => player.Scene.Get<scr_xam_car>();

    Node Chicken => player.Scene.Get<scr_xam_chicken>().Node;

    [Fact]
    public void The_scripted_run_walks_the_chicken_starts_the_car_and_starts_the_road_again()
    {
        using var script = new Script(player, TextWriter.Null);
        var paragraphs = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Games", "StagedScenes", "CrossTheRoad.play"))
            .ReplaceLineEndings("\n").Split("\n\n");
        var (car, chicken) = (Car.Node, Chicken);
        var (parked, walkedFrom) = (car.Position, chicken.Position);

        // Four units a second towards its own left, whatever way it faces.
        script.Run(new StringReader(paragraphs[0]));
        // The walk has gone on since the scene loaded, so the clock's time since then gives the
        // whole distance, at 4 units a second.
        AssertNear(walkedFrom - chicken.Right * (4 * player.Game.Time.SinceSceneLoad), chicken.Position);
        Assert.Equal(parked, car.Position);

        script.Run(new StringReader(paragraphs[1]));
        Assert.True(Car.move);
        float driven = Vector3.Distance(parked, car.Position);
        // The car does 10 units a second and is driven for one second plus at most two frames, so
        // it covers 10 to about 10.33 units.
        Assert.InRange(driven, 10 * 1, 10 * (1 + 2 / 60f));
        AssertNear(car.Forward * driven, car.Position - parked);

        int loads = player.Scene.LoadCount;
        script.Run(new StringReader(paragraphs[2]));
        Assert.Equal(loads + 1, player.Scene.LoadCount);
        // Car is now the one in the reloaded scene, at rest in the same parking place.
        Assert.Equal((false, parked), (Car.move, Car.Node.Position));
    }

    // Holding a key does nothing; letting it go does.
    [Theory]
    [InlineData(Key.Q)]
    [InlineData(Key.Return)]
    public void A_key_acts_when_it_is_let_go_and_not_while_it_is_held(Key key)
    {
        int loads = player.Scene.LoadCount;
        var parked = Car.Node.Position;
        player.Game.Input.SendKey(key, down: true);
        player.Wait(0.5f);
        Assert.Equal((false, parked, loads), (Car.move, Car.Node.Position, player.Scene.LoadCount));

        player.Game.Input.SendKey(key, down: false);
        player.Frames(2);
        // Each key is also checked for the other's effect: Q must not reload the scene, and Return
        // must leave the car standing.
        Assert.Equal(key == Key.Q, Car.move);
        Assert.Equal(key == Key.Return ? loads + 1 : loads, player.Scene.LoadCount);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but it is {actual}.");
}
