/*
 * Builds the whole round from one Pour: For binds the record into a delegate, and Build sets up
 * the stage and then calls one helper for each group of nodes. AddTimer hands its ring sprite back
 * so that Build can give it to scr_vy_timer, and the stage's verdicts go to the controller in the
 * same way. Behaviours that need the controller look it up by tag when they start. World positions
 * count from Middle, except the pump's, which is written out in full.
 */
namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>
/// The pour's one scene: a table whose middle plate holds the targets and whose red rim loses, the dispenser over it,
/// the figure beside it, and the ring timer, labels and confetti of the canvas.
/// </summary>
public static class PourScene
{
    /// <summary>The table's middle, under the dispenser.</summary>
    public static readonly Vector3 Middle = new(5.3f, 0, 7.85f);

    /// <summary>
    /// The spawner drops its phone 0.5 below DispenserY, so it starts at 2.25, which is 2.15 above
    /// the table's surface at Top.
    /// </summary>
    const float DispenserY = 2.75f, LegHeight = 1.3f, DotTrigger = 0.7f;
    const float RingY = 590, RingSize = 210, TickSize = 130, PayY = -560;
    static readonly Vector2 RingAt = new(-350, RingY), FreeAt = new(240, RingY);
    const float FigureScale = 2.1f, ArrowHeight = 1.1f;
    static readonly Vector3 FigureAt = new(1.5f, -LegHeight, -2.2f);
    // The play surface's height, and the solid slab and red lip on it.
    const float Top = 0.1f, SlabDepth = 0.6f, LipHeight = 0.03f;

    public static Action<Scene> For(Pour pour) => scene => Build(scene, pour);

    static void Build(Scene scene, Pour pour)
    {
        // Neither verdict has a button because the controller reloads the scene by itself, once
        // more than 5 seconds have passed after a win or 2 after a loss.
        var stage = scene.AddStage(new()
        {
            Title = pour.Title,
            Backdrop = pour.Backdrop,
            Camera = StageCamera.Looking(Middle + new Vector3(0, 5.4f, -7.6f), Middle + new Vector3(0, 2.3f, 0.4f), 68),
            Win = Verdict.Win("ALL FREE!", button: null) with { Confetti = false, ShowsIcon = false, Y = -80, Line = "THE PHONES ARE YOURS" },
            Lose = Verdict.Loss("SPILLED!", button: null) with { Y = -80, Line = "KEEP THEM OFF THE RED" },
        });
        // In the open air under the dispenser, where the phones will fall, clear of the dots on the table.
        stage.Lesson("HOLD TO POUR", at: new(0, 80));
        var ring = AddTimer(stage.Canvas);
        AddLabels(stage.Canvas);
        AddTable(scene);
        AddTargets(scene, pour);
        AddDispenser(scene, pour);
        AddCharacter(scene);
        AddConfetti(scene);
        // The components look for the controller under Tags.Controller, so it has to sit on the
        // node with that tag.
        stage.Con.With(new scr_global_con_redcircle { win_verdict = stage.Win, lose_verdict = stage.Lose });
        scene.Add("timer").With(new scr_vy_timer { timer_img = ring });
    }

    static SpriteRenderer AddTimer(Node canvas)
    {
        var holder = canvas.Add("ring").At(RingAt);
        holder.Add("badge").AddSprite(PourArt.Badge, RingSize * 1.02f);
        holder.Add("track").AddSprite(PourArt.Track, RingSize);
        var ring = holder.Add("fill").AddSprite(Sprites.Ring, RingSize, Palette.Leaf);
        ring.FillMode = FillMode.Ring;
        ring.Fill = 0;
        holder.Add("tick").With(new Animator(PourClips.TickPop) { Intro = PourClips.TickPop.Name }, new scr_vy_tick())
            .AddSprite(Icons.Tick, TickSize, Color.Clear);
        return ring;
    }

    static void AddLabels(Node canvas)
    {
        var free = canvas.Add("free").At(FreeAt);
        free.AddLabel("FREE PHONES", 60);
        free.With(new Animator(PourClips.Free) { Intro = "intro" }, new scr_vy_free());

        var pay = canvas.Add("pay").At(0, PayY).With(new Animator(PourClips.Pay) { Intro = "hidden" }, new scr_vy_pay());
        pay.AddSprite(PourArt.Bill, 560);
        pay.Add("words").AddLabel("PAY 999$", 84);
    }

