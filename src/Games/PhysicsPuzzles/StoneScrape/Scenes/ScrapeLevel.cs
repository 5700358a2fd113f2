namespace PocketArcade.PhysicsPuzzles.StoneScrape;

/// <summary>One level: its figure, the look of its rock and sky, and what it adds to the crust.</summary>
public sealed record ScrapeLevel
{
    public required string Title { get; init; }
    public required GoldFigure Figure { get; init; }
    public required Color Stone { get; init; }
    public required (Color Top, Color Bottom) Sky { get; init; }
    public required Color Ground { get; init; }

    /// <summary>The words over the hand that shows the first gesture; none when null.</summary>
    public string? Lesson { get; init; }

    /// <summary>The places in the crust, counted from the bottom row's left, of the gem stones that count as extras.</summary>
    public int[] Gems { get; init; } = [];

    /// <summary>Whether loose pebbles lie on top of the crust, to tumble once a tenth of it is counted.</summary>
    public bool Pebbles { get; init; }

    /// <summary>Where boulders hang over the crust, each under a cap stone that counts as an extra.</summary>
    public Vector3[] Boulders { get; init; } = [];

    /// <summary>Whether a shell of ice covers the crust, with a hammer thrower to break it.</summary>
    public bool Shell { get; init; }
}
