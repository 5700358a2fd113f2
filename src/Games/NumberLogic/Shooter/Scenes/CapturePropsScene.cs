/*
 * Assembles a stage on which each prop can be shown beside a working gun. Build lays the yard,
 * canvas and lifter first and then the porter with its stack, since the grid, the settler, the
 * shooter and the player component are handed nodes from those earlier steps. The four props come
 * last and do not depend on one another: each one's Add method places its nodes from the class's
 * constants and leaves the behaviour to the components that it attaches.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>
/// The props and tools staged for recordings, on the level's lifter: a hook that plucks the top number, a wall that
/// stops bullets, a ball that bounces round a case at one speed, and a drill that Q sets going, with the fail screen.
/// </summary>
static class CapturePropsScene
{
    public const string Name = "capture-props";

    const float GunPace = 0.09f;
    const float BulletSpeed = 62;
    const float HookX = -13.6f, HookZ = 2.4f;
    const float TopNumberY = Layout.DeckY + 15;
    const float WallX = 2;
    const float WallY = 33;
    const float DrillX = -7.5f;
    const float DrillDrop = 15;
    const float BouncerSpeed = 14;

    public static readonly Vector3 BouncerStart = new(9.5f, 19, 0);
    /// <summary>
    /// A direction of length 1 (0.64 + 0.36 = 1); the pace is given apart, as BouncerSpeed.
    /// </summary>
    public static readonly Vector3 BouncerLaunch = new(0.8f, 0.6f, 0);

    // The case round the bouncer: its middle and size.
    static readonly Vector2 CaseMiddle = new(9.5f, 19), CaseSize = new(9, 11);

    static readonly Template Bullet = GunTemplates.Bullet(width: 2.4f, solid: true);
    static readonly Template Pluck = Effects.Once(2.6f, Effects.Stars(Palette.Sky, Color.White), Effects.Puff(Color.White));
    static readonly Template Strike = Effects.Once(2.2f, Effects.Sparks(Palette.Gold, Color.White), Effects.Puff(Palette.Cream));

    static readonly Clip Dying = Clip.Hold(scr_kyb_playerCPI.DeathState, 0.5f)
        .On(Figure.Torso).TurnX([0, -75]).MoveY([0, -0.35f])
        .On(Figure.LeftArm).TurnZ([0, -60])
        .On(Figure.RightArm).TurnZ([0, 60])
        .On(Figure.Head).TurnX([0, -25]);

    public static void Build(Scene scene)
    {
        var con = scene.Add("con").Tagged(Tags.Controller);
        Yard.Build(scene);
        var (joystick, fail) = AddCanvas(scene);
        var lifter = Yard.AddLifter(scene);
        // Stops the lifter's own animation, which would move the deck away from the height that
        // TopNumberY is worked out from. The hook hangs at 6.4 + 15 = 21.4 and does not follow the
        // lifter.
        lifter.Get<Animator>().Enabled = false;

        var stack = Porter.Add(scene, lifter, joystick, Dying);
        // The grid spawns its blocks under this stack's holders, and uses each saved value as the
        // index into GunTemplates.Numbers.
        con.With(new scr_kyb_numberGridCon(stack) { prefab_number = GunTemplates.Numbers }, new scr_kyb_test());
        con.Add(new StackSettler(stack));
        stack.Shooter.Add(new scr_kyb_shooter { bullet_prefab = Bullet, bullet_speed = BulletSpeed, seconds_for_a_bullet = GunPace });
        // Found by tag, so this has to come after the calls that put the player in the scene.
        var player = scene.Tagged(Tags.Player);
        player.Add(new scr_kyb_playerCPI
        {
            player_model_ani = player.Child("model").Get<Animator>(),
            gun = stack.Shooter,
            fail_ui = fail,
        });

        AddHook(scene);
        AddBulletWall(scene);
        AddBouncer(scene);
        AddDrill(scene);
    }

    static (Joystick, Node) AddCanvas(Scene scene)
    {
        var canvas = scene.AddCanvas();
        var joystick = canvas.AddJoystick(new(0, -848));
        joystick.Axes = Vector2.UnitX;
        joystick.Ring.Scaled(0.42f);
        canvas.Add("title").At(0, 860).AddLabel("PROPS AND TOOLS", 72, maxWidth: 960);
        canvas.Add("keys").At(0, 770).AddLabel("Q starts the drill and the fail screen", 40, maxWidth: 960);
        var fail = canvas.AddVerdict(Verdict.Loss("FAILED", button: null) with
        {
            Name = "fail_ui", Icon = NumberArt.Broken, Y = 260, Shade = 0.3f, Line = "Staged for the camera",
        });
        return (joystick, fail.Screen);
    }

    // High on the left end stop, where only the top number reaches. It hangs just behind the stack, so that the gun,
    // once it has settled onto the numbers left, stands in front of it.
    static void AddHook(Scene scene)
    {
        // The trigger is 4 deep round z = 0 and so reaches from -2 to 2, while the arm, knuckle
        // and tip are drawn at z = 2.4. Moving the meshes alone leaves the catch where it is.
        var hook = scene.Add("number catcher").At(HookX, TopNumberY, 0)
            .With(new BoxCollider { Size = new(1.2f, 1.2f, 4), IsTrigger = true }, new scr_kyb_peg(), new PluckBurst { burst = Pluck });
        hook.Add("arm").At(-1.2f, 1.1f, HookZ).Turned(0, 0, 90).AddMesh(Meshes.Cylinder(0.45f, 3.2f, 12), Palette.Slate);
        hook.Add("knuckle").At(0.4f, 1.1f, HookZ).AddMesh(Meshes.Sphere(0.7f), Palette.Coral);
        hook.Add("tip").At(0.4f, 0.1f, HookZ).AddMesh(Meshes.Cone(0.7f, 1.8f), Palette.Gold).Node.Turned(180, 0, 0);
    }

    static void AddBulletWall(Scene scene)
    {
        // Held in place, but a body all the same: a bullet's strike on a still collider would go unnoticed.
        var wall = scene.Add("bullet wall").At(WallX, WallY, 0).With(
            new Body { GravityScale = 0, Mass = 1000, Locks = Locks.Turn | Locks.MoveX | Locks.MoveY | Locks.MoveZ },
            new BoxCollider { Size = new(8, 2.4f, 3) },
            new scr_kyb_pegboxes { bullet_hit_fx = Strike });
        // The boxes stand at x = -3, -1, 1 and 3. At 1.9 wide they span -3.95 to 3.95, just inside
        // the single collider, 8 wide, that stands for them all.
        for (int i = 0; i < 4; i++)
        {
            wall.Add("box").At(-3 + 2 * i, 0, -0.2f)
                .AddMesh(Meshes.Box(1.9f, 2.3f, 2.6f, 0.35f), i % 2 == 0 ? Palette.Violet : Palette.Sky);
        }
    }

    static void AddBouncer(Scene scene)
    {
        // The sides are centred on the case's edges and are 1 thick, so the room inside is 8 by
        // 10, not 9 by 11. With a radius of 1, the ball's middle can range 3 to either side and 4
        // up or down. The extra 1 in length closes the corners.
        var walls = scene.Add("case").At(CaseMiddle.X, CaseMiddle.Y, 0);
        foreach (var (at, size) in ((Vector2, Vector2)[])
            [
                (new(0, CaseSize.Y / 2), new(CaseSize.X + 1, 1)),
                (new(0, -CaseSize.Y / 2), new(CaseSize.X + 1, 1)),
                (new(CaseSize.X / 2, 0), new(1, CaseSize.Y + 1)),
                (new(-CaseSize.X / 2, 0), new(1, CaseSize.Y + 1)),
            ])
        {
            walls.Add("side").Tagged(Tags.Wall).At(at).With(new BoxCollider { Size = new(size, 4), Friction = 0 })
                .AddMesh(Meshes.Box(size.X, size.Y, 1.2f, 0.3f), Palette.Cream.Darker(0.05f));
        }
        walls.Add("glass").At(0, 0, 1).AddSprite(Sprites.Rounded(90, 110, 12), new Vector2(CaseSize.X, CaseSize.Y), Palette.Sky.WithAlpha(0.25f), order: -4);

        // Gravity, damping and friction are all zero, so that none of them bends or slows the
        // ball's flight between bounces.
        var ball = scene.Add("bouncer").At(BouncerStart).With(
            new Body { GravityScale = 0, Locks = Locks.MoveZ | Locks.Turn, Damping = 0, Velocity = BouncerLaunch },
            new SphereCollider { Radius = 1, Friction = 0 },
            new str_kyb_bounce { speed = BouncerSpeed });
        ball.AddMesh(Meshes.Sphere(1), Palette.Pink);
    }

    // The drill hangs under the floor of the columns, and bores down to head height once Q sets it going.
    static void AddDrill(Scene scene)
    {
        var sparks = new ParticleStyle
        {
            Sprite = Sprites.Sparkle,
            Colors = [Palette.Gold, Color.White],
            Rate = 40,
            Speed = (4, 9),
            Size = (0.4f, 0.8f),
            Life = (0.3f, 0.6f),
            Gravity = 20,
        };
        var mount = scene.Add("drill mount").At(DrillX, Layout.FloorY - 1.5f);
        mount.AddMesh(Meshes.Box(4, 1.4f, 3, 0.4f), Palette.Slate);
        // The trigger hangs 3 to 6 below the drill's origin, round the lower part of the bit. It
        // sits on the node that the clip moves, so it goes down with the drill.
        var drill = mount.Add("drill").With(new BoxCollider { Size = new(1.6f, 3, 3), Center = new(0, -4.5f, 0), IsTrigger = true });
        drill.Tagged(Tags.BulletCatcher);
        drill.Add("bit").At(0, -3.8f).Turned(180, 0, 0).AddMesh(Meshes.Cone(0.9f, 5, 10), Palette.Gold);
        drill.Add("collar").At(0, -1).AddMesh(Meshes.Cylinder(1.2f, 1.1f, 14), Palette.Coral);
        var fx = drill.Add("fx").At(0, -6.3f).AddEffect(sparks).Node;
        // At the bottom of the stroke the trigger's lower edge is at 35.5 - 15 - 6 = 14.5. Both
        // tracks end where they began, the turn after 8 whole rounds, so the loop repeats without
        // a jump.
        drill.AddAnimator(Clip.Loop("bore", 2.4f)
            .MoveY(Curve.Keys((0, 0), (0.4f, -DrillDrop), (0.6f, -DrillDrop), (1, 0)))
            .On("bit").TurnY(Curve.Linear(0, 8 * 360)));
        drill.Add(new scr_kyb_drill_ani { fx = fx });
    }
}
