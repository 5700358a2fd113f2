namespace PocketArcade.Kit;

/// <summary>
/// A jointed toy person, one unit tall, standing on its origin and facing +z:
/// <c>new Figure { Shirt = Palette.Coral }.Build("model")</c>.
/// Its animator plays <see cref="FigureClips"/>. With a <see cref="RagdollMass"/> each limb also has a kinematic body,
/// a collider that is switched off and a joint, and the figure a <see cref="RagdollRig"/> that lets them fall.
/// A <see cref="Jointed"/> figure bends at the elbows, knees and neck too, each half a limb of its own.
/// Every limb's mesh has the same material slots, shirt, trousers, skin and hair, then the ink of the face and shoes;
/// <see cref="Paint"/> recolours them on the whole figure.
/// </summary>
public sealed record Figure
{
    public const string Torso = "torso";
    public const string Head = "torso/head";
    public const string LeftArm = "torso/leftArm";
    public const string RightArm = "torso/rightArm";
    public const string LeftLeg = "torso/leftLeg";
    public const string RightLeg = "torso/rightLeg";

    /// <summary>The hips, where a ragdoll's weight is: the torso, which is one piece from the seat to the shoulders.</summary>
    public const string Hips = Torso;

    /// <summary>The middle of the head, for hats and helmets. In a jointed figure the head itself, which nods there.</summary>
    public const string Skull = Head + "/skull";

    /// <summary>The lower halves of the limbs, which bend in a jointed figure and are empty nodes in another.</summary>
    public const string LeftForearm = LeftArm + "/forearm", RightForearm = RightArm + "/forearm";

    public const string LeftShin = LeftLeg + "/shin", RightShin = RightLeg + "/shin";

    /// <summary>Empty nodes in the hands, for tools.</summary>
    public const string LeftHand = LeftForearm + "/hand", RightHand = RightForearm + "/hand";

    public const float HeadRadius = 0.21f;

    /// <summary>The material slots of every limb.</summary>
    public const int ShirtSlot = 0, TrousersSlot = 1, SkinSlot = 2, HairSlot = 3, InkSlot = 4;

    const float HipHeight = 0.29f;
    const float TorsoHeight = 0.33f;
    const float ArmLength = 0.24f;
    const float SkullHeight = 0.18f;

    // Enough drag that a pile of limbs comes to rest instead of creeping.
    const float LimbDamping = 0.3f, LimbSpinDamping = 2;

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

    /// <summary>Arms, legs and head in two pieces each, which bend at the elbow, knee and neck.</summary>
    public bool Jointed { get; init; }

    /// <summary>
    /// A jointed figure's ragdoll of six limbs, as a whole figure's is: its elbows, knees and neck keep the bend that they
    /// had when it went limp. For figures so small on the screen that those bends never show, in a crowd, where each limb
    /// of every ragdoll is one more for the solver to pair with every limb near it.
    /// </summary>
    public bool StiffBends { get; init; }

    /// <summary>
    /// Sets the material slots of every limb of a built figure, from the first: <c>Figure.Paint(model, Color.Black,
    /// Color.Grey)</c> makes the shirt black and the trousers grey. Clothes added to the figure are left alone.
    /// </summary>
    public static void Paint(Node figure, params ReadOnlySpan<Color> materials)
    {
        foreach (string limb in Limbs)
        {
            if (figure.FindChild(limb)?.Find<MeshRenderer>() is not { } renderer)
                continue;
            for (int slot = 0; slot < materials.Length && slot < renderer.Materials.Length; slot++)
                renderer.Materials[slot] = materials[slot];
        }
    }

    static readonly string[] Limbs =
        [Torso, Head, Skull, LeftArm, RightArm, LeftForearm, RightForearm, LeftLeg, RightLeg, LeftShin, RightShin];

