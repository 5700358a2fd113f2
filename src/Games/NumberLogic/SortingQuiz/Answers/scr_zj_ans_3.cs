/*
 * Gives the shared button behaviour the number 3, matched against the tag under the pointer, and
 * the buttons to disable.
 */
namespace PocketArcade.NumberLogic.SortingQuiz;

/// <summary>The answer button of category 3.</summary>
public sealed class scr_zj_ans_3 : AnswerButton
{
    public required Node obj_ans_1;
    public required Node obj_ans_2;
    public required Node obj_ans_4;

    protected override int Answer => 3;

    protected override IEnumerable<Node> Others => [obj_ans_1, obj_ans_2, obj_ans_4];
}
