/*
 * Makes the scenery once, as static drawings and meshes. The drawings are painted from back to
 * front, so the order of the pen's calls decides what covers what. The wall and the pillar are too
 * regular to list by hand, so loops lay them upwards from y 0, which lets a user place them by
 * their foot.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The yard in which the game is played: its sky, hills, brick wall, lifter and red line.</summary>
static class YardArt
{
    public static readonly Drawing Cloud = new(200, 100, pen => pen.Fill(
        Shape.Rect(6, 52, 188, 42, 21) + Shape.Circle(70, 52, 34) + Shape.Circle(120, 44, 40),
        Color.White,
        Color.Hex(0xDDEEFF)));

    public static readonly Drawing Hills = new(540, 260, pen =>
    {
        pen.Fill(
            Shape.Svg("M0 90 Q90 -10 210 80 Q330 10 420 50 Q490 10 540 50 V260 H0Z"), Palette.Mint.Lighter(0.5f), Palette.Mint)
            .Fill(Shape.Svg("M0 150 Q110 90 250 150 Q410 80 540 140 V260 H0Z"), Palette.Leaf.Lighter(0.3f), Palette.Leaf);
        // Each pair is the foot of a tree. The trunk runs from y - 16 to y + 8, and the crown is
        // painted after it to cover its top.
        foreach (var (x, y) in ((float, float)[])[(92, 132), (132, 138), (410, 124), (452, 128)])
        {
            pen.Fill(Shape.Rect(x - 3, y - 16, 6, 24, 3), Color.Hex(0x9A6B4A))
                .Fill(Shape.Oval(x, y - 30, 16, 22), Palette.Leaf, Palette.Leaf.Darker(0.25f));
        }
        pen.Fill(Shape.Rect(0, 214, 540, 46), Palette.Leaf.Darker(0.12f), Palette.Leaf.Darker(0.3f));
    });

    /// <summary>The inside of one column's glass chute.</summary>
    public static readonly Drawing Chute = new(90, 380, pen =>
    {
        // The glass starts at y -20, above the drawing's top edge, so its upper rim and rounded
        // corners fall outside and the chute looks open there.
        var glass = Shape.Rect(3, -20, 84, 397, 12);
        pen.Fill(glass, Palette.Cream.WithAlpha(0.72f), Color.White.WithAlpha(0.86f))
            .Stroke(Shape.Svg("M12 0 V350"), Color.White.WithAlpha(0.8f), 4)
            .Stroke(glass, Palette.Ink, 3);
    });

    /// <summary>The grate on which the columns stand, and through which bullets pass.</summary>
    public static readonly Drawing Grate = new(680, 40, pen =>
    {
        pen.Toy(Shape.Rect(4, 4, 672, 32, 14), Palette.Violet, 3);
        // Bars start at 38, 64, 90 and so on to 636, which makes 24, and the last ends at 644,
        // short of the rounded end.
        for (int x = 38; x < 650; x += 26)
            pen.Fill(Shape.Rect(x, 11, 8, 16, 4), Palette.Ink.WithAlpha(0.6f));
    });

    /// <summary>
    /// Both dashed strokes need the same path and dash lengths, so that the wider white one shows
    /// as an even rim around the red.
    /// </summary>
    public static readonly Drawing RedLine = new(640, 130, pen => pen
        .Fill(Shape.Rect(0, 0, 640, 120), Palette.Coral.WithAlpha(0), Palette.Coral.WithAlpha(0.4f))
        .Dashed(Shape.Svg("M8 120 H640"), Color.White, 14, 16, 24)
        .Dashed(Shape.Svg("M8 120 H640"), Color.Hex(0xF5303F), 9, 16, 24));

    /// <summary>The lifter's deck, with warning stripes.</summary>
    public static readonly Drawing Deck = new(620, 44, pen =>
    {
        var deck = Shape.Rect(4, 4, 612, 36, 12);
        pen.Toy(deck, Palette.Gold, 3).Inside(deck, () =>
        {
            // Stripes are laid past the deck's right end, and Inside cuts off whatever leaves its
            // rounded outline.
            for (int x = 0; x < 620; x += 56)
                pen.Fill(Shape.Svg("M0 44 L 24 0 H48 L 24 44Z").Moved(x, 0), Palette.Ink.WithAlpha(0.75f));
        });
    });

    public static readonly Mesh Bricks = LayBricks(columns: 7, rows: 16, new(4.7f, 2.3f));
    public static readonly Mesh Pillar = StackPillar(drums: 18, drumHeight: 4);

    /// <summary>
    /// The rod reaches from y 0 down to -24, so its origin is at the top, where it meets what it
    /// carries.
    /// </summary>
    public static readonly Mesh Piston = new MeshBuilder()
        .Add(Meshes.Cylinder(0.7f, 24, 14), Palette.Cream, new(0, -12, 0))
        .Add(Meshes.Cylinder(1.2f, 1, 14), Palette.Violet, new(0, -0.5f, 0))
        .Build();

    public static readonly Mesh PistonFoot = new MeshBuilder()
        .Add(Meshes.Cylinder(1.4f, 4, 16), Palette.Violet)
        .Add(Meshes.Cylinder(2.1f, 1.4f, 16), Palette.Violet.Darker(), new(0, -1.4f, 0))
        .Build();

    // Grey, so that the level's colour shows through. The wall stands on its origin.
    static Mesh LayBricks(int columns, int rows, Vector2 size)
    {
        var wall = new MeshBuilder();
        // Each brick is 0.15 smaller than its cell, and the darker panel behind shows through the
        // gaps as mortar.
        var brick = Meshes.Extrude(Outlines.RoundedRect(size.X - 0.15f, size.Y - 0.15f, 0.3f, steps: 1), 0.6f);
        var whole = new Vector2(columns, rows) * size;
        wall.Add(Meshes.Box(whole.X, whole.Y, 0.2f, bevel: 0), Color.White * 0.55f, new(0, whole.Y / 2, 0));
        for (int row = 0; row < rows; row++)
        {
            // Odd rows hold one brick fewer. Centred, 7 bricks sit at -3 to 3 and 6 at -2.5 to
            // 2.5, which shifts every other row by half a brick.
            int count = columns - row % 2;
            for (int i = 0; i < count; i++)
            {
                var place = new Vector2(i - (count - 1) / 2f, row + 0.5f) * size;
                // The remainder is 0, 1 or 2, so the shade is 0.86, 0.93 or 1, and neighbours in a
                // row always differ.
                wall.Add(brick, Color.White * (0.86f + (row + i * 2) % 3 * 0.07f), place.WithZ(0));
            }
        }
        return wall.Build();
    }

    static Mesh StackPillar(int drums, float drumHeight)
    {
        var pillar = new MeshBuilder();
        for (int i = 0; i < drums; i++)
        {
            var color = i % 2 == 0 ? Palette.Violet : Palette.Cream;
            pillar.Add(Meshes.Cylinder(1.15f, drumHeight, 10), color, new(0, (i + 0.5f) * drumHeight, 0));
        }
        return pillar.Build();
    }
}
