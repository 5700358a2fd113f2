/*
 * Puts the player together as nested nodes, so that separate animators can move separate parts.
 * The model falls, the character below it spins for a strike, the figure below that runs, and the
 * hand bobs beside them as a child of the model. The controller gets the figure's animator, from
 * which WaitressPose reads speed and turn, while the plate stack sets its carrying flag on the
 * model's animator.
 */
namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>Builds the player.</summary>
static class Waitress
{
    const float Height = 1.9f;
    const float ThrowHeight = 1;
    const float ThrowSpeed = 20;
    const float ShadowWidth = 1.4f;

    static readonly Template Knockout = Effects.Once(2.2f, Effects.Puff(Color.White), Effects.Stars(Palette.Gold, Palette.Coral));

    /// <summary>
    /// The character tips back about a pivot at height 1 and sinks by 0.8, which leaves the pivot
    /// 0.2 above the floor. The hand shrinks to nothing meanwhile and takes the plates in its slots
    /// with it.
    /// </summary>
    static readonly Clip Falling = Clip.Hold(JoystickRunner.DeadState, 0.6f)
        .On(Tags.Character).TurnX(Curve.Eased(0, -90, Ease.OutBounce)).MoveY([0, 0.4f, -0.8f]).MoveZ([0, -0.9f])
        .On("hand").Scale(Curve.Eased(1, 0, Ease.InBack));

    /// <summary>
    /// A full turn of 360 degrees ends facing as it began, so there is no jump when the clip is
    /// over.
    /// </summary>
    static readonly Clip Striking = Clip.Once(scr_door.StrikeState, 0.4f)
        .TurnY(Curve.Eased(0, 360, Ease.OutCubic)).MoveY([0, 0.35f, 0]);

    static readonly Clip Balancing = Clip.Loop("balance", 0.9f).SpeedFrom(scr_qj_handPlateHolder.PaceValue).MoveY([0, 0.05f, 0]);

    static readonly Mesh Bun = new MeshBuilder()
        .Add(Meshes.Sphere(0.11f, 8), Color.Hex(0x7A4A35), new(0, 0.16f, -0.19f))
        .Add(Meshes.Box(0.24f, 0.09f, 0.05f), Color.White, new(0, 0.22f, 0.05f))
        .Build();

    static readonly Mesh Skirt = new MeshBuilder()
        .Add(Meshes.Lathe([new(0.25f, -0.08f), new(0.17f, 0.1f)], 10), Palette.Coral)
        .Add(Meshes.Box(0.2f, 0.17f, 0.02f, 0), Color.White, new(0, 0.01f, 0.21f), new(-24, 0, 0))
        .AddPair(Meshes.Sphere(0.05f, 6), Color.White, new(0.05f, 0.1f, -0.17f))
        .Build();

    /// <param name="modelClips">More states for the model, which falls over in its own "dead" state.</param>
    public static Node Add(Scene scene, Joystick stick, params Clip[] modelClips)
    {
        var player = JoystickStaging.AddPlayer(scene, Vector3.Zero);
        JoystickStaging.AddShadow(player, ShadowWidth, Height);
        var model = player.Add(scr_qj_plateStack.ModelName).AddAnimator([Falling, .. modelClips]);
        // The character is raised by ThrowHeight and the figure lowered by as much. The feet stay
        // on the floor, but falls and spins turn about the body's middle instead of the feet.
        var character = model.Node.Add(Tags.Character).Tagged(Tags.Character).At(0, ThrowHeight).AddAnimator(Striking).Node;
        var figure = character.Add(Dressed()).At(0, -ThrowHeight).Scaled(Height).With(new WaitressPose { Model = model });
        model.Node.Add("trail").Tagged(Tags.Trail).At(0, 0.3f)
            .Add(new Trail { Width = 0.5f, Color = Color.White.WithAlpha(0.6f) });

        // The hand hangs from the model, not from the figure's arm, so the running pose does not
        // shake the stack. WaitressPose lifts the arm to suit.
        var hand = model.Node.Add("hand").Tagged(Tags.Hand).At(-0.84f, 1.32f)
            .With(new scr_qj_handPlateHolder(), new Animator(Balancing));
        PlateTemplates.AddStack(player, hand);

        var controller = new SingleJoystickPlayerController
        {
            singleJoystick = stick,
            myRotationObject = model.Node,
            animator = figure.Get<Animator>(),
            Obj_plate = PlateTemplates.Thrown,
            throw_speed = ThrowSpeed,
            deadFX = Knockout,
        };
        (controller.mat1, controller.mat2, controller.mat3) = Crockery.Even;
        (controller.mat4, controller.mat5, controller.mat6) = Crockery.Odd;
        return player.With(controller);
    }

    static Node Dressed()
    {
        // The copies change timing only and keep their names, by which WaitressPose plays them.
        var figure = new Figure { Shirt = Palette.Coral, Trousers = Palette.Cream }.Build(
            "figure",
            (FigureClips.Running with { Seconds = 0.7f }).SpeedFrom(SingleJoystickPlayerController.SpeedValue),
            FigureClips.Swinging with { Seconds = 0.16f });
        figure.Child(Figure.Skull).AddMesh(Bun);
        figure.Child(Figure.Torso).Add("skirt").AddMesh(Skirt);
        return figure;
    }
}
