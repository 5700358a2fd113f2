/*
 * Builds a bot in two layers: an outer node with body, colliders, target and hidden balls, and
 * below it a model that holds the figure. The two looping clips live on the model's animator, and
 * the running flag chooses between them. They reach the limbs by a path of node names, so the
 * clips and the nesting made in Model depend on each other.
 */
namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Builds the bots.</summary>
static class Punks
{
    const float Height = 1.8f;
    const float ShadowWidth = 1.3f;
    /// <summary>
    /// This path must match the nesting at the end of Model: skin, rig, root, then the figure built
    /// under the name "hips".
    /// </summary>
    const string Rig = scr_bot.SkinName + "/rig/root/hips/";

    static readonly Figure Punk =
        new() { Shirt = Palette.Ink.Lighter(0.12f), Hair = Color.Clear, Angry = true, RagdollMass = 60 };

    /// <summary>
    /// Here i runs from -1 to 2, so the four spikes tilt by 32, 0, -32 and -64 degrees. The same
    /// tilt turns the offset of 0.27, which makes each spike point away from the skull's origin.
    /// </summary>
    static readonly Mesh Crest = Enumerable.Range(-1, 4).Aggregate(new MeshBuilder(), (crest, i) =>
    {
        var tilt = new Vector3(-32 * i, 0, 0);
        return crest.Add(Meshes.Cone(0.075f, 0.2f, 5), Color.White, Quaternion.Euler(tilt) * Vector3.Up * 0.27f, tilt);
    }).Build();

    static readonly Clip Waiting = Clip.Loop("wait", 0.7f).When(JoystickRunner.RunningFlag, false)
        .SpeedFrom(scr_qj_botMove.PaceValue)
        .On(Rig + Figure.Torso).MoveY([0, -0.03f, 0])
        .On(Rig + Figure.Head).TurnX([-10, 12, -10])
        .On(Rig + Figure.RightArm).TurnZ([110, 140, 110]);

    /// <summary>
    /// The torso rises twice in a loop while each leg swings forth and back once, so there is one
    /// bounce to a step.
    /// </summary>
    static readonly Clip Charging = Clip.Loop("charge", 0.36f).When(JoystickRunner.RunningFlag)
        .SpeedFrom(scr_qj_botMove.PaceValue)
        .On(Rig + Figure.Torso).TurnX([10]).MoveY([0, 0.06f, 0, 0.06f, 0])
        .On(Rig + Figure.LeftLeg).TurnX([-60, 60, -60])
        .On(Rig + Figure.RightLeg).TurnX([60, -60, 60])
        .On(Rig + Figure.LeftArm).TurnX([-70, -130, -70])
        .On(Rig + Figure.RightArm).TurnX([-130, -70, -130]);

    public static Node Bot(Color crest)
    {
        // With turning and vertical movement locked and no gravity, the body can only slide level.
        var bot = new Node("bot").Tagged(Tags.Bot).OnLayer(PlateLayers.Bot).With(
            new Body { Locks = Locks.Turn | Locks.MoveY, GravityScale = 0 },
            new CapsuleCollider { Radius = 0.42f, Height = 1.6f, Center = new(0, 0.9f, 0), Friction = 0 },
            new scr_qj_bot());
        // The trigger's radius of 0.65 reaches past the solid capsule's 0.42, so a hit registers
        // before the bodies touch.
        bot.Add(scr_bot.HitZoneName).Tagged(Tags.Bot).At(0, 1).With(new SphereCollider { Radius = 0.65f, IsTrigger = true });
        bot.Add(scr_qj_botMove.TargetName).Tagged(Tags.Target).At(0, 1).With(new scr_target()).AddMesh(Meshes.Sphere(0.1f, 6));
        bot.Add(Model(crest)).Turned(0, 180, 0);
        // The balls are made hidden along with the bot and handed to scr_qj_botMove, which sets
        // their number through BallCount.
        Node[] balls = [.. Enumerable.Range(0, scr_qj_botMove.BallCount).Select(_ => bot.Add(PlateTemplates.Ball().Hidden()))];
        return bot.With(new scr_qj_botMove { balls = balls });
    }

    static Node Model(Color crest)
    {
        var figure = (Punk with { Trousers = crest.Darker() }).Build("hips");
        // The model's animator moves these limbs through the Rig path, so the figure's own one is
        // taken off and cannot pose them as well.
        figure.Get<Animator>().Remove();
        figure.Child(Figure.Head).Add(new scr_qj_bothead());
        figure.Child(Figure.Skull).AddMesh(Crest, crest);

        var model = new Node(scr_qj_botMove.ModelName).With(new scr_bot { mat_bw = Color.Hex(0xB4B2C0) });
        JoystickStaging.AddShadow(model, ShadowWidth).Add(new ShadowUnder { Torso = figure.Child(Figure.Torso) });
        model.Add(scr_bot.SkinName).Scaled(Height).Add("rig").Add("root").Add(figure);
        return model.With(new Animator(Waiting, Charging) { BlendSeconds = 0.1f });
    }
}
