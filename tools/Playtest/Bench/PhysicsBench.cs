namespace PocketArcade.Playtest;

/// <summary>Scenes that no game has yet, built the way the games will build them, for the heaviest loads of physics.</summary>
static class PhysicsBench
{
    public static IEnumerable<(GameDefinition Game, Situation Situation)> Situations =>
    [
        .. FloorCubes.Situations.Select(situation => (FloorCubes.Game, situation)),
        (PlateCrash.Game, PlateCrash.Situation),
    ];

    /// <summary>Our physics against the bare library, for the plates freed at once and for the juice jar.</summary>
    public static void PrintComparisons(Action<string, string> row)
    {
        Print($"{PlateCrash.Plates} plates freed at once", PlateCrash.Measure());
        Print($"{JarPour.Balls} balls in a jar", JarPour.Measure());

        void Print(string load, (Samples Ours, Samples Bare) steps)
        {
            Console.WriteLine($"physics: {load}");
            row("ours ms", steps.Ours.Summary("0.00"));
            row("bare ms", steps.Bare.Summary("0.00"));
            row("ratio", $"{steps.Ours.Median / steps.Bare.Median:0.00}");
        }
    }
}
