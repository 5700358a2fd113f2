namespace PocketArcade.RunnerAction.StagedScenes.TimingTap;

/// <summary>The dial: its track, its hub and arm, and the green zone on it.</summary>
static class DialArt
{
    public const float Radius = 3.2f;
    public const float TrackWidth = 1.3f;

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Circle(50, 50, 40), Palette.Cream)
        .Toy(Shape.Circle(50, 50, 12), Palette.Violet)
        .Toy(Shape.Rect(46, 50, 8, 34, 4), Palette.Violet)
        .Toy(Shape.Circle(74, 74, 12), Palette.Leaf));

    /// <summary>The round track, lying flat, with gold studs round its rim like the hours of a clock.</summary>
    public static readonly Mesh Track = Enumerable.Range(0, 12).Aggregate(new MeshBuilder()
        .Add(Meshes.Cylinder(Radius + TrackWidth / 2 + 0.3f, 0.3f, 48), Palette.Violet.Darker(0.15f), new(0, 0.15f, 0))
        .Add(Meshes.Cylinder(Radius + TrackWidth / 2, 0.32f, 48), Palette.Cream, new(0, 0.16f, 0))
        .Add(Meshes.Cylinder(Radius - TrackWidth / 2, 0.34f, 48), Palette.Violet.Lighter(0.25f), new(0, 0.17f, 0)),
        (track, hour) => track.Add(Meshes.Sphere(0.12f, 8), Palette.Gold, new(
            MathF.Cos(hour * MathF.Tau / 12) * (Radius + TrackWidth / 2 + 0.15f), 0.32f,
            MathF.Sin(hour * MathF.Tau / 12) * (Radius + TrackWidth / 2 + 0.15f))))
        .Build();

    /// <summary>The hub, and the arm that reaches out along +x to the runner.</summary>
    public static readonly Mesh Arm = new MeshBuilder()
        .Add(Meshes.Cylinder(0.55f, 0.5f, 24), Palette.Gold, new(0, 0.45f, 0))
        .Add(Meshes.Box(Radius - 0.3f, 0.16f, 0.3f, 0.06f), Palette.Gold.Darker(0.1f), new((Radius - 0.3f) / 2, 0.5f, 0))
        .Add(Meshes.Sphere(0.25f, 12), Palette.Coral, new(0, 0.75f, 0))
        .Build();

    /// <summary>A round bush of three balls, for the lawn round the dial.</summary>
    public static readonly Mesh Bush = new MeshBuilder()
        .Add(Meshes.Sphere(0.7f, 12), Palette.Leaf, new(0, 0.5f, 0))
        .Add(Meshes.Sphere(0.5f, 10), Palette.Leaf.Lighter(0.15f), new(0.55f, 0.4f, -0.2f))
        .Add(Meshes.Sphere(0.45f, 10), Palette.Leaf.Darker(0.05f), new(-0.5f, 0.35f, -0.25f))
        .AddPair(Meshes.Sphere(0.1f, 6), Palette.Pink, new(0.3f, 0.95f, -0.45f))
        .Build();

    /// <summary>A sector of the track, centred on +x, lying flat just over it.</summary>
    public static Mesh Zone(float degrees)
    {
        float inner = Radius - TrackWidth / 2 + 0.05f, outer = Radius + TrackWidth / 2 - 0.05f;
        var arc = Outlines.Arc(Vector2.Zero, outer, -degrees / 2, degrees / 2, 10)
            .Concat(Outlines.Arc(Vector2.Zero, inner, degrees / 2, -degrees / 2, 10)).ToList();
        return new MeshBuilder().Add(Meshes.Extrude(arc, 0.06f, 0.02f), Palette.Leaf, turn: new(90, 0, 0)).Build();
    }
}
