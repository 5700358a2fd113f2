namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The saved level, which keeps growing past the last scene while random ones are replayed.</summary>
public static class Progress
{
    public const int LastLevel = 34;
    public const int FirstReplay = 2;

    /// <summary>Where replays begin after a launch or a colour match.</summary>
    public const int FirstLateReplay = 6;

    const int Redraws = 3;

    public static int Level(Store store) => store.GetInt(SavedKeys.Level, 1);

    /// <summary>Saves the next level and opens it, or a replay that tries not to be the scene just played.</summary>
    public static void Advance(Game game, int lastLevel, int firstReplay)
    {
        int level = Maths.Saturate(Math.Max(Level(game.Store), 1) + 1L);
        game.Store.SetInt(SavedKeys.Level, level);
        game.Scene.Load(level > lastLevel ? PickReplay(game, firstReplay, lastLevel) : level);
    }

    static int PickReplay(Game game, int first, int excluded)
    {
        int pick = game.Random.Range(first, excluded);
        for (int i = 0; i < Redraws && pick == game.Scene.Index; i++)
            pick = game.Random.Range(first, excluded);
        return pick;
    }
}
