namespace PocketArcade.CoinPegs;

/// <summary>What the host last said about the network. It holds for a whole run: see <see cref="Game.Shared{T}"/>.</summary>
public sealed class Connection
{
    public bool IsReachable { get; set; } = true;
}
