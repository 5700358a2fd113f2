namespace PocketArcade.RunnerAction.HexRace;

/// <summary>The lattice that tiles stand on: columns run along z, and every other one is staggered by half a row.</summary>
public static class HexGrid
{
    public const float ColumnWidth = 6;
    public const float RowLength = 7;
    public const int GroundLayer = 9;

    /// <summary>Stands a tile upright: its own z is the world's up.</summary>
    public static readonly Quaternion Upright = Quaternion.Euler(270, 90, 90);

    /// <summary>The scale at which a tile is one row across, and reaches from any height down into the water.</summary>
    public static readonly Vector3 TileScale = new(2, 2, 30);

    public static Vector3 Place(int column, int row, float height) =>
        new(column * ColumnWidth, height, (row + (column % 2 == 0 ? 0 : 0.5f)) * RowLength);
}
