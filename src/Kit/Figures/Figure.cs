namespace PocketArcade.Kit;

/// <summary>
/// A jointed toy person, one unit tall, standing on its origin and facing +z:
/// <c>new Figure { Shirt = Palette.Coral }.Build("model")</c>.
/// Its animator plays <see cref="FigureClips"/>. Every limb's mesh has the same material slots, shirt, trousers, skin and
/// hair, then the ink of the face and shoes; <see cref="Paint"/> recolours them on the whole figure. With a <see cref="RagdollMass"/> each limb also has a kinematic body,
/// a collider that is switched off and a joint, ready for <see cref="Ragdoll.GoLimp"/>.
/// </summary>
public sealed record Figure
{
    public const string Torso = "torso";
    public const string Head = "torso/head";
    public const string LeftArm = "torso/leftArm";
    public const string RightArm = "torso/rightArm";
    public const string LeftLeg = "torso/leftLeg";
    public const string RightLeg = "torso/rightLeg";

    /// <summary>An empty node in the middle of the head, for hats and helmets.</summary>
    public const string Skull = Head + "/skull";

    /// <summary>Empty nodes in the hands, for tools.</summary>
    public const string LeftHand = LeftArm + "/hand", RightHand = RightArm + "/hand";

    public const float HeadRadius = 0.21f;

    /// <summary>The material slots of every limb.</summary>
    public const int ShirtSlot = 0, TrousersSlot = 1, SkinSlot = 2, HairSlot = 3, InkSlot = 4;

    const float HipHeight = 0.29f;
    const float TorsoHeight = 0.33f;
    const float ArmLength = 0.24f;
    const float SkullHeight = 0.18f;

    static readonly Memo<Mesh> Made = new();

    public Color Skin { get; init; } = Color.Hex(0xFFCFA6);
    public Color Shirt { get; init; } = Palette.Sky;
    public Color Trousers { get; init; } = Palette.Violet.Darker();

    /// <summary>None while its alpha is 0, as under a helmet.</summary>
    public Color Hair { get; init; } = Color.Hex(0x7A4A35);

    /// <summary>Frowns instead of smiling.</summary>
    public bool Angry { get; init; }

    /// <summary>The mass of all the limbs together; 0 for a figure that never falls.</summary>
    public float RagdollMass { get; init; }

    /// <summary>
    /// Sets the material slots of every limb of a built figure, from the first: <c>Figure.Paint(model, Color.Black,
    /// Color.Grey)</c> makes the shirt black and the trousers grey. Clothes added to the figure are left alone.
    /// </summary>
    public static void Paint(Node figure, params ReadOnlySpan<Color> materials)
    {
        foreach (string limb in (ReadOnlySpan<string>)[Torso, Head, LeftArm, RightArm, LeftLeg, RightLeg])
        {
            var renderer = figure.Child(limb).Get<MeshRenderer>();
            for (int slot = 0; slot < materials.Length && slot < renderer.Materials.Length; slot++)
                renderer.Materials[slot] = materials[slot];
        }
    }

    /// <param name="extraClips">More states; one with the name of a standard state replaces it.</param>
    public Node Build(string name, params Clip[] extraClips)
    {
        var figure = new Node(name);
        var torso = AddLimb(figure.Add(Torso).At(0, HipHeight), TorsoMesh());
        var head = AddLimb(torso.Add("head").At(0, TorsoHeight - 0.02f), HeadMesh(Hair.A > 0, Angry));
        head.Add("skull").At(0, SkullHeight);
        foreach (var (prefix, side) in (ReadOnlySpan<(string, int)>)[("left", -1), ("right", 1)])
        {
            var arm = AddLimb(torso.Add(prefix + "Arm").At(0.17f * side, TorsoHeight - 0.06f).Turned(14 * side), ArmMesh());
            arm.Add("hand").At(0, -ArmLength);
            AddLimb(torso.Add(prefix + "Leg").At(0.08f * side, 0.02f), LegMesh());
        }

        if (RagdollMass > 0)
            Rig(figure);
        figure.Add(new Animator([.. extraClips.Concat(FigureClips.All).DistinctBy(clip =>
            clip.Name)]) { Idle = FigureClips.Idle, BlendSeconds = 0.12f });
        return figure;
    }

    Node AddLimb(Node limb, Mesh mesh)
    {
        limb.AddMesh(mesh).Materials = [Shirt, Trousers, Skin, Hair, Color.White];
        return limb;
    }

