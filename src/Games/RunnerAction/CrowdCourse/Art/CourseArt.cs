namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>The course's look: a candy-striped deck over the sea, red-and-white obstacles, gantries over its sections.</summary>
public static class CourseArt
{
    public static readonly Color Sea = Color.Hex(0x2FB4EE);
    public static readonly Color Deck = Palette.Cream;
    public static readonly Color Stripe = Palette.Sky.Lighter(0.35f);
    public static readonly Color Danger = Palette.Coral;
    public static readonly Color DangerStripe = Color.White;
    public static readonly Color Rail = Palette.Violet;

    /// <summary>The shirts of the crowd, in turn.</summary>
    public static readonly Color[] Shirts = [Palette.Coral, Palette.Mint, Palette.Gold, Palette.Violet, Palette.Pink, Palette.Sky];

    public static readonly Mesh Post = Meshes.Box(0.2f, 1, 0.2f, 0);
    public static readonly Mesh Knob = Meshes.Sphere(0.2f, 10);
    public static readonly Mesh Cube = Meshes.Box(1, 1, 1, 0.04f);
    public static readonly Mesh Wave = Meshes.Capsule(0.12f, 2, 4);

    /// <summary>A red block with white bands across it, one unit each way about its middle.</summary>
    public static readonly Mesh DangerBlock = new MeshBuilder()
        .Add(Meshes.Box(1, 1, 1, 0.03f), Danger)
        .Add(Meshes.Box(1.01f, 0.18f, 1.01f, 0), DangerStripe, new(0, 0.2f, 0))
        .Add(Meshes.Box(1.01f, 0.18f, 1.01f, 0), DangerStripe, new(0, -0.2f, 0))
        .Build();

    /// <summary>The spinner's post, from the deck up, with a cap.</summary>
    public static readonly Mesh SpinnerPost = new MeshBuilder()
        .Add(Meshes.Cylinder(0.22f, 1, 14), Palette.Ink, new(0, 0.5f, 0))
        .Add(Meshes.Sphere(0.3f, 12), Palette.Gold, new(0, 1.05f, 0))
        .Build();

    /// <summary>The spinning bar, along +x from the post.</summary>
    public static Mesh SpinnerBar(float reach) => new MeshBuilder()
        .Add(Meshes.Box(reach, 0.3f, 0.3f, 0.06f), Danger, new(reach / 2, 0, 0))
        .Add(Meshes.Box(0.25f, 0.32f, 0.32f, 0), DangerStripe, new(reach * 0.35f, 0, 0))
        .Add(Meshes.Box(0.25f, 0.32f, 0.32f, 0), DangerStripe, new(reach * 0.75f, 0, 0))
        .Build();

    /// <summary>A ring to hang from.</summary>
    public static readonly Mesh Ring = Meshes.Torus(0.18f, 0.04f, 8);

    /// <summary>A hold on the climbing wall.</summary>
    public static readonly Mesh Hold = Meshes.Sphere(0.12f, 4);

    public static readonly Drawing Person = new(100, 100, pen => pen
        .Toy(Shape.Circle(50, 26, 17), Palette.Cream)
        .Toy(Shape.Rect(26, 46, 48, 46, 20), Palette.Cream));

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(10, 60, 80, 22, 8), Danger)
        .Toy(Shape.Circle(30, 30, 12), Palette.Mint)
        .Toy(Shape.Circle(52, 34, 12), Palette.Gold)
        .Toy(Shape.Circle(72, 28, 12), Palette.Violet));
}