    /// <param name="extraClips">More states; one with the name of a standard state replaces it.</param>
    public Node Build(string name, params Clip[] extraClips)
    {
        var figure = new Node(name);
        var torso = Dress(figure.Add(Torso).At(0, HipHeight), TorsoMesh());
        var head = torso.Add("head").At(0, TorsoHeight - 0.02f);
        var skull = head.Add("skull").At(0, SkullHeight);
        Dress(Jointed ? skull : head, HeadMesh(Hair.A > 0, Angry, Jointed));
        foreach (var (prefix, side) in (ReadOnlySpan<(string, int)>)[("left", -1), ("right", 1)])
        {
            var arm = torso.Add(prefix + "Arm").At(0.17f * side, TorsoHeight - 0.06f).Turned(14 * side);
            var forearm = arm.Add("forearm").At(0, -ArmLength / 2);
            forearm.Add("hand").At(0, -ArmLength / 2);
            var leg = torso.Add(prefix + "Leg").At(0.08f * side, 0.02f);
            var shin = leg.Add("shin").At(0, -HipHeight / 2);
            if (Jointed)
            {
                Dress(arm, UpperArmMesh());
                Dress(forearm, ForearmMesh());
                Dress(leg, ThighMesh());
                Dress(shin, ShinMesh());
            }
            else
            {
                Dress(arm, ArmMesh());
                Dress(leg, LegMesh());
            }
        }

        if (RagdollMass > 0)
            Rig(figure);
        figure.Add(new Animator([.. extraClips.Concat(FigureClips.All).DistinctBy(clip =>
            clip.Name)]) { Idle = FigureClips.Idle, BlendSeconds = 0.12f });
        return figure;
    }

    Node Dress(Node limb, Mesh mesh)
    {
        limb.AddMesh(mesh).Materials = [Shirt, Trousers, Skin, Hair, Color.White];
        return limb;
    }

    void Rig(Node figure)
    {
        bool bends = Jointed && !StiffBends;
        var torso = AddLimb(Torso, bends ? 0.36f : 0.4f,
            new CapsuleCollider { Radius = 0.15f, Height = TorsoHeight + 0.04f, Center = new(0, TorsoHeight / 2, 0) });
        if (bends)
            RigJointed(torso, AddLimb);
        else
            RigWhole(torso, AddLimb);
        figure.Add(new RagdollRig());

        Body AddLimb(string path, float share, Collider collider)
        {
            collider.Enabled = false;
            return figure.Child(path).With(collider)
                .Add(new Body
                {
                    Mass = RagdollMass * share, IsKinematic = true, Damping = LimbDamping, AngularDamping = LimbSpinDamping, Group = figure,
                });
        }
    }

    static void RigWhole(Body torso, Func<string, float, Collider, Body> addLimb)
    {
        Join(addLimb(Head, 0.16f, new SphereCollider { Radius = HeadRadius, Center = new(0, SkullHeight, 0) }), torso, 30);
        foreach (string arm in (string[])[LeftArm, RightArm])
            Join(addLimb(arm, 0.1f, Hanging(0.065f, ArmLength + 0.06f)), torso, 100);
        foreach (string leg in (string[])[LeftLeg, RightLeg])
            Join(addLimb(leg, 0.12f, Hanging(0.065f, HipHeight)), torso, 60);
    }

    // The neck is a short piece inside the head, so that the head both leans and nods.
    static void RigJointed(Body torso, Func<string, float, Collider, Body> addLimb)
    {
        var neck = addLimb(Head, 0.08f, new SphereCollider { Radius = 0.08f, Center = new(0, 0.08f, 0) });
        Join(neck, torso, 25);
        Join(addLimb(Skull, 0.1f, new SphereCollider { Radius = HeadRadius }), neck, 30);
        foreach (var (arm, forearm) in (ReadOnlySpan<(string, string)>)[(LeftArm, LeftForearm), (RightArm, RightForearm)])
        {
            var upper = addLimb(arm, 0.045f, Hanging(0.06f, ArmLength / 2 + 0.04f));
            Join(upper, torso, 100);
            Bend(addLimb(forearm, 0.045f, Hanging(0.055f, ArmLength / 2 + 0.06f)), upper, back: 5, forward: 130);
        }
        foreach (var (leg, shin) in (ReadOnlySpan<(string, string)>)[(LeftLeg, LeftShin), (RightLeg, RightShin)])
        {
            var thigh = addLimb(leg, 0.08f, Hanging(0.07f, HipHeight / 2 + 0.03f));
            Join(thigh, torso, 60);
            Bend(addLimb(shin, 0.06f, Hanging(0.066f, HipHeight / 2 + 0.02f)), thigh, back: 120, forward: 5);
        }
    }

