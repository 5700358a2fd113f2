namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>The counter, the gold flipping piece and the coloured stack pieces. Pieces are flat tiles about their middle.</summary>
public static class FlipArt
{
    public const float PieceWidth = 1.3f, PieceThickness = 0.3f;
    public const float TileWidth = 1.35f, TileThickness = 0.26f;

    public static readonly Color Wood = Color.Hex(0xE0A060);

    /// <summary>A gold tile with a star on either face, so it looks the same flipped.</summary>
    public static readonly Mesh Piece = new MeshBuilder()
        .Add(Meshes.Box(PieceWidth, PieceThickness, PieceWidth, 0.1f), Palette.Gold)
        .Add(Star, Color.White, new(0, PieceThickness / 2, 0), new(90, 0, 0))
        .Add(Star, Color.White, new(0, -PieceThickness / 2, 0), new(-90, 0, 0))
        .Build();

    public static readonly Mesh Tile = Meshes.Box(TileWidth, TileThickness, TileWidth, 0.09f);

    public const float CounterWidth = 3.2f, CounterLength = 24;

    public static readonly Mesh Counter = new MeshBuilder()
        .Add(Meshes.Box(CounterWidth, 0.5f, CounterLength, 0.12f), Wood, new(0, -0.25f, 0))
        .Add(Meshes.Box(CounterWidth + 0.1f, 0.12f, CounterLength + 0.1f, 0.05f), Wood.Darker(0.15f), new(0, -0.44f, 0))
        .Build();

    public const float BackboardHeight = 3.5f;

    /// <summary>A tall board across the counter's far end, standing from just below its top.</summary>
    public static readonly Mesh Backboard = new MeshBuilder()
        .Add(Meshes.Box(CounterWidth, BackboardHeight, 0.4f, 0.14f), Palette.Violet, new(0, BackboardHeight / 2 - 0.5f, 0))
        .Add(Meshes.Box(CounterWidth * 0.7f, 0.18f, 0.42f, 0.06f), Palette.Violet.Lighter(0.3f), new(0, BackboardHeight - 1.1f, 0))
        .Build();

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(18, 16, 64, 16, 6), Palette.Sky)
        .Toy(Shape.Rect(18, 34, 64, 16, 6), Palette.Coral)
        .Toy(Shape.Rect(14, 58, 72, 20, 6), Palette.Gold));

    static Mesh Star => Meshes.Extrude(Outlines.Star(0.36f, 0.16f), 0.04f);
}
