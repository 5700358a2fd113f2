/*
 * Assembles the sideways run: stage and controllers, then the runner with the camera attached,
 * then the paths, walls, bystanders and finish from Course.Running. The runner must exist before
 * the bystanders and the HUD, which both take it, and the stage before the finish, which takes its
 * win screen. Walls and the goal gate are told apart by their tags, while the finish line is a
 * trigger that is handed the celebration screen directly.
 */
namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>The sideways run over the hidden floor: through the gaps in the walls, up to the finish.</summary>
static class RunnerScene
{
    const float SightDistance = 42;
    static readonly Vector3 CameraAt = new(0, 11, -9), CameraLooksAt = new(0, 0, 5);
    const float CelebrationY = 690;
    const float WallHeight = 1.4f;

    static readonly Color Near = Palette.Cream.Darker(0.05f), Painted = Palette.Mint, PathColor = Palette.Violet.Lighter(0.25f);
    static readonly Color Top = Color.Hex(0x9FE3FF), Bottom = Color.Hex(0x2D8FD8);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Backdrop = (Top, Bottom),
            Camera = StageCamera.Looking(CameraAt, CameraLooksAt, fieldOfView: 56),
            Stick = "DRAG SIDEWAYS TO STEER",
            Win = Verdict.Win(button: null) with { Name = "celebration", Y = CelebrationY, ShowsIcon = false, EndsPlay = false },
            Lose = Verdict.Loss(BricksGone.Crashed) with { Name = "fail", ButtonName = "restart", Line = BricksGone.CrashedLine },
        });
        stage.Con.With(
            new scr_wj_con(),
            new scr_globalcon { floor_cube = FloorArt.FloorCube(Near, Painted), floor_cube_no = Course.Running.Bricks });
        scene.Look = scene.Look with { Fog = (SightDistance - 12, SightDistance) };

        var runner = Sprinter.Add(scene, stage.Stick!);
        stage.Camera.Far = SightDistance;
        // Parenting comes before the move to the start, so that the camera travels with the runner
        // and keeps its view from behind and above.
        stage.Camera.Node.SetParent(runner);
        runner.Position = Course.Running.Start;

        var level = scene.Add("level");
        FloorArt.AddClouds(level, Color.White);
        foreach (var path in Course.Running.Paths)
            FloorArt.AddRoad(level, path.From, path.To, PathColor);
        foreach (var (from, to, z) in Course.Running.Walls)
            AddWall(level, from, to, z);
        FloorArt.AddRails(level, Palette.Sky.Darker(0.3f));
        Bystanders.Add(scene, runner, Course.Running.Bystanders);
        AddFinish(level, stage.Win.Screen);
        FloorHud.Add(stage, runner, Course.Running.FinishZ);
    }

    static void AddWall(Node level, int from, int to, int z)
    {
        // Both end cubes count, hence the + 1. The wall from 10 to 20 is 11 cubes wide and centred
        // on x = 15; taking off 0.1 leaves it spanning 9.55 to 20.45, a little clear of the
        // neighbouring cubes. It stands on the floor's top at 0.5 and rises to 1.9.
        float width = to - from + 1;
        var wall = level.Add("wall").Tagged(Tags.Death).At((from + to) / 2f, 0.5f + WallHeight / 2, z)
            .With(new BoxCollider { Size = new(width - 0.1f, WallHeight, 0.8f) });
        wall.AddMesh(Meshes.Box(width - 0.1f, WallHeight, 0.8f, bevel: 0.2f), Palette.Coral);
        wall.Add("stripe").At(0, WallHeight * 0.1f, -0.41f).AddMesh(PierArtStripe(width - 0.5f));
        JoystickStaging.AddShadow(wall, width, WallHeight).Scaled(1, 0.35f);
    }

    static Mesh PierArtStripe(float width) => PlateThrow.PierArt.Tiles(width, 0.4f, Color.White, Palette.Coral, 0.4f);

    static void AddFinish(Node level, Node celebration)
    {
        var finish = level.Add("finish");
        // Cubes are centred on whole numbers from 0 to Across - 1, so the middle lies half a cube
        // short of Across / 2. An Across of 30 would give 14.5.
        float middle = scr_globalcon.Across / 2f - 0.5f;
        finish.Add("line").At(middle, 0.52f, Course.Running.FinishZ)
            .With(new BoxCollider { Size = new(scr_globalcon.Across, 4, 1), IsTrigger = true }, new PlateThrow.FinishLine { Celebration = celebration })
            .AddMesh(PlateThrow.PierArt.Tiles(scr_globalcon.Across, 1, Color.White, Palette.Ink, 0.5f));
        // The gate stands five units past the finish line. Unlike the line's collider, this one is
        // not a trigger, and it fills the whole opening: raising its centre by half its height of
        // 6 puts its lower edge at the gate's origin.
        var gate = finish.Add("gate").Tagged(Tags.Goal).At(middle, 0.5f, Course.Running.GoalZ)
            .With(new BoxCollider { Size = new(scr_globalcon.Across, 6, 0.6f), Center = new(0, 3, 0) });
        gate.Add("bar").At(0, 4.6f, 0).AddMesh(Meshes.Box(scr_globalcon.Across, 0.8f, 0.6f, bevel: 0.25f), Palette.Gold);
        // The posts are 0.8 wide, so pulling each centre in by 0.4 lines its outer face up with
        // the end of the bar.
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            gate.Add("post").At(side * (scr_globalcon.Across / 2f - 0.4f), 2.3f, 0).AddMesh(Meshes.Box(0.8f, 4.6f, 0.8f, bevel: 0.25f), Palette.Gold);
        FloorArt.AddGoal(finish, new Vector3(middle, 0.5f, Course.Running.GoalZ + 1.6f));
    }
}
