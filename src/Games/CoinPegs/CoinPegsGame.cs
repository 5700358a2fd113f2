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
            Level("bonus", SideScenes.BonusBoard),
            new("ballRig", SideScenes.BuildBallRig),
            new("oldBonus", SideScenes.BuildOldBonus),
            new("workshop", SideScenes.BuildWorkshop),
            new("recording", RecordingScene.Build),
        ],
    };

    static SceneEntry Level(string name, Board board) => new(name, scene => LevelScene.Build(scene, board));
}
