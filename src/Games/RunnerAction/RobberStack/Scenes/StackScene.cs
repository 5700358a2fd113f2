namespace PocketArcade.RunnerAction.RobberStack;

/// <summary>The one scene: robbers on a square, and the start cube that they stack on.</summary>
static class StackScene
{
    const float CubeShadow = 2.8f;
    const float LessonLift = 0.2f;
    const float LessonLeftmost = -250;
    const float SightDistance = 40;

    static readonly Vector3 CameraAt = new(0, 6.6f, -16.5f), CameraLooksAt = new(0, 4.5f, -1);

    static readonly Color Dusk = Palette.Violet;
    static readonly Vector3 BankAt = new(-2.6f, 0, 13);

    // Close enough to the cube that the fourth robber tapped still arrives before the round ends.
    static readonly (Vector3 At, Color Hat)[] Crew =
    [
        (new(0.6f, 0, -7), Palette.Pink),
        (new(-2, 0, -5.5f), Palette.Coral),
        (new(2.5f, 0, -4.5f), Palette.Gold),
        (new(-3.1f, 0, -2), Palette.Sky),
        (new(3.2f, 0, -0.8f), Palette.Leaf),
    ];

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "STACK THE ROBBERS!",
            Backdrop = (Dusk.Lighter(0.55f), Palette.Pink.Lighter(0.45f)),
            Camera = StageCamera.Looking(CameraAt, CameraLooksAt, fieldOfView: 56),
            Ground = new() { Width = 90, Depth = 90, Color = Palette.Mint.Lighter(0.15f) },
            Win = null,
            Lose = null,
        });
        scene.Look = scene.Look with { Fog = (SightDistance - 15, SightDistance) };
        var con = stage.Con.With(new scr_yq_con()).Get<scr_yq_con>();
        var cube = AddCube(scene);
        AddBank(scene);

        var robbers = Crew.Select(member =>
        {
            var target = scene.Add("robber target").At(cube.Position);
            return Robbers.Robber(scene, member.At, cube.Position, member.Hat, target);
        }).ToList();

        var first = stage.Camera.ToScreen(robbers[0].Position + Vector3.Up * LessonLift).XY - Screen.Center;
        stage.Lesson("TAP A ROBBER!", at: first with { X = MathF.Max(first.X, LessonLeftmost) });
        stage.Canvas.Add(new StackCount { Con = con, Count = stage.Canvas.AddCounter("stacked", new(0, 690), RobberArt.Icon) });
    }

    static void AddBank(Scene scene)
    {
        var bank = scene.Add("bank").At(BankAt).AddMesh(RobberArt.Bank).Node;
        bank.Add("sign").At(0, 7.15f, -0.75f).AddLabel("BANK", 1.1f, Palette.Violet.Darker(0.2f));
        bank.Add("coin").At(-3.6f, 7.9f, -0.3f).Turned(0, 0, 14).With(new Animator(Clips.Hover(0.25f)))
            .AddSprite(Icons.Coin, 1.6f);
    }

    static Node AddCube(Scene scene)
    {
        float side = RobberArt.CubeSide;
        var cube = scene.Add("start cube").Tagged(scr_yq_robber.StartCubeTag).At(0, side / 2, 0);
        cube.AddMesh(RobberArt.Cube);
        cube.AddBlobShadow(CubeShadow, side, y: 0.02f - side / 2);

        // The trigger ends below the feet of the first robber on the stack, which would otherwise stand in it.
        cube.Add(new BoxCollider { Size = new(side, side - 0.2f, side), Center = new(0, -0.1f, 0), IsTrigger = true });

        // A solid shell round the trigger takes the taps, so that the cube, which is not a robber, is never tapped.
        cube.Add("shell").With(new BoxCollider { Size = new(side + 0.1f) });
        cube.Add(scr_yq_robber.ModelName).With(new Animator());
        var mark = cube.Add("stack mark");
        return cube.With(new scr_yq_robber { obj_target = mark, obj_fx1 = Robbers.Landing, ui_finger = Robbers.Finger });
    }
}
