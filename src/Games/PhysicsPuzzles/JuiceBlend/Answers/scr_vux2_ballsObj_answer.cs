/*
 * Supplies the tag "3", for which Answer checks the held object.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The third answer.</summary>
public sealed class scr_vux2_ballsObj_answer : Answer
{
    public override string PickTag => "3";
}
