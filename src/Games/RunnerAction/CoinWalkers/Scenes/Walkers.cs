namespace PocketArcade.RunnerAction.CoinWalkers;

/// <summary>
/// Builds a walker: a kinematic capsule tagged "Player" with its path, stack and collapse, a sensor, and under
/// "model_holder" the person who carries the coins, held up by their ragdoll's limbs until it falls.
/// </summary>
static class Walkers
{
    const float CapsuleRadius = WalkerParts.CapsuleRadius, SensorRadius = WalkerParts.SensorRadius;
    const float Height = 1.15f;
    const float FeetBelow = scr_xo_player.WalkHeight - Levels.GroundTop;
    const float BodyMiddle = Height / 2 - FeetBelow;
    const float WalkSpeed = 2.6f;
    const float HandOverSeconds = 0.01f;
    const float OutlineWidth = 5;
    const string Costume = WalkerParts.Outlined + "/";

    static readonly Clip Breathing = Clip.Loop("breathe", 2.4f).ScaleY([1, 1.025f, 1]).ScaleX([1, 0.99f, 1]);

    // The arms reach forward under the stack, in every state.
    static Clip Carrying(Clip clip) => clip
        .On(Costume + Figure.LeftArm).TurnX([-78]).TurnZ([-8])
        .On(Costume + Figure.RightArm).TurnX([-78]).TurnZ([8])
        .On(Costume + Figure.LeftForearm).TurnX([-20])
        .On(Costume + Figure.RightForearm).TurnX([-20]);

    static readonly Clip Standing = Carrying(Clip.Loop(FigureClips.Idle, 1.8f)
        .On(Costume + Figure.Torso).MoveY([0, -0.012f, 0])
        .On(Costume + Figure.Head).TurnZ([-4, 4, -4]));

    static readonly Clip Stopped = Standing.Named("stand").When(WalkerParts.Running, false);

    static readonly Clip Running = Carrying(Clip.Loop("run", 0.46f).When(WalkerParts.Running)
        .On(Costume + Figure.Torso).TurnX([8]).TurnY([-5, 5, -5]).MoveY([0, 0.05f, 0, 0.05f, 0])
        .On(Costume + Figure.LeftLeg).TurnX([-50, 50, -50])
        .On(Costume + Figure.LeftShin).TurnX([5, 60, 5])
        .On(Costume + Figure.RightLeg).TurnX([50, -50, 50])
        .On(Costume + Figure.RightShin).TurnX([60, 5, 60]));

    // Home, it pushes its coins toward the bank, bobbing with each plate.
    static readonly Clip HandingOver = Clip.Loop("give", 0.5f).When(WalkerParts.Done)
        .On(Costume + Figure.Torso).TurnX([0, 10, 0]).MoveY([0, 0.03f, 0])
        .On(Costume + Figure.LeftArm).TurnX([-78, -120, -78]).TurnZ([-8])
        .On(Costume + Figure.RightArm).TurnX([-78, -120, -78]).TurnZ([8])
        .On(Costume + Figure.Head).TurnX([0, -12, 0]);

    public static Node Walker(Scene scene, Vector3 start, Color shirt, Node[] path, Node piggy, Node intake)
    {
        var walker = scene.Add("walker").Tagged(SharedTags.Player).At(start.WithY(scr_xo_player.WalkHeight))
            .OnLayer(WalkerParts.Layers[WalkerParts.WalkerLayer]).With(
                new Body { IsKinematic = true },
                new CapsuleCollider { Radius = CapsuleRadius, Height = Height, Center = new(0, BodyMiddle, 0) });
        walker.Add("sensor").OnLayer(WalkerParts.Layers[WalkerParts.WalkerLayer]).With(
            new CapsuleCollider
            {
                Radius = SensorRadius, Height = Height, Center = new(0, BodyMiddle, 0), IsTrigger = true, ReportsToBody = false,
            },
            new scr_xo_playerCollider());
        walker.Add(WalkerParts.ModelHolder).At(0, -FeetBelow).With(new Animator(Breathing)).Add(Model(shirt));
        walker.AddBlobShadow(1, Height, y: 0.02f - FeetBelow);
        return walker.With(
            new scr_xo_player { locations = path, piggy = piggy, movementSpeed = WalkSpeed, lineWidth = 0.14f },
            new scr_xo_coins
            {
                platePrefab = Plates.Plate, plateLocation = intake, plateCount = Plates.PerStack, heightOffset = Plates.Spacing,
                moveDuration = HandOverSeconds,
            },
            new scr_xo_ragdoll());
    }

    // The person is a figure whose own animator is replaced by the model's, so that the outline's node can hold it.
    static Node Model(Color shirt)
    {
        var model = new Node(WalkerParts.ModelName).With(new Animator(Standing, Stopped, Running, HandingOver)
        {
            Idle = FigureClips.Idle, BlendSeconds = 0.12f,
        });
        var person = new Figure { Shirt = shirt, Trousers = Palette.Ink.Lighter(0.15f), RagdollMass = 20, Jointed = true }
            .Build(WalkerParts.Outlined);
        person.Get<Animator>().Remove();
        person.AddOutline(OutlineWidth, Color.White, on: true);
        person.Child(Figure.Hips).Add(new scr_xo_playerHips());

        // The limbs are the walker's, which the coins pass through: a collapse that flung a stack of them against the
        // arms would pile up hundreds of contacts in one step.
        foreach (var part in person.Tree())
            part.OnLayer(WalkerParts.Layers[WalkerParts.WalkerLayer]);
        model.Add(person).Scaled(Height);
        return model;
    }
}
