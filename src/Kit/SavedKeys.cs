namespace PocketArcade.Kit;

/// <summary>
/// The saved keys that several games share. Each game keeps its own keys in a class of constants beside its code,
/// named for the game and ending in "Keys"; a key that more than one game needs lives here instead, once.
/// </summary>
public static class SavedKeys
{
    /// <summary>The level that a small game has reached, counted from 1.</summary>
    public const string Level = "level";
}
