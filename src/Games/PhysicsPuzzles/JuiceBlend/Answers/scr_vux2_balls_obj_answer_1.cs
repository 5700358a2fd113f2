/*
 * Supplies the tag "1", for which Answer checks the held object.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The first answer.</summary>
public sealed class scr_vux2_balls_obj_answer_1 : Answer
{
    public override string PickTag => "1";
}
