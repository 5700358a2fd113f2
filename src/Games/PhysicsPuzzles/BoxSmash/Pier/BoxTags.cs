namespace PocketArcade.PhysicsPuzzles.BoxSmash;

/// <summary>The tags and names that the pier's parts find one another by.</summary>
public static class BoxTags
{
    /// <summary>Whatever a falling man may land on: the pier and the sea.</summary>
    public const string Landing = "aaa";

    /// <summary>The water far below, where a crate that falls is counted.</summary>
    public const string Death = "death";

    public const string Broken = "cube_broken";
}
