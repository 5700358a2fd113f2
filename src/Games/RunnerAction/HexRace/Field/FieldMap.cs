namespace PocketArcade.RunnerAction.HexRace;

/// <summary>
/// The field as a racer meets it, cell by cell: which cells it can run, jump, swim or climb between. Tells the cells
/// from which no way leads on to the goal, where a racer would be held for good.
/// </summary>
public sealed class FieldMap
{
    /// <summary>Steps smaller than this are run over; drops larger than it start a jump.</summary>
    const float Step = 0.5f;

    /// <summary>How much higher than its take-off a jump surely clears, one cell beyond the edge it left.</summary>
    const float JumpClears = 2.1f;

    /// <summary>How far above its take-off a jump lifts a racer's feet at most.</summary>
    const float JumpReach = 4.5f;

    const int Sides = 6;

    readonly Dictionary<Cell, Ground> cells = [];
    readonly Cell goal;

    /// <summary>
    /// Reads the field from the scene's tiles and walls, and takes every other cell between the walls for water. A wall
    /// whose top a jump from the floor can reach is a ledge: a racer that lands on it stands on no ground, so it can
    /// neither jump nor land again, and has no way on.
    /// </summary>
    public FieldMap(Scene scene, int columns, int firstRow, int lastRow)
    {
        var goalTile = scene.Tagged(Tags.Goal);
        goal = CellAt(goalTile.Position);
        for (int column = -columns; column <= columns; column++)
        {
            for (int row = firstRow; row <= lastRow; row++)
                cells[new(column, row)] = Ground.Water;
        }
        var solids = scene.All<Collider3D>().Where(solid => !solid.IsTrigger).ToList();
        foreach (var tile in solids.Where(solid => solid.Node.Layer == HexGrid.GroundLayer))
        {
            var cell = CellAt(tile.Node.Position);
            if (cells.ContainsKey(cell))
                cells[cell] = new(tile.Bounds.Max.Y, tile.Tag == Tags.Block ? Kind.Block : Kind.Floor);
        }
        var walls = solids.Where(solid => solid.Tag == Tags.Wall);
        foreach (var cliff in walls.GroupBy(wall => CellAt(wall.Node.Position), wall => wall.Bounds.Max.Y))
        {
            float lowest = cliff.Min();
            if (lowest <= goalTile.Position.Y + JumpReach)
                cells[cliff.Key] = new(lowest, Kind.Ledge);
            else
                cells.Remove(cliff.Key);
        }
    }

    /// <summary>What a cell's top is made of, which decides how a racer crosses it.</summary>
    enum Kind { Water, Floor, Block, Ledge }

    /// <summary>A column of the lattice and a row along it.</summary>
    public readonly record struct Cell(int Column, int Row)
    {
        public Vector3 Position => HexGrid.Place(Column, Row, 0);
    }

    /// <summary>A cell's top: its height and its kind; water lies below everything.</summary>
    readonly record struct Ground(float Top, Kind Kind)
    {
        public static readonly Ground Water = new(float.NegativeInfinity, Kind.Water);
    }

    /// <summary>The cells on the field from which the goal cannot be reached.</summary>
    public IReadOnlyList<Cell> DeadEnds()
    {
        var onward = new HashSet<Cell> { goal };
        var frontier = new Queue<Cell>(onward);
        var comesFrom = cells.Keys.SelectMany(from => Moves(from).Select(to => (from, to))).ToLookup(move => move.to);
        while (frontier.TryDequeue(out var cell))
        {
            foreach (var (from, _) in comesFrom[cell])
            {
                if (onward.Add(from))
                    frontier.Enqueue(from);
            }
        }
        return [.. cells.Keys.Where(cell => !onward.Contains(cell)).OrderBy(cell => cell.Row).ThenBy(cell => cell.Column)];
    }

    /// <summary>The lattice cell whose middle is nearest to a place.</summary>
    public static Cell CellAt(Vector3 place)
    {
        int column = (int)MathF.Round(place.X / HexGrid.ColumnWidth);
        int row = (int)MathF.Round(place.Z / HexGrid.RowLength - (column % 2 == 0 ? 0 : 0.5f));
        return new(column, row);
    }

    IEnumerable<Cell> Moves(Cell from)
    {
        var ground = cells[from];
        if (ground.Kind == Kind.Ledge)
            yield break;
        for (int side = 0; side < Sides; side++)
        {
            var next = Neighbour(from, side);
            if (!cells.TryGetValue(next, out var there))
                continue;
            if (ground.Kind == Kind.Water)
            {
                // A swimmer climbs out only where it touches a flat tile's bank.
                if (there.Kind is Kind.Water or Kind.Floor)
                    yield return next;
                continue;
            }
            if (there.Top > ground.Top + Step)
                continue;
            yield return next;

            // Leaving an edge is a jump, which carries on over the cell beyond.
            var beyond = Neighbour(next, side);
            if (there.Top < ground.Top - Step && cells.TryGetValue(beyond, out var far) && far.Top <= ground.Top + JumpClears)
                yield return beyond;
        }
    }

    /// <summary>The cell on one of six sides, counted round from straight ahead.</summary>
    static Cell Neighbour(Cell cell, int side)
    {
        // Odd columns stand half a row further on than even ones.
        int shift = cell.Column % 2 == 0 ? 0 : 1;
        return side switch
        {
            0 => cell with { Row = cell.Row + 1 },
            1 => new(cell.Column + 1, cell.Row + shift),
            2 => new(cell.Column + 1, cell.Row + shift - 1),
            3 => cell with { Row = cell.Row - 1 },
            4 => new(cell.Column - 1, cell.Row + shift - 1),
            _ => new(cell.Column - 1, cell.Row + shift),
        };
    }
}
