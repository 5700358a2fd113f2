namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>
/// Hides each poster on the wall once later posters cover every bit of it, so that a full wall draws only its top layers.
/// </summary>
public sealed class WallCover : Behaviour
{
    const float Cell = 0.05f;

    // Posters lie a hair apart in depth and are seen in perspective, so a cover must reach this far past a cell.
    const float Margin = 0.015f;

    // A cell whose middle lies this much further out than a poster's edge cannot touch the poster.
    const float HalfDiagonal = Cell * 0.7072f;
    const float FacingWall = 0.99f;

    /// <summary>The lower left corner of the watched area of the wall's plane, in (x, y).</summary>
    public required Vector2 Corner;

    public required Vector2 Size;

    readonly List<Node> posters = [];
    readonly List<int> exposedCells = [];
    List<int>?[] showing = [];
    int columns, rows;

    protected override void OnCreate()
    {
        (columns, rows) = ((int)MathF.Ceiling(Size.X / Cell), (int)MathF.Ceiling(Size.Y / Cell));
        showing = new List<int>?[columns * rows];
    }

    /// <summary>Lays a poster of this size over those before it. One on a roof or a side is left alone.</summary>
    public void Lay(Node sheet, Vector2 size)
    {
        if (sheet.Forward.Z < FacingWall)
            return;
        var poster = new Sheet(sheet.Position.XY, sheet.Right.XY, sheet.Up.XY, size / 2);
        var (from, to) = CellsUnder(poster);
        Bury(poster, from, to);
        if (from.X >= 0 && from.Y >= 0 && to.X < columns && to.Y < rows)
            Watch(sheet, poster, from, to);
    }

    // Every poster that still shows in a cell that this one covers shows there no more.
    void Bury(Sheet poster, (int X, int Y) from, (int X, int Y) to)
    {
        for (int x = Math.Max(from.X, 0); x <= Math.Min(to.X, columns - 1); x++)
        {
            for (int y = Math.Max(from.Y, 0); y <= Math.Min(to.Y, rows - 1); y++)
            {
                if (showing[x + y * columns] is not { Count: > 0 } under || !Covers(poster, x, y))
                    continue;
                foreach (int id in under)
                {
                    if (--exposedCells[id] == 0)
                        posters[id].Active = false;
                }
                under.Clear();
            }
        }
    }

    // Notes the poster in each cell that it may show in. One that overhangs the watched area stays for good.
    void Watch(Node sheet, Sheet poster, (int X, int Y) from, (int X, int Y) to)
    {
        int id = posters.Count, touched = 0;
        for (int x = from.X; x <= to.X; x++)
        {
            for (int y = from.Y; y <= to.Y; y++)
            {
                if (!poster.Reaches(Middle(x, y), HalfDiagonal))
                    continue;
                (showing[x + y * columns] ??= []).Add(id);
                touched++;
            }
        }
        posters.Add(sheet);
        exposedCells.Add(touched);
    }

    ((int X, int Y) From, (int X, int Y) To) CellsUnder(Sheet poster)
    {
        var reach = Vector2.Abs(poster.Right * poster.Half.X) + Vector2.Abs(poster.Up * poster.Half.Y);
        var (low, high) = ((poster.Centre - reach - Corner) / Cell, (poster.Centre + reach - Corner) / Cell);
        return (((int)MathF.Floor(low.X), (int)MathF.Floor(low.Y)), ((int)MathF.Floor(high.X), (int)MathF.Floor(high.Y)));
    }

    bool Covers(Sheet poster, int x, int y)
    {
        var corner = Corner + new Vector2(x, y) * Cell;
        return poster.Reaches(corner, -Margin) && poster.Reaches(corner + new Vector2(Cell, 0), -Margin)
            && poster.Reaches(corner + new Vector2(0, Cell), -Margin) && poster.Reaches(corner + new Vector2(Cell), -Margin);
    }

    Vector2 Middle(int x, int y) => Corner + (new Vector2(x, y) + new Vector2(0.5f)) * Cell;

    readonly record struct Sheet(Vector2 Centre, Vector2 Right, Vector2 Up, Vector2 Half)
    {
        /// <summary>Whether a point lies within the poster grown by a distance on every side.</summary>
        public bool Reaches(Vector2 point, float grown)
        {
            var offset = point - Centre;
            return MathF.Abs(Vector2.Dot(offset, Right)) <= Half.X + grown && MathF.Abs(Vector2.Dot(offset, Up)) <= Half.Y + grown;
        }
    }
}
