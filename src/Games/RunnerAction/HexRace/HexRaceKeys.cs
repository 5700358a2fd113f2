namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The hex race's saved keys.</summary>
public static class HexRaceKeys
{
    /// <summary>The factor on the bots' speed that wins raise and losses lower.</summary>
    public const string BotSpeed = "multi_bop";
}
