namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The tags by which the number shooter's objects find and tell each other.</summary>
public static class Tags
{
    public const string Controller = "con";
    public const string MenuController = "menuCon";
    public const string Player = "Player";
    public const string Bullet = "bullet";
    public const string BulletCatcher = "death";
    public const string Floor = "floor";
    public const string NumberBlock = "box";
    public const string BuyButton = "get_button";
    public const string PlayButton = "play_button";
    public const string FixedSlot = "Wall";

    /// <summary>What a bouncer turns back from.</summary>
    public const string Wall = "Wall";

    /// <summary>The tiny mock's chasers.</summary>
    public const string Enemy = "log";
}
