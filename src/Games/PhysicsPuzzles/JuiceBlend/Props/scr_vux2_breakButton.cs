/*
 * Compares the tag of the held node with its own each frame, and on the first match turns grey and
 * marks the wall as selected; ani_done stops a repeat.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The button that brings down a brick wall.</summary>
public sealed class scr_vux2_breakButton : Behaviour
{
    public required scr_vux2_brickBreak bricks_to_break;

    bool ani_done;

    protected override void OnFrame()
    {
        if (ani_done || Scene.Held?.Tag != Node.Tag)
            return;
        Get<Renderer>().Color = Color.Grey;
        ani_done = bricks_to_break.selected = true;
    }
}
