namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>The slicer's models: the food's slices, the knife and its frame, the belt, the scale and its dial.</summary>
public static class KnifeArt
{
    /// <summary>How thick a slice is along the belt.</summary>
    public const float SliceThickness = 0.14f;

    public const float BladeHeight = 0.9f, BladeWidth = 1.25f;
    public const float PanRadius = 0.85f;
    public const float DialRadius = 0.9f;
    public const float FloorSize = 80;

    public static readonly Color Steel = Color.Hex(0xE4EAF5);
    public static readonly Color Belt = Palette.Ink.Lighter(0.18f);
    public static readonly Color Brass = Color.Hex(0xF2B542);
    public static readonly Color Iron = Palette.Violet.Darker(0.35f);
    static readonly Color Blade = Palette.Sky.Lighter(0.65f);
    static readonly Color Wood = Color.Hex(0xD9975A);
    public static readonly Color Tile = Palette.Sky.Lighter(0.78f);

    static readonly Memo<Mesh> Made = new();

    /// <summary>A slice, centred, thin along z: its skin round the rim and its paler inside on both faces.</summary>
    public static Mesh Slice(Food food) => Made.Get(food, () =>
    {
        float r = food.Radius, t = SliceThickness * 0.97f;
        var turn = new Vector3(90, 0, 0);
        return food.Round
            ? new MeshBuilder()
                .Add(Meshes.Cylinder(r, t, 14), food.Skin, turn: turn)
                .Add(Meshes.Cylinder(r * 0.8f, t * 1.06f, 14, bevel: 0.01f), food.Inside, turn: turn)
                .Build()
            : new MeshBuilder()
                .Add(Meshes.Box(r * 2, r * 2, t, 0.06f), food.Skin)
                .Add(Meshes.Box(r * 1.7f, r * 1.65f, t * 1.06f, 0.02f), food.Inside, new(0, -0.03f, 0))
                .Build();
    });

    /// <summary>The cleaver, its edge at the origin: the blade upright across the belt and a grip on its spine.</summary>
    public static readonly Mesh Knife = new MeshBuilder()
        .Add(Meshes.Box(0.06f, BladeHeight, BladeWidth, 0.02f), Blade, new(0, BladeHeight / 2, 0))
        .Add(Meshes.Box(0.066f, 0.1f, BladeWidth * 0.98f, 0.01f), Color.White, new(0, 0.06f, 0))
        .Add(Meshes.Box(0.12f, 0.12f, BladeWidth + 0.06f, 0.04f), Steel.Darker(0.3f), new(0, BladeHeight, 0))
        .Add(Meshes.Cylinder(0.035f, 0.12f, 10), Steel.Darker(0.2f), new(0, 0.62f, -0.42f), new(0, 0, 90))
        .Add(Meshes.Cylinder(0.09f, 0.7f, 12), Palette.Violet, new(0, BladeHeight + 0.4f, 0))
        .Add(Meshes.Sphere(0.14f, 12), Palette.Coral, new(0, BladeHeight + 0.8f, 0))
        .Build();

    /// <summary>A wooden crate of whole foods, waiting for the belt, standing on the origin.</summary>
    public static readonly Mesh Crate = new MeshBuilder()
        .Add(Meshes.Box(1.6f, 0.9f, 1.1f, 0.06f), Wood, new(0, 0.45f, 0))
        .AddPair(Meshes.Box(1.64f, 0.14f, 0.06f, 0.02f), Wood.Darker(0.2f), new(0, 0.3f, 0.55f))
        .AddPair(Meshes.Box(1.64f, 0.14f, 0.06f, 0.02f), Wood.Darker(0.2f), new(0, 0.68f, 0.55f))
        .Add(Meshes.Capsule(Food.Sausage.Radius, 1.2f, 12), Food.Sausage.Skin, new(-0.2f, 0.95f, -0.2f), new(0, 20, 90))
        .Add(Meshes.Capsule(Food.Cucumber.Radius, 1.3f, 12), Food.Cucumber.Skin, new(0.15f, 1.0f, 0.15f), new(0, -15, 90))
        .Add(Meshes.Cone(Food.Carrot.Radius, 1, 12), Food.Carrot.Skin, new(0.1f, 1.12f, -0.25f), new(0, 40, -80))
        .Build();

