/*
 * Sets up a chase in which the runner moves only sideways while chasers come down the field. Build
 * makes the stage, then the runner with his number holders and gun, then the grid controller that
 * takes the resulting GunStack, and last the hatches and two trigger boxes: the catcher beyond the
 * far end and the drain at the near end. The number blocks are the level's own templates, shrunk
 * through SmallNumbers. There is a losing verdict but no winning one.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>
/// The tiny mock: the runner, with his numbers on his head and the gun in his hands, dodges the chasers that the hatch
/// at the far end sends down the field, and shoots what he can. One touch and he is caught.
/// </summary>
static class TinyMockScene
{
    public const string Name = "tiny-mock";

    const float RunnerHeight = 1.7f;
    const float NumberScale = 0.2f;
    const float NumbersFrom = 2.05f;
    /// <summary>
    /// 0.2 * 4 = 0.8, so the holders stand at heights 2.05, 2.85 and 3.65, with the crosses halfway
    /// between them at 2.45 and 3.25.
    /// </summary>
    const float NumberPitch = NumberScale * 4;
    const float GunHeight = 0.8f;
    const float Speed = 7;
    const float TopSpeed = 8;
    const float Coasting = 0.25f;
    const float GunPace = 0.5f;
    const float BulletSpeed = 30;
    const float HatchSweep = 2.8f;
    const float HatchSeconds = 4.6f;
    const float SpawnBeat = 1;
    const float SpeedIncrement = 2;

    // The strip at the near end, below the camera's view, where the chasers that got by are taken away.
    const float DrainDepth = 1.5f;

    // Light and without friction, so that the small push down the field moves it briskly.
    const float ChaserMass = 0.025f;

    static readonly Template Bullet = GunTemplates.Bullet(width: 0.55f, solid: true);
    static readonly Template CaughtBurst = Effects.Once(2.2f, Effects.Stars(Palette.Coral, Color.White), Effects.Puff(Color.White));
    static readonly Template ChaserBurst = Effects.Once(1.6f, Effects.Sparks(Palette.Gold, Color.White), Effects.Puff(Palette.Coral));

    /// <summary>
    /// Each entry wraps a level template in a new one that builds the number and then shrinks it.
    /// The type arguments are written out because the inner lambda would otherwise not be inferred
    /// as a Template.
    /// </summary>
    static readonly Template[] SmallNumbers =
        [.. GunTemplates.Numbers.Select<Template, Template>(number => () => number().Scaled(NumberScale))];

    /// <summary>
    /// The run takes the idle clip's name, so it plays where the figure would idle, and its rate
    /// follows the joystick script's speed parameter.
    /// </summary>
    static readonly Clip Running = (FigureClips.Running with { Seconds = 2.4f }).Named(FigureClips.Idle)
        .SpeedFrom(JoystickPlayer.SpeedParameter);

    /// <summary>
    /// Starts on the dead flag of scr_kyb_player. Each track goes from the rest pose at 0 to its
    /// end value in 0.35 s: the torso leans back 18 degrees while both arms fly up.
    /// </summary>
    static readonly Clip Caught = Clip.Hold("caught", 0.35f).When(scr_kyb_player.DeadFlag)
        .On(Figure.Torso).TurnX([0, -18]).MoveY([0, 0.08f])
        .On(Figure.LeftArm).TurnZ([0, -150])
        .On(Figure.RightArm).TurnZ([0, 150])
        .On(Figure.Head).TurnX([0, -20]);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "DON'T GET CAUGHT",
            Backdrop = Field.Backdrop,
            Camera = Field.Camera,
            Ground = Field.Ground,
            Stick = "DRAG TO DODGE",
            Win = null,
            Lose = Verdict.Loss("CAUGHT!", button: null) with { Line = "Off you go again" },
        });
        Field.Dress(stage);
        // Limits the stick to sideways drags, in keeping with the runner's body, which is locked
        // in Y and Z.
        stage.Stick!.Axes = Vector2.UnitX;

        var runner = AddRunner(scene, stage);
        stage.Con.Add(new scr_kyb_numberGridCon(runner) { prefab_number = SmallNumbers });
        AddHatches(scene);
        // The box is 2 deep, so it covers Front + 1 to Front + 3, and at 4 * HalfWidth it is twice
        // as wide as the field.
        scene.Add("catcher").Tagged(Tags.BulletCatcher).At(0, 1, Field.Front + 2)
            .With(new BoxCollider { Size = new(4 * Field.HalfWidth, 8, 2), IsTrigger = true });
        // Centred half its depth in from the near edge, so the box covers Back to Back + 1.5.
        scene.Add("drain").At(0, 1, Field.Back + DrainDepth / 2)
            .With(new BoxCollider { Size = new(4 * Field.HalfWidth, 4, DrainDepth), IsTrigger = true }, new ChaserDrain());
    }

    static GunStack AddRunner(Scene scene, Kit.Stage stage)
    {
        var player = scene.Add("Player").Tagged(Tags.Player).At(0, 0, 0);
        // Leaves X as the one free direction. The level's player keeps Y free as well, because a
        // lifter carries him up.
        var body = player.Add(new Body { GravityScale = 0, Locks = Locks.Turn | Locks.MoveZ | Locks.MoveY });
        player.Add(new BoxCollider { Size = new(1.1f, RunnerHeight, 0.7f), Center = new(0, RunnerHeight / 2, 0), Friction = 0 });
        var model = player.Add(new Figure { Shirt = Palette.Sky, Jointed = true }.Build("model", Running, Caught).Scaled(RunnerHeight));
        model.Add(new scr_kyb_char());
        var animator = model.Get<Animator>();
        player.AddBlobShadow(1.1f, RunnerHeight, y: 0.02f);

        // The ring and the wave belong to the scene and not to the player, so they do not inherit
        // his movement; scr_kyb_player is given both.
        var ring = scene.Add("capsule").AddSprite(Sprites.Ring, 1.9f, Palette.Mint.WithAlpha(0.8f), order: -1).Node.Turned(90, 0, 0);
        ring.Add(new scr_kyb_capsule());
        var wave = scene.Add("time shockwave").With(new scr_kyb_timeShockwave());
        // The ripple is a child, so its growth from 1 to 2.4 leaves the wave's own scale alone.
        // The quarter turn lays it flat on the ground.
        wave.Add("ripple").At(0, 0.03f).Turned(90, 0, 0).AddSprite(Sprites.Ring, 1.6f, Palette.Sky, order: -1).Node
            .AddAnimator(Clip.Loop("pulse", 1.1f).Scale([1, 2.4f]).Fade([0.9f, 0]));

        var gun = player.Add("shooter").At(0, GunHeight, 0.75f).Scaled(0.28f);
        // The cannon is modelled pointing up, so it is turned to lie along the gun's forward axis,
        // the way the bullets leave.
        GunTemplates.AddCannon(gun).Turned(90, 0, 0);
        gun.Add(new scr_kyb_shooter { bullet_prefab = Bullet, bullet_speed = BulletSpeed, seconds_for_a_bullet = GunPace });

        player.Add(new JoystickPlayer
        {
            joystick = stage.Stick!,
            rb = body,
            animator = animator,
            time_fx = player.Add("time_fx").At(0, RunnerHeight / 2).AddSprite(Sprites.Glow, 2.5f, Palette.Sky).Node,
            speed = Speed,
            max_velocity = TopSpeed,
            decelerationRate = Coasting,
        });
        player.Add(new scr_kyb_player
        {
            being_caught_screen = stage.Lose.Screen,
            death_fx = CaughtBurst,
            timefx = wave,
            capsule = ring,
            player_model_animator = animator,
        });
        return new(Holder(player, 0), Holder(player, 1), Holder(player, 2), Cross(player, 0), Cross(player, 1), gun);
    }

    // Two hatches sweep the far end in opposite directions, out of step, so that the runner meets chasers from both sides.
    static void AddHatches(Scene scene)
    {
        // Each entry gives the row's distance from the front one, the sweep and the spawn timer.
        // The first hatch moves -2.8, 2.8, -2.8 at Front - 3, the second 2.8, -2.8, 2.8 at Front -
        // 5.6.
        foreach (var (row, sweep, beat) in ((float, float, float)[])[(0, HatchSweep, SpawnBeat), (2.6f, -HatchSweep, SpawnBeat * 1.5f)])
        {
            var hatch = scene.Add("hatch").At(0, 0, Field.Front - 3 - row)
                .With(new scr_kyb_enemySpawner { enemy_prefab = Chaser, speed_increment = SpeedIncrement, timer_max = beat });
            hatch.AddAnimator(Clip.Loop("sweep", HatchSeconds).MoveX([-sweep, sweep, -sweep]));
            hatch.Add("look").At(0, 1.1f, 1.2f).AddMesh(FieldArt.Hatch);
            // The rail is added to the scene, so it stays still while the hatch slides.
            scene.Add("rail").At(0, 0.15f, Field.Front - 1.6f - row).AddMesh(Meshes.Box(2 * Field.HalfWidth, 0.3f, 0.4f, 0.1f), Palette.Gold);
        }
    }

    /// <summary>
    /// Used as a template: each call returns a fresh node that is not yet in a scene.
    /// </summary>
    static Node Chaser()
    {
        var chaser = new Node("enemy").Tagged(Tags.Enemy).With(
            new Body { Mass = ChaserMass, Locks = Locks.Turn },
            new BoxCollider { Size = new(1.25f, 1.25f, 1.25f), Center = new(0, 0.65f, 0), Friction = 0 },
            new scr_kyb_enemy { death_fx = ChaserBurst });
        chaser.Add("look").At(0, 0.65f).AddMesh(FieldArt.Chaser);
        // At 0.66 the face sits just beyond the collider's half depth of 0.625.
        chaser.Add("face").At(0, 0.7f, 0.66f).Turned(0, 180, 0).AddSprite(FieldArt.AngryFace, 1.1f, order: 2);
        chaser.AddBlobShadow(1.3f, 1.3f, y: 0.02f);
        return chaser;
    }

    /// <summary>
    /// The holder itself is not scaled, so its collider is shrunk here by the factor that
    /// SmallNumbers uses.
    /// </summary>
    static Node Holder(Node player, int place) => player.Add($"m{place + 1}").Tagged(Tags.NumberBlock)
        .At(0, NumbersFrom + place * NumberPitch)
        .With(new BoxCollider { Size = new(GunTemplates.BlockSize * NumberScale), IsTrigger = true });

    static Node Cross(Node player, int abovePlace) => player.Add("cross")
        .At(0, NumbersFrom + (abovePlace + 0.5f) * NumberPitch, -0.32f)
        .AddSprite(GunArt.Times, 0.3f, order: 11).Node;
}