    static void AddTable(Scene scene)
    {
        // The box is 1 high about its middle, so the extra 0.5 puts its upper face exactly
        // LegHeight below Middle, at -1.3.
        var floor = scene.Add("floor").Tagged("Floor").At(Middle + new Vector3(0, -LegHeight - 0.5f, 0));
        floor.AddMesh(Meshes.Box(16, 1, 16), Palette.Mint.Lighter(0.25f));
        floor.Add(new BoxCollider { Size = new(16, 1, 16) });

        var table = scene.Add("table").At(Middle + new Vector3(0, -0.22f, 0));
        table.AddMesh(PourArt.TableTop, PourArt.Wood);
        // One solid slab is the whole top, so that a landing phone meets a single thick body and never sinks through.
        scene.Add("slab").At(Middle + new Vector3(0, Top - SlabDepth / 2, 0)).Add(new BoxCollider { Size = new(PourArt.TableSize, SlabDepth, PourArt.TableSize) });
        float corner = PourArt.TableSize / 2 - 0.35f;
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            scene.Add("leg").At(Middle + new Vector3(x * corner, -0.4f - LegHeight / 2, z * corner)).AddMesh(PourArt.Leg, PourArt.Wood.Darker(0.15f));
        floor.Add("shadow").At(0, 0.5f, 0).AddBlobShadow(PourArt.TableSize * 1.1f, PourArt.TableSize * 0.9f);

        // The behaviour and the rim's colliders share this node, so that a phone's contact with
        // the rim reaches scr_vy_red.
        var red = scene.Add("red").At(Middle + new Vector3(0, Top - 0.02f, 0)).With(new scr_vy_red());
        red.AddMesh(PourArt.RedLayer, new Color(1, 0, 0, 0.4f));
        AddRim(red);
        scene.Add("plate").At(Middle + new Vector3(0, Top - 0.035f, 0)).AddMesh(PourArt.Plate, PourArt.PlateColor);

        var burst = scene.Add("redring").At(Middle + new Vector3(0, Top + 0.03f, 0)).With(new scr_vy_redring());
        burst.AddMesh(PourArt.BurstRing, Palette.Gold);
        // With no width in x and z the ring stays unseen until scr_vy_redring widens both after
        // the win, by 0.1 to 0.35 a frame.
        burst.LocalScale = new(0, 1, 0);
    }

    // The red is a low lip on the slab round the plate, four thin slabs: a phone that lands on it, or that lies on
    // the plate's edge and reaches over it, touches the red.
    static void AddRim(Node red)
    {
        // The width is that of the red band on one side, and reach is the distance to the band's
        // middle: a table of 4 with a plate of 3 would give 0.5 and 1.75.
        float width = (PourArt.TableSize - PourArt.PlateSize) / 2, reach = PourArt.PlateSize / 2 + width / 2;
        // The red node lies 0.02 under Top, so adding 0.02 sets the lip's underside on the
        // surface; it spans 0.10 to 0.13.
        var center = new Vector3(0, 0.02f + LipHeight / 2, 0);
        foreach (int side in (int[])[-1, 1])
        {
            // This pair runs the table's full length and the next only the plate's, so the corners
            // are covered once, without overlap.
            red.Add(new BoxCollider { Size = new(width, LipHeight, PourArt.TableSize), Center = center + new Vector3(side * reach, 0, 0) });
            red.Add(new BoxCollider { Size = new(PourArt.PlateSize, LipHeight, width), Center = center + new Vector3(0, 0, side * reach) });
        }
    }

    static void AddTargets(Scene scene, Pour pour)
    {
        // A pour's Vector2 is a place on the table, so its Y becomes the world's z.
        foreach (var at in pour.Dots)
        {
            var dot = scene.Add("dot").At(Middle + new Vector3(at.X, Top + 0.015f, at.Y));
            dot.AddMesh(PourArt.Dot, PourArt.DotWhite);
            // The square's half side is 0.7 of DotRadius, which puts its corners at 0.99 of that
            // radius from the centre. It rises 0.7 from the dot, and as a trigger it senses phones
            // without holding them up.
            dot.Add(new BoxCollider { Size = new(PourArt.DotRadius * 1.4f, DotTrigger, PourArt.DotRadius * 1.4f), Center = new(0, DotTrigger / 2, 0), IsTrigger = true });
            dot.Add(new scr_vy_dot { mat_white = PourArt.DotWhite, mat_green = PourArt.DotGreen });
        }
        // This pattern does not match null, so a pour without a Cube skips the block. Adding
        // scr_vy_triggercube also switches the controller from the dot count to the cube's own
        // report.
        if (pour.Cube is var (middle, size))
        {
            var cube = scene.Add("triggercube").At(Middle + new Vector3(middle.X, Top + 0.01f, middle.Y));
            cube.AddMesh(Meshes.Box(size.X, 0.02f, size.Y, bevel: 0.01f), Palette.Gold.Lighter(0.3f));
            cube.Add(new BoxCollider { Size = new(size.X, DotTrigger, size.Y), Center = new(0, DotTrigger / 2, 0), IsTrigger = true });
            cube.Add(new scr_vy_triggercube());
        }
        // The arrow stands upright over the targets, tipped back towards the camera, and points down at them.
        var bob = scene.Add("arrow").At(Middle + new Vector3(pour.Arrow.X, ArrowHeight, pour.Arrow.Y)).Turned(-25, 0, 0).Add("bob");
        bob.AddAnimator(PourClips.ArrowBob);
        bob.Add("sprite").Turned(0, 0, 180).With(new scr_vy_arrow()).AddSprite(Icons.Arrow, 0.8f);
    }

