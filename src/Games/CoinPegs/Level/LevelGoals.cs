namespace PocketArcade.CoinPegs;

/// <summary>The score that wins each level, in each of the A/B variants.</summary>
public static class LevelGoals
{
    /// <summary>The goal of the endless scene, which nobody is meant to reach.</summary>
    public const int Unreachable = 999_999_999;

    // The first two tables begin at level 1, the other two at level 2.
    static readonly int[] goalTable_type1 =
    [
        250, 400, 750, 600, 900, 1200, 1800, 2500, 3000, 4000, 3500, 4200, 4500,
        4800, 5000, 5500, 6000, 6500, 7000, 17500, 20000, 27000, 30000, 48000, 91000, Unreachable,
    ];

    static readonly int[] goalTable_type2 =
    [
        200, 700, 1800, 2200, 2500, 2300, 2700, 3500, 3900, 4000, 3500, 4200, 4500,
        4800, 5000, 5500, 6000, 6500, 7000, 17500, 20000, 27000, 30000, 48000, 91000, Unreachable,
    ];

    static readonly int[] goalTable_regular = goalTable_type2[1..];

    static readonly int[] goalTable_high =
    [
        3500, 4000, 3000, 6000, 6500, 7000, 7500, 15000, 18000, 20000, 22000, 24000,
        27000, 35000, 40000, 45000, 50000, 55000, 60000, 65000, 70000, 75000, 80000, 91000, Unreachable,
    ];

    /// <summary>The goal that the saved switches choose for a level, if they choose one.</summary>
    public static int? For(int level, Store store) =>
        (store.GetInt(CoinKeys.LevelGoalType), store.GetInt(CoinKeys.HighGoals)) switch
        {
            (1, _) => Entry(goalTable_type1, level - 1),
            (2, _) => Entry(goalTable_type2, level - 1),
            (0, 0) => Entry(goalTable_regular, level - 2),
            (0, 1) => Entry(goalTable_high, level - 2),
            _ => null,
        };

    static int? Entry(int[] table, int index) => index >= 0 && index < table.Length ? table[index] : null;
}
