namespace PocketArcade.CoinPegs;

/// <summary>The sorting orders of a level's sprites and labels, from back to front.</summary>
public static class Orders
{
    public const int Scenery = -20;
    public const int Board = -10;
    public const int LessonVeil = -8;
    public const int Holder = -6;
    public const int PegMarker = -3;
    public const int PegBase = -2;
    public const int TrailDot = 5;
    public const int PegLabel = 8;
    public const int Coin = SnakeTrail.FirstOrder + SnakeTrail.MostSegments;

    /// <summary>The pipe, the funnel and the piggy bank, which the coin passes behind.</summary>
    public const int Casing = 130;
    public const int Hud = 300;
    public const int Banner = 400;
    public const int WheelBar = 420;
    public const int GiftBar = 450;
    public const int Veil = 500;
    public const int Win = 600;

    // Pop-ups cover effects and hints too.
    public const int Booster = 3500;
    public const int RankUp = 3600;
    public const int Notice = 3700;
}
