namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>The tags by which the floor games tell their objects apart, beside the <see cref="SharedTags"/>.</summary>
public static class Tags
{
    /// <summary>The volume around the player in which the hidden floor shows itself.</summary>
    public const string Near = "near";

    /// <summary>The sensor under the player that paints the cubes it touches.</summary>
    public const string Paint = "color";

    /// <summary>A stretch of path laid over the floor, which takes the place of the cubes below it.</summary>
    public const string Road = "road";

    public const string Goal = "win";
    public const string Death = "death";
}
