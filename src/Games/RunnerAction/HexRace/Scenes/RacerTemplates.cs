namespace PocketArcade.RunnerAction.HexRace;

/// <summary>Builds the racers: a ball that collides, the animal and bird that are seen, a crown and, for a bot, its feelers.</summary>
static class RacerTemplates
{
    public const int SensorLayer = 10;

    const float Radius = 0.7f;
    const float ModelScale = 1.75f;
    const float CrownHeight = 1.75f;
    const float PlayerSpeed = 13, BotSpeed = 14;
    const float BotTurnRate = 80;

    // Enough to clear a bank even while the glide's damping is still on.
    const float JumpForce = 15;

    /// <summary>The feelers on a bot's left, as (flag, degrees off its heading, reach). Each has a twin on the right, one flag higher.</summary>
    static readonly (int Flag, float Degrees, float Reach)[] Feelers = [(1, 6, 8), (3, 20, 5.5f), (5, 40, 3.5f), (7, 65, 2.2f)];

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

    static readonly ParticleStyle Wake = Effects.Puff(Color.White) with { Burst = 0, Rate = 16, Speed = (0.3f, 1), Gravity = 0 };

    public static Node Player(Node turnPivot)
    {
        var racer = NewRacer("player", Animals.Fox, Palette.Gold).Tagged(Tags.Player);
        var crown = racer.Add("crown").At(0, CrownHeight, 0.5f);
        crown.Add("shape").With(new Animator(Prizes.Twirl)).AddMesh(Prizes.Crown).Gloss = 1;
        crown.AddAnimator(
            Clip.Loop("waiting", 1).Scale([0]),
            Clip.Hold("on", 0.3f).Scale(Curve.Eased(0, 1, Ease.OutBack)).When(RacerStates.CrownOn).SpeedFrom(RacerStates.CrownSpeed),
            Clips.PopOut("off").When(RacerStates.CrownOn, false));
        return racer.With(new scr_qi_player
        {
            forward_velocity_value = PlayerSpeed,
            jumpForce = JumpForce,
            turn_ball = turnPivot,
            crown = crown,
            bird = racer.Child("model/bird").Get<Animator>(),
            animal = racer.Child("model/animal").Get<Animator>(),
            trails = racer.Child("trails"),
        });
    }

    public static Node Bot(Animal animal, Color birdColor, Func<Node, Animator, BotCrown> newCrown)
    {
        var racer = NewRacer(animal.Name, animal, birdColor).Tagged(Tags.Bot);
        var crown = racer.Add("crown").At(0, CrownHeight, 0.5f).Hidden().AddPopIn(Prizes.Twirl).Node;
        crown.AddMesh(Prizes.Crown).Gloss = 1;
        var model = racer.Child("model").Add(new Animator { Clips = [AnimalClips.VictoryHop], BlendSeconds = 0.4f });
        AddFeelers(racer);
        return racer.With(newCrown(crown, model), new scr_qi_BotPlayer
        {
            forward_velocity_value = BotSpeed,
            jumpForce = JumpForce,
            turn_value = BotTurnRate,
            bird = racer.Child("model/bird").Get<Animator>(),
            animal = racer.Child("model/animal").Get<Animator>(),
            trails = racer.Child("trails"),
        });
    }

    static Node NewRacer(string name, Animal animal, Color birdColor)
    {
        var racer = new Node(name).With(new Body { Locks = Locks.Turn }, new SphereCollider { Radius = Radius, Friction = 0 });
        var model = racer.Add("model").At(0, -Radius).Scaled(ModelScale);
        model.Add(animal.Build()).Name = "animal";
        model.Add(Bird.Build(birdColor)).At(0, 0.74f, -0.14f);

        var trails = racer.Add("trails");
        foreach (int side in (int[])[-1, 1])
            trails.Add("wingtip").At(1.7f * side, 1.35f, -0.6f).With(new Trail { Width = 0.14f, Seconds = 0.25f });

        var water = racer.Add("water").At(0, -0.35f);
        var splashes = new Splashes { Spray = water.AddEffect(Spray), Wake = water.AddEffect(Wake) };
        splashes.Wake.PlaysWhenShown = false;
        return racer.With(splashes);
    }

    static void AddFeelers(Node bot)
    {
        foreach (int side in (int[])[-1, 1])
        {
            int twin = side > 0 ? 1 : 0;
            foreach (var (flag, degrees, reach) in Feelers)
                AddFeeler(bot, new scr_qi_botTurnDetect { var_value = flag + twin }, degrees * side, Radius + 0.1f, reach, depth: 0.2f);
            AddFeeler(bot, new scr_qi_botFloorDetect { var_value = 9 + twin }, 14 * side, 7, 8, depth: 9);
        }
    }

    // Each feeler has a body of its own, or the bot would take a wall that it only senses for one that it has run into.
    static void AddFeeler(Node bot, BotSensor sensor, float degrees, float from, float to, float depth)
    {
        var place = Quaternion.Euler(0, degrees, 0) * new Vector3(0, -depth / 2, (from + to) / 2);
        bot.Add("sensor").At(place).Turned(0, degrees, 0).Scaled(0.2f, depth, to - from).OnLayer(SensorLayer)
            .With(new Body { IsKinematic = true }, new BoxCollider { IsTrigger = true }, sensor)
            .AddMesh(Meshes.Box(1, 1, 1, bevel: 0));
    }
}
