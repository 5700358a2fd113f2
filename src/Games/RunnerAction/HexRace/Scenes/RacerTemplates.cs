/*
 * Builds each racer as a sliding ball that carries everything else as child nodes. NewRacer makes
 * what the player and the bots share, then Player or Bot finds the parts again by path, hangs a
 * crown on the animal's neck and adds the component that drives the racer. The racers are returned
 * outside any scene, and the caller places them. AddGlow is a later step, for a player that is
 * already built.
 */
namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Builds the racers: a ball that collides, the animal and bird that are seen, and a crown.</summary>
static class RacerTemplates
{
    /// <summary>
    /// Paths from the racer's root. They must match the names given in NewRacer and AddTrails, and
    /// the name that Bird.Build gives its node, or the lookups in Player, Bot and AddGlow won't
    /// find their parts.
    /// </summary>
    const string ModelPath = "model", AnimalPath = "model/animal", BirdPath = "model/bird", TrailsPath = "trails";
    const float Radius = 0.7f;
    const float ModelScale = 1.75f;
    const float PlayerSpeed = 13, BotSpeed = 12;
    const float BotTurnRate = 180;

    // Enough to clear a bank even while the glide's damping is still on.
    const float JumpForce = 15;

    // Where the parts sit on the racer's ball, which has its middle at the origin.
    static readonly Vector3 BirdSeat = new(0, 0.76f, -0.14f), GlowAt = new(0, 0.8f, -0.9f), WaterAt = new(0, -0.45f, -0.3f);
    static readonly Vector3 WingtipAt = new(1.7f, 1.35f, -0.6f);
    const float ShadowSize = 2.2f, GlowSize = 6;
    const float TrailWidth = 0.14f, TrailSeconds = 0.25f;
    const float CrownHeight = 0.44f, CrownScale = 0.7f;

    /// <summary>
    /// The player's crown is there from the start but scaled to zero, and the CrownOn flag moves it
    /// between growing in and popping out. OutBack overshoots full size before it settles.
    /// </summary>
    static readonly Clip[] PlayerCrownClips =
    [
        Clip.Loop("waiting", 1).Scale([0]),
        Clip.Hold("on", 0.3f).Scale(Curve.Eased(0, 1, Ease.OutBack)).When(RacerStates.CrownOn).SpeedFrom(RacerStates.CrownSpeed),
        Clips.PopOut("off").When(RacerStates.CrownOn, false),
    ];

    static readonly ParticleStyle Spray = Effects.Chips(Color.White, FieldArt.Water.Lighter(0.6f)) with
    {
        Sprite = Sprites.Disc,
        Burst = 16,
        Speed = (4, 8),
        Size = (0.25f, 0.5f),
        Spread = 45,
        Gravity = 20,
        Flat = false,
    };

    /// <summary>
    /// With no burst and a steady rate, the wake lasts as long as it is played: half a second gives
    /// about 12 puffs, where the spray throws its 16 at once.
    /// </summary>
    static readonly ParticleStyle Wake = Effects.Puff(Color.White) with
    {
        Burst = 0,
        Rate = 24,
        Speed = (0.3f, 1),
        Size = (0.35f, 0.65f),
        Area = new(1.7f, 0, 1.7f),
        Gravity = 0,
    };

    public static Node Player(Node turnPivot)
    {
        var racer = NewRacer(Animals.Fox, birdColor: Palette.Sky).Tagged(Tags.Player);
        var animal = racer.Child(AnimalPath).Get<Animator>();
        // The player's animal is its own cue for the victory turn. A bot takes the cue from a
        // second animator on its model.
        racer.Child(ModelPath).Add(new VictoryTurn { Animal = animal, Cue = animal });
        return racer.With(new scr_qi_player
        {
            forward_velocity_value = PlayerSpeed,
            jumpForce = JumpForce,
            turn_ball = turnPivot,
            crown = AddCrown(animal.Node).AddAnimator(PlayerCrownClips).Node,
            bird = racer.Child(BirdPath).Get<Animator>(),
            animal = animal,
            trails = racer.Child(TrailsPath),
        });
    }

