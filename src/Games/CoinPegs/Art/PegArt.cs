namespace PocketArcade.CoinPegs;

/// <summary>The shapes and pictures of pegs and coins.</summary>
public static class PegArt
{
    public const float StudRadius = 0.29f;
    public static readonly Vector2 BarSize = new(0.82f, 0.36f);

    static readonly Vector2[] MarkerOutline = Outlines.RoundedRect(0.86f, 0.86f, 0.26f);

    public static readonly Mesh BarModel = Meshes.Extrude(Outlines.RoundedRect(BarSize.X, BarSize.Y, 0.17f), 0.26f, bevel: 0.08f);
    public static readonly Mesh StudModel = Meshes.Extrude(Outlines.Regular(20, StudRadius), 0.26f, bevel: 0.09f);
    public static readonly Mesh StarModel = Meshes.Extrude(Outlines.Star(0.38f, 0.3f, points: 10), 0.26f, bevel: 0.05f);
    public static readonly Mesh BaseModel = Meshes.Cylinder(0.33f, 0.05f);

    /// <summary>The patch that a peg takes up. It lies a little behind its node, under the peg.</summary>
    public static readonly Mesh MarkerModel = new MeshBuilder()
        .Add(Meshes.Extrude(MarkerOutline, 0.01f), Color.White.WithAlpha(0.4f), at: new(0, 0, 0.25f))
        .Add(Meshes.Tube([.. MarkerOutline.Append(MarkerOutline[0]).Select(p => p.WithZ(0.2f))], 0.02f, sides: 4), Color.White)
        .Build();

    public static readonly Mesh SawModel = new MeshBuilder()
        .Add(Meshes.Extrude([.. Outlines.Regular(10, 1).SelectMany(SawTooth)], 0.08f, bevel: 0.015f), Color.Hex(0xDDE3F2))
        .Add(Meshes.Sphere(0.13f, sides: 12), Palette.Coral)
        .Build();

    /// <summary>A white bar to tint.</summary>
    public static readonly Drawing Bar = new(100, 46, pen => pen.Toy(Shape.Rect(4, 4, 92, 38, 19), Color.White, outline: 3.5f));

    /// <summary>The round grip behind a movable peg.</summary>
    public static readonly Drawing Knob = new(100, 100, pen => pen
        .Fill(Shape.Circle(50, 50, 46), Palette.Ink.WithAlpha(0.75f))
        .Stroke(Shape.Circle(50, 50, 46), Palette.Cream.WithAlpha(0.25f), 4));

    /// <summary>The place for a peg on a buy button. Its plus shows while no bar lies over it.</summary>
    public static readonly Drawing Socket = new(100, 100, pen => pen
        .Fill(Shape.Circle(50, 50, 46), Color.White.WithAlpha(0.5f))
        .Dashed(Shape.Circle(50, 50, 45), Color.White, 5, 9.56f, 14)
        .Fill(Shape.Rect(36, 45, 28, 10, 5) + Shape.Rect(45, 36, 10, 28, 5), Color.White));

    public static readonly Drawing RoundWall = new(100, 100, pen => pen
        .Toy(Shape.Circle(50, 50, 44), Palette.Slate, outline: 5)
        .Fill(Shape.Circle(50, 48, 15), Palette.Cream)
        .Stroke(Shape.Svg("M43 55 L 57 41"), Palette.Ink, 5));

    public static readonly Drawing PlainCoin = new(100, 100, pen =>
        pen.Outlined(Shape.Circle(50, 50, 42), Palette.Gold, outline: 6));

    /// <summary>A rocket that points up, with the coin in its window.</summary>
    public static readonly Drawing CoinRocket = new(100, 140, pen =>
    {
        var hull = Shape.Svg("M50 6 Q92 48 72 120 H28 Q8 48 50 6Z");
        var fin = Shape.Svg("M28 80 L 6 112 V132 L 32 116Z");
        pen.Toy(fin + fin.Mirrored(50), Palette.Coral).Toy(hull, Palette.Cream)
            .Inside(hull, () => pen.Fill(Shape.Rect(0, 0, 100, 38), Palette.Coral))
            .Stamp(Icons.Coin, 50, 72, 46);
    });

    static Vector2[] SawTooth(Vector2 direction) => [direction * 0.37f, Vector2.FromHeading(direction.Heading + 6) * 0.25f];
}