    /// <summary>The gleam along the edge, lit while the knife comes down.</summary>
    public static readonly Mesh Edge = Meshes.Box(0.07f, 0.05f, BladeWidth * 1.01f, 0.01f);

    /// <summary>Streaks over the blade, which tell that it is coming down.</summary>
    public static readonly Mesh Streaks = new MeshBuilder()
        .Add(Meshes.Box(0.02f, 0.7f, 0.05f, 0), Color.White, new(0, 1.6f, -0.35f))
        .Add(Meshes.Box(0.02f, 0.9f, 0.05f, 0), Color.White, new(0, 1.75f, 0.05f))
        .Add(Meshes.Box(0.02f, 0.6f, 0.05f, 0), Color.White, new(0, 1.55f, 0.42f))
        .Build();

    /// <summary>An upright of the knife's frame.</summary>
    public static Mesh Post(float height) => Made.Get(("post", height), () => new MeshBuilder()
        .Add(Meshes.Box(0.22f, height, 0.22f, 0.06f), Palette.Violet.Lighter(0.1f), new(0, height / 2, 0))
        .Add(Meshes.Box(0.3f, 0.12f, 0.3f, 0.04f), Palette.Violet.Darker(0.2f), new(0, 0.06f, 0))
        .Build());

    /// <summary>A belt of a length along x, its top surface at the origin's height.</summary>
    public static Mesh Conveyor(float length, float width) => Made.Get(("belt", length, width), () => new MeshBuilder()
        .Add(Meshes.Box(length, 0.3f, width, 0.1f), Belt, new(0, -0.15f, 0))
        .AddPair(Meshes.Box(length + 0.1f, 0.16f, 0.1f, 0.04f), Palette.Gold, new(0, -0.08f, width / 2 + 0.04f))
        .AddPair(Meshes.Cylinder(0.2f, width + 0.05f, 16), Palette.Slate, new(length / 2 - 0.05f, -0.17f, 0), new(90, 0, 0))
        .Build());

    /// <summary>The stripes across the belt, which show it moving.</summary>
    public static readonly Mesh Stripe = Meshes.Box(0.06f, 0.01f, 0.96f, 0);

    public static readonly Mesh Leg = Meshes.Box(0.2f, 1, 0.2f, 0.05f);

    /// <summary>A pan: a shallow dish on a short stem, its rim about the origin's height.</summary>
    public static readonly Mesh Pan = new MeshBuilder()
        .Add(Meshes.Lathe([new(0, -0.16f), new(PanRadius * 0.7f, -0.16f), new(PanRadius, 0.02f), new(PanRadius * 0.96f, 0.05f),
            new(PanRadius * 0.72f, -0.1f), new(0, -0.1f)], 28), Brass)
        .Add(Meshes.Cylinder(0.2f, 0.14f, 16), Brass.Darker(0.2f), new(0, -0.22f, 0))
        .Build();

    /// <summary>The weights on the far pan.</summary>
    public static readonly Mesh Weights = new MeshBuilder()
        .Add(Meshes.Cylinder(0.3f, 0.3f, 16), Iron, new(-0.22f, 0.05f, 0))
        .Add(Meshes.Sphere(0.08f, 8), Iron.Darker(0.15f), new(-0.22f, 0.24f, 0))
        .Add(Meshes.Cylinder(0.22f, 0.22f, 16), Iron.Lighter(0.1f), new(0.3f, 0.01f, 0.1f))
        .Add(Meshes.Sphere(0.06f, 8), Iron.Darker(0.15f), new(0.3f, 0.15f, 0.1f))
        .Build();

    /// <summary>The beam, along z, with its pivot's knob in the middle.</summary>
    public static Mesh Beam(float length) => Made.Get(("beam", length), () => new MeshBuilder()
        .Add(Meshes.Box(0.16f, 0.16f, length, 0.05f), Palette.Coral)
        .Add(Meshes.Cylinder(0.18f, 0.3f, 16), Brass, turn: new(0, 0, 90))
        .AddPair(Meshes.Sphere(0.12f, 10), Brass, new(0, 0, length / 2))
        .Build());

