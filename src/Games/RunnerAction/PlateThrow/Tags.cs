namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>The tags by which the plate game tells its objects apart, beside the <see cref="SharedTags"/>.</summary>
public static class Tags
{
    public const string SlowMotion = "Slomo_con";
    public const string Character = "female";
    public const string Hand = "near";
    public const string Trail = "trail";
    public const string FailPanel = "fail";
    public const string LoosePlate = "item";
    public const string Pile = "log";
    public const string DoublingGate = "2";
    public const string Bot = "bot";
    public const string Target = "target";
    public const string Road = "road";
    public const string Brick = "brick";
    public const string Death = "death";
    public const string Goal = "win";
}
