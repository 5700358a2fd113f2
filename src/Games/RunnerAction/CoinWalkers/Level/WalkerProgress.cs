namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>The saved level, which counts every level won, also past the last scene while random ones are replayed.</summary>
public static class WalkerProgress
{
    /// <summary>The first build index that the random replays draw from: level 1 never comes back.</summary>
    public const int FirstReplay = 2;

    /// <summary>The saved level. A save may hold anything; below 1 it reads as 1, which keeps the boot out of the levels.</summary>
    public static int Level(Store store) => store.GetInt(SavedKeys.Level, 1, 1, int.MaxValue);

    /// <summary>The number of level scenes: every scene but the boot.</summary>
    public static int TotalLevels(Game game) => game.Definition.Scenes.Count - 1;

    /// <summary>The saved level after one more win; it stops at the largest int rather than wrap round to a negative.</summary>
    public static int After(int level) => level == int.MaxValue ? level : level + 1;
}