    void Rig(Node figure)
    {
        var torso = AddLimb(Torso, 0.4f,
            new CapsuleCollider { Radius = 0.15f, Height = TorsoHeight + 0.04f, Center = new(0, TorsoHeight / 2, 0) });
        Join(AddLimb(Head, 0.16f, new SphereCollider { Radius = HeadRadius, Center = new(0, SkullHeight, 0) }), swing: 30);
        foreach (string arm in (string[])[LeftArm, RightArm])
            Join(AddLimb(arm, 0.1f, Hanging(ArmLength + 0.06f)), swing: 100);
        foreach (string leg in (string[])[LeftLeg, RightLeg])
            Join(AddLimb(leg, 0.12f, Hanging(HipHeight)), swing: 60);

        Body AddLimb(string path, float share, Collider collider)
        {
            collider.Enabled = false;
            return figure.Child(path).With(collider)
                .Add(new Body { Mass = RagdollMass * share, IsKinematic = true, AngularDamping = 1.5f, Group = figure });
        }

        void Join(Body limb, float swing) => limb.Node.Add(new Joint { Other = torso, Swing = swing });

        static CapsuleCollider Hanging(float length) =>
            new() { Radius = 0.065f, Height = length, Center = new(0, -length / 2, 0) };
    }

    // The meshes are white in their slots and ink in the last, so that every figure shares them.
    static Mesh TorsoMesh() => Made.Get("torso", () => new MeshBuilder()
        .Add(Meshes.Lathe([new(0.165f, 0.07f), new(0.17f, 0.16f), new(0.14f, 0.28f), new(0, TorsoHeight + 0.02f)], 10),
        Color.White, scale: new(1, 1, 0.85f))
        .NextSlot()
        .Add(Meshes.Lathe([new(0, -0.04f), new(0.13f, -0.02f), new(0.165f, 0.07f)], 10), Color.White, scale: new(1, 1, 0.85f))
        .NextSlot().NextSlot().NextSlot()
        .Build());

    static Mesh ArmMesh() => Made.Get("arm", () => new MeshBuilder()
        .Add(Meshes.Capsule(0.055f, ArmLength, 6), Color.White, new(0, 0.03f - ArmLength / 2, 0))
        .NextSlot().NextSlot()
        .Add(Meshes.Sphere(0.062f, 6), Color.White, new(0, -ArmLength + 0.02f, 0))
        .NextSlot().NextSlot()
        .Build());

    static Mesh LegMesh() => Made.Get("leg", () => new MeshBuilder()
        .NextSlot()
        .Add(Meshes.Capsule(0.068f, HipHeight, 6), Color.White, new(0, -HipHeight / 2 + 0.02f, 0))
        .NextSlot().NextSlot().NextSlot()
        .Add(Meshes.Sphere(0.08f, 6), Palette.Ink, new(0, -HipHeight + 0.03f, 0.03f), scale: new(1, 0.65f, 1.35f))
        .Build());

    static Mesh HeadMesh(bool hair, bool angry) => Made.Get(("head", hair, angry), () =>
    {
        var middle = new Vector3(0, SkullHeight, 0);
        var dot = Meshes.Sphere(1, 6);
        Vector3[] mouth = [.. Outlines.Arc(new(0, angry ? -0.13f : -0.04f), 0.05f, angry
            ? 40 : 215, angry ? 140 : 325, 3).Select(point => point.WithZ(0.19f))];
        var head = new MeshBuilder().NextSlot().NextSlot().Add(Meshes.Sphere(HeadRadius, 12), Color.White, middle).NextSlot();
        if (hair)
            head.Add(Meshes.Lathe([new(0.15f, 0), .. Outlines.Arc(Vector2.Zero, HeadRadius + 0.02f, 0, 90, 3)], 12),
                Color.White, middle, new(-32, 0, 0));
        head.NextSlot()
            .AddPair(dot, Palette.Ink, middle + new Vector3(0.075f, 0.01f, 0.185f), scale: new(0.03f, 0.042f, 0.02f))
            .Add(Meshes.Tube(mouth, 0.011f, 3), Palette.Ink, middle);
        if (angry)
            head.AddPair(
                Meshes.Box(0.085f, 0.022f, 0.03f, 0), Palette.Ink, middle + new Vector3(0.07f, 0.065f, 0.18f), new(0, 15, 24));
        return head.Build();
    });
}
