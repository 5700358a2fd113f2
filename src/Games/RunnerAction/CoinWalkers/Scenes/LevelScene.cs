namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// Builds one level from its row: the ground and its props, the piggy bank with its intake, and each walker at the
/// start of its path of markers, the last of which is a ring in the walker's colour.
/// </summary>
static class LevelScene
{
    const float GroundWidth = 9, GroundDepth = 16, GroundMiddle = Levels.Middle;
    const float MarkerSize = 0.24f, PadLift = 0.005f;
    const float IntakeHeight = 1.55f, PigScale = 1.15f;
    const float LessonLift = 1.7f, LessonLeftmost = -230;

    // The intake stays put for the plates to aim at; its ring hovers, and swells and turns as coins go in.
    static readonly Clip IntakeIdle = Clip.Loop("idle", 1.6f).On("ring").MoveY([0, 0.06f, 0]);

    static readonly Clip IntakeGetting = Clip.Loop("getting", 0.3f).When(WalkerParts.Getting)
        .On("ring").Scale([1, 1.35f, 1]).TurnY([0, 60, 120]);

    static readonly Clip IntakeRests = IntakeIdle.Named("rest").When(WalkerParts.Getting, false);

    public static SceneEntry Entry(Levels.Level level) => new(level.Name, scene => Build(scene, level));

    static void Build(Scene scene, Levels.Level level)
    {
        var (stage, _) = Furniture.Build(scene, level.Sky);
        AddGround(scene, level.Ground);
        foreach (var (kind, at) in level.Props)
            AddProp(scene, kind, at);
        var (piggy, intake) = AddPiggy(scene);
        var walkers = level.Routes.Select((route, i) => AddWalker(scene, route, Levels.Shirts[i % Levels.Shirts.Length], piggy, intake))
            .ToList();
        if (level == Levels.All[0])
            AddLesson(stage, walkers[0]);
    }

    static void AddLesson(Stage stage, Node walker)
    {
        var at = stage.Camera.ToScreen(walker.Position + Vector3.Up * LessonLift).XY - Screen.Center;
        stage.Lesson("TAP A WALKER!", at: at with { X = MathF.Max(at.X, LessonLeftmost) });
    }

    static Node AddWalker(Scene scene, Levels.Route route, Color shirt, Node piggy, Node intake)
    {
        var path = route.Points.Select((point, i) => AddPoint(scene, point, i == route.Points.Length - 1, shirt)).ToArray();
        return Walkers.Walker(scene, OnGround(route.Start), shirt, path, piggy, intake);
    }

    // Points but the last are grey pads, which the walker greys itself; the last, the end, is a ring in its colour.
    static Node AddPoint(Scene scene, Vector2 at, bool last, Color color)
    {
        var point = scene.Add("point").At(OnGround(at) + Vector3.Up * PadLift);
        if (last)
            point.Add(new MeshRenderer { Mesh = WalkerArt.HomeRing, Color = color, CastsShadow = false });
        else
            point.Scaled(MarkerSize, 1, MarkerSize).Add(new MeshRenderer { Mesh = WalkerArt.Pad, CastsShadow = false });
        return point;
    }

    static (Node Piggy, Node Intake) AddPiggy(Scene scene)
    {
        var piggy = scene.Add("piggy").At(OnGround(Levels.Piggy)).With(new scr_xo_piggy());
        var body = piggy.Add("body").At(0, Levels.GroundTop - scr_xo_piggy.Height).Scaled(PigScale);
        body.AddMesh(WalkerArt.Piggy);
        body.AddBlobShadow(1.6f, 1.2f);
        var intake = scene.Add("intake").At(OnGround(Levels.Piggy) + Vector3.Up * IntakeHeight)
            .With(new Animator(IntakeIdle, IntakeGetting, IntakeRests) { Idle = IntakeIdle.Name });
        intake.Add("ring").AddMesh(WalkerArt.Intake).Emission = WalkerArt.CoinGlow;
        return (piggy, intake);
    }

    static void AddGround(Scene scene, Color color)
    {
        var ground = scene.Add("ground").Tagged("Floor").At(0, Levels.GroundTop - 0.5f, GroundMiddle);
        ground.Add(new BoxCollider { Size = new(GroundWidth, 1, GroundDepth) });
        ground.Add(new MeshRenderer { Mesh = Meshes.Box(GroundWidth, 1, GroundDepth, 0.2f), Color = color, CastsShadow = false });
    }

    static void AddProp(Scene scene, Levels.Prop kind, Vector2 at)
    {
        var mesh = kind switch
        {
            Levels.Prop.Tree => WalkerArt.Tree,
            Levels.Prop.Bush => WalkerArt.Bush,
            Levels.Prop.Coins => WalkerArt.CoinPile,
            _ => WalkerArt.Flower,
        };
        var prop = scene.Add(kind.ToString()).At(OnGround(at)).AddMesh(mesh).Node;
        if (kind is Levels.Prop.Tree or Levels.Prop.Bush)
            prop.AddBlobShadow(kind == Levels.Prop.Tree ? 1.2f : 0.9f, kind == Levels.Prop.Tree ? 1.5f : 0.4f);
    }

    static Vector3 OnGround(Vector2 at) => Levels.OnGround(at);
}
