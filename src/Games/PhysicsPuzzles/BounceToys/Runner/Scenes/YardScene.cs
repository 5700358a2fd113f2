namespace PocketArcade.PhysicsPuzzles.BounceToys;

/// <summary>
/// A walled yard of grass seen from above and behind. The runner sets off diagonally and bounces off the walls and the
/// round bumpers at its full speed, until it runs into one of the spiky balls.
/// </summary>
public static class YardScene
{
    public const float HalfWidth = 4, HalfDepth = 6.4f;
    public const float RunnerRadius = 0.45f;

    // The runner floats a hair above the grass, so that the floor never counts as a bounce.
    const float RunnerHeight = RunnerRadius + 0.05f;
    const float WallThickness = 0.6f;
    const float LineGap = -88;

    public static readonly Vector3 Start = new(-2.4f, RunnerHeight, -4.6f);

    // Laid out so that the run lasts some seconds and a dozen bounces before a ball ends it.
    static readonly Vector2[] Bumpers = [new(0.2f, 1.7f), new(-0.9f, -2.5f), new(2.3f, -4.6f)];
    static readonly Vector2[] Balls = [new(1.3f, 4.4f), new(2.9f, 0.5f), new(-2.6f, 3.9f)];

    static readonly Vector3 CameraAt = new(0, 15.5f, -15.5f), CameraAim = new(0, 0, 0.6f);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "BOUNCE RUNNER",
            Backdrop = (Palette.Mint.Lighter(0.5f), Palette.Cream),
            Camera = StageCamera.Looking(CameraAt, CameraAim, 44),
            Ground = new() { Width = HalfWidth * 2 + WallThickness * 2, Depth = HalfDepth * 2 + WallThickness * 2, Color = RunnerArt.Grass },
            Win = null,
            // The ribbon sits low, clear of the balls, where every run ends.
            Lose = Verdict.Loss("BUMPED!", "RUN AGAIN") with { Y = Outcomes.LowBannerY },
        });
        // Nothing here is for the finger until the run ends, and the line under the title says so; it goes with the title.
        stage.Title!.Node.Add("line").At(0, LineGap).AddLabel("IT RUNS BY ITSELF", 46);
        stage.Con.With(new RunnerVerdict { stage = stage, stars = Effects.Once(1, Effects.Stars(Palette.Gold, Color.White)) });
        AddWalls(scene);
        foreach (var at in Bumpers)
            AddBumper(scene, at);
        foreach (var at in Balls)
            AddBall(scene, at);
        AddRunner(scene);
    }

    static void AddWalls(Scene scene)
    {
        float x = HalfWidth + WallThickness / 2, z = HalfDepth + WallThickness / 2, width = HalfWidth * 2 + WallThickness * 2;
        AddWall(scene, new(-x, 0), new(WallThickness, HalfDepth * 2));
        AddWall(scene, new(x, 0), new(WallThickness, HalfDepth * 2));
        AddWall(scene, new(0, -z), new(width, WallThickness));
        AddWall(scene, new(0, z), new(width, WallThickness));
    }

    static void AddWall(Scene scene, Vector2 at, Vector2 size) =>
        scene.Add("wall").At(at.X, 0.4f, at.Y).With(new BoxCollider { Size = new(size.X, 0.8f, size.Y), Friction = 0 })
            .AddMesh(RunnerArt.Wall(size.X, size.Y), RunnerArt.Fence);

    static void AddBumper(Scene scene, Vector2 at)
    {
        var bumper = scene.Add("bumper").At(at.X, 0, at.Y)
            .With(new CapsuleCollider { Radius = RunnerArt.BumperRadius, Height = 3, Center = new(0, 0.5f, 0), Friction = 0 });
        bumper.AddMesh(RunnerArt.Bumper);
        bumper.AddBlobShadow(1.6f, 0.9f);
    }

    static void AddBall(Scene scene, Vector2 at)
    {
        var ball = scene.Add("ball").Tagged(scr_moveBounce.BallTag).At(at.X, RunnerHeight, at.Y)
            .With(new SphereCollider { Radius = RunnerArt.BallRadius });
        var look = ball.Add("look");
        look.AddMesh(RunnerArt.SpikyBall);
        look.AddAnimator(Clip.Loop("spin", 6).TurnY(Curve.Linear(0, 360)));
        ball.Add("shadow_mount").At(0, -RunnerHeight).AddBlobShadow(1.3f, 1);
    }

    static void AddRunner(Scene scene)
    {
        var runner = scene.Add("runner").At(Start);
        var model = runner.Add("player_model");
        model.Add(new Figure { Shirt = Palette.Sky, Trousers = Palette.Ink.Lighter(0.2f), Jointed = true }
            .Build(scr_moveBounce.ModelPath, RunnerArt.Running, RunnerArt.Fallen)).At(0, -RunnerHeight).Scaled(1.8f);
        runner.Add("shadow_mount").At(0, -RunnerHeight).AddBlobShadow(0.9f, 1);
        runner.With(
            new Body { GravityScale = 0, Locks = Locks.MoveY },
            new SphereCollider { Radius = RunnerRadius, Friction = 0 },
            new scr_moveBounce { player_model = model });
    }
}