    /// <summary>The pillar and foot of the scale, standing on the origin.</summary>
    public static Mesh Stand(float height) => Made.Get(("stand", height), () => new MeshBuilder()
        .Add(Meshes.Cylinder(0.9f, 0.3f, 24), Palette.Coral.Darker(0.15f), new(0, 0.15f, 0))
        .Add(Meshes.Cylinder(0.16f, height, 14), Palette.Coral, new(0, height / 2, 0))
        .Build());

    /// <summary>The head that carries the dial, its face in the x-y plane facing −z.</summary>
    public static readonly Mesh Head = new MeshBuilder()
        .Add(Meshes.Cylinder(DialRadius + 0.12f, 0.3f, 28), Palette.Coral, new(0, 0, 0.16f), new(90, 0, 0))
        .Add(Meshes.Torus(DialRadius + 0.06f, 0.08f, 28), Color.White, new(0, 0, 0.01f), new(90, 0, 0))
        .Build();

    /// <summary>The kitchen floor: large tiles in two shades, its top at the origin's height.</summary>
    public static readonly Mesh Floor = Tiles();

    static Mesh Tiles()
    {
        const float Size = 3;
        const int Across = 12;
        var floor = new MeshBuilder().Add(Meshes.Box(FloorSize, 0.4f, FloorSize, 0), Tile, new(0, -0.21f, 0));
        for (int i = 0; i < Across; i++)
            for (int j = (i + 1) % 2; j < Across; j += 2)
                floor.Add(Meshes.Box(Size, 0.02f, Size, 0), Tile.Lighter(0.3f), new((i - Across / 2 + 0.5f) * Size, -0.01f, (j - Across / 2 + 0.5f) * Size));
        return floor.Build();
    }

    /// <summary>
    /// The dial's face: a white disc with a green track up to the limit and a red one past it. The needle's angle
    /// runs anticlockwise from the right, and the drawing's clockwise, so each mark's angle is turned about.
    /// </summary>
    public static readonly Drawing Dial = new(200, 200, pen =>
    {
        pen.Fill(Shape.Circle(100, 100, 98), Palette.Cream);
        float safe = -scr_zo_arrowPivot.AngleFor(0), limit = -scr_zo_arrowPivot.AngleFor(scr_zo_con.MostMass);
        float last = -scr_zo_arrowPivot.AngleFor(DialTop);
        pen.Stroke(Shape.Arc(100, 100, 80, safe, limit - safe), Palette.Leaf, 16);
        pen.Stroke(Shape.Arc(100, 100, 80, limit, last - limit), Palette.Coral, 16);
        for (int mass = 0; mass <= DialTop; mass += 250)
        {
            float degrees = scr_zo_arrowPivot.AngleFor(mass) * Maths.DegToRad;
            var along = new Vector2(MathF.Cos(degrees), -MathF.Sin(degrees));
            float inner = mass % 500 == 0 ? 56 : 64;
            var from = new Vector2(100, 100) + along * inner;
            var to = new Vector2(100, 100) + along * 72;
            pen.Stroke(Shape.Polygon(from, to), Palette.Ink, mass % 500 == 0 ? 6 : 3);
        }
        pen.Fill(Shape.Circle(100, 100, 12), Palette.Ink);
    });

    /// <summary>The highest mass on the dial.</summary>
    public const int DialTop = 2250;

    /// <summary>The needle, pointing along +x from its pivot at the drawing's left middle.</summary>
    public static readonly Drawing Needle = new(120, 24, pen => pen
        .Outlined(Shape.Polygon(new(4, 6), new(116, 12), new(4, 18)), Palette.Coral, 2)
        .Fill(Shape.Circle(12, 12, 10), Palette.Ink));

    public static readonly Drawing Icon = new(100, 100, pen => pen
        .Toy(Shape.Rect(12, 70, 76, 16, 8), Brass)
        .Toy(Shape.Rect(44, 10, 14, 26, 6), Palette.Violet)
        .Toy(Shape.Rect(24, 32, 54, 30, 6), Steel)
        .Toy(Shape.Circle(30, 64, 12), Food.Sausage.Skin));
}
