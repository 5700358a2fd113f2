namespace PocketArcade.RunnerAction;

/// <summary>The tags that every scene with a joystick player uses.</summary>
public static class SharedTags
{
    public const string Controller = "con";
    public const string Player = "Player";
    public const string Camera = "MainCamera";
    public const string Wall = "wall";
    public const string Spark = "spark";
}
