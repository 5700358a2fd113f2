/*
 * Each frame an answer checks whether the held object has its tag. The first time it does, it
 * hands its ball count, verdict and x position to the pipe and disables its rivals' colliders.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>One of three answers. Picking it opens the answer pipe and locks the other two.</summary>
public abstract class Answer : Behaviour
{
    public required scr_vux2_ballPipe pipe;
    public int val;
    public bool this_a_correct_answer;
    public bool ani_done;

    public IReadOnlyList<Node> Rivals { get; set; } = [];

    public abstract string PickTag { get; }

    protected override void OnFrame()
    {
        if (ani_done || Scene.Held?.Tag != PickTag)
            return;
        Get<MeshRenderer>().Color = Color.White;
        pipe.tapped = true;
        pipe.balls_to_drop = val;
        pipe.correct_answer = this_a_correct_answer;
        pipe.selected_ans_x = Node.Position.X;
        foreach (var rival in Rivals)
            rival.Get<BoxCollider>().Enabled = false;
        // Latches the pick, so a hold lasting many frames cannot refill balls_to_drop while the
        // pipe counts it down.
        ani_done = true;
    }
}
