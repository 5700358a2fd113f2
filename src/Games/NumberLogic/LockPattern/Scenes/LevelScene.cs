/*
 * Builds one level's scene from its row in the level table. For returns a builder that, once run
 * with a scene, has Build lay out the stage, then the safe, the try panels and the endings. That
 * order matters: the panels need the safe's nine dots, and the controller, added after them, takes
 * references to nodes that the safe and the endings have made. From then on the components find
 * the controller by its tag and play the level through it.
 */
namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>A level: the safe, the six try panels and the endings, over one lock of the table.</summary>
static class LevelScene
{
    const float GoalY = 712, GoalSize = 60, InfoY = 918, InfoSize = 32, WinY = 300, LessonY = -129, LessonDrag = 219;

    /// <summary>
    /// Level numbers start at 1, so level 1 reads row 0 and level 20 reads row 19. The row is
    /// looked up when the scene is built, so a number outside 1 to 20 throws then and not in this
    /// call.
    /// </summary>
    public static Action<Scene> For(int number) => scene => Build(scene, number, Levels.All[number - 1]);

    // The goal label says what to do, so the first level's lesson is a hand alone, drawing its pattern.
    static void AddLesson(Stage stage)
    {
        var by = new Vector2(LessonDrag, 0);
        stage.Canvas.Add("lesson").At(-LessonDrag / 2, LessonY).With(new FadesAtFirstTouch()).AddDragHint("hand", 150, by).At(-by / 2);
    }

    static void Build(Scene scene, int number, LockLevel level)
    {
        var stage = scene.AddStage(new()
        {
            Title = $"Level {number}",
            Backdrop = LockArt.Backdrop,
            Camera = StageCamera.Looking(new(0, 0, -Layout.CameraDistance), Vector3.Zero),
            Win = Verdict.Win("UNLOCKED!", button: null) with { Y = WinY },
            Lose = null,
        });
        stage.Title!.Node.Add(new scr_zi_lvltxt());
        stage.Camera.Node.Add(new scr_zi_cam());
        stage.Canvas.Add("goal").At(0, GoalY).AddLabel("", GoalSize, Palette.Gold).Node.Add(new scr_txtConnect4());
        stage.Canvas.Add("info").At(0, InfoY).AddLabel("", InfoSize, Palette.Cream.WithAlpha(0.6f)).Node.Add(new scr_zi_txtinfo());

        var safe = new Safe(scene, level);
        TryPanels.Add(scene, safe.Dots);
        var endings = new Endings(scene);
        var guide = stage.Canvas.Add("guide");
        guide.AddDragHint("hand", 150, new(Layout.DotGap * 120, 0));

        // The pattern's length is also what each try panel counts its replayed dots against to
        // know that its replay is over.
        stage.Con.With(new scr_zi_con
        {
            progBall = safe.ProgBall,
            number_ofDotsInPattern = level.N,
            roundedSquare = endings.Card,
            roundSquare_text = endings.Joke,
            bg = endings.Shade,
            confetti1 = stage.Win.Screen,
            shockwave = endings.Wave,
            win_button = endings.WinButton,
            doorL = safe.DoorL,
            doorR = safe.DoorR,
            lost_button = endings.LostButton,
            guide = guide,
        });
        if (number == 1)
            AddLesson(stage);
    }
}
