namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// Builds the pieces of one level in the drawing plane z = 0, which the camera sees from 10 in front: about 6.5 wide and
/// 11.5 high, x from −3.2 to 3.2 and y from −5.7 to 5.7, the top 1.5 kept for the title.
/// </summary>
public sealed partial class Board
{
    const float PersonScale = 1.25f, PersonMass = 20;
    const float GoalHeight = 0.3f;

    // People stand on smooth soles, so that what leans on them pushes them along.
    const float PersonFriction = 0.2f;

    static readonly Vector3 PersonBox = new(0.42f, 1.0f, 0.4f);
    static readonly Clip StandIdle = FigureClips.Idling.SpeedFrom("spd");
    static readonly Clip Bob = Clip.Once("bob", 0.5f)
        .On("model").ScaleY([1, 0.7f, 1.15f, 1]).ScaleX([1, 1.2f, 0.9f, 1])
        .On(Tags.BotPaint).ScaleY([1, 0.7f, 1.15f, 1]).ScaleX([1, 1.2f, 0.9f, 1]);

    readonly Scene scene;
    bool starPlaced;

    internal Board(Scene scene, scr_jy_con con, DrawLineScript pen)
    {
        this.scene = scene;
        Con = con;
        Pen = pen;
    }

    public scr_jy_con Con { get; }
    public DrawLineScript Pen { get; }

    /// <summary>Whether the level has boxes, which wait for the reduced controller.</summary>
    public bool HasBoxes { get; private set; }

    public bool HasVillains { get; private set; }

    /// <summary>The height of the lowest mat, if the level has one.</summary>
    public float? LowestGoalY { get; private set; }

    /// <summary>A solid slab, turned by degrees about the view's axis.</summary>
    public Board Ledge(float x, float y, float width, float turn = 0, Color? color = null, float height = DrawArt.Thickness)
    {
        var slab = scene.Add("ledge").At(x, y).Turned(turn);
        slab.With(new BoxCollider { Size = new(width, height, DrawArt.SlabDepth), Friction = 0.8f });
        slab.AddMesh(DrawArt.Slab(width, height), color ?? DrawArt.Stone);
        return this;
    }

    /// <summary>An upright post, standing on the height given.</summary>
    public Board Post(float x, float bottom, float height, Color? color = null) =>
        Ledge(x, bottom + height / 2, DrawArt.Thickness, 0, color ?? DrawArt.Wood, height);

    public Board Ball(float x, float y, int value)
    {
        scene.Add(Templates.Ball(value)).At(x, y);
        return this;
    }

    /// <summary>The end cube, which must collect more than <paramref name="score"/>, with the star over it.</summary>
    public Board Cube(float x, float y, int score, Color? color = null)
    {
        var cube = scene.Add("end_cube").Tagged(Tags.EndCube).At(x, y)
            .With(new BoxCollider { Size = new(DrawArt.CubeSize), Friction = 0.6f }, new scr_jy_endcube { level_score = score });
        cube.AddMesh(DrawArt.Cube, color ?? Palette.Violet).Gloss = 0.8f;
        cube.Add("rim").At(0, DrawArt.CubeSize / 2).AddMesh(DrawArt.CubeRim, (color ?? Palette.Violet).Darker(0.2f));
        cube.Add(Tags.FinalText).At(0, 0, -DrawArt.CubeSize / 2 - 0.02f).AddLabel("1", 0.6f, Palette.Gold);
        cube.Add("goal").At(0, -0.45f, -DrawArt.CubeSize / 2 - 0.02f).AddLabel($"> {score}", 0.3f);
        return Spark(x, y + 1.4f);
    }

    /// <summary>A spiral beside the end cube, standing mostly in the floor, that climbs as the cube fills.</summary>
    public Board Spiral(float x, float y, float speed = 2)
    {
        var spiral = scene.Add("spiral").At(x, y).With(new scr_jy_spiral { spiraling_speed = speed });
        spiral.AddMesh(DrawArt.Spiral, Palette.Gold);
        spiral.Add("pole").At(0, 2.1f).AddMesh(DrawArt.Pole, Palette.Cream);
        spiral.Add("flag").At(0, 4.3f).AddMesh(DrawArt.Star, Palette.Coral);
        return this;
    }

