/*
 * Supplies the shared button behaviour with number 1 and with the three sibling buttons whose
 * colliders a tap switches off.
 */
namespace PocketArcade.NumberLogic.SortingQuiz;

/// <summary>The answer button of category 1.</summary>
public sealed class scr_zj_ans : AnswerButton
{
    public required Node obj_ans_2;
    public required Node obj_ans_3;
    public required Node obj_ans_4;

    protected override int Answer => 1;

    protected override IEnumerable<Node> Others => [obj_ans_2, obj_ans_3, obj_ans_4];
}
