/*
 * Drawings and meshes here take their measures from the same Layout, so that the art follows the
 * walls that the coin meets. Drawings use 100 units per world unit with Y pointing down, and
 * OnBoard and OnFunnel convert world points to them through ToDrawing. The meshes stay in world
 * units, and their outline goes through Outside, which pushes it outwards by half the frame's
 * width.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The board, the pipe and the funnel, as pictures for the new art and as models for the old.</summary>
public static class CabinetArt
{
    public const float BoardWidth = 5.8f;

    /// <summary>How far above the ceiling the middle of the pipe's picture is.</summary>
    public const float PipeCenterY = 0.65f;

    /// <summary>
    /// Drawing units per world unit: the board's 5.8 by 8.4 becomes a picture of 580 by 840.
    /// </summary>
    const float PerUnit = 100;
    const float BoardHeight = 8.4f, FunnelHeight = 1.6f;
    const float FrameWidth = 0.19f;
    const float HoleSpacing = 0.6f;
    const float DashSpacing = 0.3f;

    /// <summary>
    /// The world points that fall in the middle of the two pictures. A picture placed anywhere else
    /// no longer lines up with Layout.
    /// </summary>
    public static readonly Vector2 BoardCenter = new(0, 1.7f);
    public static readonly Vector2 FunnelCenter = new(0, -1.7f);

    public static readonly Mesh Back = Meshes.Extrude([.. Layout.BoardOutline.Select(edge => Outside(edge).XY)], 0.1f);
    /// <summary>
    /// The tube leaves out the outline's first and last points. Its radius is half the frame's
    /// width, the same distance by which Outside moves the line, so its inner side meets the wall's
    /// edge.
    /// </summary>
    public static readonly Mesh OldFrame =
        Meshes.Tube([.. Layout.BoardOutline.Skip(1).SkipLast(1).Select(Outside)], FrameWidth / 2);
    public static readonly Mesh OldFunnel = new MeshBuilder()
        .AddPair(Meshes.Capsule(0.13f, 2.35f), Color.White, at: new(1.53f, -1.73f, 0), turn: new(0, 0, -69.3f))
        .Add(Meshes.Cylinder(0.64f, 0.3f), Color.White, at: new(0, -2.06f, -0.2f))
        .Build();

    public static readonly Mesh OldPipe = new MeshBuilder()
        .Add(Meshes.Cylinder(0.4f, 1.6f), Color.White, at: new(0, 0.9f, 0))
        .Add(Meshes.Cylinder(0.5f, 0.46f), Color.White)
        .Build();

    public static readonly Drawing Cloud = new(200, 90, pen => pen.Fill(
        Shape.Rect(4, 46, 192, 40, 20) + Shape.Circle(64, 48, 28) + Shape.Circle(110, 42, 38) + Shape.Circle(152, 54, 22),
        Color.White));

    static readonly Memo<Drawing> Made = new();
    static readonly Memo<Mesh> MadeMeshes = new();

    public static Drawing Board(Theme theme) => Made.Get(theme, () => new(BoardWidth * PerUnit, BoardHeight * PerUnit, pen =>
    {
        var felt = Shape.Polygon(Layout.BoardOutline.Select(OnBoard));
        // The frame is the felt's shape grown by 19 units, so the felt must be painted after it or
        // it would be covered.
        var frame = felt.Grown(FrameWidth * PerUnit);
        pen.Shadow(frame, 9).Stroke(frame, Palette.Ink, 8).Fill(frame, Color.White, Palette.Cream.Darker(0.08f))
            .Stroke(felt, Palette.Ink, 7).Fill(felt, theme.Felt.Lighter(0.1f), theme.Felt.Darker(0.12f))
            .Inside(felt, () => DrawHoles(pen.Blur(felt.Thick(22).Moved(0, 8), Palette.Ink.WithAlpha(0.5f), 10)));
    }));

    public static Drawing Funnel(Theme theme) => Made.Get(theme, () => new(BoardWidth * PerUnit, FunnelHeight * PerUnit, pen =>
    {
        // Only the right-hand rail is worked out; the left one is its mirror image about x = 290.
        const float middle = BoardWidth * PerUnit / 2;
        var railTop = OnFunnel(Layout.WallX + 0.08f, Layout.FunnelTopY - 0.11f);
        var rail = Shape.Polygon(railTop, OnFunnel(Layout.NeckX, Layout.NeckY - 0.14f)).Thick(26);
        var (left, right) = (OnFunnel(-Layout.NeckX, Layout.NeckY - 0.1f), OnFunnel(Layout.NeckX, Layout.NeckY - 0.1f));
        // The spout narrows by 26 units on each side over a drop of 40.
        var spout = Shape.Polygon(left, right, right + new Vector2(-26, 40), left + new Vector2(26, 40));
        pen.Toy(rail, theme.Trim).Toy(rail.Mirrored(middle), theme.Trim)
            .Outlined(spout, theme.Trim.Darker(0.15f))
            .Toy(Shape.Polygon(left - new Vector2(6, 4), right + new Vector2(6, -4)).Thick(22), theme.Trim);
    }));

    public static Drawing Pipe(Theme theme) => Made.Get(theme, () => new(120, 190, pen =>
    {
        // The shaft starts 20 units above the picture, so its top outline is cut off and the pipe
        // seems to run on upwards. The lip, drawn last, covers its lower end at 150.
        var shaft = Shape.Rect(20, -20, 80, 170);
        pen.Outlined(shaft, theme.Trim)
            .Fill(Shape.Rect(80, -20, 20, 170), theme.Trim.Darker(0.18f))
            .Fill(Shape.Rect(30, -20, 12, 170), Color.White.WithAlpha(0.5f))
            .Toy(Shape.Rect(7, 134, 106, 50, 14), theme.Trim);
    }));

    /// <summary>A row of dashes about the origin, which stops short of both ends of its length.</summary>
    public static Mesh Dashes(float length, float heading) => MadeMeshes.Get((length, heading), () =>
    {
        var row = new MeshBuilder();
        // The loop leaves out both ends. A length of 1 gives 3 gaps and dashes at -0.17 and 0.17
        // from the middle; with fewer than 2 gaps there are no dashes at all.
        int gaps = (int)(length / DashSpacing);
        for (int i = 1; i < gaps; i++)
        {
            var place = Vector2.FromHeading(heading) * length * ((float)i / gaps - 0.5f);
            row.Add(Meshes.Box(0.13f, 0.035f, 0.01f, bevel: 0), Color.White, place.WithZ(0), turn: new(0, 0, heading));
        }
        return row.Build();
    });

    static void DrawHoles(Pen pen)
    {
        for (int row = 0; row < 11; row++)
        {
            // Odd rows shift by half a spacing: even rows run from -1.8 to 1.8 with 7 holes, odd
            // ones from -1.5 to 1.5 with 6. The limit of 1.9 leaves room for rounding in the
            // repeated additions.
            for (float x = -1.8f + row % 2 * HoleSpacing / 2; x < 1.9f; x += HoleSpacing)
            {
                var hole = OnBoard(new(x, 4.8f - row * 0.56f));
                // The pale circle lies 1.5 lower and is painted first, so only a thin rim of it
                // shows below the dark hole.
                pen.Fill(Shape.Circle(hole.X, hole.Y + 1.5f, 4.5f), Color.White.WithAlpha(0.08f))
                    .Fill(Shape.Circle(hole.X, hole.Y, 4.5f), Palette.Ink.WithAlpha(0.55f));
            }
        }
    }

    static Vector2 OnBoard(Vector2 world) => ToDrawing(world - BoardCenter, BoardHeight);

    static Vector2 OnFunnel(float x, float y) => ToDrawing(new Vector2(x, y) - FunnelCenter, FunnelHeight);

    /// <summary>
    /// World Y points up and drawing Y down, hence the subtraction. On the board, a point 1 right
    /// of and 1 above the centre lands at (390, 320).
    /// </summary>
    static Vector2 ToDrawing(Vector2 fromCenter, float height) =>
        new Vector2(BoardWidth / 2 + fromCenter.X, height / 2 - fromCenter.Y) * PerUnit;

    // The frame's middle line lies half its width outside the edge that the coin meets.
    static Vector3 Outside(Vector2 edge) =>
        new(edge.X * (1 + FrameWidth / 2 / Layout.WallX), edge.Y + MathF.Sign(edge.Y) * FrameWidth / 2, 0);
}
