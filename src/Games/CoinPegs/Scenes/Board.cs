namespace PocketArcade.CoinPegs;

/// <summary>All that makes one level differ from the next.</summary>
public sealed record Board
{
    /// <summary>Where the coin falls from, within ±1.55.</summary>
    public required float PipeX { get; init; }
    public required int LeftPrice { get; init; }
    public required int RightPrice { get; init; }
    public int Money { get; init; }

    /// <summary>
    /// Builds the pegs and obstacles, placed where they are drawn: x within ±2.4, y from -1.2 to 5.4.
    /// A gap of less than 0.4, also to a wall, can wedge the coin, which wins the level for nothing.
    /// </summary>
    public Func<IEnumerable<Node>> Pieces { get; init; } = () => [];

    /// <summary>Makes each tap drop a shower of coins. The pipe must then stand at x 1.37.</summary>
    public bool IsBonus { get; init; }
}
