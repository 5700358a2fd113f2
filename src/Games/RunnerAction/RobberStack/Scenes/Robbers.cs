namespace PocketArcade.RunnerAction.RobberStack;

/// <summary>Builds the robbers, the finger over a tapped one, and the burst under one that lands on the stack.</summary>
static class Robbers
{
    public const float Height = 1.8f;

    const float Half = Height / 2;
    const float FingerWidth = 1.1f;
    const float FingerTilt = 195;
    const float ShadowLift = 0.02f;

    public static readonly Template Finger = () =>
    {
        var finger = new Node("finger").With(new Expiry { Seconds = 0.9f, FadeSeconds = 0.3f });
        var picture = finger.Add("hand").Turned(0, 0, FingerTilt).Add("picture").At(-Icons.HandTip * FingerWidth);
        picture.AddSprite(Icons.Hand, FingerWidth).OnTop = true;
        finger.AddPopIn();
        return finger;
    };

    public static readonly Template Landing = Effects.Once(1.3f, Effects.Stars(Palette.Gold, Color.White), Effects.Puff(Color.White));

    // The somersault ends on a whole turn read as none, so that the pose after it blends in without spinning back.
    static readonly Clip Flipping = Clip.Once("flip", 0.6f).When(scr_yq_robber.FlipFlag)
        .On(Figure.Torso).TurnX(Curve.Keys((0, 0), (0.45f, 250), (0.85f, 360), (0.86f, 0))).MoveY([0, 0.3f, 0])
        .On(Figure.LeftArm).TurnZ([0, -150, 0])
        .On(Figure.RightArm).TurnZ([0, 150, 0]);

    static readonly Clip Running = FigureClips.Running.When(scr_yq_robber.RunningFlag);

    // Robbers tiptoe while they wait.
    static readonly Clip Sneaking = Clip.Loop(FigureClips.Idle, 1.2f).When(scr_yq_robber.RunningFlag, false)
        .On(Figure.Torso).TurnX([8]).MoveY([0, -0.02f, 0])
        .On(Figure.Head).TurnY([-25, 25, -25])
        .On(Figure.LeftArm).TurnX([-40]).TurnZ([-10])
        .On(Figure.RightArm).TurnX([-40]).TurnZ([10])
        .On(Figure.LeftLeg).TurnX([-6, 6, -6])
        .On(Figure.RightLeg).TurnX([6, -6, 6]);

    /// <summary>
    /// A robber whose origin is its middle, standing at <paramref name="at"/> and facing <paramref name="facing"/>. Its model
    /// looks back along its own z, so that a robber turned upright on the stack faces the camera.
    /// </summary>
    public static Node Robber(Scene scene, Vector3 at, Vector3 facing, Color hat, Node target)
    {
        var away = (at - facing).WithY(0);
        var robber = scene.Add("robber").Tagged(SharedTags.Player).At(at.WithY(Half))
            .With(new Body { IsKinematic = true }, new CapsuleCollider { Radius = 0.42f, Height = Height - 0.1f });
        robber.Rotation = Quaternion.Looking(away);
        robber.AddBlobShadow(1.2f, Height, y: ShadowLift - Half);
        robber.Add(Model(hat)).At(0, -Half).Turned(0, 180, 0).Scaled(Height);
        return robber.With(new scr_yq_robber { obj_target = target, ui_finger = Finger });
    }

    static Node Model(Color hat)
    {
        var figure = new Figure { Shirt = Palette.Ink.Lighter(0.2f), Trousers = Palette.Ink, Hair = Color.Clear, Jointed = true }
            .Build(scr_yq_robber.ModelName, Flipping, Running, Sneaking);
        var skull = figure.Child(Figure.Skull);
        skull.Add("beanie").AddMesh(RobberArt.Beanie, hat);
        skull.Add("mask").AddMesh(RobberArt.EyeMask);
        var torso = figure.Child(Figure.Torso);
        torso.Add("stripes").AddMesh(RobberArt.Stripes);
        torso.Add("loot").AddMesh(RobberArt.LootBag);
        return figure;
    }
}
