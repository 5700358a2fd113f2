namespace PocketArcade.Services;

/// <summary>One play of a level, as posted.</summary>
public sealed class GameData
{
    public const string NoData = "{}";

    public int level;
    public string data = NoData;
    public string status = "START";

    /// <summary>Milliseconds of game time; 0 while the play is open.</summary>
    public int playtime;
}
