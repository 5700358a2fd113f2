namespace PocketArcade.NumberLogic.SortingQuiz;

/// <summary>
/// What the four answer buttons share: held under the pointer, a button flashes white, tells the quiz its category and
/// its x, and switches the other three off until the next question.
/// </summary>
public abstract class AnswerButton : Behaviour
{
    public bool button_tapped;
    bool ani_done;
    public required Node con;
    Color start_color;

    MeshRenderer look = null!;
    scr_zj_con quiz = null!;

    /// <summary>The button's category, which is also its tag.</summary>
    protected abstract int Answer { get; }

    /// <summary>The other three buttons.</summary>
    protected abstract IEnumerable<Node> Others { get; }

    protected override void OnStart()
    {
        look = Node.Get<MeshRenderer>();
        start_color = look.Color;
        quiz = con.Get<scr_zj_con>();
    }

    protected override void OnFrame()
    {
        if (!button_tapped)
        {
            look.Color = start_color;
            ani_done = false;
        }
        if (!Input.ButtonHeld(Input.Fire1) || HitUnderPointer() is not { } hit || hit.Node.Tag != $"{Answer}")
            return;
        button_tapped = true;
        if (ani_done)
            return;
        ani_done = true;
        look.Color = Color.White;
        quiz.tapped = true;
        quiz.answer_pressed = Answer;
        quiz.selected_ans_x = Node.Position.X;
        foreach (var other in Others)
            other.Get<BoxCollider>().Enabled = false;
    }
}
