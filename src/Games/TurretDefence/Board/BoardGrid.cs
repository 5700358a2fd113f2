namespace PocketArcade.TurretDefence;

/// <summary>Where the board's cells lie. Row 1 is the miner's; higher rows are further away.</summary>
public static class BoardGrid
{
    public const int Columns = 4;

    /// <summary>With more rows, the unbreakable blocks of rows 8 to 10 could wall the end block off for good.</summary>
    public const int Rows = 6;
    public const int EndColumn = 4;

    /// <summary>The height of the blocks' centres, which is also that of whoever walks the path.</summary>
    public const float WalkY = 1.39f;
    public const float TopY = 1.66f;
    public const float BlockHeight = 2 * (TopY - WalkY);
    public const float FloorY = TopY - BlockHeight;

    public static float ColumnX(int column) => column - 2.5f;

    public static Vector3 Cell(int row, int column, float y = WalkY) => new(ColumnX(column), y, row - 1);
}
