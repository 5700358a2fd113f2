namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>The saved level counter of the series, and how it is read.</summary>
public static class DrawKeys
{
    /// <summary>The level reached: 0 before the first launch, then 1 and up, past the last scene while levels are replayed.</summary>
    public const string GameLevel = "game_lvl";

    /// <summary>The saved counter; a value below 0, which play never writes, counts as a new install.</summary>
    public static int Level(Store store) => store.GetInt(GameLevel, 0, 0, int.MaxValue);

    /// <summary>Stores the counter and writes the store at once.</summary>
    public static void Save(Store store, long level)
    {
        store.SetInt(GameLevel, Maths.Saturate(level));
        store.Flush();
    }
}
