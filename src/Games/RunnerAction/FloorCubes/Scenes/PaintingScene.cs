/*
 * Assembles the painting run in one call to Build: the stage and its controllers come first, then
 * the player with her sensors, then the level laid out from Course.Painting. Later steps need what
 * earlier ones return: the stick steers the player, the player leads the bystanders and is
 * followed by the progress bar, and the win screen goes to the finish line. The static fields are
 * fixed settings, and play itself is left to the components attached along the way.
 */
using PocketArcade.RunnerAction.PlateThrow;

namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>The painting run: the waitress crosses a hidden floor from path to path, painting every cube she steps on.</summary>
static class PaintingScene
{
    /// <summary>
    /// Sets both the end of the fog and the camera's far plane: fog starts at 44 - 12 = 32 and is
    /// full at 44, so the floor fades out before the far plane cuts it off.
    /// </summary>
    const float SightDistance = 44;
    static readonly Vector3 CameraAt = new(0, 15, -10), CameraLooksAt = new(0, 0, 5);
    const float CelebrationY = 690;

    static readonly Color Near = Palette.Cream.Darker(0.05f), Painted = Palette.Coral, PathColor = Palette.Gold;
    static readonly Color Top = Color.Hex(0xB9A6FF), Bottom = Color.Hex(0x6B4FD8);

    // The floor gives way under her: she sinks through it with her arms up.
    static readonly Clip Sinking = Clip.Hold(scr_player_model.FallingState, 1.6f)
        .MoveY(Curve.Eased(0, -7, Ease.InQuad, start: 0.15f))
        .On(PlateThrow.Tags.Character).TurnZ([0, 18, -18, 12, 0]);

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Backdrop = (Top, Bottom),
            Camera = StageCamera.Looking(CameraAt, CameraLooksAt, fieldOfView: 56),
            Stick = "DRAG TO RUN, KEEP TO THE PATHS",
            Win = Verdict.Win(button: null) with { Name = "celebration", Y = CelebrationY, ShowsIcon = false, EndsPlay = false },
            Lose = Verdict.Loss(BricksGone.OutOfBricks) with { Name = "fail", ButtonName = "restart", Line = BricksGone.OutOfBricksLine },
        });
        stage.Con.With(
            new scr_globalcon { floor_cube = FloorArt.FloorCube(Near, Painted), floor_cube_no = Course.Painting.Bricks },
            new scr_newGlobalCon(),
            new scr_slomooo { slomo_active = false });
        scene.Add("Slomo_con").Tagged(PlateThrow.Tags.SlowMotion).With(new scr_slomooo());
        scene.Look = scene.Look with { Fog = (SightDistance - 12, SightDistance) };

        var stick = JoystickStaging.Hide(stage.Stick!);
        var player = Waitress.Add(scene, stick, Sinking);
        player.Child(scr_qj_plateStack.ModelName).Add(new scr_player_model());
        Sensors.Add(player);
        stage.Camera.Far = SightDistance;
        // The camera is attached while the player still awaits her start position, so the move to
        // (15, 1, 4) carries it along. Attached afterwards, it could be left behind at the
        // origin's view.
        stage.Camera.Node.SetParent(player);
        player.Position = Course.Painting.Start;

        var level = scene.Add("level");
        FloorArt.AddClouds(level, Palette.Pink.Lighter(0.6f));
        foreach (var path in Course.Painting.Paths)
            FloorArt.AddRoad(level, path.From, path.To, PathColor);
        FloorArt.AddRails(level, Palette.Violet.Darker(0.2f));
        AddBricks(level, player);
        Bystanders.Add(scene, player, Course.Painting.Bystanders);
        AddFinish(level, stage.Win.Screen);
        FloorHud.Add(stage, player, Course.Painting.FinishZ);

        // The player finds the fail panel by its tag when it starts, and hides it until she stops.
        stage.Lose.Screen.Tagged(PlateThrow.Tags.FailPanel).Active = true;
    }

    // A little heap of bricks at the start, which tumbles ahead as the run begins.
    static void AddBricks(Node level, Node player)
    {
        // The heap's origin is (15, 1.4, 5.6). Column k % 3 gives x of -0.6, 0 or 0.6 and layer k
        // / 3 gives y of 0 or 0.25, so six bricks make two layers of three.
        var heap = level.Add("brick_shoot_pos").At(Course.Painting.Start + new Vector3(0, 0.4f, 1.6f)).With(new scr_brick_shoot_pos());
        for (int k = 0; k < 6; k++)
            FloorArt.AddBrick(heap, new Vector3(k % 3 * 0.6f - 0.6f, k / 3 * 0.25f, 0), player);
    }

    static void AddFinish(Node level, Node celebration)
    {
        var finish = level.Add("finish");
        // Eight units centred on x = 14.5 reach from 10.5 to 18.5, the full width of the last
        // path, whose cubes run from 11 to 18.
        finish.Add("line").At(Course.Painting.Goal.X, 0.52f, Course.Painting.FinishZ)
            .With(new BoxCollider { Size = new(8, 4, 1), IsTrigger = true }, new FinishLine { Celebration = celebration })
            .AddMesh(PierArt.Tiles(8, 1, Color.White, Palette.Ink, 0.5f));
        FloorArt.AddGoal(finish, new Vector3(Course.Painting.Goal.X, 0.5f, Course.Painting.Goal.Y));
    }
}
