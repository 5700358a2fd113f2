namespace PocketArcade.CoinPegs;

/// <summary>The steps from one scene of the game to the next: level, merged peg, map, next level.</summary>
public static class SceneChain
{
    public const string MergedPeg = "lvl_qo_PROG_mergedPeg";

    /// <summary>The progress maps: one for each stage of five levels, and a last one that leads to the endless scene.</summary>
    public static readonly IReadOnlyList<string> Maps =
    [
        "lvl_qo_PROG_1to5", "lvl_qo_PROG_6to10", "lvl_qo_PROG_11to15",
        "lvl_qo_PROG_16to20", "lvl_qo_PROG_21to25", "lvl_qo_PROG_26toEnd",
    ];

    extension(Scene scene)
    {
        /// <summary>Opens the map on which the level after the finished one lies.</summary>
        public void LoadMap() => scene.Load(Maps[scene.Game.Store.Level / Progress.LevelsPerStage]);

        /// <summary>Moves the saved level on by one, and opens it.</summary>
        public void LoadNextLevel()
        {
            var store = scene.Game.Store;
            store.Level++;
            scene.Load(store.Level);
        }
    }
}
