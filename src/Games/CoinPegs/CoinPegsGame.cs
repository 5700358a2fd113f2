namespace PocketArcade.CoinPegs;

/// <summary>The coin-and-peg game's entry in the arcade. A level's build index is its number.</summary>
public static class CoinPegsGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "coin-pegs",
        Title = "Coin Pegs",
        Goal = "Drop coins through pegs that add to their value, and fill the piggy bank to each level's goal.",
        Controls = "Tap to drop a coin or buy a peg. Drag a peg onto the board, or onto an equal peg to merge them.",
        Icon = Icons.Coin,
        Scenes =
        [
            new("boot", BootScene.Build),
            .. Enumerable.Range(1, Progress.LastLevel).Select(level => Level($"level{level}", Boards.Of(level))),
            Level("endless", Boards.Of(Progress.EndlessLevel)),
            new(SceneChain.MergedPeg, MergedPegScene.Build),
            .. MapScene.Entries,
        ],
    };

    /// <summary>The scenes that lie off the player's road, each as a game of its own.</summary>
    public static IReadOnlyList<GameDefinition> SideGames { get; } =
    [
        Side("bonus", "Drop a shower of fifteen coins with each tap.", scene => LevelScene.Build(scene, SideScenes.BonusBoard)),
        Side("old-bonus", "Spend the older bonus button's one drop of five coins.", SideScenes.BuildOldBonus),
        Side("ball-rig", "Watch one ball bounce through the bare machine.", SideScenes.BuildBallRig) with
        {
            Controls = "Space drops the ball again.",
        },
        Side("recording", "Stage a video in which every peg multiplies the coin.", RecordingScene.Build) with
        {
            Controls = $"{Definition.Controls} E clears the trail and F stamps a failure.",
        },

        // The test buttons lead into the levels, so the workshop takes the place of the boot scene.
        Side("workshop", "Jump into the levels with the test buttons.", SideScenes.BuildWorkshop, [.. Definition.Scenes.Skip(1)]),
    ];

    static SceneEntry Level(string name, Board board) => new(name, scene => LevelScene.Build(scene, board));

    static GameDefinition Side(string name, string goal, Action<Scene> build, params SceneEntry[] further) =>
        Definition with { Name = $"{Definition.Name}-{name}", Goal = goal, Scenes = [new(name, build), .. further] };
}