    /// <summary>A brick that adds 1 in the end cube, held until the drawing is done.</summary>
    public Board Brick(float x, float y) => Box(x, y, 0.5f, 0.4f, Palette.Coral, tag: Tags.Brick);

    /// <summary>A brick that, once freed, may only move up and down: it drops straight, whatever it lands on.</summary>
    public Board Bed(float x, float y) => Box(x, y, 0.5f, 0.4f, Palette.Pink, tag: Tags.Brick, bed: true);

    Board Box(float x, float y, float width, float height, Color color, string? tag = null, bool bed = false)
    {
        HasBoxes = true;
        var box = scene.Add(bed ? "bed" : "box").At(x, y).With(
            new Body { Mass = 3 },
            new BoxCollider { Size = new(width, height, 0.6f), Friction = 0.6f },
            new scr_zyn_box { bed = bed },
            new WakesWhenFreed());
        if (tag is not null)
            box.Tagged(tag);
        box.AddMesh(Meshes.Box(width, height, 0.6f, 0.06f), color);
        return this;
    }

    /// <summary>A little robot that rolls once the drawing is done, bare until a gate paints it.</summary>
    public Board Bot(float x, float y)
    {
        var bot = scene.Add("bot").Tagged(Tags.Bot).At(x, y).OnLayer(Tags.Layers[Tags.CharLayer]).With(
            new Body { GravityScale = 0, Locks = Constraints.ToLocks(Constraints.Flat), AngularDamping = 0.3f },
            new SphereCollider { Radius = DrawArt.BotRadius, Friction = 0.5f }, new WakesWhenFreed());
        bot.AddAnimator(Bob);
        var model = bot.Add("model");
        model.AddMesh(DrawArt.BotBody, DrawArt.BotGrey).Gloss = 0.8f;
        bot.Add(Tags.BotPaint).AddMesh(DrawArt.BotShell, DrawArt.BotGrey).Enabled = false;
        foreach (int side in (int[])[-1, 1])
            model.Add("eye").At(0.11f * side, 0.06f, -DrawArt.BotRadius + 0.02f).AddMesh(DrawArt.Eye, Palette.Ink);
        model.Add("antenna").At(0, DrawArt.BotRadius + 0.08f).AddMesh(DrawArt.Antenna, Palette.Ink);
        Pen.rbBalls.Add(bot.Get<Body>());
        return this;
    }

    /// <summary>A paint gate: a see-through block that colours a bot rolling through it.</summary>
    public Board Gate(float x, float y, Color color, float width = 0.9f, float height = 1.1f)
    {
        var gate = scene.Add("paint_gate").At(x, y).With(
            new BoxCollider { Size = new(width, height, 1), IsTrigger = true }, new scr_jy_spiralCube { mat_col = color });
        gate.AddMesh(Meshes.Box(width, height, 0.7f, 0.08f), color.WithAlpha(0.45f));
        gate.Add("paint").At(0, height / 2 + 0.12f).AddMesh(Meshes.Box(width + 0.1f, 0.16f, 0.8f, 0.05f), color);
        return this;
    }

    /// <summary>The star that a painted bot must reach.</summary>
    public Board StarGoal(float x, float y)
    {
        var star = scene.Add("star").Tagged(Tags.Star).At(x, y).With(
            new SphereCollider { Radius = 0.5f, IsTrigger = true }, new scr_jy_star());
        DressStar(star);
        starPlaced = true;
        return this;
    }

    /// <summary>The star that bursts when the level is won, where nothing has to reach it.</summary>
    public Board Spark(float x, float y)
    {
        if (starPlaced)
            return this;
        DressStar(scene.Add("star").Tagged(Tags.Star).At(x, y));
        starPlaced = true;
        return this;
    }

