namespace PocketArcade.Desktop;

/// <summary>
/// The square cells of the view that meshes may reach in a frame, from their bounding boxes. Only there do the mesh
/// layer's edges need smoothing: elsewhere it holds sprites and words at most, which are laid over the backdrop as they
/// are, at a fraction of the cost.
/// </summary>
sealed class MeshCells
{
    public const int Side = 16;

    // Smoothing a pixel reads its diagonal neighbours, so a mesh's edge changes the pixels around it too.
    const float Reach = 2;
    const float NearestW = 1e-4f;

    bool[] covered = [];
    int columns, rows;
    Vector2 pixels;

    /// <summary>How many cells are covered, of <see cref="Count"/>.</summary>
    public int CoveredCount { get; private set; }

    public int Count => columns * rows;

    /// <summary>Starts a frame of a view of so many pixels, with no cell covered.</summary>
    public void Begin(PixelRect view)
    {
        pixels = new(view.Width, view.Height);
        (columns, rows) = ((view.Width + Side - 1) / Side, (view.Height + Side - 1) / Side);
        if (covered.Length < columns * rows)
            covered = new bool[columns * rows];
        Array.Clear(covered, 0, columns * rows);
        CoveredCount = 0;
    }

    /// <summary>Covers the cells under a box, placed by a matrix, as a viewpoint shows it, widened by so many device pixels.</summary>
    public void Cover(in Viewpoint viewpoint, Bounds box, in Matrix4x4 matrix, float widenedBy = 0)
    {
        if (CoveredCount == Count)
            return;
        // A box on the screen lies within the outline of its corners, so long as they are all in front of the eye.
        var toClip = matrix * viewpoint.ToClip;
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(new Vector4(point, 1), toClip);
            if (clip.W < NearestW)
            {
                CoverAll();
                return;
            }
            var at = clip.AsVector2() / clip.W;
            (low, high) = (Vector2.Min(low, at), Vector2.Max(high, at));
        }
        var margin = new Vector2(Reach + widenedBy);
        CoverPixels((low + Vector2.One) / 2 * pixels - margin, (high + Vector2.One) / 2 * pixels + margin);
    }

    void CoverPixels(Vector2 low, Vector2 high)
    {
        if (high.X < 0 || high.Y < 0 || low.X > pixels.X || low.Y > pixels.Y)
            return;
        int left = Cell(low.X, columns), right = Cell(high.X, columns);
        int bottom = Cell(low.Y, rows), top = Cell(high.Y, rows);
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                ref bool cell = ref covered[row * columns + column];
                CoveredCount += cell ? 0 : 1;
                cell = true;
            }
        }
    }

    static int Cell(float pixel, int cells) => Math.Clamp((int)MathF.Floor(pixel / Side), 0, cells - 1);

    public void CoverAll()
    {
        Array.Fill(covered, true, 0, Count);
        CoveredCount = Count;
    }

    /// <summary>
    /// Adds two triangles, in clip space, for each run of cells along a row that are covered, or that are not.
    /// </summary>
    public void AddRuns(bool ofCovered, List<Vector2> corners)
    {
        for (int row = 0; row < rows; row++)
        {
            int column = 0;
            while (column < columns)
            {
                if (covered[row * columns + column] != ofCovered)
                {
                    column++;
                    continue;
                }
                int start = column;
                while (column < columns && covered[row * columns + column] == ofCovered)
                    column++;
                AddRectangle(corners, start * Side, row * Side, column * Side, (row + 1) * Side);
            }
        }
    }

    void AddRectangle(List<Vector2> corners, float left, float bottom, float right, float top)
    {
        var low = ToClip(new(left, bottom));
        var high = ToClip(new(right, top));
        corners.Add(low);
        corners.Add(new(high.X, low.Y));
        corners.Add(high);
        corners.Add(low);
        corners.Add(high);
        corners.Add(new(low.X, high.Y));
    }

    Vector2 ToClip(Vector2 pixel) => Vector2.Min(pixel / pixels * 2 - Vector2.One, Vector2.One);
}
