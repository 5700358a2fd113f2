namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The saved factor on the bots' speed. Wins raise it and losses lower it, by how clear they were.</summary>
public static class Difficulty
{
    const float Default = 0.9f, Easiest = 0.85f, Hardest = 1.135f;
    const float WinDivisor = 1200, LossDivisor = 800;

    /// <summary>
    /// The saved factor, kept within the bounds that the race itself writes: a value edited into the file by hand would
    /// otherwise send the bots off at any speed, or at none.
    /// </summary>
    public static float Read(Store store) => store.GetFloat(HexRaceKeys.BotSpeed, Default, Easiest, Hardest);

    public static void RecordWin(Store store, float bestBotDistance) => Shift(store, bestBotDistance / WinDivisor);

    public static void RecordLoss(Store store, float playerDistance) => Shift(store, -playerDistance / LossDivisor);

    static void Shift(Store store, float by) =>
        store.SetFloat(HexRaceKeys.BotSpeed, Math.Clamp(Read(store) + by, Easiest, Hardest));
}
