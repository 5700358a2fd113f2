namespace PocketArcade.Playtest;

/// <summary>Scenes that no game has yet, built the way the games will build them, for the heaviest loads of physics.</summary>
static class PhysicsBench
{
    public static IEnumerable<(GameDefinition Game, Situation Situation)> Situations =>
    [
        .. FloorCubes.Situations.Select(situation => (FloorCubes.Game, situation)),
        (PlateCrash.Game, PlateCrash.Situation),
    ];

    /// <summary>Our physics against the bare library, for the plates freed at once.</summary>
    public static void PrintComparisons(Action<string, string> row)
    {
        var (ours, bare) = PlateCrash.Measure();
        Console.WriteLine($"physics: {PlateCrash.Plates} plates freed at once");
        row("ours ms", ours.Summary("0.00"));
        row("bare ms", bare.Summary("0.00"));
        row("ratio", $"{ours.Median / bare.Median:0.00}");
    }
}
