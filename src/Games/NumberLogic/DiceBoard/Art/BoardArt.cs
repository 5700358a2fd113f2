namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The board's meshes, colours and flat pictures: the table, its squares, the key caps and the offer cards.</summary>
static class BoardArt
{
    static readonly Memo<Drawing> Made = new();

    public const float RingRadius = 2.7f;
    public const float SquareSize = 1.22f;

    public static readonly Mesh Table = Meshes.Cylinder(RingRadius + 1.05f, 0.5f, sides: 48, bevel: 0.12f);
    public static readonly Mesh Tray = Meshes.Cylinder(1.35f, 0.12f, sides: 40, bevel: 0.05f);
    public static readonly Mesh Square = Meshes.Box(SquareSize, 0.22f, SquareSize, bevel: 0.08f);
    public static readonly Mesh Ball = Meshes.Sphere(0.11f, 12);

    /// <summary>An offer's card, in the colour of its key's choice.</summary>
    public static Drawing Card(Color color) => Made.Get(color, () => new Drawing(300, 230, pen => pen
        .Shadow(Shape.Rect(8, 8, 284, 206, 34))
        .Toy(Shape.Rect(8, 8, 284, 206, 34), color)));

    public static readonly Drawing Taken = new(240, 90, pen => pen.Toy(Shape.Rect(6, 6, 228, 78, 39), Palette.Leaf));

    public static readonly Drawing Lost = new(240, 90, pen => pen.Toy(Shape.Rect(6, 6, 228, 78, 39), Palette.Coral));

    public static readonly Drawing Prompt = new(640, 120, pen => pen.Toy(Shape.Rect(6, 6, 628, 108, 54), Palette.Violet));

    /// <summary>A key cap, with a darker lip under its face.</summary>
    public static Drawing Key(float width) => Made.Get(width, () => new Drawing(width, 110, pen => pen
        .Shadow(Shape.Rect(6, 10, width - 12, 94, 22))
        .Fill(Shape.Rect(6, 14, width - 12, 90, 22), Palette.Ink.Lighter(0.25f))
        .Fill(Shape.Rect(6, 6, width - 12, 84, 22), Color.White, Palette.Cream)
        .Stroke(Shape.Rect(6, 6, width - 12, 98, 22), Palette.Ink, 4)));

    public static Color SquareColor(int value) => value switch
    {
        2 => Palette.Sky,
        4 => Palette.Mint,
        20 => Palette.Gold,
        _ => Palette.Coral,
    };
}
