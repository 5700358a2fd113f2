namespace PocketArcade.Playtest.CoinPegs;

/// <summary>How a rehearsed drop went.</summary>
/// <param name="Payout">What the coin was worth in the piggy bank; 0 if it never got there.</param>
/// <param name="Finds">How many gifts and bombs it touched.</param>
/// <param name="Hit">For each of the player's pegs, whether the coin touched it.</param>
public sealed record Forecast(
    bool Ended, int Payout, float Seconds, int Finds, IReadOnlyList<bool> Hit, IReadOnlyList<Vector2> Path)
{
    const float SecondsBetweenDrops = 3;

    /// <summary>What a player would make of it: money for the time spent, and doubly welcome for each find.</summary>
    public float Appeal => Ended ? (Payout + 0.1f) * (1 + Finds) / (Seconds + SecondsBetweenDrops) : 0;
}
