namespace PocketArcade.NumberLogic.Shooter;

/// <summary>The tiny field's meadow, fences and chasers.</summary>
static class FieldArt
{
    public static readonly Color Grass = Palette.Leaf.Lighter(0.1f);
    public static readonly Color MownGrass = Palette.Leaf.Lighter(0.28f);

    /// <summary>A chaser: a chunky coral block with stubby horns.</summary>
    public static readonly Mesh Chaser = new MeshBuilder()
        .Add(Meshes.Box(1.3f, 1.3f, 1.3f, 0.4f), Palette.Coral)
        .AddPair(Meshes.Cone(0.2f, 0.45f), Palette.Cream, new(0.4f, 0.78f, 0), new(0, 0, -15))
        .Build();

    public static readonly Drawing AngryFace = new(120, 100, pen =>
    {
        foreach (int side in (int[])[-1, 1])
        {
            float x = 60 + side * 24;
            pen.Outlined(Shape.Oval(x, 46, 15, 17), Color.White, 4)
                .Fill(Shape.Circle(x - side * 3, 50, 7), Palette.Ink)
                .Stroke(Shape.Svg($"M{x - side * 18} 36 L {x + side * 12} 20"), Palette.Ink, 8);
        }
        pen.Stroke(Shape.Svg("M42 84 Q60 72 78 84"), Palette.Ink, 7);
    });

    public static readonly Mesh FencePost = Meshes.Box(0.35f, 1.1f, 0.35f, 0.1f);

    public static readonly Mesh FenceRail = Meshes.Box(0.18f, 0.22f, 1, 0.06f);

    /// <summary>The hatch that the chasers come out of, on its rail across the far end.</summary>
    public static readonly Mesh Hatch = new MeshBuilder()
        .Add(Meshes.Box(2.4f, 2.2f, 1.2f, 0.35f), Palette.Violet)
        .Add(Meshes.Box(1.7f, 1.5f, 0.3f, 0.2f), Palette.Ink, new(0, -0.2f, -0.55f))
        .Add(Meshes.Cylinder(0.22f, 0.5f, 10), Palette.Gold, new(0, 1.3f, 0))
        .Build();
}
