/*
 * Supplies the models that PierScene puts together. Crates and pieces are built on request and
 * kept by colour in one shared memo, while the pier, seams, posts and sea are built once when the
 * class initialises. That runs from the top down, so colours must stay above the meshes that use
 * them.
 */
namespace PocketArcade.PhysicsPuzzles.BoxSmash;

/// <summary>The crates, their pieces, the pier and the sea. A crate is a unit cube about its middle.</summary>
public static class PierArt
{
    public const float BoxSize = 1;
    public const float PieceSize = BoxSize / 2;

    public static readonly Color Wood = Color.Hex(0xE0A060);
    static readonly Color Plank = Color.Hex(0xC98B55);

    /// <summary>
    /// Crates are keyed by colour alone and pieces by colour with size, so the two never share an
    /// entry.
    /// </summary>
    static readonly Memo<Mesh> Made = new();

    /// <summary>A crate: a bevelled body with darker slats across each face.</summary>
    public static Mesh Crate(Color color) => Made.Get(color, () => new MeshBuilder()
        .Add(Meshes.Box(BoxSize, BoxSize, BoxSize, 0.08f), color)
        .Add(Meshes.Box(BoxSize * 1.02f, 0.16f, BoxSize * 1.02f, 0.04f), color.Darker(0.18f), new(0, 0.34f, 0))
        .Add(Meshes.Box(BoxSize * 1.02f, 0.16f, BoxSize * 1.02f, 0.04f), color.Darker(0.18f), new(0, -0.34f, 0))
        .Add(Meshes.Box(0.14f, BoxSize * 0.72f, BoxSize * 1.03f, 0.03f), color.Darker(0.1f), turn: new(0, 0, 0))
        .Build());

    /// <summary>An eighth of a crate.</summary>
    public static Mesh Piece(Color color) => Made.Get((color, PieceSize), () => new MeshBuilder()
        .Add(Meshes.Box(PieceSize * 0.96f, PieceSize * 0.96f, PieceSize * 0.96f, 0.05f), color)
        .Add(Meshes.Box(PieceSize, 0.08f, PieceSize, 0.02f), color.Darker(0.18f))
        .Build());

    /// <summary>
    /// The boards span y -0.4 to 0, matching the pier's collider, so a crate centred at half its
    /// size rests on them.
    /// </summary>
    public static readonly Mesh Pier = new MeshBuilder()
        .Add(Meshes.Box(8, 0.4f, 9, 0.1f), Plank, new(0, -0.2f, 0))
        .Add(Meshes.Box(8.1f, 0.1f, 0.3f, 0.04f), Plank.Darker(0.2f), new(0, -0.02f, -4.4f))
        .Add(Meshes.Box(8.1f, 0.1f, 0.3f, 0.04f), Plank.Darker(0.2f), new(0, -0.02f, 4.4f))
        .Build();

    /// <summary>Seams between the pier's planks.</summary>
    public static readonly Mesh Seams = Enumerable.Range(-3, 7).Aggregate(new MeshBuilder(), (seams, i) =>
        seams.Add(Meshes.Box(0.04f, 0.02f, 8.6f, 0), Plank.Darker(0.25f), new(i * 1.14f, 0.005f, 0))).Build();

    /// <summary>
    /// Centred at y -1.2 by the scene, it runs from -2.7, under the sea's surface at -1.5, to 0.3
    /// above the boards.
    /// </summary>
    public static readonly Mesh Post = Meshes.Cylinder(0.22f, 3, 10);

    public static readonly Mesh Sea = Meshes.Box(60, 0.2f, 60, 0);

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(16, 20, 68, 64, 10), PierArt.Wood)
        .Toy(Shape.Rect(16, 44, 68, 14, 4), Color.Hex(0xB87A45)));
}
