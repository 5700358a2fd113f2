namespace PocketArcade.RunnerAction.LaserCorridor;

/// <summary>The tags by which the corridor tells its objects apart, beside the <see cref="SharedTags"/>.</summary>
public static class Tags
{
    public const string PlayerDeath = "Door";
    public const string Blood = "spark";
    public const string Smoke = "trail";
    public const string LeftSpark = "spark1";
    public const string RightSpark = "spark2";
    public const string FirstZone = "c1";
    public const string SecondZone = "c2";
    public const string Bot = "bot";
    public const string Goal = "win";
    public const string Beam = "death";
    public const string LeftEmitter = "1";
    public const string RightEmitter = "2";
}
