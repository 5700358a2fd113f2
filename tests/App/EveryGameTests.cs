/*
 * Runs one case for each name in GameList, checks that game and scene names are unique, then lets
 * one monkey play the scenes in turn.
 */
using PocketArcade.App;

namespace PocketArcade.Tests;

public sealed class EveryGameTests
{
    const float MonkeySeconds = 8;

    public static TheoryData<string> Games => [.. GameList.All.Select(game => game.Name)];

    [Theory, MemberData(nameof(Games))]
    public void EverySceneOpensAndSurvivesTheMonkey(string name)
    {
        var game = GameList.Named(name);
        // Cases carry only a name, so two games sharing one could not be told apart.
        Assert.Single(GameList.All, other => other.Name == name);
        Assert.Distinct(game.Scenes.Select(scene => scene.Name));

        using var player = Player.Start(game);
        var monkey = new Monkey(player, seed: 1);
        foreach (var scene in game.Scenes)
            monkey.PlayScene(scene.Name, MonkeySeconds);
    }
}
