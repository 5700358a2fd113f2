using PocketArcade.App;

namespace PocketArcade.Tests;

public sealed class LegibilityTests
{
    public static TheoryData<string> Games => [.. GameList.All.Select(game => game.Name)];

    /// <summary>Tours the game as its pictures are taken, and looks at the text of each scene where its picture is.</summary>
    [Theory, MemberData(nameof(Games))]
    public void EverySceneShowsItsTextAtLeastThirtyPixelsHigh(string name)
    {
        var game = GameList.Named(name);
        List<string> shots = [], small = [];
        using var player = new Player(new Launcher(game))
        {
            Strict = true,
            TakePicture = (running, shot) =>
            {
                shots.Add(shot);
                small.AddRange(SmallText.In(running.Scene));
            },
        };
        GamePlaytest.Of(game).Tour(player);
        foreach (string missed in game.Scenes.Select(scene => scene.Name).Except(shots).ToList())
            GamePlaytest.VisitDirectly(player, missed);

        Assert.True(small.Count == 0, string.Join("\n", small.Distinct()));
    }
}