    static void DressStar(Node star)
    {
        var model = star.Add("model");
        model.AddMesh(DrawArt.Star, Palette.Gold).Emission = Palette.Gold.Darker(0.6f);
        model.AddAnimator(Clips.Spin(3));
    }

    /// <summary>What a person's limbs must land on to win: a mat tagged "1".</summary>
    public Board Goal(float x, float y, float width, Color? color = null)
    {
        LowestGoalY = MathF.Min(y, LowestGoalY ?? y);
        var mat = scene.Add("goal_mat").Tagged(Tags.Goal).At(x, y)
            .With(new BoxCollider { Size = new(width, GoalHeight, DrawArt.SlabDepth * 1.5f), Friction = 0.9f });
        mat.AddMesh(Meshes.Box(width, GoalHeight, DrawArt.SlabDepth * 1.5f, 0.1f), color ?? Palette.Mint);
        mat.Add("stripe").At(0, GoalHeight / 2).AddMesh(Meshes.Box(width * 0.7f, 0.04f, DrawArt.SlabDepth, 0.02f), Palette.Cream);
        return Spark(x, y + 1.2f);
    }

    /// <summary>A standing person: still until the drawing is done, then limp once pushed more than a little.</summary>
    public Board Stander(float x, float y, bool neverFalls = false, float turn = 180) =>
        Person(x, y, Palette.Sky, standing: true, neverFalls: neverFalls, turn: turn);

    /// <summary>A releasing person, who goes limp the moment the drawing is done.</summary>
    public Board Faller(float x, float y, float turn = 180)
    {
        var balloon = scene.Add("balloon").At(x + 0.25f, y + 1.6f).With(new Balloon());
        balloon.AddMesh(DrawArt.BalloonMesh, Palette.Accents[(int)MathF.Abs(x * 10) % Palette.Accents.Count]).Gloss = 0.9f;
        balloon.Add(new LineRenderer
        {
            Width = 0.025f,
            StartColor = Palette.Ink,
            EndColor = Palette.Ink,
            Local = true,
            Points = [new(0, -0.42f, 0), new(-0.05f, -0.8f, 0), new(-0.1f, -1.15f, 0)],
        });
        return Person(x, y, Palette.Coral, standing: false, turn: turn);
    }

    Board Person(float x, float y, Color shirt, bool standing, bool neverFalls = false, float turn = 180)
    {
        scene.Add(NewPerson(shirt, standing, neverFalls, turn)).At(x, y);
        return this;
    }

    internal static Node NewPerson(Color shirt, bool standing, bool neverFalls = false, float turn = 180)
    {
        var person = new Node(standing ? "stander" : "faller");
        if (standing)
        {
            person.With(
                new Body { Mass = PersonMass, IsKinematic = true, Locks = Constraints.ToLocks(Constraints.Flat) },
                new BoxCollider { Size = PersonBox * PersonScale, Center = new(0, PersonBox.Y * PersonScale / 2, 0), Friction = PersonFriction });
        }
        person.Add(new scr_zyn_ragdoll
        {
            dont_ragdoll = standing,
            no_ragdolling = neverFalls,
            lovewave_FX = Templates.Hearts,
        });
        AddFigure(person, shirt, neverFalls ? FigureClips.Cheering.Named("win") : null, turn);
        return person;
    }

    /// <summary>A person of the second kind: it stands on its own from the start, and goes black once knocked.</summary>
    public Board Villain(float x, float y, float turn = 180)
    {
        HasVillains = true;
        var person = scene.Add("villain").At(x, y).With(
            new Body { Mass = PersonMass, Locks = Constraints.ToLocks(Constraints.Flat) },
            new BoxCollider { Size = PersonBox * PersonScale, Center = new(0, PersonBox.Y * PersonScale / 2, 0), Friction = PersonFriction },
            new scr_juv_ragdoll());
        AddFigure(person, Palette.Violet, null, turn, angry: true);
        return this;
    }

