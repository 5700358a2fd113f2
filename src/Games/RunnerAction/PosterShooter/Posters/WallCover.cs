namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>
/// Sticks posters on the wall, and hides each once later posters cover every bit of it, so that a full wall draws only
/// its top layers. A hidden poster is used again for a later one.
/// </summary>
public sealed class WallCover : Behaviour
{
    /// <summary>The name of a poster's picture, below its object.</summary>
    public const string SheetName = "sheet";

    const float Cell = 0.05f;

    // Posters lie a hair apart in depth and are seen in perspective, so a cover must reach this far past a cell.
    const float Margin = 0.015f;

    // A cell whose middle lies this much further out than a poster's edge cannot touch the poster.
    const float HalfDiagonal = Cell * 0.7072f;
    const float FacingWall = 0.99f;

    // About as many posters as show at once on a full wall, made hidden as the street loads so that play makes none.
    const int PreparedPosters = 1_200;

    // Room for the posters of a full wall, and for the notes of which poster shows in which cell, made as it loads.
    const int ExpectedPosters = 4_096, FirstNotes = 1 << 17;
    const int None = -1;

    /// <summary>The lower left corner of the watched area of the wall's plane, in (x, y).</summary>
    public required Vector2 Corner;

    public required Vector2 Size;

    /// <summary>A poster stuck flat, its picture below it in <see cref="SheetName"/>.</summary>
    public required Template Decal;

    /// <summary>How many posters later ones have covered whole, and that show no more.</summary>
    public int Buried { get; private set; }

    readonly List<(Node Sheet, Node? Decal)> posters = new(ExpectedPosters);
    readonly List<int> exposedCells = new(ExpectedPosters);

    // Each cell's posters that still show in it, as a chain of notes: a poster and the next note.
    int[] firstNote = [];
    int[] notedPoster = new int[FirstNotes], nextNote = new int[FirstNotes];
    int freeNote = None, notesUsed;
    int columns, rows;
    NodePool decals = null!;

    protected override void OnCreate()
    {
        decals = new(Decal);
        (columns, rows) = ((int)MathF.Ceiling(Size.X / Cell), (int)MathF.Ceiling(Size.Y / Cell));
        firstNote = new int[columns * rows];
        Array.Fill(firstNote, None);
    }

    protected override void OnStart() => decals.Prepare(Scene, PreparedPosters);

    /// <summary>Sticks a poster flat where a flying one struck, this far in front of the wall, over those before it.</summary>
    public void Stick(Vector3 point, Vector3 normal, float depth)
    {
        var decal = decals.Show(Scene, point, Quaternion.Between(Vector3.Up, normal));
        decal.RotateAround(decal.Position, decal.Right, 90);
        decal.Position += Vector3.Forward * depth;
        var sheet = decal.Child(SheetName).Get<SpriteRenderer>();
        Lay(sheet.Node, sheet.Size, decal);
    }

    /// <summary>Lays a poster of this size over those before it. One on a roof or a side is left alone.</summary>
    public void Lay(Node sheet, Vector2 size) => Lay(sheet, size, decal: null);

    void Lay(Node sheet, Vector2 size, Node? decal)
    {
        if (sheet.Forward.Z < FacingWall)
            return;
        var poster = new Sheet(sheet.Position.XY, sheet.Right.XY, sheet.Up.XY, size / 2);
        var (from, to) = CellsUnder(poster);
        Bury(poster, from, to);
        if (from.X >= 0 && from.Y >= 0 && to.X < columns && to.Y < rows)
            Watch(sheet, decal, poster, from, to);
    }

    // Every poster that still shows in a cell that this one covers shows there no more.
    void Bury(Sheet poster, (int X, int Y) from, (int X, int Y) to)
    {
        for (int x = Math.Max(from.X, 0); x <= Math.Min(to.X, columns - 1); x++)
        {
            for (int y = Math.Max(from.Y, 0); y <= Math.Min(to.Y, rows - 1); y++)
            {
                int cell = x + y * columns;
                if (firstNote[cell] == None || !Covers(poster, x, y))
                    continue;
                for (int note = firstNote[cell], next; note != None; note = next)
                {
                    if (--exposedCells[notedPoster[note]] == 0)
                        Hide(posters[notedPoster[note]]);
                    next = nextNote[note];
                    (nextNote[note], freeNote) = (freeNote, note);
                }
                firstNote[cell] = None;
            }
        }
    }

    void Hide((Node Sheet, Node? Decal) poster)
    {
        Buried++;
        if (poster.Decal is null)
            poster.Sheet.Active = false;
        else
            decals.Hide(poster.Decal);
    }

    // Notes the poster in each cell that it may show in. One that overhangs the watched area stays for good.
    void Watch(Node sheet, Node? decal, Sheet poster, (int X, int Y) from, (int X, int Y) to)
    {
        int id = posters.Count, touched = 0;
        for (int x = from.X; x <= to.X; x++)
        {
            for (int y = from.Y; y <= to.Y; y++)
            {
                if (!poster.Reaches(Middle(x, y), HalfDiagonal))
                    continue;
                Note(x + y * columns, id);
                touched++;
            }
        }
        posters.Add((sheet, decal));
        exposedCells.Add(touched);
    }

    void Note(int cell, int poster)
    {
        int note = freeNote;
        if (note != None)
        {
            freeNote = nextNote[note];
        }
        else
        {
            if (notesUsed == notedPoster.Length)
                (notedPoster, nextNote) = (Grown(notedPoster), Grown(nextNote));
            note = notesUsed++;
        }
        (notedPoster[note], nextNote[note], firstNote[cell]) = (poster, firstNote[cell], note);

        static int[] Grown(int[] notes)
        {
            Array.Resize(ref notes, notes.Length * 2);
            return notes;
        }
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

    /// <summary>A poster on the wall: its centre, its two axes and half its size, in the wall's plane.</summary>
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
