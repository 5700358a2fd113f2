namespace PocketArcade.NumberLogic.Shooter;

/// <summary>How long the columns are, and how tough their coins, level by level.</summary>
public static class LevelTables
{
    /// <summary>The pieces in each column; none is set for a negative level.</summary>
    public static int? ColumnLength(int level) => level < 0 ? null : Math.Clamp(level, 1, 10) + 5;

    public static int BaseHealth(int level) => level switch
    {
        <= 1 => 1,
        <= 3 => 20,
        4 => 60,
        5 => 90,
        <= 8 => 80,
        <= 11 => 120,
        <= 13 => 150,
        <= 16 => 200,
        <= 21 => 300,
        _ => (int)(MathF.Log2(level) * 150 - 427),
    };
}
