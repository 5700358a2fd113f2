namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The saved level, which keeps growing past the last fixed scene while random ones are replayed.</summary>
public static class Progress
{
    public const string Key = "level";

    /// <summary>The last level scene, whose build index is its number.</summary>
    public const int MaxScenes = 20;

    /// <summary>The first scene that a level past the last one may replay; the draw never reaches the last itself.</summary>
    public const int FirstReplay = 6;

    const int Redraws = 3;

    /// <summary>
    /// The saved level; a value below 1, which play never writes, counts as the first, so that a win goes on to the
    /// second level rather than counting up through numbers below it.
    /// </summary>
    public static int Level(Store store) => store.GetInt(Key, 1, 1, int.MaxValue);

    /// <summary>The scene of a saved level: itself while there is a scene of that number, else a random replay.</summary>
    public static int SceneOf(Game game, int level) => level switch
    {
        < 1 => 1,
        <= MaxScenes => level,
        _ => Replay(game),
    };

    /// <summary>A scene from 6 to 19, drawn again up to three times while it is the one being played.</summary>
    static int Replay(Game game)
    {
        int pick = game.Random.Range(FirstReplay, MaxScenes);
        for (int i = 0; i < Redraws && pick == game.Scene.Index; i++)
            pick = game.Random.Range(FirstReplay, MaxScenes);
        return pick;
    }
}