    static void Join(Body limb, Body to, float swing) => limb.Node.Add(new Joint { Other = to, Swing = swing });

    // Elbows and knees are hinges about the limb's own x, which is across the body, and bend one way from straight:
    // a turn about +x swings the lower half back.
    static void Bend(Body limb, Body to, float back, float forward) => limb.Node.Add(
        new Joint { Other = to, IsHinge = true, Axis = Vector3.Right, Twist = back, TwistBack = forward, FromRest = true });

    static CapsuleCollider Hanging(float radius, float length) =>
        new() { Radius = radius, Height = length, Center = new(0, -length / 2, 0) };

    // The meshes are white in their slots and ink in the last, so that every figure shares them. Each has coarser
    // stand-ins with fewer sides to its curves, for when it is small on the screen.
    static readonly int[] LimbSides = [6, 5, 4], TorsoSides = [10, 8], HeadSides = [12, 10, 8];

    // A stand-in is drawn while its outline lies within this many pixels of the full mesh's.
    const float UnseenPixels = 0.25f;

    static Mesh TorsoMesh() => Made.Get("torso", () => Detailed(sides => new MeshBuilder()
        .Add(Meshes.Lathe([new(0.165f, 0.07f), new(0.17f, 0.16f), new(0.14f, 0.28f), new(0, TorsoHeight + 0.02f)], sides),
        Color.White, scale: new(1, 1, 0.85f))
        .NextSlot()
        .Add(Meshes.Lathe([new(0, -0.04f), new(0.13f, -0.02f), new(0.165f, 0.07f)], sides), Color.White, scale: new(1, 1, 0.85f))
        .NextSlot().NextSlot().NextSlot()
        .Build(), 0.17f, TorsoSides));

    static Mesh ArmMesh() => Made.Get("arm", () => Detailed(sides => new MeshBuilder()
        .Add(Meshes.Capsule(0.055f, ArmLength, sides), Color.White, new(0, 0.03f - ArmLength / 2, 0))
        .NextSlot().NextSlot()
        .Add(Meshes.Sphere(0.062f, sides), Color.White, new(0, -ArmLength + 0.02f, 0))
        .NextSlot().NextSlot()
        .Build(), 0.062f, LimbSides));

    static Mesh LegMesh() => Made.Get("leg", () => Detailed(sides => new MeshBuilder()
        .NextSlot()
        .Add(Meshes.Capsule(0.068f, HipHeight, sides), Color.White, new(0, -HipHeight / 2 + 0.02f, 0))
        .NextSlot().NextSlot().NextSlot()
        .Add(Meshes.Sphere(0.08f, sides), Palette.Ink, new(0, -HipHeight + 0.03f, 0.03f), scale: new(1, 0.65f, 1.35f))
        .Build(), 0.08f, LimbSides));

    static Mesh UpperArmMesh() => Made.Get("upper arm", () => Detailed(sides => new MeshBuilder()
        .Add(Meshes.Capsule(0.055f, ArmLength / 2 + 0.05f, sides), Color.White, new(0, 0.03f - (ArmLength / 2 + 0.05f) / 2, 0))
        .NextSlot().NextSlot().NextSlot().NextSlot()
        .Build(), 0.055f, LimbSides));