    static void AddFigure(Node person, Color shirt, Clip? extra, float turn, bool angry = false)
    {
        var figure = new Figure { Shirt = shirt, RagdollMass = PersonMass, Jointed = true, Angry = angry }
            .Build(Tags.Outfit, extra is null ? [StandIdle] : [StandIdle, extra]);
        person.Add(figure).Turned(0, turn, 0).Scaled(PersonScale);
        figure.Child(Figure.Torso).Add(Tags.Hips).At(0, 0.1f);
        foreach (string limb in (string[])[Figure.Torso, Figure.Skull, Figure.LeftShin, Figure.RightShin, Figure.LeftForearm, Figure.RightForearm])
            figure.Child(limb).Add(new scr_zyn_ragpart());
    }

    /// <summary>A pipe that lets out a releasing person every so often; they wait inside it until the drawing is done.</summary>
    public Board Pump(float x, float y, float rate, float delay)
    {
        var pump = scene.Add("pump").At(x, y);
        pump.Add("pipe").At(0, 0.55f).AddMesh(Meshes.Box(1.3f, 1.5f, 1.6f, 0.14f), Palette.Leaf);
        pump.Add("lip").At(0, -0.2f).AddMesh(Meshes.Box(1.5f, 0.2f, 1.7f, 0.06f), Palette.Leaf.Darker(0.25f));
        pump.Add("mouth").At(0, 0).With(new scr_zyn_pump { ragdoll = () => NewPerson(Palette.Gold, standing: false), rate = rate, start_delay = delay });
        return this;
    }

    /// <summary>A plank that breaks where a drawn line touches it; what stands on it falls.</summary>
    public Board Plank(float x, float y, float width, int pieces = 4, bool bigTrigger = false)
    {
        var set = scene.Add("plank_set").At(x, y);
        var mesh = Meshes.Box(width, 0.24f, 1, 0.05f);
        set.Add(Tags.Plank).With(new BoxCollider { Size = new(width, 0.24f, 1) }).AddMesh(mesh, DrawArt.Wood);
        var parts = set.Add(Tags.PlankParts).Hidden();
        float piece = width / pieces;
        for (int i = 0; i < pieces; i++)
        {
            parts.Add("part").At(-width / 2 + piece * (i + 0.5f), 0).Turned(0, 0, (i % 2 == 0 ? 1 : -1) * 4)
                .OnLayer(Tags.Layers[Tags.PlankLayer])
                .With(new Body { Locks = Constraints.ToLocks(Constraints.InPlane) }, new BoxCollider { Size = new(piece * 0.94f, 0.24f, 1) },
                    new scr_juv_plankpart(), new Expiry { Seconds = 5, FadeSeconds = 0.6f })
                .AddMesh(Meshes.Box(piece * 0.94f, 0.24f, 1, 0.04f), DrawArt.Wood.Darker(0.1f));
        }
        set.Add(bigTrigger ? Tags.BigTrigger : "trigger")
            .With(new BoxCollider { Size = new(width, 0.5f, 1.2f), IsTrigger = true }, new scr_juv_plank());
        return this;
    }

    /// <summary>The dotted line that shows the first player where to draw.</summary>
    public Board Dots(Vector2 from, Vector2 to, int count = 9)
    {
        var dots = scene.Add("dotted_tut").With(new scr_zyn_dottedTut());
        for (int i = 0; i < count; i++)
            dots.Add("dot").At(Maths.Lerp(from, to, i / (count - 1f)), -0.3f).AddSprite(DrawArt.Dot, 0.22f, Palette.Gold);
        return this;
    }

    /// <summary>A soft floor far below, out of sight, that removes the people who fall past everything.</summary>
    internal void AddKillPlane() =>
        scene.Add("kill_plane").At(0, -12).With(new BoxCollider { Size = new(60, 1, 20), IsTrigger = true }, new KillPlane());

    internal void AddStarIfNone() => Spark(0, 3.3f);
}
