namespace PocketArcade.Kit;

/// <summary>
/// A scene's standard furniture, built in one go by <see cref="Stages.AddStage"/>: the controller object "con" first,
/// then the camera, the ground, the canvas with its stick and title, and the two verdicts, hidden until shown.
/// </summary>
public sealed class Stage
{
    public const string ControllerTag = "con";

    const float LessonY = -420, LessonTextGap = 170, LessonTextSize = 64, LessonTextWidth = 960, HandSize = 150;

    readonly List<Node> lessons = [];

    internal Stage(Scene scene, Node con, Camera camera, Node? ground, Node canvas, Joystick? stick, Label? title)
    {
        Scene = scene;
        Con = con;
        Camera = camera;
        Ground = ground;
        Canvas = canvas;
        Stick = stick;
        Title = title;
    }

    public Scene Scene { get; }

    /// <summary>The scene's first object, tagged "con", on which the game puts its controller.</summary>
    public Node Con { get; }

    /// <summary>The main camera, tagged "MainCamera". Give it to a node to carry with <c>Camera.Node.SetParent</c>.</summary>
    public Camera Camera { get; }

    public Node? Ground { get; }

    /// <summary>The canvas, whose children are placed in pixels from the middle of the view.</summary>
    public Node Canvas { get; }

    public Joystick? Stick { get; }

    public Label? Title { get; }

    public VerdictScreen Win => FoundWin ?? throw new MissingPartException("This stage was built without a win.");

    public VerdictScreen Lose => FoundLose ?? throw new MissingPartException("This stage was built without a loss.");

    /// <summary>The button that goes on after a win, if the stage has a win with a button.</summary>
    public Button? Next => FoundWin?.Button;

    /// <summary>The button that replays after a loss, if the stage has a loss with a button.</summary>
    public Button? Retry => FoundLose?.Button;

    /// <summary>Whether a verdict is up.</summary>
    public bool Decided => FoundWin is { Shown: true } || FoundLose is { Shown: true };

    /// <summary>Whether a verdict that ends play is up.</summary>
    public bool Over => FoundWin is { Shown: true, EndsPlay: true } || FoundLose is { Shown: true, EndsPlay: true };

    /// <summary>The lessons given so far, which a verdict takes away with the stick.</summary>
    public IReadOnlyList<Node> Lessons => lessons;

    internal VerdictScreen? FoundWin { get; set; }

    internal VerdictScreen? FoundLose { get; set; }

    /// <summary>
    /// Teaches the first gesture: words over a hand that drags by an offset, or taps when no offset is given. It fades
    /// at the first touch, or once <paramref name="over"/> says that it has served.
    /// </summary>
    /// <param name="at">Where the hand stands, from the middle of the view.</param>
    /// <param name="wordsAt">Where the words stand, from the middle of the view, when not just above the hand.</param>
    public Node Lesson(string text, Vector2? drag = null, Vector2? at = null, Func<bool>? over = null, Vector2? wordsAt = null)
    {
        var place = at ?? new(0, LessonY);
        var lesson = Canvas.Add("lesson").At(place).With(new FadesAtFirstTouch { Over = over });
        lesson.Add("text").At(wordsAt - place ?? new(0, LessonTextGap)).AddLabel(text, LessonTextSize, maxWidth: LessonTextWidth);
        if (drag is { } by)
            lesson.AddDragHint("hand", HandSize, by).At(-by / 2);
        else
            lesson.AddTapHint("hand", HandSize);
        lessons.Add(lesson);
        return lesson;
    }

    /// <summary>Goes on to the scene after this one, or plays this one again if it is the last.</summary>
    public void GoOn()
    {
        int next = Scene.Index + 1;
        if (next < Scene.Game.Definition.Scenes.Count)
            Scene.Load(next);
        else
            Scene.Reload();
    }
}