    static Mesh ForearmMesh() => Made.Get("forearm", () => Detailed(sides => new MeshBuilder()
        .Add(Meshes.Capsule(0.053f, ArmLength / 2 + 0.03f, sides), Color.White, new(0, 0.03f - (ArmLength / 2 + 0.03f) / 2, 0))
        .NextSlot().NextSlot()
        .Add(Meshes.Sphere(0.062f, sides), Color.White, new(0, -ArmLength / 2 + 0.02f, 0))
        .NextSlot().NextSlot()
        .Build(), 0.062f, LimbSides));

    static Mesh ThighMesh() => Made.Get("thigh", () => Detailed(sides => new MeshBuilder()
        .NextSlot()
        .Add(Meshes.Capsule(0.068f, HipHeight / 2 + 0.06f, sides), Color.White, new(0, 0.02f - (HipHeight / 2 + 0.06f) / 2, 0))
        .NextSlot().NextSlot().NextSlot()
        .Build(), 0.068f, LimbSides));

    static Mesh ShinMesh() => Made.Get("shin", () => Detailed(sides => new MeshBuilder()
        .NextSlot()
        .Add(Meshes.Capsule(0.066f, HipHeight / 2 + 0.04f, sides), Color.White, new(0, 0.03f - (HipHeight / 2 + 0.04f) / 2, 0))
        .NextSlot().NextSlot().NextSlot()
        .Add(Meshes.Sphere(0.08f, sides), Palette.Ink, new(0, -HipHeight / 2 + 0.03f, 0.03f), scale: new(1, 0.65f, 1.35f))
        .Build(), 0.08f, LimbSides));

    static Mesh HeadMesh(bool hair, bool angry, bool jointed) => Made.Get(("head", hair, angry, jointed), () => Detailed(sides =>
    {
        var middle = jointed ? Vector3.Zero : new Vector3(0, SkullHeight, 0);
        var dot = Meshes.Sphere(1, sides < 10 ? 4 : 6);
        Vector3[] mouth = [.. Outlines.Arc(new(0, angry ? -0.13f : -0.04f), 0.05f, angry
            ? 40 : 215, angry ? 140 : 325, 3).Select(point => point.WithZ(0.19f))];
        var head = new MeshBuilder().NextSlot().NextSlot().Add(Meshes.Sphere(HeadRadius, sides), Color.White, middle).NextSlot();
        if (hair)
            head.Add(Meshes.Lathe([new(0.15f, 0), .. Outlines.Arc(Vector2.Zero, HeadRadius + 0.02f, 0, 90, 3)], sides),
                Color.White, middle, new(-32, 0, 0));
        head.NextSlot()
            .AddPair(dot, Palette.Ink, middle + new Vector3(0.075f, 0.01f, 0.185f), scale: new(0.03f, 0.042f, 0.02f))
            .Add(Meshes.Tube(mouth, 0.011f, 3), Palette.Ink, middle);
        if (angry)
            head.AddPair(
                Meshes.Box(0.085f, 0.022f, 0.03f, 0), Palette.Ink, middle + new Vector3(0.07f, 0.065f, 0.18f), new(0, 15, 24));
        return head.Build();
    }, HeadRadius, HeadSides));

    // Each stand-in, from the coarsest up, is drawn while its curve of this radius is so small on the screen that the
    // outline of a curve cut into fewer sides lies within UnseenPixels of the full mesh's.
    static Mesh Detailed(Func<int, Mesh> build, float curve, int[] sides)
    {
        var full = build(sides[0]);
        float pixelsPerCurve = full.Bounds.Size.Length() / curve;
        var mesh = build(sides[^1]);
        for (int level = sides.Length - 1; level > 0; level--)
        {
            float moved = MathF.Cos(MathF.PI / sides[0]) - MathF.Cos(MathF.PI / sides[level]);
            mesh = (level == 1 ? full : build(sides[level - 1])).WithDistant(mesh, pixelsPerCurve * UnseenPixels / moved);
        }
        return mesh;
    }
}
