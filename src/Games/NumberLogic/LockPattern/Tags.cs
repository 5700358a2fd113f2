namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>The tags by which the lock game's objects find each other.</summary>
public static class Tags
{
    public const string Controller = "con";
    public const string Dot = "ball";
    public const string Lock = "Door";
    public const string Dash = "road";
    public const string WinButton = "win";
    public const string LostButton = "death";
}
