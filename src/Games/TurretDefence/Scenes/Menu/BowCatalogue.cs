namespace PocketArcade.TurretDefence;

/// <summary>What the bow list says about each bow, and what it takes to unlock it.</summary>
public sealed record BowCatalogue(string Name, string Description, int Cards, float UnlockPrice)
{
    static readonly BowCatalogue[] Entries =
    [
        new("Crossbow", "One sure arrow at the nearest enemy.", 0, 0),
        new("Fan Bow", "Hits three enemies in front of it.", 4, 40),
        new("Repeater", "Three quick arrows straight ahead.", 5, 60),
        new("Wheel Bow", "Four volleys at three enemies.", 6, 90),
        new("Gatling", "Sweeps six zones with twenty arrows.", 7, 120),
        new("Sniper", "Picks off whoever nears your base.", 8, 160),
        new("Hive", "A long swarm at three enemies.", 9, 200),
        new("Dragon", "Forty-one arrows in one breath.", 10, 260),
    ];

    /// <summary>The entries of the bows that take cards.</summary>
    public static IEnumerable<BowCatalogue> CardBows => Entries.Skip(1);

    public static BowCatalogue Of(int bow) => Entries[bow - 1];

    /// <summary>A table indexed by bow number, whose entry 0 is not a bow.</summary>
    public static T[] ByBow<T>(Func<int, T> entry) => [default!, .. Enumerable.Range(1, BowModels.Count).Select(entry)];
}
