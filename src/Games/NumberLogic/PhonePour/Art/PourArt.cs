namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The pour's meshes and flat pictures: the phone, the table, the dots, the dispenser and the bill.</summary>
static class PourArt
{
    public const float PhoneWidth = 0.5f, PhoneThickness = 0.16f, PhoneLength = 0.92f;
    public const float PlateSize = 2.2f, TableSize = 4.2f;
    public const float DotRadius = 0.26f;

    public static readonly Mesh Phone = Meshes.Box(PhoneWidth, PhoneThickness, PhoneLength, bevel: 0.035f);
    public static readonly Mesh Screen = Meshes.Box(PhoneWidth - 0.08f, 0.02f, PhoneLength - 0.16f, bevel: 0.008f);
    public static readonly Mesh Lens = Meshes.Cylinder(0.035f, 0.02f, sides: 8);

    public static readonly Mesh TableTop = Meshes.Box(TableSize, 0.36f, TableSize, bevel: 0.12f);
    public static readonly Mesh RedLayer = Meshes.Box(TableSize - 0.04f, 0.04f, TableSize - 0.04f, bevel: 0.02f);
    public static readonly Mesh Plate = Meshes.Box(PlateSize, 0.1f, PlateSize, bevel: 0.04f);
    public static readonly Mesh Leg = Meshes.Cylinder(0.16f, 1.3f, sides: 12);
    /// <summary>A dot and its dark rim in one mesh, so that the dot's colour tints both and hiding it hides both.</summary>
    public static readonly Mesh Dot = new MeshBuilder()
        .Add(Meshes.Cylinder(DotRadius, 0.03f, sides: 24, bevel: 0.01f), Color.White)
        .Add(Meshes.Torus(DotRadius + 0.02f, 0.035f, sides: 24), Palette.Ink.Lighter(0.3f))
        .Build();
    public static readonly Mesh BurstRing = Meshes.Torus(PlateSize / 2, 0.05f, sides: 40);

    public static readonly Mesh Hopper = Meshes.Cylinder(0.8f, 1.3f, sides: 24, bevel: 0.12f);
    public static readonly Mesh HopperLid = Meshes.Cylinder(0.9f, 0.16f, sides: 24, bevel: 0.06f);
    public static readonly Mesh Pipe = Meshes.Cylinder(0.2f, 3.4f, sides: 14);
    public static readonly Mesh Nozzle = Meshes.Cone(0.5f, 0.55f, sides: 18);
    public static readonly Mesh NozzleRing = Meshes.Torus(0.42f, 0.08f, sides: 20);

    /// <summary>The track under the ring timer.</summary>
    public static readonly Drawing Track = new(100, 100, pen => pen.Stroke(Shape.Circle(50, 50, 44), Palette.Ink.WithAlpha(0.35f), 12));

    /// <summary>The ring timer's face: a small phone, over which the tick comes at the win.</summary>
    public static readonly Drawing Badge = new(100, 100, pen => pen
        .Shadow(Shape.Circle(50, 50, 38))
        .Toy(Shape.Circle(50, 50, 38), Color.White)
        .Fill(Shape.Rect(37, 26, 26, 48, 6), Palette.Slate.Lighter(0.3f))
        .Fill(Shape.Rect(40, 31, 20, 36, 3), Palette.Slate.Lighter(0.6f)));

    public static readonly Drawing Bill = new(560, 170, pen => pen
        .Shadow(Shape.Rect(8, 8, 544, 154, 40))
        .Toy(Shape.Rect(8, 8, 544, 154, 40), Palette.Coral));

    public static readonly Drawing Tag = new(620, 150, pen => pen
        .Shadow(Shape.Rect(8, 8, 604, 134, 67))
        .Toy(Shape.Rect(8, 8, 604, 134, 67), Palette.Violet));

    public static readonly Color Wood = Color.Hex(0xE7B98A);
    public static readonly Color PlateColor = Palette.Cream;
    public static readonly Color DotWhite = Color.White;
    public static readonly Color DotGreen = Palette.Leaf;
}