    static void AddDispenser(Scene scene, Pour pour)
    {
        var hopper = scene.Add("spawnmodel").At(Middle + new Vector3(0, 6.5f, 0.4f)).With(new Animator(PourClips.SpawnModel), new scr_vy_spawnmodel());
        hopper.AddMesh(PourArt.Hopper, Palette.Sky);
        hopper.Add("lid").At(0, 0.7f).AddMesh(PourArt.HopperLid, Palette.Sky.Darker(0.2f));
        // These numbers repeat up_pos in scr_vy_pump, which sets its ends in world coordinates;
        // moving Middle alone would leave the pump behind.
        var pump = scene.Add("pump").At(5.3f, 5.98f, 7.85f).With(new scr_vy_pump());
        pump.Add("cone").Turned(180, 0, 0).AddMesh(PourArt.Nozzle, Palette.Gold);
        pump.Add("ring").At(0, 0.3f).AddMesh(PourArt.NozzleRing, Palette.Coral);
        pump.Add("pipe").At(0, 2).AddMesh(PourArt.Pipe, Palette.Slate);

        // The phones leave level, turned only about the upright: one that lands fast on a corner sinks into the table.
        scene.Add("spawner").At(Middle + new Vector3(0, DispenserY, 0)).Turned(0, 25, 0)
            .With(new scr_item_spawner { phone_prefab = PhoneTemplate(pour.Phone), spawning_rate = pour.SpawningRate });
    }

    /// <summary>
    /// Each call of the template builds a new phone in the captured colour. The Item tag is not set
    /// here; the spawner sets it after Spawn.
    /// </summary>
    static Template PhoneTemplate(Color color) => () =>
    {
        var phone = new Node("phone").With(new Body { AngularDamping = 0.6f },
            new BoxCollider { Size = new(PourArt.PhoneWidth, PourArt.PhoneThickness, PourArt.PhoneLength), Friction = 0.8f },
            new scr_vy_phone());
        phone.AddMesh(PourArt.Phone, color);
        phone.Add("screen").At(0, PourArt.PhoneThickness / 2).AddMesh(PourArt.Screen, Palette.Ink.Lighter(0.15f));
        phone.Add("lens").At(0.12f, -PourArt.PhoneThickness / 2, 0.32f).AddMesh(PourArt.Lens, Palette.Ink);
        return phone;
    };

    static void AddCharacter(Scene scene)
    {
        var figure = new Figure { Shirt = Palette.Coral, Trousers = Palette.Ink.Lighter(0.2f), Jointed = true }.Build("character", PourClips.Character);
        figure.With(new scr_vy_character()).At(Middle + FigureAt).Turned(0, 205, 0).LocalScale = new(FigureScale);
        scene.Add(figure).AddBlobShadow(0.7f);
    }

    static void AddConfetti(Scene scene)
    {
        // The controller finds these three nodes by tag, hides them at its start and shows them
        // after the win: dollars at once, the character's after 1.5 seconds, the screen's after
        // 2.5.
        var dollars = Effects.Confetti with { Sprite = Icons.Coin, Colors = [Color.White], Burst = 30, Size = (0.3f, 0.45f), Spin = 200 };
        scene.Add("conf_dol").Tagged(Tags.ConfettiDollars).At(Middle + new Vector3(0, 0.3f, 0))
            .Add(new Particles { Style = dollars });
        scene.Add("conf_char").Tagged(Tags.ConfettiCharacter).At(Middle + FigureAt + new Vector3(0, 2.2f, 0))
            .Add(new Particles { Style = Effects.Confetti with { Burst = 50, Speed = (4, 10) } });
        var screen = scene.Add("conf_scr").Tagged(Tags.ConfettiScreen).At(Middle + new Vector3(0, 0.5f, -2.4f));
        // The sign mirrors place and tilt, so the two fountains form a symmetric pair.
        foreach (int side in (int[])[-1, 1])
            screen.Add("fountain").At(2.2f * side, 0).Turned(0, 0, -20 * side).Add(new Particles { Style = Effects.Confetti });
    }
}
