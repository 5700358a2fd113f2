using PocketArcade.App;
using PocketArcade.Playtest.CoinPegs;

namespace PocketArcade.Tests;

public sealed class LegibilityTests
{
    public static TheoryData<string> Games => [.. GameList.All.Select(game => game.Name)];

    /// <summary>
    /// Follows the game's own tour to the states that play reaches, then opens every scene as the plain tour does, looking
    /// at the text wherever a picture would be taken. The coin game's tour plays its whole campaign, which takes over a
    /// minute, so its scenes are only opened.
    /// </summary>
    [Theory, MemberData(nameof(Games))]
    public void EverySceneShowsItsTextAtLeastThirtyPixelsHigh(string name)
    {
        var game = GameList.Named(name);
        List<string> small = [];
        using var player = new Player(new Launcher(game))
        {
            Strict = true,
            TakePicture = (running, _) => small.AddRange(SmallText.In(running.Scene)),
        };
        if (GamePlaytest.Of(game) is var playtest and not CoinPegsPlaytest)
            playtest.Tour(player);
        foreach (var scene in game.Scenes)
            GamePlaytest.VisitDirectly(player, scene.Name);

        Assert.True(small.Count == 0, string.Join("\n", small.Distinct()));
    }
}
