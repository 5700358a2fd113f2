/*
 * Builds the quiz's nodes and wires them together, leaving the play to scr_zj_con and the answer
 * buttons. The order counts: marks and buttons come first, then the quiz that refers to them, then
 * the answer behaviours, which need the quiz's node and one another's. The camera looks along +Z
 * from z = -16, so a smaller z is nearer the viewer.
 */
namespace PocketArcade.NumberLogic.SortingQuiz;

/// <summary>The one scene: a card with the disease, four answer buttons in a row under it, and the marks between.</summary>
static class QuizScene
{
    /// <summary>
    /// The gap runs from centre to centre: 1.98 less a width of 1.84 leaves 0.14 between buttons.
    /// </summary>
    const float CardY = 1.9f, MarkY = -0.75f, ButtonY = -3.1f, ButtonGap = 1.98f;
    const float ButtonWidth = 1.84f, ButtonHeight = 2.5f, ButtonDepth = 0.6f;
    // The hand taps at the foot of the row of kinds, with its words below it, so that neither leaves the view.
    const float LessonY = -500, LessonWordsY = -800;
    const float CaptionSize = 0.29f, QuestionSize = 0.6f, QuestionWidth = 6.4f;

    public static void Build(Scene scene)
    {
        var stage = scene.AddStage(new()
        {
            Title = "HOW IS IT INHERITED?",
            Backdrop = QuizArt.Backdrop,
            Camera = StageCamera.Looking(new(0, 0, -16), Vector3.Zero),
            Win = null,
            Lose = null,
        });

        var card = scene.Add("card").At(0, CardY, 0.3f);
        card.AddSprite(Sprites.Panel(900, 420, Palette.Cream), 7.8f);
        var question = scene.Add("answer_text").At(0, CardY, 0);
        // Left empty here; scr_zj_con writes each disease's name into it.
        question.AddText("", QuestionSize, QuestionWidth).Heavy = true;
        var confPos = scene.Add("conf_pos").At(0, CardY, -0.5f);

        var tick = AddMark(scene, "tick", QuizArt.Tick);
        var cross = AddMark(scene, "cross", QuizArt.Cross);
        // ToArray runs AddButton once for each category and keeps the nodes in category order,
        // which scr_zj_con relies on when it looks up answer_objs[right - 1].
        var buttons = Enumerable.Range(1, 4).Select(AddButton(scene)).ToArray();
        stage.Con.With(new scr_zj_con
        {
            answer_text = question,
            tick = tick,
            cross = cross,
            answer_objs = buttons,
            conf_burst = QuizArt.Confetti,
            conf_pos = confPos,
            ring_fx = QuizArt.Ring,
        });
        // A second pass, since each behaviour requires the other three nodes, which must all exist
        // by then.
        var (b1, b2, b3, b4) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        b1.Add(new scr_zj_ans { con = stage.Con, obj_ans_2 = b2, obj_ans_3 = b3, obj_ans_4 = b4 });
        b2.Add(new scr_zj_ans_2 { con = stage.Con, obj_ans_1 = b1, obj_ans_3 = b3, obj_ans_4 = b4 });
        b3.Add(new scr_zj_ans_3 { con = stage.Con, obj_ans_1 = b1, obj_ans_2 = b2, obj_ans_4 = b4 });
        b4.Add(new scr_zj_ans_4 { con = stage.Con, obj_ans_1 = b1, obj_ans_2 = b2, obj_ans_3 = b3 });
        stage.Lesson("TAP ITS KIND", at: new(0, LessonY), wordsAt: new(0, LessonWordsY));
    }

    /// <summary>
    /// Only y and z last: scr_zj_con hides the mark at the start and moves its x to a button's when
    /// showing it.
    /// </summary>
    static Node AddMark(Scene scene, string name, Drawing badge)
    {
        var mark = scene.Add(name).At(0, MarkY, -0.5f);
        mark.AddSprite(badge, 1.35f, order: 5);
        mark.AddAnimator(QuizArt.MarkPopIn);
        return mark;
    }

    /// <summary>
    /// Categories run from 1, so the lists are read at category - 1. The tag must equal the
    /// behaviour's Answer, or its taps go unnoticed. Subtracting 2.5 centres the row: x is -2.97,
    /// -0.99, 0.99 and 2.97.
    /// </summary>
    static Func<int, Node> AddButton(Scene scene) => category =>
    {
        var color = QuizArt.Buttons[category - 1];
        var button = scene.Add($"answer{category}").Tagged($"{category}").At((category - 2.5f) * ButtonGap, ButtonY, 0);
        button.AddMesh(Meshes.Box(ButtonWidth, ButtonHeight, ButtonDepth, 0.25f), color);
        button.Add(new BoxCollider { Size = new(ButtonWidth, ButtonHeight, ButtonDepth) });
        // Sits 0.02 in front of the box's near face, at z = -0.32, so that the box does not hide
        // it.
        var caption = button.Add("caption").At(0, 0.05f, -ButtonDepth / 2 - 0.02f);
        caption.AddLabel(Diseases.Captions[category - 1], CaptionSize, maxWidth: ButtonWidth - 0.2f).Outline = color.Darker(0.4f);
        return button;
    };
}
