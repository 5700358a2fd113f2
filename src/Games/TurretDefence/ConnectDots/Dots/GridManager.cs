/*
 * Spawns the grid once on start and gives each dot its type. Each type is drawn without regard to
 * the neighbours, so a board may have no way through.
 */
namespace PocketArcade.TurretDefence;

/// <summary>Lays out the dots: two opposite corners to join, and between them open and blocked dots at random.</summary>
public sealed class GridManager : Behaviour
{
    public int rows = 5, columns = 5;
    public required Template dotPrefab;
    public required Node gridParent;
    public Dot[,] grid = new Dot[0, 0];

    protected override void OnStart() => CreateGrid();

    public void CreateGrid()
    {
        grid = new Dot[rows, columns];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                // Columns run along x and rows down along negative y, so a 5 by 5 board spans x
                // from 0 to 4 and y from 0 to -4.
                var dot = Spawn(dotPrefab, new(column, -row, 0), Quaternion.Identity, gridParent).Get<Dot>();
                dot.Initialize(ChooseType(row, column));
                grid[row, column] = dot;
            }
        }
    }

    int ChooseType(int row, int column)
    {
        if ((row, column) == (0, 0) || (row, column) == (rows - 1, columns - 1))
            return Dot.Corner;
        return Random.Range(0, 2) == 1 ? Dot.Blocked : Dot.Open;
    }
}
