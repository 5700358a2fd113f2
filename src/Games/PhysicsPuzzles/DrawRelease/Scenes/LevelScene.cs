namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>
/// The furniture that every level shares: the camera 10 in front of the drawing plane, the drawing surface, the finger,
/// the retry button, the won screen and its confetti, and the star; then the level's own pieces.
/// </summary>
static class LevelScene
{
    public const float CameraDistance = 10, FieldOfView = 60;
    const float LessonTextY = -620, TitleY = 830, HintY = 690, HintSize = 50, RetrySize = 130;

    const float LowMatY = -380, RaisedButtonY = 300;

    static readonly Vector2 RetryAt = new(430, 830);

    public static void Build(Scene scene, Level level, int number)
    {
        scr_jy_con? con = null;
        var stage = scene.AddStage(new()
        {
            Title = $"LEVEL {number}",
            Backdrop = (level.Theme.Top, level.Theme.Bottom),
            Camera = StageCamera.Looking(new(0, 0, -CameraDistance), Vector3.Zero, FieldOfView),
            Win = Verdict.Win("LEVEL CLEAR!") with { OnButton = () => con!.nxt_lvl_button_clicked() },
            Lose = null,
        });
        con = stage.Con.Tagged(Tags.Controller).Add(new scr_jy_con { star_fx = Templates.StarBurst });
        var pen = AddDrawingSurface(stage, level.Theme.Line);
        // Under the title, so that the won screen takes both away.
        stage.Title!.Node.Add("hint").At(0, HintY - TitleY).AddLabel(level.Hint, HintSize, maxWidth: 900);
        var retry = stage.Canvas.AddButton("retry", RetryAt, RetrySize, Palette.Coral, Icons.Retry, con.retry_button_clicked);
        retry.Node.Tagged(Tags.RetryButton);

        var win = stage.Win;
        win.Screen.Tagged(Tags.NextButton).Active = true;
        win.Confetti!.Tagged(Tags.Confetti);

        var board = new Board(scene, con, pen);
        level.Lay(board);
        board.AddStarIfNone();
        board.AddKillPlane();
        if (board.HasBoxes)
            stage.Con.Add(new scr_jy2_con { star_fx = Templates.StarBurst });
        if (board.HasVillains)
            AddHitPuff(scene);
        AddFinger(scene);
        KeepButtonOffTheMat(stage, board);
        if (level.Lesson is var (from, to))
            AddLesson(stage, from, to);
    }

    // The people end on the mat, so where the mat lies low the button to go on stands up under the ribbon instead.
    static void KeepButtonOffTheMat(Stage stage, Board board)
    {
        if (board.LowestGoalY is not { } goal || stage.Win.Button is not { } next)
            return;
        float matY = stage.Camera.ToScreen(new(0, goal, 0)).Y - Screen.Center.Y;
        if (matY < LowMatY)
            next.Node.At(0, RaisedButtonY);
    }

    // The hand drags along the dotted line; the words stand low, clear of the pieces.
    static void AddLesson(Stage stage, Vector2 from, Vector2 to)
    {
        var start = stage.Camera.ToScreen(from.WithZ(0)).XY;
        var end = stage.Camera.ToScreen(to.WithZ(0)).XY;
        var middle = (start + end) / 2 - Screen.Center;
        stage.Lesson("DRAW ALONG THE DOTS", drag: end - start, at: middle, wordsAt: new(0, LessonTextY));
    }

    static DrawLineScript AddDrawingSurface(Stage stage, Color ink)
    {
        var surface = stage.Canvas.Add("draw_surface").With(new PointerArea { Size = Screen.Size, SharesPointer = true });
        return surface.Add(new DrawLineScript
        {
            cam = stage.Camera,
            colliderPrefab = Templates.Segment,
            lineRendererMaterial = ink,
            offset = CameraDistance,
        });
    }

    static void AddFinger(Scene scene)
    {
        var finger = scene.Add("finger_follow").With(new scr_zyn_finger());
        var hand = finger.Add(Tags.Finger);
        var sprite = hand.AddSprite(Icons.Hand, 0.5f);
        sprite.Enabled = false;
        sprite.OnTop = true;
        hand.At(-Icons.HandTip * 0.5f);
    }

    // The model of the puff that a knocked person leaves: it never plays itself, and its copies play once.
    static void AddHitPuff(Scene scene) =>
        scene.Add(KeptEffect.Of("hit_puff", Tags.HitPuff, 1, Effects.Puff(Color.White, Palette.Slate))).At(0, -30);
}
