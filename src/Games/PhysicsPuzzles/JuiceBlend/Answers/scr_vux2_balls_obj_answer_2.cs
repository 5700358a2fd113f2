/*
 * Supplies the tag "2", for which Answer checks the held object.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The second answer.</summary>
public sealed class scr_vux2_balls_obj_answer_2 : Answer
{
    public override string PickTag => "2";
}
