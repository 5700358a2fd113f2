namespace PocketArcade.CoinPegs;

/// <summary>The tags by which the game's objects find and recognise each other.</summary>
public static class Tags
{
    public const string Controller = "con";
    public const string Music = "musicPlayer";
    public const string DropButton = "1";
    public const string RightBuyButton = "2";
    public const string LeftBuyButton = "3";
    public const string LeftSlot = "s1";
    public const string MiddleSlot = "s2";
    public const string RightSlot = "s3";
    public const string KickCounter = "UI_flappyCounter";
    public const string GiftBar = "giftBar";
    public const string WheelButton = "spinningWheelBtn";
    public const string WheelBar = "spinnerTopBar";
    public const string WinEffect = "ui_fx";
    public const string WinText = "win_text";
    public const string OfflinePopUp = "internet";

    /// <summary>The footprint of a peg, which other pegs and the holder's slots feel.</summary>
    public const string PegMarker = "log";

    /// <summary>A patch of the board on which no peg may be put.</summary>
    public const string KeepClear = "sword";

    public const string Coin = "coin";
    public const string TrailDot = "b1";

    // What the coin bounces off.
    public const string Peg = "brick";
    public const string Wall = "Wall";
    public const string Funnel = "funnel";
    public const string Bouncer = "bouncer";
    public const string BrickBar = "brickBar";
    public const string Bomb = "bomb";
    public const string Gift = "gift";

    // What the coin passes through.
    public const string PiggyBank = "death";
    public const string Hat = "hat";
    public const string Rocket = "rocket";
    public const string RocketStop = "rocket_stop";
    public const string Cannon = "canon";
}
