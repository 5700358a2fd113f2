namespace PocketArcade.CoinPegs;

/// <summary>
/// The z of a level's bars and pop-ups.
/// The nearest takes the tap, so they come in the same order as they are drawn.
/// </summary>
static class Depths
{
    public const float KickDeck = -2.6f;
    public const float WheelBar = -3.2f;
    public const float GiftBar = -4;
    public const float Booster = -5.2f;
    public const float RankUp = -7;
    public const float Notice = -8.5f;
}
