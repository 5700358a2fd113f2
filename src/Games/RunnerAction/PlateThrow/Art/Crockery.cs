namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>The plates, and the two sets of colours that they come in.</summary>
static class Crockery
{
    const int Sides = 10;

    static readonly Memo<Mesh> Made = new();

    public static readonly (Color Rim, Color Band, Color Well) Even = (Color.White, Palette.Sky, Palette.Cream);
    public static readonly (Color Rim, Color Band, Color Well) Odd = (Palette.Sky, Color.White, Palette.Sky.Lighter(0.6f));

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Circle(50, 50, 44), Color.White)
        .Stroke(Shape.Circle(50, 48, 31), Palette.Sky, 7)
        .Fill(Shape.Circle(50, 48, 21), Palette.Sky.Lighter(0.75f)));

    /// <summary>A pale plate, for its renderer to tint.</summary>
    public static Mesh Plain => Plate(Color.White, Color.White * 0.85f, Color.White);

    static readonly Vector2 Foot = new(0.38f, -0.02f), Lip = new(0.43f, 0.04f);

    public static Mesh Plate(Color rim, Color band, Color well) => Made.Get((rim, band, well), () => new MeshBuilder()
        .Add(Meshes.Lathe([Foot, Lip, new(0.34f, 0.04f)], Sides), rim)
        .Add(Meshes.Lathe([new(0.34f, 0.04f), new(0.24f, 0.02f)], Sides), band)
        .Add(Meshes.Lathe([new(0.24f, 0.02f), new(0, 0.02f)], Sides), well)
        .Build());

    /// <summary>A plate's side under a flat lid: all that shows of a plate with another stacked on it.</summary>
    public static Mesh Edge(Color rim) =>
        Made.Get(rim, () => new MeshBuilder().Add(Meshes.Lathe([Foot, Lip, new(0, Lip.Y)], Sides), rim).Build());
}
