namespace PocketArcade.RunnerAction.CashStack;

/// <summary>The bills and their stacks, the vault, its door and lamps, the shredder, the pusher and the icon.</summary>
static class CashArt
{
    public const float StackWidth = 0.9f, StackHeight = 0.42f, StackDepth = 0.5f;
    public const float BillWidth = 0.42f, BillThickness = 0.05f, BillDepth = 0.22f;
    public const float DoorRadius = 1.7f;
    public const float PusherWidth = 2.8f, PusherHeight = 0.8f, PusherDepth = 0.3f;
    public const float BinWidth = 1.7f, BinHeight = 1.2f, BinDepth = 1.5f;

    public static readonly Color Note = Palette.Leaf.Darker(0.1f);
    public static readonly Color NoteLight = Palette.Leaf.Lighter(0.35f);
    public static readonly Color Steel = Palette.Cream.Darker(0.25f);
    public static readonly Color Vault = Palette.Violet.Darker(0.15f);

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(14, 52, 72, 26, 6), Note)
        .Toy(Shape.Rect(14, 34, 72, 26, 6), Note.Lighter(0.1f))
        .Toy(Shape.Rect(14, 16, 72, 26, 6), NoteLight)
        .Toy(Shape.Rect(42, 12, 16, 70, 4), Palette.Gold));

    /// <summary>One loose note: green, with a pale middle where the portrait would be.</summary>
    public static readonly Mesh Bill = new MeshBuilder()
        .Add(Meshes.Box(BillWidth, BillThickness, BillDepth, 0.012f), Note)
        .Add(Meshes.Cylinder(0.06f, BillThickness + 0.006f, 10, 0), NoteLight)
        .Build();

    /// <summary>A bundle of notes under a gold paper band, its top note a shade lighter.</summary>
    public static readonly Mesh Stack = new MeshBuilder()
        .Add(Meshes.Box(StackWidth, StackHeight - 0.04f, StackDepth, 0.05f), Note, new(0, -0.02f, 0))
        .Add(Meshes.Box(StackWidth - 0.04f, 0.06f, StackDepth - 0.04f, 0.02f), NoteLight, new(0, StackHeight / 2 - 0.04f, 0))
        .Add(Meshes.Box(0.2f, StackHeight + 0.02f, StackDepth + 0.03f, 0.03f), Palette.Gold)
        .Build();

    /// <summary>The vault's face round its round doorway, a unit behind the plane of the door.</summary>
    public static readonly Mesh Wall = new MeshBuilder()
        .Add(Meshes.Box(16, 8, 0.8f, 0.1f), Vault, new(0, 4, 0.5f))
        .Add(Meshes.Box(16.2f, 0.5f, 1, 0.1f), Palette.Violet.Darker(0.35f), new(0, 8, 0.5f))
        .Add(Meshes.Torus(DoorRadius + 0.18f, 0.22f, 28), Steel.Darker(0.2f), new(0, 2.3f, 0.05f), new(90, 0, 0))
        .Add(Meshes.Cylinder(DoorRadius + 0.05f, 0.1f, 28, 0), Palette.Ink, new(0, 2.3f, 0.12f), new(90, 0, 0))
        .Build();

    /// <summary>The round door, its face towards -z, hinged at its left edge.</summary>
    public static readonly Mesh Door = new MeshBuilder()
        .Add(Meshes.Cylinder(DoorRadius, 0.4f, 28, 0.08f), Steel, default, new(90, 0, 0))
        .Add(Meshes.Torus(DoorRadius - 0.25f, 0.07f, 28), Steel.Darker(0.15f), new(0, 0, -0.22f), new(90, 0, 0))
        .Add(Meshes.Box(0.3f, 0.7f, 0.5f, 0.06f), Steel.Darker(0.3f), new(-DoorRadius + 0.05f, 0.6f, 0.05f))
        .Add(Meshes.Box(0.3f, 0.7f, 0.5f, 0.06f), Steel.Darker(0.3f), new(-DoorRadius + 0.05f, -0.6f, 0.05f))
        .Build();

    /// <summary>The wheel on the door: a rim, four spokes and a hub.</summary>
    public static readonly Mesh Wheel = Enumerable.Range(0, 4).Aggregate(new MeshBuilder()
        .Add(Meshes.Torus(0.62f, 0.07f, 20), Palette.Gold, default, new(90, 0, 0))
        .Add(Meshes.Cylinder(0.16f, 0.2f, 14, 0.04f), Palette.Gold.Darker(0.15f), default, new(90, 0, 0)),
        (wheel, i) => wheel.Add(Meshes.Cylinder(0.045f, 1.24f, 8, 0), Palette.Gold, default, new(0, 0, i * 45)))
        .Build();

    /// <summary>A lamp over the door on a dark mount.</summary>
    public static Mesh Lamp(Color color) => new MeshBuilder()
        .Add(Meshes.Box(0.7f, 0.34f, 0.3f, 0.08f), Palette.Ink, new(0, -0.12f, 0.1f))
        .Add(Meshes.Sphere(0.26f, 14), color, new(0, 0.05f, 0))
        .Build();

    /// <summary>The shredder: a coral bin with a dark mouth and a row of teeth.</summary>
    public static readonly Mesh Shredder = Enumerable.Range(0, 5).Aggregate(new MeshBuilder()
        .Add(Meshes.Box(BinWidth, BinHeight, BinDepth, 0.14f), Palette.Coral, new(0, BinHeight / 2, 0))
        .Add(Meshes.Box(BinWidth - 0.3f, 0.06f, BinDepth - 0.3f, 0.02f), Palette.Ink, new(0, BinHeight + 0.005f, 0))
        .Add(Meshes.Box(BinWidth * 0.78f, 0.3f, 0.06f, 0.04f), Palette.Cream, new(0, BinHeight * 0.45f, -BinDepth / 2 - 0.02f)),
        (bin, i) => bin.Add(Meshes.Cone(0.07f, 0.16f, 6), Steel, new(-0.5f + i * 0.25f, BinHeight + 0.05f, 0)))
        .Build();

    /// <summary>The pusher block: a gold plank with ink stripes across its face.</summary>
    public static readonly Mesh Pusher = Enumerable.Range(0, 4).Aggregate(new MeshBuilder()
        .Add(Meshes.Box(PusherWidth, PusherHeight, PusherDepth, 0.1f), Palette.Gold),
        (plank, i) => plank.Add(Meshes.Box(0.22f, PusherHeight - 0.2f, 0.04f, 0.02f), Palette.Ink,
            new(-1.05f + i * 0.7f, 0, -PusherDepth / 2 - 0.01f), new(0, 0, 30)))
        .Build();

    /// <summary>The hopper over the floor that the extra stacks fall from: a gold box on a pipe that rises out of sight.</summary>
    public static readonly Mesh Hopper = new MeshBuilder()
        .Add(Meshes.Box(3.2f, 0.6f, 1.4f, 0.14f), Palette.Gold)
        .Add(Meshes.Box(2.8f, 0.06f, 1, 0.02f), Palette.Ink, new(0, -0.3f, 0))
        .Add(Meshes.Cylinder(0.45f, 4, 16, 0.05f), Palette.Gold.Darker(0.12f), new(0, 2.2f, 0.2f))
        .Build();
}
