using PocketArcade.RunnerAction.HexRace;

namespace PocketArcade.RunnerAction.CrowdCourse;

/// <summary>
/// The course: a fenced deck over the sea, run by a crowd of forty from the start to the goal, past walls with gaps,
/// spinning bars and sliding blocks, under the bars of the hanging section and between the climbing walls.
/// </summary>
static class CourseScene
{
    const float LessonY = -720;
    static readonly Vector2 CountAt = new(-340, 840);
    const float SparkHideY = -40, CatchY = -6;
    const float FenceHeight = 0.9f;

    static readonly Vector3 CameraAt = new(0, 10, -12.5f), CameraAim = new(0, 0, 1.5f);

    const float LossY = 430;

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Backdrop = (CourseArt.Sea.Lighter(0.35f), CourseArt.Sea.Darker(0.05f)),
            Camera = StageCamera.Looking(CameraAt, CameraAim, 58),
            Win = Verdict.Win("GOAL!", button: null) with { Name = "win", Y = Outcomes.BannerY },
            // A little below the usual place, clear of the gantry's sign that often stands high in the view as the crowd falls.
            Lose = Verdict.Loss("WIPED OUT!", button: null) with { Line = "STEER THROUGH THE GAPS", Y = LossY },
        });
        // Soft shadows under the runners and the moving obstacles stand in for cast ones, which cost a crowd this size too dear.
        scene.Look = scene.Look with { Fog = (30, 55) };
        stage.Con.With(new scr_zik_con());

        // The controller finds the confetti by its tag as it starts, and hides it until the win.
        stage.Win.Screen.Tagged(CrowdTags.Confetti).Active = true;

        var pace = scene.Add("crowd").At(0, CourseLayout.DeckTop, 0).With(new CrowdPace { stop_z = CourseLayout.StopZ });
        var ball = scene.Add("cam_ball").At(0, CourseLayout.DeckTop, 0).With(new scr_slideLR_controls
        {
            min_x = -CourseLayout.SteerLimit,
            max_x = CourseLayout.SteerLimit,
        });
        AddCamera(stage.Camera, pace, ball);

        CourseBuild.AddSea(scene, CatchY);
        CourseBuild.AddDeck(scene, FenceHeight);
        CourseBuild.AddZones(scene);
        foreach (var obstacle in CourseLayout.Obstacles)
            CourseBuild.AddObstacle(scene, obstacle);
        CourseBuild.AddGoal(scene);
        AddSpark(scene);
        Crowd.Add(scene, pace, ball);

        var count = stage.Canvas.AddCounter("runners", CountAt, CourseArt.Person);
        stage.Canvas.Add(new CrowdCount { count = count, loss = stage.Lose });
        stage.Lesson("DRAG TO STEER THE CROWD", drag: new(300, 0), at: new(0, LessonY));
    }

    // It frames the crowd from behind and above; the zones of the hanging and climbing sections tilt it.
    static void AddCamera(Camera camera, Node pace, Node ball)
    {
        camera.Far = 70;
        camera.Node.With(
            new Animator(
                Clip.Hold("run", 0.5f).TurnX([0, 0]),
                Clip.Hold("hang", 0.8f).TurnX([0, -9]).When(scr_zik_player.Hanging),
                Clip.Hold("climb", 0.8f).TurnX([0, 5]).When(scr_zik_player.Climbing)) { BlendSeconds = 0.6f },
            new cam_movement { cam_transform = camera.Node, player_transform = pace, cam_ball = ball });
    }

    // Out of sight below the sea, waiting to be copied where a runner dies.
    static void AddSpark(Scene scene) => scene.Add(KeptEffect.Of("fx_whiteblood", CrowdTags.Spark, 1,
        Effects.Sparks(Color.White, Palette.Cream, Palette.Gold) with { Burst = 16, Speed = (3, 7) })).At(0, SparkHideY, 0);
}
