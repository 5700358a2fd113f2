namespace PocketArcade.CoinPegs;

/// <summary>The switch between the game's two looks. It holds for a whole run: see <see cref="Game.Shared{T}"/>.</summary>
public sealed class GameConfig_ZV
{
    public bool NEWARTSTYLE;
}
