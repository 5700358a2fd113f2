/*
 * Assembles the blender under one root node, with a hidden set of shards beside the whole jar. The
 * order in the constructor matters: the controller takes the juice model and the verdicts, and the
 * glass behaviour takes the juice model and the fittings, so these come first. Callers use the
 * properties to wire up the rest of the scene. NewController also serves AnswerLevel, which has a
 * controller but no blender.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Builds the blender, whole and broken, with its juice and the level's controller.</summary>
sealed class Blender
{
    /// <summary>
    /// Where the upright walls give way to the slopes that lead down to the blades.
    /// </summary>
    const float Shoulder = -5;
    const float ThroatHalfWidth = 1.2f;
    const float Ceiling = 7;
    const int Shards = 16;

    /// <summary>
    /// The blades take fruit anywhere low in the jar, up its slopes too, so that none rocks to and fro there and holds
    /// up the verdict.
    /// </summary>
    static readonly Vector2 BladesReach = new(6.2f, 2.3f);

    /// <summary>
    /// The verdicts and the dazed face among the shards both use this spot, so the face stays in
    /// place when the jar breaks.
    /// </summary>
    static readonly Vector2 FaceAt = new(0, -7.55f);

    /// <param name="goal">The juice that the dotted line marks.</param>
    public Blender(Scene scene, Node con, float goal)
    {
        var root = scene.Add("blender");
        root.Add("base").At(0, -6.78f).Showing(BlenderArt.Base(Theme.Of(scene).Accent), Orders.Base);
        // Spans 40 units, far beyond the handle at x = 5, so that what scatters sideways still
        // lands on it.
        root.Add("drain").Tagged(Tags.Drain).At(0, Layout.CounterTop).With(Layout.Sensor(40, 0.4f));
        var juice = root.Add("juice").At(0, Layout.JarFloor);
        Fittings = root.Add("fittings");
        Verdicts = new(scene, FaceAt);
        Controller = con.Add(NewController(AddJuice(juice), Verdicts));
        // The shards and their face start hidden, so the scene opens with the jar whole.
        AddShards(root.Add("glass").Hidden());
        Glass = AddBreakable(root, juice, goal, Fittings);
    }

    public scr_vux2_con Controller { get; }

    public scr_vux2_blenderGlass Glass { get; }

    public Verdicts Verdicts { get; }

    /// <summary>The parent of everything that stands in the jar, and goes with it.</summary>
    public Node Fittings { get; }

    /// <param name="juice">The juice's picture, a child of its pivot.</param>
    public static scr_vux2_con NewController(Node juice, Verdicts verdicts) => new()
    {
        juicePivot = juice.Parent!,
        juice_model = juice,
        small_color = FruitArt.RedJuice,
        big_color = FruitArt.BlueJuice,
        confetti = verdicts.Confetti,
        shockwave = verdicts.Shockwave,
        nice = verdicts.Nice,
        win_face = verdicts.WinFace,
        loose_face = verdicts.LoseFace,
        try_again = verdicts.TryAgain,
        loose_conf = verdicts.Gloom,
        max_scenes = Progress.LastLevel,
    };

    /// <summary>Everything that a bomb shatters, hides or sets free.</summary>
    static scr_vux2_blenderGlass AddBreakable(Node root, Node juice, float goal, Node fittings) =>
        root.Add(new scr_vux2_blenderGlass
        {
            jar = AddJar(root),
            handle = root.Add("handle").At(5, 0.6f).Showing(BlenderArt.Handle, Orders.Glass - 1)
                .With(new MeshCollider { Mesh = Meshes.Box(0.6f, 5.2f, 0.6f, 0), Enabled = false }),
            blades = AddBlades(root),
            axel = root.Add("axel").At(0, Layout.JarFloor + 0.2f).Showing(BlenderArt.Axle, Orders.Base - 1).With(Spinner()),
            cap = AddStump(root, -1),
            cap2 = AddStump(root, 1),
            cap3 = root.Add("rim").At(-0.22f, Layout.JarTop).Showing(BlenderArt.Rim, Orders.Prop),
            juice = juice,
            pushSphere = root.Add("pushSphere").Hidden().At(0, Layout.JarFloor - 1.6f).With(new SphereCollider { Radius = 1.8f }),
            dotted_line = AddGoalLine(root, goal),
            other1 = fittings,
        });

    /// <summary>
    /// Makes a new Rotate on each call, because the axle and the blades each need one of their own.
    /// </summary>
    static Rotate Spinner() => new() { eulerAngles = new(0, 17, 0) };

    static Node AddJar(Node root)
    {
        const float Half = Layout.JarHalfWidth;
        var jar = root.Add("jar");
        jar.Add("picture").At(0, -0.4f).Showing(BlenderArt.Jar, Orders.Glass);
        // The upright walls run from y = 8 down to -6, one unit past both the ceiling and the top
        // of the slopes. The overlap leaves no gap at the corners for fruit to slip through.
        jar.Add(Layout.Wall(new(-Half, Ceiling + 1), new(-Half, Shoulder - 1)));
        // The two slopes narrow the jar to an opening 2.4 wide at the floor, so that fruit rolls
        // towards the blades.
        jar.Add(Layout.Wall(new(-Half, Shoulder), new(-ThroatHalfWidth, Layout.JarFloor)));
        jar.Add(Layout.Wall(new(ThroatHalfWidth, Layout.JarFloor), new(Half, Shoulder)));
        jar.Add(Layout.Wall(new(Half, Shoulder - 1), new(Half, Ceiling + 1)));
        // Lies at y = 7, above the mouths of the pipes, so fruit enters below it and what is
        // thrown upwards stays in the jar.
        jar.Add(Layout.Wall(new(Half, Ceiling), new(-Half, Ceiling)));
        return jar;
    }

    static Node AddBlades(Node root)
    {
        // The sensor sits on the parent and only the cross below it spins, so the area that takes
        // fruit stays still.
        var blades = root.Add("blades").Tagged(Tags.Blades).At(0, Layout.JarFloor)
            .With(Layout.Sensor(BladesReach.X, BladesReach.Y));
        var cross = blades.Add("cross").At(0, 0.5f).With(Spinner()).Showing(BlenderArt.Blades, Orders.Base - 2);
        // A child of the spinning cross at a right angle to it, so the two turn together and one
        // shows broad while the other is edge-on.
        cross.Add("second").Turned(0, 90, 0).Showing(BlenderArt.Blades, Orders.Base - 2);
        return blades;
    }

    static Node AddJuice(Node juice)
    {
        const float Height = Layout.UnitFillHeight;
        // The pivot starts with no height, so the jar looks empty. The model's centre is half its
        // height above the pivot, which makes the juice grow upwards from the jar floor when the
        // pivot is scaled, not outwards from its middle.
        var model = juice.Add("juicePivot").Scaled(1, 0).Add("juice_model").At(0, Height / 2);
        model.AddSprite(BlenderArt.Juice, new Vector2(2 * Layout.JarHalfWidth, Height), order: Orders.Juice);
        // Hangs beside the pivot, not under it, or the pivot's scale would squash the waves and
        // bubbles as well.
        var surface = juice.Add("surface");

        // What the juice reaches hangs below its surface and rides with it, a jar deep: a trigger that grew with the
        // juice would be made anew on every frame of a pour.
        surface.Add("reach").At(0, -Height / 2).OnLayer(Layout.AsideLayer)
            .With(new Body { IsKinematic = true }, Layout.Sensor(2 * Layout.JarHalfWidth, Height), new scr_vux2_juice());
        surface.Add("bubbles").At(0, -1.1f).AddEffect(Bursts.Bubbles, Orders.Juice + 3);
        // Foam and wave use the same picture. The foam is mirrored and sloshes in 1.3 seconds
        // against 0.9, so the two don't move in step.
        surface.Add(new JuiceSurface
        {
            UnitHeight = Height,
            Foam = AddWave(surface.Add("foam").At(0, 0.16f).Scaled(-1, 1), Orders.Juice + 1, seconds: 1.3f),
            Wave = AddWave(surface.Add("wave"), Orders.Juice + 2, seconds: 0.9f),
            Splash = juice.Add("splash").At(0, 0.3f).AddEffect(Bursts.Splash, Orders.Ball + 1),
        });
        return model;
    }

    /// <summary>
    /// The last scale equals the first, so the loop repeats without a jump.
    /// </summary>
    static Renderer AddWave(Node wave, int order, float seconds) =>
        wave.Showing(BlenderArt.Wave, order).AddAnimator(Clip.Loop("slosh", seconds).ScaleY([1.2f, 0.6f, 1.2f])).Get<Renderer>();

    static Node AddGoalLine(Node root, float goal)
    {
        var line = root.Add("dotted_line").At(0, Layout.HeightOf(goal)).Showing(BlenderArt.DottedLine(880), Orders.Line);
        line.Add("star").At(-4.85f, 0).AddSprite(Icons.Star, 0.85f, order: Orders.Prop);
        return line;
    }

    static Node AddStump(Node root, int side)
    {
        // A side of -1 or 1 mirrors both place and tilt: x = -4.4 or 4.4, at y = -5 + 0.7 = -4.3.
        var stump = root.Add("cap").At(side * 4.4f, Shoulder + 0.7f, -0.5f).Turned(side * 6);
        // Switches off the renderer that AddMesh returns, not the node, so the stump exists but
        // isn't drawn.
        stump.AddMesh(Meshes.Cone(0.3f, 1.4f, 4), Palette.Sky.Lighter(0.7f)).Enabled = false;
        return stump;
    }

    static void AddShards(Node glass)
    {
        glass.Add("face").At(FaceAt).Showing(FaceArt.OnPanel(FaceArt.Dazed), Orders.Base + 3);
        for (int i = 0; i < Shards; i++)
        {
            // Whole-number division gives the row and the remainder the column: 16 shards make a
            // grid of four by four from (-3.45, -3.4) to (3.45, 3.8). Steps of 83 degrees keep
            // neighbours from lying alike.
            glass.Add("shard").At(i % 4 * 2.3f - 3.45f, i / 4 * 2.4f - 3.4f).Turned(i * 83).OnLayer(Layout.AsideLayer)
                .With(new Body { Mass = 5, Locks = Layout.InPlane }, new BoxCollider { Size = new(0.7f, 1.2f, 0.5f) })
                .With(new scr_vux2_blenderGlass_part())
                .Showing(BlenderArt.Shard, Orders.Base - 1);
        }
    }
}
