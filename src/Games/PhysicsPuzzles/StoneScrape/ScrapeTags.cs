namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>The tags by which the scraping game's objects find one another.</summary>
public static class ScrapeTags
{
    public const string Controller = "con";
    public const string Stone = "stone";

    /// <summary>A stone that cracks and counts like the others, but is left out of the total that the win is a share of.</summary>
    public const string ExtraStone = "stone2";

    public const string Gold = "gold";
    public const string Boulder = "boulder";
    public const string Tool = "tool";
    public const string Handle = "handle";
    public const string Confetti = "confetti";
    public const string NextButton = "nextbtn";
    public const string RetryNext = "retrybtn_next";
    public const string RetryDeath = "retrybtn_death";
    public const string Display = "display_nxt";
    public const string PlayButton = "playbtn";

    /// <summary>The layer of the stones and the gold, the only one that the cursor's ray sees.</summary>
    public const int CrustLayer = 8;
}