    /// <summary>
    /// Takes a function for the crown's component because the crown and the model's animator, which
    /// it needs, don't exist until the racer has been built here.
    /// </summary>
    public static Node Bot(Animal kind, Color birdColor, Func<Node, Animator, BotCrown> newCrown)
    {
        var racer = NewRacer(kind, birdColor).Tagged(Tags.Bot);
        var animal = racer.Child(AnimalPath).Get<Animator>();
        // This animator sits on the model, above the animal and the bird, so a hop lifts both
        // together while the animal's own animator goes on with its clips. The ball that collides
        // is not moved by it.
        var model = racer.Child(ModelPath).Add(new Animator { Clips = [AnimalClips.VictoryHop] });
        model.Node.With(new VictoryTurn { Animal = animal, Cue = model }, new CameraFade());
        // The pig is the one kind built with turnsLeft set; the panda and the elephant get false.
        BotSensors.AddTo(racer, turnsLeft: kind == Animals.Pig);
        return racer.With(newCrown(AddCrown(animal.Node).Hidden().AddPopIn().Node, model), new scr_qi_BotPlayer
        {
            forward_velocity_value = BotSpeed,
            jumpForce = JumpForce,
            turn_value = BotTurnRate,
            bird = racer.Child(BirdPath).Get<Animator>(),
            animal = animal,
            trails = racer.Child(TrailsPath),
        });
    }

    /// <summary>Adds the rays that open behind the player when it wins.</summary>
    public static Animator AddGlow(Node player)
    {
        // Hangs from the model, so its place is scaled and lowered with it: 0.8 up becomes 0.8 *
        // 1.75 - 0.7 = 0.7 above the ball's middle. The bird's seat works the same way, while the
        // water and the wingtips are measured from the ball unscaled.
        var glow = player.Child(ModelPath).Add("win_glow").At(GlowAt);
        // The rays start hidden, and the clip named by GlowState shows them as it scales them up.
        // The controller gets the animator and must use that same name.
        glow.Add("rays").Hidden().AddSprite(Sprites.Rays, GlowSize, Palette.Gold).FacesCamera = true;
        return glow.AddAnimator(Clip.Hold(scr_qi_con_global.GlowState, 0.6f)
            .Scale(Curve.Eased(0, 1, Ease.OutBack)).On("rays").Show([1]));
    }

    static Node NewRacer(Animal kind, Color birdColor)
    {
        // Locked turning and zero friction make the ball slide instead of roll, so that physics
        // doesn't tumble the animal fixed to it.
        var racer = new Node(kind.Name).OnLayer(RaceLayers.Racers)
            .With(new Body { Locks = Locks.Turn }, new SphereCollider { Radius = Radius, Friction = 0 });
        // Lowered by the radius, the model's origin is at the bottom of the ball. RaceScene sets
        // the ball's middle one radius above the floor, so the feet start on the floor.
        var model = racer.Add(ModelPath).At(0, -Radius).Scaled(ModelScale);
        model.Add(kind.Build()).Name = "animal";
        model.Add(Bird.Build(birdColor)).At(BirdSeat);
        racer.AddBlobShadow(ShadowSize).Add(new DropShadow { WaterHeight = Course.WaterSurface });
        AddTrails(racer);
        return racer.With(AddSplashes(racer), new Bumps());
    }

    static void AddTrails(Node racer)
    {
        // Both wingtips share one parent, so the racer's component can handle the pair through a
        // single node.
        var trails = racer.Add(TrailsPath);
        foreach (int side in (int[])[-1, 1])
        {
            // Side mirrors the place across the racer, giving x = -1.7 and x = 1.7.
            trails.Add("wingtip").At(WingtipAt with { X = WingtipAt.X * side })
                .With(new Trail { Width = TrailWidth, Seconds = TrailSeconds });
        }
    }

    static Splashes AddSplashes(Node racer)
    {
        var water = racer.Add("water").At(WaterAt);
        var splashes = new Splashes { Spray = water.AddEffect(Spray), Wake = water.AddEffect(Wake) };
        // Keeps the wake from starting merely because the racer is shown; it has to be played.
        splashes.Wake.PlaysWhenShown = false;
        return splashes;
    }

    static Node AddCrown(Node animal)
    {
        // Two nodes keep the animations apart: this outer one takes the growing and popping that
        // Player or Bot adds, while the inner shape twirls by its own animator.
        var crown = animal.Child(Animal.Neck).Add("crown").At(0, CrownHeight).Scaled(CrownScale);
        crown.Add("shape").With(new Animator(Prizes.Twirl)).AddMesh(Prizes.Crown).Emission = Prizes.Shine;
        return crown;
    }
}
