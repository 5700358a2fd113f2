namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>The tags that the course's parts find one another by.</summary>
public static class CrowdTags
{
    /// <summary>The zones that set a runner's state: running, hanging, climbing.</summary>
    public const string Run = "1", Hang = "2", Climb = "3";

    /// <summary>The zones that move the camera: low and close for the bars, high for the wall.</summary>
    public const string LowCamera = "4", HighCamera = "5";

    public const string Goal = "win";
    public const string Death = "death";
    public const string Spark = SharedTags.Spark;
    public const string Confetti = "conf_scr";
}
