using PocketArcade.RunnerAction.HexRace;

namespace PocketArcade.Tests.HexRace;

/// <summary>The race scene one frame in, with its parts at hand and ways to stage a moment.</summary>
sealed class TestRace : IDisposable
{
    public TestRace(int seed = 0)
    {
        Player = Player.Start(HexRaceGame.Definition, "race", seed: seed);
        Player.Frames();
    }

    public Player Player { get; }
    public Scene Scene => Player.Scene;
    public Clock Time => Player.Game.Time;
    public scr_qi_con_global Con => Scene.Get<scr_qi_con_global>();
    public scr_qi_landSpawner Land => Scene.Get<scr_qi_landSpawner>();
    public scr_qi_player Fox => Scene.Get<scr_qi_player>();

    /// <summary>Leaves only open water between the start and the goal.</summary>
    public void ClearField()
    {
        foreach (var tile in Scene.All<scr_qi_hexFloor>())
            tile.Node.Active = false;
    }

    /// <summary>Stands a racer on the goal's island, this far short of the goal.</summary>
    public void PutNearGoal(Node racer, float distance) =>
        racer.Position = (Land.win_hex.Position + Vector3.Back * distance).WithY(racer.Position.Y);

    public void Dispose() => Player.Dispose();
}
